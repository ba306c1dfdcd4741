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

    public static void Build(Scene scene, GameManager game, BallController ball, ScoreManager score, EndGameManager end, bool wide)
    {
        string mode = wide ? "BRICK 13" : "BRICK 7";
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Transform root = panels.Root;

        HudButton.Leave(scene, root, UiKit.TopLeft, new Vector2(40f, 40f), game.QuitPanelActive, "QuitButton")
            .Pivot = Vector2.Zero;
        score.ScoreNumber = UiKit.Label(scene, root, "ScoreNumber", "0", UiKit.Top, new Vector2(0f, 30f), new Vector2(400f, 120f), 100f, Palette.Text);
        score.ScoreNumber.Pivot = new Vector2(0.5f, 0f);
        UiKit.Label(scene, root, "Mode", mode, UiKit.Top, new Vector2(0f, 150f), new Vector2(400f, 50f), 34f, Accent).Pivot = new Vector2(0.5f, 0f);
        score.GamePanelGoldText = panels.CrystalChip("GamePanelGoldText");

        SpeedUpButton.Create(scene, root, Accent, ball);

        game.QuitPanel = panels.Quit(() => end.BackToMainMenu(MainMenuScreen.BuildIndex), game.QuitPanelDisable, hint: LeaveHint);
        end.StartGamePanel = StartPanel(panels, score, end, mode);
        end.endGamePanel = EndPanel(panels, score, end);
        end.FadeEndPanel = panels.Fade("FadeEndPanel");
    }

    private static GameObject StartPanel(GamePanels panels, ScoreManager score, EndGameManager end, string mode)
    {
        HowToLine[] lines =
        [
            "Drag down and release to launch",
            SpeedUpButton.HowTo,
            "Every touch takes one point off a brick",
            "Bricks must not reach the bottom line",
        ];
        StartPanel start = panels.Start("BALL LAUNCHER", mode, lines, end.StartGame, () => end.BackToMainMenu(MainMenuScreen.BuildIndex), "StartGamePanel", shown: true);
        score.StartBestScoreText = start.Best;
        return start.Panel;
    }

    private static GameObject EndPanel(GamePanels panels, ScoreManager score, EndGameManager end)
    {
        EndPanel panel = panels.End(end.Retry, () => end.BackToMainMenu(MainMenuScreen.BuildIndex), name: "endGamePanel");
        score.CurrentScoreText = panel.Score;
        score.EndBestScoreText = panel.Best;
        score.GoldGetText = panel.Crystals;
        return panel.Panel;
    }
}
