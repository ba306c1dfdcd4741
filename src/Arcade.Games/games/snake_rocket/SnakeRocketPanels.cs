using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>The snake screen's UI: the start menu, the in-game display, the game over, pause and quit, loading and fade.</summary>
public static class SnakeRocketPanels
{
    /// <summary>Height of the band at the top that holds the score and the buttons, in reference pixels.</summary>
    public const float HudBand = 230f;

    private static Color Accent => ArcadeGames.SnakeRocket.Accent;

    public static void Build(Scene scene, GameController controller, bool rocket)
    {
        GamePanels panels = GamePanels.OnCanvas(scene, Accent);
        Label score = GamePanel(scene, panels.Root, controller);
        panels.Around(controller, MenuPanel(panels, controller, rocket), GameController.BestKey, CrystalRule.PerPoints(GameController.ScorePerCrystal), score, "GameOverPanel", "EndFadePanel", retry: controller.StartGame);
        LoadingPanel(scene, panels.Root);
    }

    private static Label GamePanel(Scene scene, Transform root, GameController controller)
    {
        GameObject panel = scene.CreateObject("GamePanel", root);
        controller.GamePanel = panel;
        panel.SetActive(false);

        // The in-game display lets presses through to the field, except on its own buttons.
        Image area = panel.AddComponent<Image>();
        area.Fill();
        area.Color = Color.Clear;
        area.RaycastTarget = false;

        // The score and the two buttons stand on a band of their own, and new rows come into
        // view below it rather than under them.
        Image band = UiKit.Panel(scene, panel.Transform, "HudBand", UiKit.Top, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, HudBand), Palette.Background);
        band.Sprite = UiShapes.Bar;
        band.RaycastTarget = false;
        Image edge = UiKit.Panel(scene, band.Transform, "Edge", UiKit.Bottom, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, 6f), Accent.WithAlpha(0.45f));
        edge.Sprite = UiShapes.Bar;
        edge.RaycastTarget = false;
        HudButton.Corners(scene, panel.Transform, controller, 40f, 60f);
        return UiKit.Label(scene, panel.Transform, "ScoreText", "0", UiKit.Top, new Vector2(0f, 60f), new Vector2(500f, 140f), 120f);
    }

    private static StartPanel MenuPanel(GamePanels panels, GameController controller, bool rocket)
    {
        var steer = new HowToLine("Drag, or hold Left / Right, to steer.", "Steer with the D-pad or the stick.");
        HowToLine[] lines = rocket
            ? [steer, "Your rocket fires by itself: break the", new("blocks before you reach them. Space plays.", "blocks before you reach them. A plays.")]
            : [steer, "Each hit takes one ball and one point", new("off a block. Eat dots to grow. Space plays.", "off a block. Eat dots to grow. A plays.")];
        return panels.Start(rocket ? "ROCKET BRICK" : "SNAKE BRICK", null, lines, controller.StartGame, controller.GoHome, shown: true);
    }

    private static void LoadingPanel(Scene scene, Transform root)
    {
        GameObject layer = UiKit.Layer(scene, root, "LoadingPanel", Palette.Background);
        Label name = UiKit.Label(scene, layer.Transform, "LoadingGameName", "SNAKE BALL GAME", UiKit.Center, new Vector2(0f, -120f), new Vector2(1000f, 120f), 90f, Accent);
        Image track = UiKit.Panel(scene, layer.Transform, "Bar Track", UiKit.Center, new Vector2(0f, 60f), new Vector2(700f, 36f), Palette.Panel);
        GameObject fill = scene.CreateObject("Bar", track.Transform);
        Image bar = fill.AddComponent<Image>();
        bar.Fill();
        // Same 700 by 36 as the track, with a corner radius of half the height, so a full bar
        // covers the track and has round ends.
        bar.Sprite = UiKit.Rounded(new Vector2(700f, 36f), 18f);
        bar.Color = Accent;
        LoadingPanelScript loading = layer.AddComponent<LoadingPanelScript>();
        loading.loadingTime = SnakeRocketScreen.LoadingSeconds;
        loading.loagingBar = bar;
        layer.AddComponent<NameSwitch>().LoadingGameName = name;
    }
}
