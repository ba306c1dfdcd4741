/*
 * Builds the canvas of one level and hands its changing parts to the objects that drive them.
 * KnifeScreen.Build calls Build once the controller and the GameUI exist; the labels, panels and
 * stars made here are then stored in properties of those two, which is how play reaches them
 * later. StarBar and KnifeColumn add the two gauges: the first is driven through a StarLoadingBar
 * component, the second through the area and icon template given to GameUI. Offsets grow
 * downwards, so a distance up from the foot of the canvas is passed as a negative y.
 */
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
    /// <summary>
    /// Measured from the top of one icon to the top of the next, so icons 68 high stand 2 apart.
    /// GameUI places the icons by this same value.
    /// </summary>
    public const float IconSpacing = 70f;

    /// <summary>From the foot of the canvas, which the engine keeps above the advertisement strip.</summary>
    public const float IconColumnBottom = 70f;

    /// <summary>Under the waiting knife, from the foot of the canvas.</summary>
    public const float HintFromBottom = 130f;

    /// <summary>Levels up to this one say how to throw until the first throw.</summary>
    public const int HintLevels = 2;

    private static readonly HowToLine[] HowToPlay =
    [
        new("Tap, Space or Up throws a knife", "Tap or A throws a knife"),
        "Hit every fruit on the turning log",
        "Never hit a knife already stuck there",
        "Knives left behind the ready one score",
    ];

    public static void Build(Scene scene, GameControllerKnife controller, GameUI ui, KnifeLevel level, DemoPlay? watchHow)
    {
        Color accent = ArcadeGames.Knife.Accent;
        GamePanels panels = GamePanels.OnCanvas(scene, accent);
        Transform root = panels.Root;

        UiKit.Label(scene, root, "Level Caption", controller.Caption, UiKit.TopLeft, new Vector2(44f, 74f), new Vector2(320f, 80f), 46f, Palette.TextDim, TextAlign.Left);
        HudButton.Pause(scene, root, UiKit.TopRight, new Vector2(-50f, 62f), controller.PauseGame, size: 104f);
        // GameUI rewrites this text on its first Update, even for zero points, because its last
        // shown score starts at -1.
        ui.ScoreText = UiKit.Label(scene, root, "ScoreText", "0", UiKit.Top, new Vector2(0f, 48f), new Vector2(400f, 110f), 96f, Palette.Text);
        ui.ScoreText.Pivot = new Vector2(0.5f, 0f);
        StarBar(scene, root, accent);
        KnifeColumn(scene, root, ui, level.Knives);
        if (level.Number <= HintLevels)
        {
            Label hint = UiKit.Label(scene, root, "Throw Hint", "TAP OR PRESS SPACE TO THROW", UiKit.Bottom, new Vector2(0f, -HintFromBottom), new Vector2(1000f, 60f), 42f, Palette.TextDim);
            // The index rises with the first throw, when GameUI greys an icon, and never falls
            // again, so the hint does not return.
            hint.GameObject.Add(new ShownUntil { Done = () => ui.KnifeIconIndexToChange > 0 });
            PadWording.On(hint, "TAP OR PRESS A TO THROW");
        }

        LevelCard won = panels.LevelWon(controller, controller.NextLevelLoad, controller.RetryLevelLoad, card =>
        {
            // Stars are taken by position, so the card must give at least three, in the order they
            // are earned.
            GameObject[] stars = card.Stars();
            (controller.FirstStar, controller.SecondStar, controller.ThirdStar) = (stars[0], stars[1], stars[2]);
            ui.WinScoreText = card.Line("WinScoreText", fontSize: 60f);
            ui.CrystalText = card.Crystals("CrystalText", 64f);
            controller.CrystalsPaidText = card.Line("CrystalsPaidText", fontSize: 40f, color: Palette.Crystal);
        }, Palette.Positive);
        LevelCard lost = panels.LevelLost(controller, controller.RetryLevelLoad, watchHow, card =>
        {
            ui.FailedScoreText = card.Number("POINTS", "FailedScoreText");
            controller.FailedHintText = card.Line("FailedHintText", fontSize: 40f, color: Palette.TextDim);
        });
        (controller.LevelCompletePanel, controller.CompleteLevelText) = (won.Panel, won.Caption);
        (controller.LevelFailedPanel, controller.FailedLevelText) = (lost.Panel, lost.Caption);
        panels.AroundLevel(controller, HowToPlay, restart: true, "THE POINTS OF THIS TRY ARE LOST");
    }

    private static void StarBar(Scene scene, Transform root, Color accent)
    {
        // Knife must have star thresholds: without them the next use of this value throws and the
        // level is not built.
        StarThresholds earnedAt = ArcadeGames.Knife.Stars!;
        GameObject barObj = scene.CreateObject("Star Bar", root);
        Slider slider = barObj.Add(new Slider
        {
            Min = 0f,
            Max = earnedAt.Third,
            Interactable = false,
            RaycastTarget = false,
            TrackColor = Palette.PanelRaised,
            FillColor = accent,
        });
        slider.Place(UiKit.Top, new Vector2(0f, BarY), new Vector2(BarWidth, BarHeight));

        int[] thresholds = [earnedAt.First, earnedAt.Second, earnedAt.Third];
        var stars = new Image[thresholds.Length];
        for (int i = 0; i < thresholds.Length; i++)
        {
            // Places each star in proportion to its points, measured from the bar's middle: a
            // threshold at half of the third gives 300 - 300 = 0, and the third gives 600 - 300 =
            // 300, the right end. BarWidth is a float, so the division keeps its fraction.
            float x = (BarWidth * thresholds[i] / earnedAt.Third) - (BarWidth / 2f);
            stars[i] = UiKit.Icon(scene, barObj.Transform, $"Bar Star {i + 1}", UiShapes.Star, new Vector2(x, -BarHeight), HudStarSize, Palette.PanelRaised);
        }

        // Each knife looks this component up as it wakes and throws if there is none.
        barObj.Add(new StarLoadingBar { StartBar = slider, Stars = stars });
    }

    private static void KnifeColumn(Scene scene, Transform root, GameUI ui, int knives)
    {
        // The last icon adds its own height instead of a full spacing: 7 knives give 490 - 2 =
        // 488.
        var size = new Vector2(IconWidth, (knives * IconSpacing) + (IconHeight - IconSpacing));
        // Keep only icons under this area, since GameUI greys its children by index.
        ui.panelKnifes = UiKit.Area(scene, root, "panelKnifes", UiKit.BottomLeft, new Vector2(56f, -IconColumnBottom), size).GameObject;
        // The icon is made without a parent; GameUI puts each copy into the column and sets its
        // position.
        ui.iconKnife = new Template("Knife Icon", s =>
            UiKit.Picture(s, null, "Knife Icon", KnifeArt.Icon, UiKit.Top, Vector2.Zero, new Vector2(IconWidth, IconHeight), Palette.Text).GameObject);
    }
}
