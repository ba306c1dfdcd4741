using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallLauncher.BallLauncherScreen;

namespace Arcade.Games.BallLauncher;

/// <summary>What the Ball Launcher shows over the board: the score bar, the speed-up button, and the start, quit and end panels.</summary>
internal static class BallLauncherPanels
{
    private static readonly Vector2 WideButton = new(560f, 130f);
    private static readonly Vector2 NumberBox = new(400f, 110f);

    public static void Build(Scene scene, GameManager game, BallController ball, ScoreManager score, EndGameManager end, bool wide)
    {
        string mode = wide ? "BRICK 13" : "BRICK 7";
        GameObject canvas = UiKit.Canvas(scene);
        Transform root = canvas.Transform;

        UiKit.Button(scene, root, "QuitButton", "II", UiKit.TopLeft, new Vector2(40f, 40f), new Vector2(120f, 120f), Palette.PanelRaised, game.QuitPanelActive)
            .Pivot = Vector2.Zero;
        score.ScoreNumber = UiKit.Label(scene, root, "ScoreNumber", "0", UiKit.Top, new Vector2(0f, 30f), new Vector2(400f, 120f), 100f, Palette.Text);
        score.ScoreNumber.Pivot = new Vector2(0.5f, 0f);
        UiKit.Label(scene, root, "Mode", mode, UiKit.Top, new Vector2(0f, 150f), new Vector2(400f, 50f), 34f, Accent).Pivot = new Vector2(0.5f, 0f);
        score.GamePanelGoldText = CrystalCounter(scene, root);

        Button speedUp = UiKit.Button(scene, root, "SpeedUp", ">>", new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(150f, 150f), Accent, ball.IncreaseSpeed, 64f);
        speedUp.Pivot = Vector2.One;
        Image block = UiKit.Panel(scene, speedUp.Transform, "IBSpeedBlock", UiKit.Center, Vector2.Zero, new Vector2(150f, 150f), Palette.Background.WithAlpha(0.7f));
        block.RaycastTarget = true;
        ball.IBSpeedBlock = block.GameObject;

        game.QuitPanel = QuitPanel(scene, root, game, end);
        end.StartGamePanel = StartPanel(scene, root, score, end, mode);
        end.endGamePanel = EndPanel(scene, root, score, end);
        end.FadeEndPanel = FadePanel.Create(scene, root, "FadeEndPanel", Palette.Fade);
    }

    private static Label CrystalCounter(Scene scene, Transform root)
    {
        var size = new Vector2(240f, 96f);
        Image chip = UiKit.Panel(scene, root, "Crystals", UiKit.TopRight, new Vector2(-40f, 52f), size, Palette.Panel);
        chip.Pivot = new Vector2(1f, 0f);
        chip.RaycastTarget = false;
        GameObject gem = scene.CreateObject("Gem", chip.Transform);
        Image gemImage = gem.AddComponent<Image>();
        gemImage.RaycastTarget = false;
        gemImage.Sprite = LauncherSprites.CrystalIcon;
        gemImage.Color = Palette.Crystal;
        gemImage.Place(new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(50f, 50f), new Vector2(0f, 0.5f));
        Label count = UiKit.Label(scene, chip.Transform, "GamePanelGoldText", "0", new Vector2(1f, 0.5f), new Vector2(-26f, 0f), new Vector2(150f, 80f), 54f, Palette.Text, TextAlign.Right);
        count.Pivot = new Vector2(1f, 0.5f);
        return count;
    }

    private static GameObject StartPanel(Scene scene, Transform root, ScoreManager score, EndGameManager end, string mode)
    {
        GameObject panel = UiKit.Layer(scene, root, "StartGamePanel");
        UiKit.Label(scene, panel.Transform, "Title", "BALL LAUNCHER", UiKit.Center, new Vector2(0f, -640f), new Vector2(1000f, 130f), UiKit.TitleFont, Accent);
        UiKit.Label(scene, panel.Transform, "ModeName", mode, UiKit.Center, new Vector2(0f, -520f), new Vector2(1000f, 70f), 56f, Palette.Text);
        UiKit.Label(scene, panel.Transform, "BestCaption", "BEST", UiKit.Center, new Vector2(0f, -420f), NumberBox, 40f, Palette.TextDim);
        score.StartBestScoreText = UiKit.Label(scene, panel.Transform, "StartBestScoreText", "0", UiKit.Center, new Vector2(0f, -330f), NumberBox, 90f, Palette.Text);
        HowToPlayCard.Create(scene, panel.Transform, new Vector2(0f, 0f), Accent,
            "Drag down and release to launch",
            "Left and Right turn the aim, Space launches",
            "Every touch takes one point off a brick",
            "Bricks must not reach the bottom line");
        UiKit.Button(scene, panel.Transform, "StartButton", "PLAY", UiKit.Center, new Vector2(0f, 360f), WideButton, Accent, end.StartGame);
        UiKit.Button(scene, panel.Transform, "StartHomeButton", "MENU", UiKit.Center, new Vector2(0f, 520f), WideButton, Palette.PanelRaised, () => end.BackToMainMenu(MainMenuIndex));
        return panel;
    }

    private static GameObject QuitPanel(Scene scene, Transform root, GameManager game, EndGameManager end)
    {
        GameObject panel = UiKit.Layer(scene, root, "QuitPanel");
        UiKit.Panel(scene, panel.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(820f, 560f), Palette.Panel).RaycastTarget = true;
        UiKit.Label(scene, panel.Transform, "Question", "LEAVE THIS GAME?", UiKit.Center, new Vector2(0f, -170f), new Vector2(780f, 90f), 64f, Palette.Text);
        UiKit.Button(scene, panel.Transform, "QuitYes", "YES", UiKit.Center, new Vector2(0f, 10f), WideButton, Palette.Negative, () => end.BackToMainMenu(MainMenuIndex));
        UiKit.Button(scene, panel.Transform, "QuitNo", "NO", UiKit.Center, new Vector2(0f, 170f), WideButton, Palette.PanelRaised, game.QuitPanelDisable);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject EndPanel(Scene scene, Transform root, ScoreManager score, EndGameManager end)
    {
        GameObject panel = UiKit.Layer(scene, root, "endGamePanel");
        UiKit.Label(scene, panel.Transform, "Title", "GAME OVER", UiKit.Center, new Vector2(0f, -600f), new Vector2(1000f, 130f), UiKit.TitleFont, Palette.Negative);
        UiKit.Label(scene, panel.Transform, "ScoreCaption", "SCORE", UiKit.Center, new Vector2(0f, -440f), NumberBox, 40f, Palette.TextDim);
        score.CurrentScoreText = UiKit.Label(scene, panel.Transform, "CurrentScoreText", "0", UiKit.Center, new Vector2(0f, -350f), NumberBox, 110f, Palette.Text);
        UiKit.Label(scene, panel.Transform, "BestCaption", "BEST", UiKit.Center, new Vector2(0f, -220f), NumberBox, 40f, Palette.TextDim);
        score.EndBestScoreText = UiKit.Label(scene, panel.Transform, "EndBestScoreText", "0", UiKit.Center, new Vector2(0f, -140f), NumberBox, 80f, Palette.Text);
        UiKit.Label(scene, panel.Transform, "GoldCaption", "CRYSTALS", UiKit.Center, new Vector2(0f, -20f), NumberBox, 40f, Palette.TextDim);
        score.GoldGetText = UiKit.Label(scene, panel.Transform, "GoldGetText", "0", UiKit.Center, new Vector2(0f, 60f), NumberBox, 80f, Palette.Crystal);
        UiKit.Button(scene, panel.Transform, "RetryButton", "RETRY", UiKit.Center, new Vector2(0f, 260f), WideButton, Accent, end.Retry);
        UiKit.Button(scene, panel.Transform, "HomeButton", "MENU", UiKit.Center, new Vector2(0f, 420f), WideButton, Palette.PanelRaised, () => end.BackToMainMenu(MainMenuIndex));
        panel.SetActive(false);
        return panel;
    }
}
