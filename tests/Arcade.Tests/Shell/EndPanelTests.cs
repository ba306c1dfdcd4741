/*
 * Checks the end panels of the games in the real catalogue, and the won and lost panels of the
 * level games, for a common layout and for how they take the space key. The first two tests go
 * through the screens with OpenEndPanel, which finds a panel by its GAME OVER title and gives null
 * where there is none. The third finds its panels by their ButtonKey components. Each test gathers
 * results by name, then asks for a minimum number of them, so that a search that finds nothing
 * can't pass.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>Every game's end panel is the kit's: the same texts and buttons in the same places.</summary>
public class EndPanelTests
{
    [Fact]
    public void Every_end_panel_shows_score_best_and_crystals_with_the_same_buttons_in_the_same_places()
    {
        var layouts = new Dictionary<string, string>();
        foreach (ScreenEntry entry in ShellGame.Catalogue().Entries)
        {
            // The pattern fails on null, so a screen without an end panel is passed over and not
            // counted.
            if (OpenEndPanel(entry.Name) is not (HeadlessGame game, GameObject panel))
            {
                continue;
            }

            game.Step();
            var shown = new List<Label>();
            panel.GetComponentsInChildren(shown);
            // Labels that begin with a digit are left out because scores differ between games; an
            // empty label stays in. Each other one becomes text and height in whole units, so
            // RETRY at 120.4 gives "RETRY at 120". Only the height is compared, not the sideways
            // place.
            layouts[entry.Name] = string.Join(" | ", shown.Where(l => !char.IsDigit(l.Text.FirstOrDefault())).Select(l => $"{l.Text} at {l.Rect.Y:0}"));
        }

        Assert.True(layouts.Count >= 3, string.Join(", ", layouts.Keys));
        Assert.All(layouts, layout => Assert.Equal(layouts.First().Value, layout.Value));
    }

    [Fact]
    public void Every_end_panel_takes_space_for_retry_only_once_it_has_stood_its_hold()
    {
        var presses = new Dictionary<string, (int Early, int Late)>();
        foreach (ScreenEntry entry in ShellGame.Catalogue().Entries)
        {
            if (OpenEndPanel(entry.Name) is not (HeadlessGame game, GameObject panel))
            {
                continue;
            }

            if (panel.GetComponent<CanvasGroup>() is { } group)
            {
                (group.Alpha, group.Interactable, group.BlocksPointer) = (1f, true, true);
            }

            game.Step();
            var buttons = new List<Button>();
            panel.GetComponentsInChildren(buttons);
            int clicks = 0;
            // Single also demands that the panel has exactly one RETRY button.
            buttons.Single(b => b.LabelText == "RETRY").AddListener(() => clicks++);

            game.PressKey(Key.Space);
            int early = clicks;
            game.Advance(ButtonKey.HoldSeconds);
            game.PressKey(Key.Space);
            // Late is the total of both presses, so (0, 1) means that the early one was ignored
            // and the later one clicked once.
            presses[entry.Name] = (early, clicks);
        }

        Assert.True(presses.Count >= 3, string.Join(", ", presses.Keys));
        Assert.All(presses, p => Assert.Equal((0, 1), p.Value));
    }

    [Fact]
    public void Every_level_games_won_and_lost_panels_take_space_for_their_first_button_only_once_they_have_stood_their_hold()
    {
        var presses = new Dictionary<string, (int Early, int Late)>();
        foreach (GameInfo info in ArcadeGames.All.Where(g => g.IsLevelGame))
        {
            // Takes one panel per turn, each in a newly started level, since a press may already
            // have set off the button's own action. The loop ends when the index reaches the
            // number of panels found.
            for (int panel = 0; ; panel++)
            {
                HeadlessGame game = ShellGame.Start(info.LevelName(1));
                game.Step(2);
                var holds = new List<ButtonKey>();
                foreach (GameObject root in game.Scene.Roots)
                {
                    HoldsUnder(root.Transform, holds);
                }

                if (panel == holds.Count)
                {
                    break;
                }

                ButtonKey hold = holds[panel];
                hold.GameObject.SetActive(true);
                // Waits up to three seconds for the panel's button to become clickable, so that
                // the early press tests the hold and not a button that hasn't appeared yet.
                Assert.True(game.StepUntil(() => hold.Target is { IsClickable: true }, 3f), $"{info.Title} {hold.GameObject.Name}: its first button never shows");
                int clicks = 0;
                hold.Target!.AddListener(() => clicks++);
                game.PressKey(Key.Space);
                int early = clicks;
                game.Advance(ButtonKey.HoldSeconds);
                game.PressKey(Key.Space);
                presses[$"{info.Title} {hold.GameObject.Name}"] = (early, clicks);
            }
        }

        Assert.True(presses.Count >= 10, string.Join(", ", presses.Keys));
        Assert.All(presses, p => Assert.Equal((0, 1), p.Value));
    }

    /// <summary>Opens a screen and shows its end panel, found by its GAME OVER title; null where the screen has none.</summary>
    private static (HeadlessGame Game, GameObject Panel)? OpenEndPanel(string screen)
    {
        HeadlessGame game = ShellGame.Start(screen);
        game.Step(2);
        var canvases = new List<Canvas>();
        game.Scene.FindObjectsOfType(canvases);
        // Takes the first title under any canvas. The walk doesn't ask whether an object is
        // active, so it reaches a panel that is still hidden.
        if (canvases.Select(c => TitleUnder(c.Transform)).FirstOrDefault(t => t is not null) is not { } title)
        {
            return null;
        }

        // Relies on the title lying exactly two levels below the panel; another layer between them
        // would make this open the wrong object.
        GameObject panel = title.Parent!.Parent!.GameObject;
        panel.SetActive(true);
        return (game, panel);
    }

    /// <summary>
    /// Adds the parent before its children, depth first. The caller picks a panel by its index in a
    /// new game each turn, so the order has to be the same on every start.
    /// </summary>
    private static void HoldsUnder(Transform parent, List<ButtonKey> holds)
    {
        if (parent.GameObject.GetComponent<ButtonKey>() is { } hold)
        {
            holds.Add(hold);
        }

        foreach (Transform child in parent.Children)
        {
            HoldsUnder(child, holds);
        }
    }

    /// <summary>
    /// Searches depth first for a label whose text is exactly GAME OVER, and tests only what lies
    /// below the given transform, not the transform itself.
    /// </summary>
    private static Transform? TitleUnder(Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.GameObject.GetComponent<Label>() is { Text: "GAME OVER" })
            {
                return child;
            }

            if (TitleUnder(child) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
