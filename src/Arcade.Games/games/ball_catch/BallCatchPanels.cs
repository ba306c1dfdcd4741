using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallCatch.BallCatchScreen;

namespace Arcade.Games.BallCatch;

/// <summary>What Ball Catch shows over the field: the score and hearts, and the start, end, pause and quit panels.</summary>
public static class BallCatchPanels
{
    public const float HeartSize = 64f;
    public const float CornerButton = 120f;

    private static readonly Vector2 WideButton = new(560f, 130f);
    private static readonly Vector2 NumberBox = new(500f, 120f);
    private static readonly Color HeartColor = Color.FromHex("#F87171");
    private static readonly Sprite Heart = HeartSprite();
    private static readonly Sprite Crystal = Sprite.Polygon(
        [new(0f, 0.5f), new(0.5f, 0.1f), new(0f, -0.5f), new(-0.5f, 0.1f)], 1f, 1f, "catch crystal");

    public static void Build(Scene scene, HT_GameController controller, HT_Score score, Color accent)
    {
        GameObject canvas = UiKit.Canvas(scene);
        Transform root = canvas.Transform;
        Hud(scene, root, controller, score);
        controller.StartPanel = StartPanel(scene, root, controller, score, accent);
        controller.EndGamePanel = EndPanel(scene, root, controller, score, accent);
        controller.PausePanel = PausePanel(scene, root, controller, accent);
        controller.QuitPanel = QuitPanel(scene, root, controller, accent);
        controller.FadeNav = FadePanel.Create(scene, root, "FadeNav", Palette.Fade);
    }

    private static void Hud(Scene scene, Transform root, HT_GameController controller, HT_Score score)
    {
        score.GameCurrentScoreText = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 110f), new Vector2(600f, 170f), 150f);
        UiKit.Button(scene, root, "Pause", "II", UiKit.TopRight, new Vector2(-100f, 110f), new Vector2(CornerButton), Palette.PanelRaised, controller.PauseGame, 56f);
        UiKit.Button(scene, root, "Quit", "X", UiKit.TopLeft, new Vector2(100f, 110f), new Vector2(CornerButton), Palette.PanelRaised, controller.QuitGame, 56f);

        int hearts = (int)CatcherRange + 1;
        var images = new Image[hearts];
        for (int i = 0; i < hearts; i++)
        {
            float x = (i - ((hearts - 1) / 2f)) * (HeartSize + 20f);
            GameObject obj = scene.CreateObject("Heart", root);
            Image image = obj.AddComponent<Image>();
            image.RaycastTarget = false;
            image.Sprite = Heart;
            image.Place(UiKit.Top, new Vector2(x, 240f), new Vector2(HeartSize));
            images[i] = image;
        }

        BombMeter meter = root.GameObject.AddComponent<BombMeter>();
        meter.Hearts = images;
        meter.Full = HeartColor;
        meter.Lost = Palette.PanelRaised;
    }

    private static GameObject StartPanel(Scene scene, Transform root, HT_GameController controller, HT_Score score, Color accent)
    {
        GameObject panel = UiKit.Layer(scene, root, "StartPanel");
        Transform p = panel.Transform;
        UiKit.Label(scene, p, "Title", "BALL CATCH", UiKit.Center, new Vector2(0f, -520f), new Vector2(1000f, 130f), UiKit.TitleFont, accent);
        UiKit.Label(scene, p, "BestCaption", "BEST", UiKit.Center, new Vector2(0f, -390f), NumberBox, 40f, Palette.TextDim);
        score.StartBestScoreText = UiKit.Label(scene, p, "StartBestScoreText", "0", UiKit.Center, new Vector2(0f, -300f), NumberBox, 100f);
        HowToPlayCard.Create(scene, p, new Vector2(0f, 40f), accent,
            "Move with the mouse, or Left and Right",
            "Catch the balls: each one is a point",
            "A bomb on the catcher pushes the walls in",
            "When they can close no more, it is over");
        UiKit.Button(scene, p, "StartButton", "PLAY", UiKit.Center, new Vector2(0f, 390f), WideButton, accent, controller.StartGame, 64f);
        UiKit.Button(scene, p, "StartHomeButton", "HOME", UiKit.Center, new Vector2(0f, 550f), WideButton, Palette.PanelRaised, () => controller.NavigateTo(MainMenuIndex));
        panel.SetActive(false);
        return panel;
    }

    private static GameObject EndPanel(Scene scene, Transform root, HT_GameController controller, HT_Score score, Color accent)
    {
        GameObject panel = UiKit.Layer(scene, root, "EndGamePanel");
        Transform p = panel.Transform;
        UiKit.Label(scene, p, "Title", "GAME OVER", UiKit.Center, new Vector2(0f, -540f), new Vector2(1000f, 130f), UiKit.TitleFont, Palette.Negative);
        UiKit.Label(scene, p, "ScoreCaption", "SCORE", UiKit.Center, new Vector2(0f, -400f), NumberBox, 40f, Palette.TextDim);
        score.EndCurrentScoreText = UiKit.Label(scene, p, "EndCurrentScoreText", "0", UiKit.Center, new Vector2(0f, -290f), new Vector2(600f, 150f), 140f);
        UiKit.Label(scene, p, "BestCaption", "BEST", UiKit.Center, new Vector2(0f, -160f), NumberBox, 40f, Palette.TextDim);
        score.EndBestScoreText = UiKit.Label(scene, p, "EndBestScoreText", "0", UiKit.Center, new Vector2(0f, -80f), NumberBox, 84f);
        UiKit.Label(scene, p, "CrystalCaption", "CRYSTALS", UiKit.Center, new Vector2(0f, 40f), NumberBox, 40f, Palette.TextDim);
        UiShapes.Add(scene, p, Crystal, new Vector2(-70f, 130f), new Vector2(60f, 72f), Palette.Crystal, 1f);
        score.GoldAmountText = UiKit.Label(scene, p, "GoldAmountText", "0", UiKit.Center, new Vector2(10f, 130f), new Vector2(300f, 110f), 84f, Palette.Crystal, TextAlign.Left);
        score.GoldAmountText.Pivot = new Vector2(0f, 0.5f);
        UiKit.Button(scene, p, "RetryButton", "RETRY", UiKit.Center, new Vector2(0f, 340f), WideButton, accent, () => controller.Retry(controller.OwnIndex), 64f);
        UiKit.Button(scene, p, "HomeButton", "HOME", UiKit.Center, new Vector2(0f, 500f), WideButton, Palette.PanelRaised, () => controller.NavigateTo(MainMenuIndex));
        panel.SetActive(false);
        return panel;
    }

    private static GameObject PausePanel(Scene scene, Transform root, HT_GameController controller, Color accent)
    {
        GameObject layer = UiKit.Layer(scene, root, "PausePanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(800f, 560f));
        UiKit.Label(scene, card.Transform, "Heading", "PAUSED", UiKit.Top, new Vector2(0f, 70f), new Vector2(800f, 100f), 80f);
        UiKit.Button(scene, card.Transform, "Resume", "RESUME", UiKit.Top, new Vector2(0f, 210f), new Vector2(520f, 120f), accent, controller.PauseGame);
        UiKit.Button(scene, card.Transform, "PauseHome", "HOME", UiKit.Top, new Vector2(0f, 370f), new Vector2(520f, 120f), Palette.PanelRaised, () => LeaveFromPause(controller));
        layer.SetActive(false);
        return layer;
    }

    private static GameObject QuitPanel(Scene scene, Transform root, HT_GameController controller, Color accent)
    {
        GameObject layer = UiKit.Layer(scene, root, "QuitPanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(860f, 460f));
        UiKit.Label(scene, card.Transform, "Heading", "LEAVE THIS GAME?", UiKit.Top, new Vector2(0f, 80f), new Vector2(860f, 100f), 64f);
        UiKit.Button(scene, card.Transform, "Yes", "YES", UiKit.Bottom, new Vector2(-200f, -80f), new Vector2(340f, 120f), Palette.Negative, () => LeaveFromPause(controller));
        UiKit.Button(scene, card.Transform, "No", "NO", UiKit.Bottom, new Vector2(200f, -80f), new Vector2(340f, 120f), accent, controller.QuitGame);
        layer.SetActive(false);
        return layer;
    }

    // The pause and quit panels stop game time; leaving must start it again or the wait before
    // the load would never end.
    private static void LeaveFromPause(HT_GameController controller)
    {
        controller.ResumeTime();
        controller.NavigateTo(MainMenuIndex);
    }

    private static Sprite HeartSprite()
    {
        const int Points = 32;
        var outline = new Vector2[Points];
        for (int i = 0; i < Points; i++)
        {
            float t = i * 2f * MathF.PI / Points;
            float x = 16f * MathF.Pow(MathF.Sin(t), 3f);
            float y = (13f * MathF.Cos(t)) - (5f * MathF.Cos(2f * t)) - (2f * MathF.Cos(3f * t)) - MathF.Cos(4f * t);
            outline[i] = new Vector2(x / 34f, (y + 2.5f) / 34f);
        }

        return Sprite.Polygon(outline, 1f, 1f, "heart");
    }
}
