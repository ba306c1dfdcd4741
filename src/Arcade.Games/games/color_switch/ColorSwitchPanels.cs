using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// The screen-space part of a level: the level caption, the climb bar and the pause button; the
/// ready card with the colours and their marks; the level-complete, level-failed, pause and quit
/// panels, and the fade.
/// </summary>
public static class ColorSwitchPanels
{
    public const float HudY = 60f;
    public const float ChipSize = 120f;
    public const float ChipSpacing = 200f;

    public static void Build(Scene scene, ColorSwitchGameController controller, Player player, ColorSwitchLevel level, float finishY, DemoPlay? watchHow)
    {
        Color accent = ColorSwitchScreen.Accent;
        Transform root = UiKit.Canvas(scene, accent: accent).Transform;
        string caption = "Level  " + Numbers.Plain(level.Number);
        bool lastLevel = level.Number >= ArcadeGames.ColorSwitch.LevelCount;

        Hud(scene, root, controller, player, caption, finishY);
        GameObject fade = FadePanel.Create(scene, root, "NavFadePanel", Palette.Fade);
        controller.ReadyButton = ReadyCard(scene, root, controller, player, caption, accent);

        var panels = new GamePanels(scene, root, accent);
        PanelColumn win = panels.Card("LevelCompletePanel");
        win.Holds().FadePanel = fade;
        win.Title("LEVEL COMPLETE");
        player.CompleteLevelText = win.Line("CompleteLevelText", fontSize: 60f);
        player.GoldText = win.Crystals("GoldText", 72f);
        if (lastLevel)
        {
            win.Line("Last Level", "YOU HAVE PLAYED EVERY LEVEL", 40f, accent);
        }

        if (!lastLevel)
        {
            win.Button("NEXT LEVEL", player.NextLevelColorSwitch, primary: true);
        }

        win.Button("RETRY", player.RetryColorSwitch, primary: lastLevel);

        win.Button("LEVELS", controller.BackToLevels);
        controller.LevelCompletePanel = win.Done();

        PanelColumn lose = panels.Card("LevelFailedPanel");
        lose.Holds().FadePanel = fade;
        lose.Title("LEVEL FAILED", Palette.Negative);
        player.FailedLevelText = lose.Line("FailedLevelText", fontSize: 60f);
        player.LoseReasonText = lose.Line("LoseReasonText", fontSize: 38f, color: Palette.TextDim);
        lose.Button("RETRY", player.RetryColorSwitch, primary: true);
        lose.WatchHow(watchHow);
        lose.Button("LEVELS", controller.BackToLevels);
        controller.LevelFailedPanel = lose.Done();

        controller.PausePanel = panels.Pause(controller.PauseGame, [], ("RESTART", () => controller.RetryGame(controller.Screens.ActiveIndex)), ("QUIT", () =>
        {
            controller.PauseGame();
            controller.QuitGame();
        }
        ));
        controller.QuitPanel = panels.Quit(() =>
        {
            controller.QuitPanel?.SetActive(false);
            controller.BackToLevels();
        }, controller.QuitGame, GamePanels.LeaveLevelQuestion);

        // Drawn over every panel.
        fade.Transform.SetSiblingIndex(root.ChildCount);
        controller.NavFadePanel = fade;
        player.ENdFadePanel = fade;
    }

    private static void Hud(Scene scene, Transform root, ColorSwitchGameController controller, Player player, string caption, float finishY)
    {
        UiKit.Label(scene, root, "Level Caption", caption, UiKit.TopLeft, new Vector2(40f, HudY + 10f), new Vector2(320f, 80f), 48f, Palette.TextDim, TextAlign.Left);
        HudButton.Pause(scene, root, UiKit.TopRight, new Vector2(-40f, HudY), controller.PauseGame, size: 100f);

        Image track = UiKit.Panel(scene, root, "Climb Track", UiKit.Top, new Vector2(0f, HudY + 40f), new Vector2(360f, 20f), Palette.Panel);
        track.RaycastTarget = false;
        GameObject fillObject = scene.CreateObject("Climb", track.Transform);
        Image fill = fillObject.AddComponent<Image>();
        fill.RaycastTarget = false;
        fill.Fill();
        fill.Sprite = UiKit.Rounded(new Vector2(360f, 20f), 10f);
        fill.Color = ColorSwitchScreen.Accent;
        fill.FillAmount = 0f;
        fillObject.Add(new CourseProgress { Ball = player.Transform, Fill = fill, StartY = player.Transform.Position.Y, FinishY = finishY });
    }

    private static GameObject ReadyCard(Scene scene, Transform root, ColorSwitchGameController controller, Player player, string caption, Color accent)
    {
        PanelColumn card = PanelColumn.Layer(scene, root, "ReadyButton", accent);
        card.Title("COLOR SWITCH");
        card.Line("Ready Level", caption, 60f);
        card.HowToPlay(
            new HowToLine("Tap, click, Space or Up to jump.", "Tap, or press A, to jump."),
            "Pass only through your own colour.",
            "A changer gives you a new one.");
        Transform chips = card.Row("Colours", ChipSize + 70f);
        for (int i = 0; i < SwitchColor.All.Count; i++)
        {
            SwitchColor color = SwitchColor.All[i];
            var position = new Vector2((i - 1.5f) * ChipSpacing, -30f);
            UiKit.Icon(scene, chips, color.Name + " Chip", ColorSwitchArt.Ball, position, ChipSize, color.Tint);
            UiKit.Icon(scene, chips, color.Name + " Mark", color.Mark, position, ChipSize * 0.5f, Palette.Background);
            UiKit.Label(scene, chips, color.Name + " Name", color.Name.ToUpperInvariant(), UiKit.Center, position + new Vector2(0f, 90f), new Vector2(ChipSpacing, 50f), 34f, Palette.TextDim);
        }

        card.Button("READY", player.Ready, primary: true, name: "Ready");
        PadWording.On(card.Line("Ready Keys", "or press Space", 36f, Palette.TextDim), "or press A");
        card.Button("LEVELS", controller.BackToLevels, name: "Levels");
        return card.Done(shown: true);
    }
}
