/*
 * Builds the launcher's controls and panels on one canvas and ties them to the objects that run
 * the game. Buttons get callbacks into the GameManager, the EndGameManager and the ball, while the
 * finished panels are stored back on the two managers. It therefore needs all three to exist
 * already, and the screen calls it last.
 */
using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallLauncher.BallLauncherScreen;

namespace Arcade.Games.BallLauncher;

/// <summary>What the Ball Launcher shows over the board: the score bar, the speed-up button, and the start, quit and end panels.</summary>
internal static class BallLauncherPanels
{
    /// <summary>A game left before its end pays nothing and sets no best.</summary>
    public const string LeaveHint = "YOUR SCORE AND CRYSTALS ARE LOST";

    public static void Build(Scene scene, GameManager game, BallController ball, EndGameManager end, bool wide)
    {
        string mode = wide ? "BRICK 13" : "BRICK 7";
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Transform root = panels.Root;
        // One way home, shared by the quit, start and end panels.
        Action home = () => end.BackToMainMenu(MainMenuScreen.BuildIndex);

        // Only the callback is handed over here; the panel it concerns is assigned to
        // game.QuitPanel further down, before play can reach it.
        HudButton.Leave(scene, root, UiKit.TopLeft, new Vector2(40f, 40f), game.QuitPanelActive, "QuitButton")
            .Pivot = Vector2.Zero;
        Label score = UiKit.Label(scene, root, "ScoreNumber", "0", UiKit.Top, new Vector2(0f, 30f), new Vector2(400f, 120f), 100f, Palette.Text);
        score.Pivot = new Vector2(0.5f, 0f);
        UiKit.Label(scene, root, "Mode", mode, UiKit.Top, new Vector2(0f, 150f), new Vector2(400f, 50f), 34f, Accent).Pivot = new Vector2(0.5f, 0f);
        Label crystals = panels.CrystalChip("GamePanelGoldText");

        SpeedUpButton.Create(scene, root, Accent, ball);

        game.QuitPanel = panels.Quit(home, game.QuitPanelDisable, hint: LeaveHint);
        HowToLine[] lines =
        [
            "Drag down and release to launch",
            SpeedUpButton.HowTo,
            "Every touch takes one point off a brick",
            "Bricks must not reach the bottom line",
        ];
        StartPanel start = panels.Start("BALL LAUNCHER", mode, lines, end.StartGame, home, shown: true);
        end.StartPanel = start.Panel;
        // The result takes both the start and end panels, so it comes after the start panel is
        // made. The score and crystal labels can be attached only once it exists.
        end.Result = PlayResult.On(end.GameObject, ScoreManager.BestScoreKey, ScoreManager.Crystals, start, panels.End(end.Retry, home));
        end.Result.ShowScoreOn(score);
        end.Result.ShowCrystalsOn(crystals);
        end.NavFadePanel = panels.Fade("FadeEndPanel");
    }
}
