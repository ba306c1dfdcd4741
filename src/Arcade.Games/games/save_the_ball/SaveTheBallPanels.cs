using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.SaveTheBall.SaveTheBallScreen;

namespace Arcade.Games.SaveTheBall;

/// <summary>What Save the Ball shows over the field: the score, the GO button, and the start, end, pause, quit and fade panels.</summary>
internal static class SaveTheBallPanels
{
    public const float ScoreFont = 140f;
    public const float CornerButton = 120f;
    public const float PipSize = 24f;
    public const float PipGap = 18f;

    /// <summary>Where the GO button sits, in world units: high in the field, near where the first wall is wanted.</summary>
    public static Vector2 GoPoint { get; } = new(0f, 2.9f);

    private static readonly Vector2 WideButton = new(620f, 140f);
    private static readonly Vector2 Button = new(620f, 120f);
    private static readonly Vector2 NumberBox = new(600f, 130f);

    public static void Build(Scene scene, Camera camera, BallSaveGameManager manager, BallMovementController ball, SaveBallPrompts prompts, SpeedUpCue cue)
    {
        Transform root = UiKit.Canvas(scene).Transform;
        Hud(scene, root, manager, cue);
        prompts.Ready = Ready(scene, root, camera, ball);
        cue.Toast = UiKit.Label(scene, root, "Faster", "FASTER!", UiKit.Center, new Vector2(0f, -120f), new Vector2(900f, 150f), 110f, Palette.Text);
        ball.EndGamePanel = EndPanel(scene, root, manager, prompts);
        manager.StartPanel = StartPanel(scene, root, manager);
        manager.PausePanel = PausePanel(scene, root, manager, ball, prompts);
        manager.QuitPanel = QuitPanel(scene, root, manager, ball);
        manager.NavFadePanel = FadePanel.Create(scene, root, "NavFadePanel", Palette.Fade);
    }

    private static void Hud(Scene scene, Transform root, BallSaveGameManager manager, SpeedUpCue cue)
    {
        UiKit.Button(scene, root, "Quit", "X", UiKit.TopLeft, new Vector2(40f, 50f), new Vector2(CornerButton), Palette.PanelRaised, manager.QuitGame, 56f);
        UiKit.Button(scene, root, "Pause", "II", UiKit.TopRight, new Vector2(-40f, 50f), new Vector2(CornerButton), Palette.PanelRaised, manager.PauseGame, 56f);
        Label score = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 24f), new Vector2(500f, 150f), ScoreFont, Palette.Text);
        score.Pivot = new Vector2(0.5f, 0f);
        manager.GameCurrentScoreText = score;

        int count = BallColors.Length;
        float width = (count * PipSize) + ((count - 1) * PipGap);
        var pips = new Image[count];
        for (int i = 0; i < count; i++)
        {
            Image pip = UiKit.Panel(scene, root, $"Speed {i + 1}", UiKit.Top, new Vector2((-width / 2f) + (PipSize / 2f) + (i * (PipSize + PipGap)), 192f), new Vector2(PipSize), Palette.TextDim);
            pip.Sprite = Sprite.Circle(1f, "speed light");
            pip.RaycastTarget = false;
            pips[i] = pip;
        }

        cue.Pips = pips;
    }

    private static GameObject Ready(Scene scene, Transform root, Camera camera, BallMovementController ball)
    {
        float scale = scene.Engine.ScreenWidth / Canvas.ReferenceWidth;
        Vector2 at = camera.WorldToScreen(new Vector3(GoPoint, 0f)) / scale;
        GameObject ready = scene.CreateObject("Ready", root);
        Image area = ready.AddComponent<Image>();
        area.Fill();
        area.Color = Color.Clear;
        area.RaycastTarget = false;
        Button go = UiKit.Button(scene, ready.Transform, "StartBall", "GO", UiKit.TopLeft, at, new Vector2(300f, 140f), Accent, ball.BallMovementStart, 72f);
        go.Pivot = UiKit.Center;
        Label hint = UiKit.Label(scene, ready.Transform, "Hint", "Then hold the edge the ball heads for", UiKit.TopLeft, at + new Vector2(0f, 130f), new Vector2(900f, 60f), 40f, Palette.Text);
        hint.Pivot = UiKit.Center;
        Label keys = UiKit.Label(scene, ready.Transform, "Keys", "Space starts, arrow keys hold walls", UiKit.TopLeft, at + new Vector2(0f, 185f), new Vector2(900f, 50f), 34f, Palette.TextDim);
        keys.Pivot = UiKit.Center;
        ready.SetActive(false);
        return ready;
    }

    private static GameObject StartPanel(Scene scene, Transform root, BallSaveGameManager manager)
    {
        GameObject panel = UiKit.Layer(scene, root, "StartPanel");
        Transform t = panel.Transform;
        UiKit.Label(scene, t, "Title", "SAVE THE BALL", UiKit.Top, new Vector2(0f, 230f), new Vector2(1040f, 130f), UiKit.TitleFont, Accent).Pivot = new Vector2(0.5f, 0f);
        UiKit.Label(scene, t, "BestCaption", "BEST", UiKit.Top, new Vector2(0f, 390f), new Vector2(600f, 50f), 40f, Palette.TextDim).Pivot = new Vector2(0.5f, 0f);
        manager.StartBestScoreText = UiKit.Label(scene, t, "StartBestScoreText", "0", UiKit.Top, new Vector2(0f, 440f), NumberBox, 110f, Palette.Text);
        manager.StartBestScoreText.Pivot = new Vector2(0.5f, 0f);
        HowToPlayCard.Create(scene, t, new Vector2(0f, -40f), Accent,
            "Press near an edge to put up a wall",
            "The wall stays only while you hold",
            "Each bounce scores; the red line ends it",
            "Arrow keys: a wall where the ball heads");
        UiKit.Button(scene, t, "StartButton", "PLAY", UiKit.Bottom, new Vector2(0f, -510f), WideButton, Accent, manager.StartGame, 64f);
        UiKit.Button(scene, t, "HowToPlayButton", "WATCH HOW TO PLAY", UiKit.Bottom, new Vector2(0f, -360f), Button, Palette.PanelRaised, manager.HowToPlay, 42f);
        UiKit.Button(scene, t, "StartMenuButton", "MENU", UiKit.Bottom, new Vector2(0f, -210f), Button, Palette.PanelRaised, () => manager.Navigate(MainMenuIndex));
        panel.SetActive(false);
        return panel;
    }

    private static GameObject EndPanel(Scene scene, Transform root, BallSaveGameManager manager, SaveBallPrompts prompts)
    {
        GameObject panel = UiKit.Layer(scene, root, "EndGamePanel");
        Transform t = panel.Transform;
        UiKit.Label(scene, t, "Title", "GAME OVER", UiKit.Top, new Vector2(0f, 300f), new Vector2(1040f, 130f), UiKit.TitleFont, Palette.Negative).Pivot = new Vector2(0.5f, 0f);
        GameObject badge = UiKit.Label(scene, t, "NewBest", "NEW BEST!", UiKit.Top, new Vector2(0f, 440f), new Vector2(600f, 70f), 56f, Palette.Crystal).GameObject;
        badge.GetComponent<Label>()!.Pivot = new Vector2(0.5f, 0f);
        manager.NewBestBadge = badge;
        manager.EndCurrentScoreText = Number(scene, t, "SCORE", "EndCurrentScoreText", 540f, 160f, Palette.Text);
        manager.EndBestScoreText = Number(scene, t, "BEST", "EndBestScoreText", 800f, 96f, Palette.Text);
        manager.CrystalText = Number(scene, t, "CRYSTALS EARNED", "CrystalText", 1000f, 96f, Palette.Crystal);
        UiKit.Button(scene, t, "RetryButton", "RETRY", UiKit.Bottom, new Vector2(0f, -360f), WideButton, Accent, () => manager.RetryGame(prompts.RetryScene), 64f);
        UiKit.Button(scene, t, "EndMenuButton", "MENU", UiKit.Bottom, new Vector2(0f, -210f), Button, Palette.PanelRaised, () => manager.Navigate(MainMenuIndex));
        panel.SetActive(false);
        return panel;
    }

    private static Label Number(Scene scene, Transform parent, string caption, string name, float y, float font, Color color)
    {
        UiKit.Label(scene, parent, caption + "Caption", caption, UiKit.Top, new Vector2(0f, y), new Vector2(700f, 50f), 40f, Palette.TextDim).Pivot = new Vector2(0.5f, 0f);
        Label number = UiKit.Label(scene, parent, name, "0", UiKit.Top, new Vector2(0f, y + 50f), new Vector2(700f, font + 20f), font, color);
        number.Pivot = new Vector2(0.5f, 0f);
        return number;
    }

    private static GameObject PausePanel(Scene scene, Transform root, BallSaveGameManager manager, BallMovementController ball, SaveBallPrompts prompts)
    {
        GameObject layer = UiKit.Layer(scene, root, "PausePanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(820f, 720f));
        UiKit.Label(scene, card.Transform, "Heading", "PAUSED", UiKit.Top, new Vector2(0f, 70f), new Vector2(800f, 110f), 84f);
        UiKit.Button(scene, card.Transform, "Resume", "RESUME", UiKit.Top, new Vector2(0f, 220f), Button, Accent, manager.PauseGame);
        UiKit.Button(scene, card.Transform, "Restart", "RESTART", UiKit.Top, new Vector2(0f, 370f), Button, Palette.PanelRaised, () => Leave(manager, ball, () => manager.RetryGame(prompts.RetryScene)));
        UiKit.Button(scene, card.Transform, "PauseMenuButton", "MENU", UiKit.Top, new Vector2(0f, 520f), Button, Palette.PanelRaised, () => Leave(manager, ball, () => manager.Navigate(MainMenuIndex)));
        layer.SetActive(false);
        return layer;
    }

    private static GameObject QuitPanel(Scene scene, Transform root, BallSaveGameManager manager, BallMovementController ball)
    {
        GameObject layer = UiKit.Layer(scene, root, "QuitPanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(860f, 460f));
        UiKit.Label(scene, card.Transform, "Heading", "LEAVE THIS GAME?", UiKit.Top, new Vector2(0f, 80f), new Vector2(860f, 100f), 64f);
        UiKit.Button(scene, card.Transform, "Yes", "YES", UiKit.Bottom, new Vector2(-200f, -80f), new Vector2(340f, 120f), Palette.Negative, () => Leave(manager, ball, () => manager.Navigate(MainMenuIndex)));
        UiKit.Button(scene, card.Transform, "No", "NO", UiKit.Bottom, new Vector2(200f, -80f), new Vector2(340f, 120f), Accent, manager.QuitGame);
        layer.SetActive(false);
        return layer;
    }

    // The pause and quit panels stop game time; leaving must start it again or the wait before
    // the load would never end. The ball is held still meanwhile: a game left is not played on.
    private static void Leave(BallSaveGameManager manager, BallMovementController ball, Action go)
    {
        ball.Hold();
        manager.ResumeTime();
        go();
    }
}
