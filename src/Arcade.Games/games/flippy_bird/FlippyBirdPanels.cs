using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.FlippyBird.FlippyBirdScreen;

namespace Arcade.Games.FlippyBird;

/// <summary>What Flippy Bird shows over the field: the score and crystals, the ready prompt, and the start, end, pause and quit panels.</summary>
internal static class FlippyBirdPanels
{
    private const float ScoreFont = 180f;

    private static readonly Vector2 WideButton = new(560f, 130f);
    private static readonly Vector2 NumberBox = new(500f, 110f);
    private static readonly Sprite CrystalIcon = Sprite.Polygon([new(0f, 0.5f), new(0.36f, 0.12f), new(0f, -0.5f), new(-0.36f, 0.12f)], 1f, 1f, "flippy crystal icon");

    public static void Build(Scene scene, FlippyBirdGameController controller, Bird bird)
    {
        GameObject canvas = UiKit.Canvas(scene);
        Transform root = canvas.Transform;

        controller.ReadyButton = ReadyButton(scene, root, controller);
        controller.GameCurrentScoreText = ScoreWithShadow(scene, root);
        UiKit.Button(scene, root, "Pause", "II", UiKit.TopLeft, new Vector2(40f, 50f), new Vector2(120f, 120f), Palette.PanelRaised, controller.PauseGame, 56f)
            .Pivot = Vector2.Zero;
        controller.CrystalText = CrystalChip(scene, root);

        controller.StartPanel = StartPanel(scene, root, controller);
        bird.EndPanel = EndPanel(scene, root, controller);
        controller.PausePanel = PausePanel(scene, root, controller);
        controller.QuitPanel = QuitPanel(scene, root, controller);
        controller.NavFadePanel = FadePanel.Create(scene, root, "NavFadePanel", Palette.Fade);
    }

    // The whole field is the ready button: a tap anywhere starts the flight, as it will flap it.
    private static GameObject ReadyButton(Scene scene, Transform root, FlippyBirdGameController controller)
    {
        GameObject obj = scene.CreateObject("ReadyButton", root);
        Button button = obj.AddComponent<Button>();
        button.Fill();
        button.Color = Color.Clear;
        button.AddListener(controller.Ready);
        UiKit.Label(scene, obj.Transform, "ReadyTitle", "GET READY", UiKit.Center, new Vector2(0f, -470f), new Vector2(1000f, 130f), UiKit.TitleFont, Accent);
        Image hint = UiKit.Panel(scene, obj.Transform, "ReadyHint", UiKit.Center, new Vector2(0f, 300f), new Vector2(820f, 150f), Palette.Panel.WithAlpha(0.85f));
        UiKit.Label(scene, hint.Transform, "ReadyLine1", "TAP OR CLICK TO FLY", UiKit.Center, new Vector2(0f, -28f), new Vector2(800f, 60f), 48f, Palette.Text);
        UiKit.Label(scene, hint.Transform, "ReadyLine2", "SPACE OR UP FLAPS TOO", UiKit.Center, new Vector2(0f, 34f), new Vector2(800f, 50f), 36f, Palette.TextDim);
        return obj;
    }

    // The score is drawn twice, a dark copy just below and right of it, so that it reads over the columns and the sky alike.
    private static Label ScoreWithShadow(Scene scene, Transform root)
    {
        var size = new Vector2(600f, 200f);
        Label shadow = UiKit.Label(scene, root, "ScoreShadow", "0", UiKit.Top, new Vector2(8f, 158f), size, ScoreFont, Palette.Background);
        shadow.Pivot = new Vector2(0.5f, 0f);
        Label score = UiKit.Label(scene, root, "GameCurrentScoreText", "0", UiKit.Top, new Vector2(0f, 150f), size, ScoreFont, Palette.Text);
        score.Pivot = new Vector2(0.5f, 0f);
        score.GameObject.Add(new LabelShadow { Shadow = shadow });
        return score;
    }

    private static Label CrystalChip(Scene scene, Transform root)
    {
        var size = new Vector2(240f, 96f);
        Image chip = UiKit.Panel(scene, root, "Crystals", UiKit.TopRight, new Vector2(-40f, 62f), size, Palette.Panel);
        chip.Pivot = new Vector2(1f, 0f);
        chip.RaycastTarget = false;
        GameObject gem = scene.CreateObject("Gem", chip.Transform);
        Image gemImage = gem.AddComponent<Image>();
        gemImage.RaycastTarget = false;
        gemImage.Sprite = CrystalIcon;
        gemImage.Color = Palette.Crystal;
        gemImage.Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(44f, 56f), new Vector2(0f, 0.5f));
        Label count = UiKit.Label(scene, chip.Transform, "CrystalText", "0", new Vector2(1f, 0.5f), new Vector2(-26f, 0f), new Vector2(150f, 80f), 54f, Palette.Text, TextAlign.Right);
        count.Pivot = new Vector2(1f, 0.5f);
        return count;
    }

    private static GameObject StartPanel(Scene scene, Transform root, FlippyBirdGameController controller)
    {
        GameObject panel = UiKit.Layer(scene, root, "StartPanel");
        Transform at = panel.Transform;
        UiKit.Label(scene, at, "Title", "FLIPPY BIRD", UiKit.Center, new Vector2(0f, -640f), new Vector2(1000f, 130f), UiKit.TitleFont, Accent);
        UiKit.Label(scene, at, "BestCaption", "BEST", UiKit.Center, new Vector2(0f, -480f), NumberBox, 40f, Palette.TextDim);
        controller.StartBestScoreText = UiKit.Label(scene, at, "StartBestScoreText", "0", UiKit.Center, new Vector2(0f, -390f), NumberBox, 100f, Palette.Text);
        HowToPlayCard.Create(scene, at, new Vector2(0f, -40f), Accent,
            "Tap, click, Space or Up to flap",
            "Fly through the gaps: a point for each",
            "Grab the crystals on the way",
            "Columns and the ground end the flight");
        UiKit.Button(scene, at, "StartButton", "PLAY", UiKit.Center, new Vector2(0f, 320f), WideButton, Accent, controller.StartGame);
        UiKit.Button(scene, at, "StartHomeButton", "MENU", UiKit.Center, new Vector2(0f, 480f), WideButton, Palette.PanelRaised, () => controller.Navigate(MainMenuIndex));
        return panel;
    }

    private static GameObject EndPanel(Scene scene, Transform root, FlippyBirdGameController controller)
    {
        GameObject panel = UiKit.Layer(scene, root, "EndPanel");
        Transform at = panel.Transform;
        UiKit.Label(scene, at, "Title", "GAME OVER", UiKit.Center, new Vector2(0f, -620f), new Vector2(1000f, 130f), UiKit.TitleFont, Palette.Negative);
        UiKit.Label(scene, at, "ScoreCaption", "SCORE", UiKit.Center, new Vector2(0f, -460f), NumberBox, 40f, Palette.TextDim);
        controller.EndCurrentScoreText = UiKit.Label(scene, at, "EndCurrentScoreText", "0", UiKit.Center, new Vector2(0f, -370f), NumberBox, 120f, Palette.Text);
        UiKit.Label(scene, at, "BestCaption", "BEST", UiKit.Center, new Vector2(0f, -230f), NumberBox, 40f, Palette.TextDim);
        controller.EndBestScoreText = UiKit.Label(scene, at, "EndBestScoreText", "0", UiKit.Center, new Vector2(0f, -150f), NumberBox, 84f, Palette.Text);
        UiKit.Label(scene, at, "CrystalCaption", "CRYSTALS", UiKit.Center, new Vector2(0f, -30f), NumberBox, 40f, Palette.TextDim);
        controller.EndCrystalText = UiKit.Label(scene, at, "EndCrystalText", "0", UiKit.Center, new Vector2(0f, 50f), NumberBox, 84f, Palette.Crystal);
        UiKit.Button(scene, at, "RetryButton", "RETRY", UiKit.Center, new Vector2(0f, 240f), WideButton, Accent, controller.RetryHere);
        UiKit.Button(scene, at, "HomeButton", "MENU", UiKit.Center, new Vector2(0f, 400f), WideButton, Palette.PanelRaised, () => controller.Navigate(MainMenuIndex));
        UiKit.Label(scene, at, "RetryHint", "SPACE RETRIES", UiKit.Center, new Vector2(0f, 520f), NumberBox, 34f, Palette.TextDim);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject PausePanel(Scene scene, Transform root, FlippyBirdGameController controller)
    {
        GameObject layer = UiKit.Layer(scene, root, "PausePanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(800f, 560f));
        card.RaycastTarget = true;
        UiKit.Label(scene, card.Transform, "Heading", "PAUSED", UiKit.Top, new Vector2(0f, 70f), new Vector2(800f, 100f), 80f);
        UiKit.Button(scene, card.Transform, "Resume", "RESUME", UiKit.Top, new Vector2(0f, 210f), new Vector2(520f, 120f), Accent, controller.PauseGame);
        UiKit.Button(scene, card.Transform, "PauseHome", "MENU", UiKit.Top, new Vector2(0f, 370f), new Vector2(520f, 120f), Palette.PanelRaised, () => controller.LeaveTo(MainMenuIndex));
        layer.SetActive(false);
        return layer;
    }

    private static GameObject QuitPanel(Scene scene, Transform root, FlippyBirdGameController controller)
    {
        GameObject layer = UiKit.Layer(scene, root, "QuitPanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(860f, 460f));
        card.RaycastTarget = true;
        UiKit.Label(scene, card.Transform, "Heading", "LEAVE THIS GAME?", UiKit.Top, new Vector2(0f, 80f), new Vector2(860f, 100f), 64f);
        UiKit.Button(scene, card.Transform, "QuitYes", "YES", UiKit.Bottom, new Vector2(-200f, -80f), new Vector2(340f, 120f), Palette.Negative, () => controller.LeaveTo(MainMenuIndex));
        UiKit.Button(scene, card.Transform, "QuitNo", "NO", UiKit.Bottom, new Vector2(200f, -80f), new Vector2(340f, 120f), Accent, controller.QuitGame);
        layer.SetActive(false);
        return layer;
    }
}
