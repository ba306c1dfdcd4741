using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.SaveTheBall.SaveTheBallScreen;

namespace Arcade.Games.SaveTheBall;

/// <summary>What Save the Ball shows over the field: the score, the GO button, and the start, end, pause, quit and fade panels.</summary>
internal static class SaveTheBallPanels
{
    public const float ScoreFont = 140f;
    /// <summary>
    /// Side of one speed light and the space between two, in canvas units; Hud works out the width
    /// of the row from both.
    /// </summary>
    public const float PipSize = 24f;
    public const float PipGap = 18f;

    /// <summary>The rules in three lines, on the start panel and again on the pause.</summary>
    private static readonly HowToLine[] HowToPlay =
    [
        "Hold near an edge: a wall stands there",
        "Each bounce scores; the red line ends it",
        new("Arrow keys: a wall where the ball heads", "D-pad or stick: a wall where the ball heads"),
    ];

    /// <summary>Where the GO button sits, in world units: high in the field, near where the first wall is wanted.</summary>
    public static Vector2 GoPoint { get; } = new(0f, 2.9f);

    public static void Build(Scene scene, Camera camera, BallSaveGameManager manager, SpeedUpCue cue)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Transform root = panels.Root;
        HudButton.Corners(scene, root, manager, 40f);
        Label score = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 24f), new Vector2(500f, 150f), ScoreFont, Palette.Text);

        // One light for each of the ball's speeds, in a row under the score.
        int count = BallColors.Count;
        float width = (count * PipSize) + ((count - 1) * PipGap);
        cue.Pips = [.. Enumerable.Range(0, count).Select(i => UiKit.Picture(
            scene, root, $"Speed {i + 1}", UiShapes.Dot, UiKit.Top, new Vector2((-width / 2f) + (PipSize / 2f) + (i * (PipSize + PipGap)), 192f), new Vector2(PipSize), Palette.TextDim))];

        // The GO button over the field, with a word on what to do once the ball moves.
        Vector2 goAt = camera.WorldToScreen(new Vector3(GoPoint, 0f)) / (scene.Engine.ScreenWidth / Canvas.ReferenceWidth);
        manager.ReadyButton = ReadyPrompt.Create(panels, "GO", ["Tap GO, then hold the edge it heads for", new("Space starts, arrow keys hold walls", "A starts, the D-pad or stick holds walls")], manager.Ready, UiKit.TopLeft, goAt);

        cue.Toast = UiKit.Label(scene, root, "Faster", "FASTER!", UiKit.Center, new Vector2(0f, -120f), new Vector2(900f, 150f), 110f, Palette.Text);
        StartPanel start = panels.Start("SAVE THE BALL", null, HowToPlay, manager.StartGame, manager.GoHome, more: ("WATCH VIDEO", manager.HowToPlay));
        manager.PausePanel = panels.Pause(manager.PauseGame, HowToPlay, ("RESTART", manager.RetryHere), ("HOME", manager.GoHome));
        panels.Around(manager, start, BallSaveGameManager.BestScoreKey, CrystalRule.Score, score, "EndGamePanel");
    }
}
