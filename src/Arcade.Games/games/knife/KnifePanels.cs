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
    public const float BarWidth = 600f;
    public const float BarHeight = 46f;
    public const float BarY = 200f;
    public const float HudStarSize = 54f;
    public const float IconWidth = 36f;
    public const float IconHeight = 68f;
    public const float IconSpacing = 70f;

    /// <summary>From the foot of the canvas, which the engine keeps above the advertisement strip.</summary>
    public const float IconColumnBottom = 70f;

    /// <summary>Under the waiting knife, from the foot of the canvas.</summary>
    public const float HintFromBottom = 130f;

    /// <summary>Levels up to this one say how to throw until the first throw.</summary>
    public const int HintLevels = 2;

    public const float EntranceSeconds = 0.35f;
    public static float StarBarMax => ArcadeGames.Knife.Stars!.Third;

    private static readonly Vector2 BottomLeft = new(0f, 1f);

    public static void Build(Scene scene, GameControllerKnife controller, GameUI ui, KnifeLevel level, DemoPlay? watchHow)
    {
        Color accent = ArcadeGames.Knife.Accent;
        GamePanels panels = GamePanels.OnCanvas(scene, accent);
        Transform root = panels.Root;

        UiKit.Label(scene, root, "Level Caption", "Level  " + Numbers.Plain(level.Number), UiKit.TopLeft, new Vector2(44f, 74f), new Vector2(320f, 80f), 46f, Palette.TextDim, TextAlign.Left);
        HudButton.Pause(scene, root, UiKit.TopRight, new Vector2(-50f, 62f), controller.PauseGame, size: 104f);
        ui.ScoreText = UiKit.Label(scene, root, "ScoreText", "0", UiKit.Top, new Vector2(0f, 48f), new Vector2(400f, 110f), 96f, Palette.Text);
        ui.ScoreText.Pivot = new Vector2(0.5f, 0f);
        StarBar(scene, root, accent);
        KnifeColumn(scene, root, ui, level.Knives);
        if (level.Number <= HintLevels)
        {
            Label hint = UiKit.Label(scene, root, "Throw Hint", "TAP OR PRESS SPACE TO THROW", UiKit.Bottom, new Vector2(0f, -HintFromBottom), new Vector2(1000f, 60f), 42f, Palette.TextDim);
            hint.GameObject.Add(new ThrowHint { Ui = ui });
            PadWording.On(hint, "TAP OR PRESS A TO THROW");
        }

        controller.LevelCompletePanel = CompletePanel(panels, controller, ui, level);
        controller.LevelFailedPanel = FailedPanel(panels, controller, ui, watchHow);
        controller.PausePanel = PausePanel(panels, controller, level);
        controller.QuitPanel = panels.Quit(() =>
        {
            controller.QuitPanel?.SetActive(false);
            controller.BackToLevels();
        }, controller.QuitGame, GamePanels.LeaveLevelQuestion, "THE POINTS OF THIS TRY ARE LOST");
        controller.NavFadePanel = panels.Fade();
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

        StarThresholds earnedAt = ArcadeGames.Knife.Stars!;
        int[] thresholds = [earnedAt.First, earnedAt.Second, earnedAt.Third];
        var stars = new Image[thresholds.Length];
        for (int i = 0; i < thresholds.Length; i++)
        {
            float x = (BarWidth * thresholds[i] / StarBarMax) - (BarWidth / 2f);
            stars[i] = UiKit.Icon(scene, barObj.Transform, $"Bar Star {i + 1}", UiShapes.Star, new Vector2(x, -BarHeight), HudStarSize, Palette.PanelRaised);
        }

        barObj.Add(new StarBarMarks { Bar = slider, Stars = stars, Thresholds = thresholds, EarnedColor = StarRow.Earned });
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

    private static GameObject CompletePanel(GamePanels panels, GameControllerKnife controller, GameUI ui, KnifeLevel level)
    {
        PanelColumn card = panels.ResultCard("LevelCompletePanel");
        card.Title("LEVEL COMPLETE", Palette.Positive);
        controller.CompleteLevelText = card.Line("CompleteLevelText", fontSize: 56f);
        GameObject[] stars = card.Stars();
        (controller.FirstStar, controller.SecondStar, controller.ThirdStar) = (stars[0], stars[1], stars[2]);
        ui.WinScoreText = card.Line("WinScoreText", fontSize: 60f);
        ui.CrystalText = card.Crystals("CrystalText", 64f);
        controller.CrystalsPaidText = card.Line("CrystalsPaidText", fontSize: 40f, color: Palette.Crystal);
        if (level.Number < ArcadeGames.Knife.LevelCount)
        {
            card.Button("NEXT LEVEL", controller.NextLevelLoad, primary: true);
        }

        card.Button("RETRY", controller.RetryLevelLoad);
        card.Button("LEVELS", controller.BackToLevels);
        return FadesIn(card.Done());
    }

    private static GameObject FailedPanel(GamePanels panels, GameControllerKnife controller, GameUI ui, DemoPlay? watchHow)
    {
        PanelColumn card = panels.ResultCard("LevelFailedPanel");
        card.Title("LEVEL FAILED", Palette.Negative);
        controller.FailedLevelText = card.Line("FailedLevelText", fontSize: 56f);
        ui.FailedScoreText = card.Number("POINTS", "FailedScoreText");
        controller.FailedHintText = card.Line("FailedHintText", fontSize: 40f, color: Palette.TextDim);
        GameObject retry = card.Button("RETRY", controller.RetryLevelLoad, primary: true).GameObject;
        card.WatchHow(watchHow);
        card.Button("LEVELS", controller.BackToLevels);
        GameObject panel = FadesIn(card.Done());

        // The retry comes once the panel is in, so that a tap meant for the knife does not land on it.
        retry.SetActive(false);
        ui.restartButton = retry;
        panel.GetComponent<Tween>()!.Ended += ui.ShowRestartButton;
        return panel;
    }

    private static GameObject PausePanel(GamePanels panels, GameControllerKnife controller, KnifeLevel level) => panels.Pause(
        controller.PauseGame,
        [
            new("Tap, Space or Up throws a knife", "Tap or A throws a knife"),
            "Hit every fruit on the turning log",
            "Never hit a knife already stuck there",
            "Knives left behind the ready one score",
        ],
        ("RESTART", () =>
        {
            controller.PausePanel?.SetActive(false);
            if (controller.Screens.Catalogue.Find(ArcadeGames.Knife.LevelName(level.Number)) is { } screen)
            {
                controller.RetryGame(screen.Index);
            }
        }
    ),
        ("QUIT", () =>
        {
            controller.PauseGame();
            controller.QuitGame();
        }
    ));

    /// <summary>An end panel that fades in over the log when it shows.</summary>
    private static GameObject FadesIn(GameObject panel)
    {
        CanvasGroup group = panel.AddComponent<CanvasGroup>();
        Tween entrance = panel.AddComponent<Tween>();
        entrance.Duration = EntranceSeconds;
        entrance.UseRealTime = true;
        entrance.Apply = t => group.Alpha = t;
        return panel;
    }
}
