using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallGlazer.BallGlazerScreen;

namespace Arcade.Games.BallGlazer;

/// <summary>What Ball Glazer shows over the lanes: the score, the ready button, and the start, offer, end, pause and quit panels.</summary>
public static class BallGlazerPanels
{
    public const float CornerButton = 120f;

    private static readonly Vector2 WideButton = new(560f, 130f);
    private static readonly Vector2 NumberBox = new(500f, 120f);
    private static readonly Sprite Crystal = Sprite.Polygon(
        [new(0f, 0.5f), new(0.5f, 0.1f), new(0f, -0.5f), new(-0.5f, 0.1f)], 1f, 1f, "glazer crystal");

    public static void Build(Scene scene, GameControllerPino controller, Color accent)
    {
        GameObject canvas = UiKit.Canvas(scene);
        Transform root = canvas.Transform;
        Hud(scene, root, controller);
        controller.ReadyButton = ReadyButton(scene, root, controller, accent);
        controller.StartPanel = StartPanel(scene, root, controller, accent);
        controller.ContinuePanel = ContinuePanel(scene, root, controller, accent);
        controller.EndPanel = EndPanel(scene, root, controller, accent);
        controller.PausePanel = PausePanel(scene, root, controller, accent);
        controller.QuitPanel = QuitPanel(scene, root, controller, accent);
        controller.NavFadePanel = FadePanel.Create(scene, root, "NavFadePanel", Palette.Fade);
    }

    private static void Hud(Scene scene, Transform root, GameControllerPino controller)
    {
        Image chip = UiKit.Panel(scene, root, "ScoreChip", UiKit.Top, new Vector2(0f, 110f), new Vector2(340f, 170f), Palette.Background.WithAlpha(0.8f));
        chip.RaycastTarget = false;
        controller.GameCurrentScoreText = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 110f), new Vector2(340f, 170f), 140f);
        UiKit.Button(scene, root, "Pause", "II", UiKit.TopRight, new Vector2(-100f, 110f), new Vector2(CornerButton), Palette.PanelRaised, controller.PauseGame, 56f);
        UiKit.Button(scene, root, "Quit", "X", UiKit.TopLeft, new Vector2(100f, 110f), new Vector2(CornerButton), Palette.PanelRaised, controller.QuitGame, 56f);
    }

    private static GameObject ReadyButton(Scene scene, Transform root, GameControllerPino controller, Color accent)
    {
        Button ready = UiKit.Button(scene, root, "ReadyButton", "TAP TO START", UiKit.Center, new Vector2(0f, 0f), new Vector2(640f, 170f), accent, controller.Ready, 64f);
        UiKit.Label(scene, ready.Transform, "ReadyHint", "or press Space", UiKit.Bottom, new Vector2(0f, 60f), new Vector2(640f, 60f), 38f, Palette.TextDim);
        return ready.GameObject;
    }

    private static GameObject StartPanel(Scene scene, Transform root, GameControllerPino controller, Color accent)
    {
        GameObject panel = UiKit.Layer(scene, root, "StartPanel");
        Transform p = panel.Transform;
        UiKit.Label(scene, p, "Title", "BALL GLAZER", UiKit.Center, new Vector2(0f, -520f), new Vector2(1000f, 130f), UiKit.TitleFont, accent);
        UiKit.Label(scene, p, "BestCaption", "BEST", UiKit.Center, new Vector2(0f, -390f), NumberBox, 40f, Palette.TextDim);
        controller.StartBestScoreText = UiKit.Label(scene, p, "StartBestScoreText", "0", UiKit.Center, new Vector2(0f, -300f), NumberBox, 100f);
        HowToPlayCard.Create(scene, p, new Vector2(0f, 40f), accent,
            "Each row has one plain donut: tap it",
            "Keys 1 to 5, or D F G H J, tap a lane",
            "Tapping a glazed donut ends the game",
            "So does a plain one reaching the line");
        UiKit.Button(scene, p, "StartButton", "PLAY", UiKit.Center, new Vector2(0f, 390f), WideButton, accent, controller.StartGame, 64f);
        UiKit.Button(scene, p, "StartHomeButton", "HOME", UiKit.Center, new Vector2(0f, 550f), WideButton, Palette.PanelRaised, () => Home(controller));
        panel.SetActive(false);
        return panel;
    }

    private static GameObject ContinuePanel(Scene scene, Transform root, GameControllerPino controller, Color accent)
    {
        GameObject layer = UiKit.Layer(scene, root, "ContinuePanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(860f, 900f));
        Transform c = card.Transform;
        UiKit.Label(scene, c, "Heading", "KEEP GOING?", UiKit.Top, new Vector2(0f, 90f), new Vector2(860f, 110f), 84f, accent);
        UiKit.Label(scene, c, "Offer", "Watch a short ad and play on", UiKit.Top, new Vector2(0f, 190f), new Vector2(820f, 60f), 40f, Palette.TextDim);
        UiKit.Label(scene, c, "Offer Score", "with the score you have", UiKit.Top, new Vector2(0f, 245f), new Vector2(820f, 60f), 40f, Palette.TextDim);
        controller.ContinueCountText = UiKit.Label(scene, c, "ContinueCountText", "5", UiKit.Top, new Vector2(0f, 345f), new Vector2(300f, 170f), 150f);
        Image track = UiKit.Panel(scene, c, "Timer Track", UiKit.Top, new Vector2(0f, 475f), new Vector2(600f, 20f), Palette.PanelRaised);
        track.RaycastTarget = false;
        controller.ContinueTimer = UiKit.Panel(scene, track.Transform, "ContinueTimer", UiKit.Center, Vector2.Zero, new Vector2(600f, 20f), accent);
        controller.ContinueTimer.RaycastTarget = false;
        UiKit.Button(scene, c, "WatchAd", "WATCH AD", UiKit.Bottom, new Vector2(0f, -230f), WideButton, accent, controller.WatchAdToContinue, 60f);
        UiKit.Button(scene, c, "NoThanks", "NO THANKS", UiKit.Bottom, new Vector2(0f, -80f), WideButton, Palette.PanelRaised, controller.EndGameForDismissContinuationButton);
        layer.SetActive(false);
        return layer;
    }

    private static GameObject EndPanel(Scene scene, Transform root, GameControllerPino controller, Color accent)
    {
        GameObject panel = UiKit.Layer(scene, root, "EndPanel");
        Transform p = panel.Transform;
        UiKit.Label(scene, p, "Title", "GAME OVER", UiKit.Center, new Vector2(0f, -540f), new Vector2(1000f, 130f), UiKit.TitleFont, Palette.Negative);
        UiKit.Label(scene, p, "ScoreCaption", "SCORE", UiKit.Center, new Vector2(0f, -400f), NumberBox, 40f, Palette.TextDim);
        controller.EndCurrentScoreText = UiKit.Label(scene, p, "EndCurrentScoreText", "0", UiKit.Center, new Vector2(0f, -290f), new Vector2(600f, 150f), 140f);
        UiKit.Label(scene, p, "BestCaption", "BEST", UiKit.Center, new Vector2(0f, -160f), NumberBox, 40f, Palette.TextDim);
        controller.EndBestScoreText = UiKit.Label(scene, p, "EndBestScoreText", "0", UiKit.Center, new Vector2(0f, -80f), NumberBox, 84f);
        UiKit.Label(scene, p, "CrystalCaption", "CRYSTALS", UiKit.Center, new Vector2(0f, 40f), NumberBox, 40f, Palette.TextDim);
        UiShapes.Add(scene, p, Crystal, new Vector2(-70f, 130f), new Vector2(60f, 72f), Palette.Crystal, 1f);
        controller.CrystalText = UiKit.Label(scene, p, "CrystalText", "0", UiKit.Center, new Vector2(10f, 130f), new Vector2(300f, 110f), 84f, Palette.Crystal, TextAlign.Left);
        controller.CrystalText.Pivot = new Vector2(0f, 0.5f);
        UiKit.Button(scene, p, "RetryButton", "RETRY", UiKit.Center, new Vector2(0f, 340f), WideButton, accent, () => controller.Leave(() => controller.RetryGame(controller.OwnIndex)), 64f);
        UiKit.Button(scene, p, "HomeButton", "HOME", UiKit.Center, new Vector2(0f, 500f), WideButton, Palette.PanelRaised, () => Home(controller));
        panel.SetActive(false);
        return panel;
    }

    private static GameObject PausePanel(Scene scene, Transform root, GameControllerPino controller, Color accent)
    {
        GameObject layer = UiKit.Layer(scene, root, "PausePanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(800f, 560f));
        UiKit.Label(scene, card.Transform, "Heading", "PAUSED", UiKit.Top, new Vector2(0f, 70f), new Vector2(800f, 100f), 80f);
        UiKit.Button(scene, card.Transform, "Resume", "RESUME", UiKit.Top, new Vector2(0f, 210f), new Vector2(520f, 120f), accent, controller.PauseGame);
        UiKit.Button(scene, card.Transform, "PauseHome", "HOME", UiKit.Top, new Vector2(0f, 370f), new Vector2(520f, 120f), Palette.PanelRaised, () => LeaveFromPause(controller));
        layer.SetActive(false);
        return layer;
    }

    private static GameObject QuitPanel(Scene scene, Transform root, GameControllerPino controller, Color accent)
    {
        GameObject layer = UiKit.Layer(scene, root, "QuitPanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(860f, 460f));
        UiKit.Label(scene, card.Transform, "Heading", "LEAVE THIS GAME?", UiKit.Top, new Vector2(0f, 80f), new Vector2(860f, 100f), 64f);
        UiKit.Button(scene, card.Transform, "Yes", "YES", UiKit.Bottom, new Vector2(-200f, -80f), new Vector2(340f, 120f), Palette.Negative, () => LeaveFromPause(controller));
        UiKit.Button(scene, card.Transform, "No", "NO", UiKit.Bottom, new Vector2(200f, -80f), new Vector2(340f, 120f), accent, controller.QuitGame);
        layer.SetActive(false);
        return layer;
    }

    private static void Home(GameControllerPino controller) => controller.Leave(() => controller.Navigate(MainMenuIndex));

    // The pause and quit panels stop game time; leaving must start it again or the wait before
    // the load would never end.
    private static void LeaveFromPause(GameControllerPino controller)
    {
        controller.ResumeTime();
        Home(controller);
    }
}
