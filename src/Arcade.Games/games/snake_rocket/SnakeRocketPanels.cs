using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>The snake screen's UI: the start menu, the in-game display, the game-over display, pause and quit, loading and fade.</summary>
public static class SnakeRocketPanels
{
    public const float WideButton = 600f;
    public const float ButtonHeight = 140f;
    public const float CornerButton = 120f;

    private static Color Accent => ArcadeGames.SnakeRocket.Accent;

    public static void Build(Scene scene, GameController controller, bool rocket)
    {
        GameObject canvas = UiKit.Canvas(scene);
        Transform root = canvas.Transform;
        controller.GAME_CG = GamePanel(scene, root, controller);
        controller.MENU_CG = MenuPanel(scene, root, controller, rocket);
        controller.GAMEOVER_CG = GameOverPanel(scene, root, controller);
        controller.PausePanel = PausePanel(scene, root, controller);
        controller.QuitPanel = QuitPanel(scene, root, controller);
        LoadingPanel(scene, root);
        controller.EndFadePanel = FadePanel.Create(scene, root, "EndFadePanel", Palette.Fade);
    }

    private static CanvasGroup Group(Scene scene, Transform root, string name, bool scrim)
    {
        GameObject panel = scrim ? UiKit.Layer(scene, root, name) : scene.CreateObject(name, root);
        if (!scrim)
        {
            // The in-game display lets presses through to the field, except on its own buttons.
            Image area = panel.AddComponent<Image>();
            area.Fill();
            area.Color = Color.Clear;
            area.RaycastTarget = false;
        }

        return panel.AddComponent<CanvasGroup>();
    }

    private static CanvasGroup GamePanel(Scene scene, Transform root, GameController controller)
    {
        CanvasGroup group = Group(scene, root, "GamePanel", scrim: false);
        Transform panel = group.Transform;
        controller.ScoreText = UiKit.Label(scene, panel, "ScoreText", "0", UiKit.Top, new Vector2(0f, 60f), new Vector2(500f, 140f), 120f);
        UiKit.Button(scene, panel, "Pause", "II", UiKit.TopRight, new Vector2(-40f, 60f), new Vector2(CornerButton), Palette.PanelRaised, controller.PauseGame, 56f);
        UiKit.Button(scene, panel, "Quit", "X", UiKit.TopLeft, new Vector2(40f, 60f), new Vector2(CornerButton), Palette.PanelRaised, controller.QuitGame, 56f);
        return group;
    }

    private static CanvasGroup MenuPanel(Scene scene, Transform root, GameController controller, bool rocket)
    {
        CanvasGroup group = Group(scene, root, "MenuPanel", scrim: true);
        Transform panel = group.Transform;
        controller.GameNameText = UiKit.Label(scene, panel, "GameNameText", "SNAKE BRICK", UiKit.Top, new Vector2(0f, 260f), new Vector2(1000f, 140f), UiKit.TitleFont, Accent);
        UiKit.Label(scene, panel, "BestCaption", "BEST", UiKit.Top, new Vector2(0f, 440f), new Vector2(600f, 60f), 44f, Palette.TextDim);
        controller.BestScoreText = UiKit.Label(scene, panel, "BestScoreText", "0", UiKit.Top, new Vector2(0f, 510f), new Vector2(600f, 120f), 110f);
        string[] lines = rocket
            ? ["Drag, or hold Left / Right, to steer.", "Your rocket fires by itself: break the", "blocks before you reach them. SPACE plays."]
            : ["Drag, or hold Left / Right, to steer.", "Each hit takes one ball and one point", "off a block. Eat dots to grow. SPACE plays."];
        HowToPlayCard.Create(scene, panel, new Vector2(0f, 80f), Accent, lines);
        UiKit.Button(scene, panel, "Start", "PLAY", UiKit.Bottom, new Vector2(0f, -420f), new Vector2(WideButton, ButtonHeight), Accent, controller.StartPlay, 64f);
        UiKit.Button(scene, panel, "Home", "HOME", UiKit.Bottom, new Vector2(0f, -240f), new Vector2(WideButton, 120f), Palette.PanelRaised, () => controller.Navigate(MainMenuScreen.BuildIndex));
        return group;
    }

    private static CanvasGroup GameOverPanel(Scene scene, Transform root, GameController controller)
    {
        CanvasGroup group = Group(scene, root, "GameOverPanel", scrim: true);
        Transform panel = group.Transform;
        UiKit.Label(scene, panel, "GameOverTitle", "GAME OVER", UiKit.Top, new Vector2(0f, 300f), new Vector2(1000f, 140f), UiKit.TitleFont, Palette.Negative);
        UiKit.Label(scene, panel, "ScoreCaption", "SCORE", UiKit.Top, new Vector2(0f, 500f), new Vector2(600f, 60f), 44f, Palette.TextDim);
        controller.CurrentScoreText = UiKit.Label(scene, panel, "CurrentScoreText", "0", UiKit.Top, new Vector2(0f, 570f), new Vector2(600f, 160f), 150f);
        UiKit.Label(scene, panel, "BestCaption", "BEST", UiKit.Top, new Vector2(0f, 780f), new Vector2(600f, 60f), 44f, Palette.TextDim);
        controller.GameOverBestScore = UiKit.Label(scene, panel, "GameOverBestScore", "0", UiKit.Top, new Vector2(0f, 850f), new Vector2(600f, 110f), 96f);
        UiKit.Label(scene, panel, "CrystalCaption", "CRYSTALS EARNED", UiKit.Top, new Vector2(0f, 1010f), new Vector2(700f, 60f), 44f, Palette.TextDim);
        controller.GCGetGold = UiKit.Label(scene, panel, "GCGetGold", "0", UiKit.Top, new Vector2(0f, 1080f), new Vector2(600f, 110f), 96f, Palette.Crystal);
        UiKit.Button(scene, panel, "PlayAgain", "PLAY AGAIN", UiKit.Bottom, new Vector2(0f, -420f), new Vector2(WideButton, ButtonHeight), Accent, controller.StartPlay, 64f);
        UiKit.Button(scene, panel, "Home", "HOME", UiKit.Bottom, new Vector2(0f, -240f), new Vector2(WideButton, 120f), Palette.PanelRaised, () => controller.Navigate(MainMenuScreen.BuildIndex));
        return group;
    }

    private static GameObject PausePanel(Scene scene, Transform root, GameController controller)
    {
        GameObject layer = UiKit.Layer(scene, root, "PausePanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(800f, 560f));
        UiKit.Label(scene, card.Transform, "Heading", "PAUSED", UiKit.Top, new Vector2(0f, 70f), new Vector2(800f, 100f), 80f);
        UiKit.Button(scene, card.Transform, "Resume", "RESUME", UiKit.Top, new Vector2(0f, 210f), new Vector2(520f, 120f), Accent, controller.PauseGame);
        UiKit.Button(scene, card.Transform, "Home", "HOME", UiKit.Top, new Vector2(0f, 370f), new Vector2(520f, 120f), Palette.PanelRaised, () => LeaveTo(controller));
        layer.SetActive(false);
        return layer;
    }

    private static GameObject QuitPanel(Scene scene, Transform root, GameController controller)
    {
        GameObject layer = UiKit.Layer(scene, root, "QuitPanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(860f, 460f));
        UiKit.Label(scene, card.Transform, "Heading", "LEAVE THIS GAME?", UiKit.Top, new Vector2(0f, 80f), new Vector2(860f, 100f), 64f);
        UiKit.Button(scene, card.Transform, "Yes", "YES", UiKit.Bottom, new Vector2(-200f, -80f), new Vector2(340f, 120f), Palette.Negative, () => LeaveTo(controller));
        UiKit.Button(scene, card.Transform, "No", "NO", UiKit.Bottom, new Vector2(200f, -80f), new Vector2(340f, 120f), Accent, controller.QuitGame);
        layer.SetActive(false);
        return layer;
    }

    private static void LoadingPanel(Scene scene, Transform root)
    {
        GameObject layer = UiKit.Layer(scene, root, "LoadingPanel", Palette.Background);
        Label name = UiKit.Label(scene, layer.Transform, "LoadingGameName", "SNAKE BALL GAME", UiKit.Center, new Vector2(0f, -120f), new Vector2(1000f, 120f), 90f, Accent);
        Image track = UiKit.Panel(scene, layer.Transform, "Bar Track", UiKit.Center, new Vector2(0f, 60f), new Vector2(700f, 36f), Palette.Panel);
        GameObject fill = scene.CreateObject("Bar", track.Transform);
        Image bar = fill.AddComponent<Image>();
        bar.Fill();
        bar.Sprite = UiKit.Rounded(new Vector2(700f, 36f), 18f);
        bar.Color = Accent;
        LoadingPanelScript loading = layer.AddComponent<LoadingPanelScript>();
        loading.loadingTime = SnakeRocketScreen.LoadingSeconds;
        loading.loagingBar = bar;
        layer.AddComponent<NameSwitch>().LoadingGameName = name;
    }

    // The pause and quit panels stop game time; leaving must start it again or the wait before
    // the load would never end.
    private static void LeaveTo(GameController controller)
    {
        controller.ResumeTime();
        controller.Navigate(MainMenuScreen.BuildIndex);
    }
}
