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
            HeadlessGame game = ShellGame.Start(entry.Name);
            game.Step(2);
            var canvases = new List<Canvas>();
            game.Scene.FindObjectsOfType(canvases);
            if (canvases.Select(c => TitleUnder(c.Transform)).FirstOrDefault(t => t is not null) is not { } title)
            {
                continue;
            }

            GameObject panel = title.Parent!.Parent!.GameObject;
            panel.SetActive(true);
            game.Step();
            var shown = new List<Label>();
            panel.GetComponentsInChildren(shown);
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
            HeadlessGame game = ShellGame.Start(entry.Name);
            game.Step(2);
            var canvases = new List<Canvas>();
            game.Scene.FindObjectsOfType(canvases);
            if (canvases.Select(c => TitleUnder(c.Transform)).FirstOrDefault(t => t is not null) is not { } title)
            {
                continue;
            }

            GameObject panel = title.Parent!.Parent!.GameObject;
            panel.SetActive(true);
            if (panel.GetComponent<CanvasGroup>() is { } group)
            {
                (group.Alpha, group.Interactable, group.BlocksPointer) = (1f, true, true);
            }

            game.Step();
            var buttons = new List<Button>();
            panel.GetComponentsInChildren(buttons);
            int clicks = 0;
            buttons.Single(b => b.LabelText == "RETRY").AddListener(() => clicks++);

            game.PressKey(Key.Space);
            int early = clicks;
            game.Advance(ButtonKey.HoldSeconds);
            game.PressKey(Key.Space);
            presses[entry.Name] = (early, clicks);
        }

        Assert.True(presses.Count >= 3, string.Join(", ", presses.Keys));
        Assert.All(presses, p => Assert.Equal((0, 1), p.Value));
    }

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
