/*
 * Builds the select screen into a scene in one pass and keeps nothing between calls. Build first
 * lays out the canvas, titles and empty grid, then passes the button template, grid object, level
 * list, loading layer and fade to the game's AddManager. The controls that come back supply the
 * manager and the Back action, so the erase panel, escape key, header buttons and watch toggle can
 * only be wired after that call. Creation order among the canvas's children also decides what
 * draws on top.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// A level game's select screen: the game's title over a scrolling grid of level buttons, a
/// back button, the erase button with its question, the loading overlay and the fade panel.
/// </summary>
public static class LevelSelectScreen
{
    public const int Columns = 4;
    public const float CellSize = 210f;
    public const float CellSpacing = 34f;
    public const float GridTop = 420f;
    public const float GridWidth = 1000f;
    public const float BottomMargin = 70f;
    public const float BackButtonSize = 124f;
    public const float TitleFont = 100f;

    /// <summary>
    /// The tip is the point at x = -0.4 and the other two share x = 0.3, so the triangle points
    /// left.
    /// </summary>
    private static readonly Sprite BackArrow = Sprite.Polygon([new(0.3f, 0.5f), new(-0.4f, 0f), new(0.3f, -0.5f)], 1f, 1f, "back arrow");

    public static void Build(Scene scene, LevelSelectGame game, DemoCatalogue demos)
    {
        GameInfo info = game.Info;
        GameObject cameraObj = scene.CreateObject("Main Camera");
        cameraObj.AddComponent<Camera>().BackgroundColor = Palette.Background;
        GameObject canvas = UiKit.Canvas(scene, accent: info.Accent);
        // The grid gets the height left between GridTop and BottomMargin: a reference height of
        // 1920 would give 1920 - 420 - 70 = 1430.
        float gridHeight = canvas.GetComponent<Canvas>()!.ReferenceHeight - GridTop - BottomMargin;

        UiKit.Label(scene, canvas.Transform, "Title", info.Title, UiKit.Top, new Vector2(0f, 190f), new Vector2(1000f, 120f), TitleFont, info.Accent)
            .Pivot = new Vector2(0.5f, 0f);
        Label subtitle = UiKit.Label(scene, canvas.Transform, "Subtitle", LevelWatch.SelectText, UiKit.Top, new Vector2(0f, 320f), new Vector2(1000f, 50f), 40f, Palette.TextDim);
        subtitle.Pivot = new Vector2(0.5f, 0f);

        // Shares the grid's rectangle and is created before it, so it stays behind the buttons;
        // with RaycastTarget off it takes no pointer hits.
        UiKit.Panel(scene, canvas.Transform, "Grid Backdrop", UiKit.Top, new Vector2(0f, GridTop), new Vector2(GridWidth, gridHeight), Palette.Panel)
            .RaycastTarget = false;
        GameObject spacer = scene.CreateObject("Spacer", canvas.Transform);
        ScrollGrid grid = spacer.AddComponent<ScrollGrid>();
        grid.Place(UiKit.Top, new Vector2(0f, GridTop), new Vector2(GridWidth, gridHeight));
        grid.Columns = Columns;
        grid.CellSize = new Vector2(CellSize);
        grid.Spacing = new Vector2(CellSpacing);
        grid.Padding = CellSpacing;

        // Filled once the manager exists, but drawn under the loading overlay and the fade.
        GameObject header = scene.CreateObject("Header", canvas.Transform);
        GameObject dialogs = scene.CreateObject("Dialogs", canvas.Transform);
        GameObject loading = LoadingOverlay(scene, canvas.Transform, info.Accent);
        GameObject fade = FadePanel.Create(scene, canvas.Transform, "NavFadePanel", Palette.Fade);

        var parts = new LevelSelectParts(LevelButtonTemplate.Create(game, info.Accent), spacer, LevelList(game.LevelCount), loading, fade);
        LevelSelectControls controls = game.AddManager(scene.CreateObject("Level Manager"), parts);

        GameObject erasePanel = ErasePanel.Create(scene, dialogs.Transform, controls.Manager);
        // Pairs the erase panel with the action that hides it, and uses the same Back action as
        // the on-screen button so both leave alike.
        controls.Manager.GameObject.Add(new EscapeKey { Dialogs = [(erasePanel, () => erasePanel.SetActive(false))], Back = controls.Back });
        UiKit.IconButton(scene, header.Transform, "Back", BackArrow, UiKit.TopLeft, new Vector2(50f, 70f), BackButtonSize, Palette.PanelRaised, Palette.Text, controls.Back);
        // Pressing this only opens the question; nothing is erased by this handler.
        Button erase = UiKit.Button(scene, header.Transform, "Erase", "ERASE", UiKit.TopRight, new Vector2(-50f, 84f), new Vector2(220f, 96f), Palette.PanelRaised, () => erasePanel.SetActive(true), 40f);
        erase.GetComponentInChildren<Label>()!.Color = Palette.Negative;

        // The watch must exist before its button, whose handler is watch.Switch; the button is
        // then handed back as Toggle so Switch can recolour it.
        LevelWatch watch = controls.Manager.GameObject.Add(new LevelWatch { Game = info, Demos = demos, Subtitle = subtitle });
        // Sits 240 further in than the erase button, which is 220 wide, leaving a gap of 20.
        watch.Toggle = UiKit.Button(scene, header.Transform, "Watch", LevelWatch.ToggleText, UiKit.TopRight, new Vector2(-290f, 84f), new Vector2(220f, 96f), Palette.PanelRaised, watch.Switch, 40f);
        controls.Manager.Watch = watch;
    }

    /// <summary>The levels in order, labelled with their numbers; a fresh player can open only the first.</summary>
    private static List<LevelSelectManager.Level> LevelList(int count)
    {
        // A count of zero gives an empty list, and a negative one throws here. Numbering starts at
        // 1, so the first entry is the open one.
        var levels = new List<LevelSelectManager.Level>(count);
        for (int i = 1; i <= count; i++)
        {
            levels.Add(new LevelSelectManager.Level { LevelText = Numbers.Plain(i), IsInteractable = i == 1 });
        }

        return levels;
    }

    /// <summary>
    /// Returned hidden; it has to be created before the manager because it is one of the parts
    /// given to it.
    /// </summary>
    private static GameObject LoadingOverlay(Scene scene, Transform canvas, Color accent)
    {
        GameObject layer = UiKit.Layer(scene, canvas, "LoadingPanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(620f, 220f));
        UiKit.Caption(scene, card.Transform, "Text", "LOADING", 72f, accent);
        layer.SetActive(false);
        return layer;
    }
}
