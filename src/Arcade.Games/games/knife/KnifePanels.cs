using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>
/// What a Knife level shows over the log: the level, the points and the star bar at the top, the
/// column of knives at the bottom left, and the complete, failed, pause and quit panels.
/// </summary>
public static class KnifePanels
{
    public const float CardWidth = 860f;
    public const float CardHeight = 1120f;
    public const float StarSize = 150f;
    public const float BarWidth = 600f;
    public const float BarHeight = 46f;
    public const float BarY = 200f;
    public const float HudStarSize = 54f;
    public const float IconWidth = 40f;
    public const float IconHeight = 100f;
    public const float IconSpacing = 58f;

    /// <summary>The column stays clear of the advertisement strip at the foot of the screen.</summary>
    public const float IconColumnBottom = 210f;

    public const float HintY = 1230f;

    /// <summary>Levels up to this one say how to throw until the first throw.</summary>
    public const int HintLevels = 2;

    public const float EntranceSeconds = 0.35f;
    public const float StarBarMax = GameControllerKnife.ThirdStarPoints;

    private static readonly Vector2 WideButton = new(560f, 124f);
    private static readonly Vector2 BottomLeft = new(0f, 1f);
    private static readonly Color EarnedStar = Color.FromHex("#FFD43B");

    public static void Build(Scene scene, GameControllerKnife controller, GameUI ui, KnifeLevel level)
    {
        Color accent = KnifeScreen.Accent;
        GameObject canvas = UiKit.Canvas(scene);
        Transform root = canvas.Transform;

        UiKit.Label(scene, root, "Level Caption", "Level  " + Numbers.Plain(level.Number), UiKit.TopLeft, new Vector2(44f, 74f), new Vector2(320f, 80f), 46f, Palette.TextDim, TextAlign.Left);
        UiKit.Button(scene, root, "Pause", "II", UiKit.TopRight, new Vector2(-50f, 62f), new Vector2(104f, 104f), Palette.PanelRaised, controller.PauseGame, 48f);
        ui.ScoreText = UiKit.Label(scene, root, "ScoreText", "0", UiKit.Top, new Vector2(0f, 48f), new Vector2(400f, 110f), 96f, Palette.Text);
        ui.ScoreText.Pivot = new Vector2(0.5f, 0f);
        StarBar(scene, root, accent);
        KnifeColumn(scene, root, ui, level.Knives);
        if (level.Number <= HintLevels)
        {
            Label hint = UiKit.Label(scene, root, "Throw Hint", "TAP OR PRESS SPACE TO THROW", UiKit.Top, new Vector2(0f, HintY), new Vector2(1000f, 60f), 42f, Palette.TextDim);
            hint.GameObject.Add(new ThrowHint { Ui = ui });
        }

        controller.LevelCompletePanel = CompletePanel(scene, root, controller, ui, level, accent);
        controller.LevelFailedPanel = FailedPanel(scene, root, controller, ui, accent);
        controller.PausePanel = PausePanel(scene, root, controller, level, accent);
        controller.QuitPanel = QuitPanel(scene, root, controller, accent);
        controller.NavFadePanel = FadePanel.Create(scene, root, "NavFadePanel", Palette.Fade);
    }

    private static void StarBar(Scene scene, Transform root, Color accent)
    {
        GameObject barObj = scene.CreateObject("Star Bar", root);
        Slider slider = barObj.Add(new Slider
        {
            Min = 0f,
            Max = StarBarMax,
            Interactable = false,
            RaycastTarget = false,
            TrackColor = Palette.PanelRaised,
            FillColor = accent,
        });
        slider.Place(UiKit.Top, new Vector2(0f, BarY), new Vector2(BarWidth, BarHeight));
        barObj.Add(new StarLoadingBar { StartBar = slider });

        int[] thresholds = [GameControllerKnife.FirstStarPoints, GameControllerKnife.SecondStarPoints, GameControllerKnife.ThirdStarPoints];
        var stars = new Image[thresholds.Length];
        for (int i = 0; i < thresholds.Length; i++)
        {
            float x = (BarWidth * thresholds[i] / StarBarMax) - (BarWidth / 2f);
            stars[i] = Shape(scene, barObj.Transform, $"Bar Star {i + 1}", UiShapes.Star, new Vector2(x, -BarHeight), HudStarSize, Palette.PanelRaised);
        }

        barObj.Add(new StarBarMarks { Bar = slider, Stars = stars, Thresholds = thresholds, EarnedColor = EarnedStar });
    }

    private static void KnifeColumn(Scene scene, Transform root, GameUI ui, int knives)
    {
        GameObject column = scene.CreateObject("panelKnifes", root);
        Image area = column.AddComponent<Image>();
        area.RaycastTarget = false;
        area.Color = Color.Clear;
        area.Place(BottomLeft, new Vector2(56f, -IconColumnBottom), new Vector2(IconWidth, (knives * IconSpacing) + (IconHeight - IconSpacing)));
        ui.panelKnifes = column;
        ui.IconSpacing = IconSpacing;
        ui.iconKnife = new Template("Knife Icon", s =>
        {
            GameObject icon = s.CreateObject("Knife Icon");
            Image image = icon.AddComponent<Image>();
            image.RaycastTarget = false;
            image.Sprite = KnifeArt.Icon;
            image.Color = Palette.Text;
            image.Place(UiKit.Top, Vector2.Zero, new Vector2(IconWidth, IconHeight));
            return icon;
        });
    }

    private static GameObject CompletePanel(Scene scene, Transform root, GameControllerKnife controller, GameUI ui, KnifeLevel level, Color accent)
    {
        GameObject panel = Card(scene, root, "LevelCompletePanel", "LEVEL COMPLETE", Palette.Positive, out Transform card);
        controller.CompleteLevelText = Line(scene, card, "CompleteLevelText", -330f, 56f, Palette.Text);
        GameObject[] stars = new GameObject[3];
        for (int i = 0; i < stars.Length; i++)
        {
            var at = new Vector2((i - 1) * (StarSize + 40f), i == 1 ? -200f : -170f);
            Shape(scene, card, $"Star Slot {i + 1}", UiShapes.Star, at, StarSize, Palette.PanelRaised);
            stars[i] = Shape(scene, card, $"Star {i + 1}", UiShapes.Star, at, StarSize, EarnedStar).GameObject;
            stars[i].SetActive(false);
        }

        (controller.FirstStar, controller.SecondStar, controller.ThirdStar) = (stars[0], stars[1], stars[2]);
        ui.WinScoreText = Line(scene, card, "WinScoreText", -50f, 60f, Palette.Text);
        Shape(scene, card, "Crystal Icon", KnifeArt.Gem, new Vector2(-70f, 50f), 62f, Palette.Crystal);
        ui.CrystalText = UiKit.Label(scene, card, "CrystalText", "0", UiKit.Center, new Vector2(10f, 50f), new Vector2(240f, 80f), 64f, Palette.Crystal, TextAlign.Left);
        ui.CrystalText.Pivot = new Vector2(0f, 0.5f);

        float y = 190f;
        if (level.Number < KnifeScreen.LevelCount)
        {
            CardButton(scene, card, "NEXT LEVEL", y, accent, controller.NextLevelLoad);
            y += WideButton.Y + 24f;
        }

        CardButton(scene, card, "RETRY", y, Palette.PanelRaised, controller.RetryLevelLoad);
        CardButton(scene, card, "LEVELS", y + WideButton.Y + 24f, Palette.PanelRaised, controller.BackToLevels);
        return panel;
    }

    private static GameObject FailedPanel(Scene scene, Transform root, GameControllerKnife controller, GameUI ui, Color accent)
    {
        GameObject panel = Card(scene, root, "LevelFailedPanel", "LEVEL FAILED", Palette.Negative, out Transform card);
        controller.FailedLevelText = Line(scene, card, "FailedLevelText", -330f, 56f, Palette.Text);
        Line(scene, card, "Points Caption", -200f, 40f, Palette.TextDim).Text = "POINTS";
        ui.FailedScoreText = Line(scene, card, "FailedScoreText", -110f, 96f, Palette.Text);
        Line(scene, card, "Failed Hint", 20f, 38f, Palette.TextDim).Text = "MISS THE KNIVES IN THE LOG";
        GameObject retry = CardButton(scene, card, "RETRY", 190f, accent, controller.RetryLevelLoad).GameObject;
        retry.SetActive(false);
        ui.restartButton = retry;
        CardButton(scene, card, "LEVELS", 190f + WideButton.Y + 24f, Palette.PanelRaised, controller.BackToLevels);
        panel.GetComponent<Tween>()!.Ended += ui.ShowRestartButton;
        return panel;
    }

    private static GameObject PausePanel(Scene scene, Transform root, GameControllerKnife controller, KnifeLevel level, Color accent)
    {
        GameObject panel = UiKit.Layer(scene, root, "PausePanel");
        UiKit.Label(scene, panel.Transform, "Title", "PAUSED", UiKit.Center, new Vector2(0f, -620f), new Vector2(1000f, 130f), UiKit.TitleFont, accent);
        HowToPlayCard.Create(scene, panel.Transform, new Vector2(0f, -230f), accent,
            "Tap, Space or Up throws a knife",
            "Hit every fruit on the turning log",
            "Never hit a knife already stuck there",
            "Knives left at the end earn points");
        UiKit.Button(scene, panel.Transform, "RESUME", "RESUME", UiKit.Center, new Vector2(0f, 160f), WideButton, accent, controller.PauseGame);
        UiKit.Button(scene, panel.Transform, "RESTART", "RESTART", UiKit.Center, new Vector2(0f, 310f), WideButton, Palette.PanelRaised, () =>
        {
            controller.PauseGame();
            if (controller.Screens.Catalogue.Find(KnifeScreen.Name(level.Number)) is { } screen)
            {
                controller.RetryGame(screen.Index);
            }
        });
        UiKit.Button(scene, panel.Transform, "QUIT", "QUIT", UiKit.Center, new Vector2(0f, 460f), WideButton, Palette.PanelRaised, () =>
        {
            controller.PauseGame();
            controller.QuitGame();
        });
        panel.SetActive(false);
        return panel;
    }

    private static GameObject QuitPanel(Scene scene, Transform root, GameControllerKnife controller, Color accent)
    {
        GameObject panel = Card(scene, root, "QuitPanel", "LEAVE THIS LEVEL?", accent, out Transform card);
        Line(scene, card, "Quit Hint", -250f, 40f, Palette.TextDim).Text = "THE POINTS OF THIS TRY ARE LOST";
        CardButton(scene, card, "YES", -60f, Palette.Negative, () =>
        {
            controller.ResumeTime();
            controller.QuitPanel?.SetActive(false);
            controller.BackToLevels();
        });
        CardButton(scene, card, "NO", 100f, Palette.PanelRaised, controller.QuitGame);
        return panel;
    }

    /// <summary>A full-screen layer holding a card under its title; it fades in when shown.</summary>
    private static GameObject Card(Scene scene, Transform root, string name, string title, Color titleColor, out Transform card)
    {
        GameObject layer = UiKit.Layer(scene, root, name);
        Image image = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        UiKit.Label(scene, image.Transform, "Title", title, UiKit.Center, new Vector2(0f, -450f), new Vector2(CardWidth, 120f), 76f, titleColor);
        card = image.Transform;
        CanvasGroup group = layer.AddComponent<CanvasGroup>();
        Tween entrance = layer.AddComponent<Tween>();
        entrance.Duration = EntranceSeconds;
        entrance.UseRealTime = true;
        entrance.Apply = t => group.Alpha = t;
        layer.SetActive(false);
        return layer;
    }

    private static Label Line(Scene scene, Transform card, string name, float y, float fontSize, Color color) =>
        UiKit.Label(scene, card, name, string.Empty, UiKit.Center, new Vector2(0f, y), new Vector2(CardWidth - 60f, 100f), fontSize, color);

    private static Button CardButton(Scene scene, Transform card, string text, float y, Color color, Action onClick) =>
        UiKit.Button(scene, card, text, text, UiKit.Center, new Vector2(0f, y), WideButton, color, onClick);

    private static Image Shape(Scene scene, Transform parent, string name, Sprite sprite, Vector2 at, float size, Color color)
    {
        Image image = scene.CreateObject(name, parent).AddComponent<Image>();
        image.RaycastTarget = false;
        image.Sprite = sprite;
        image.Color = color;
        image.Place(UiKit.Center, at, new Vector2(size), UiKit.Center);
        return image;
    }
}
