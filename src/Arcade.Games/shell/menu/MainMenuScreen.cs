/*
 * Assembles the main menu scene: camera and music, a menu object carrying the behaviours, then the
 * canvas content from the wallet down to the fade panel. Build runs once per scene and its order
 * matters, because the grid, footer and panels take the Link, UseInOverAllGame and PrivacyPanel
 * made before them. BuildGameGrid works out whether the tiles fit between the subtitle and the
 * footer, falls back to a scrolling grid when they don't, and attaches the opening slide. After
 * that the components run the menu on their own.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The main menu: title and wallet at the top, a tile per game in the middle, the music switch,
/// links, privacy and quit buttons at the bottom, and the rating, coming-soon and privacy panels over it.
/// </summary>
public static class MainMenuScreen
{
    public const string Name = "Main Menu";

    /// <summary>The menu's build index, which the games' ways home load.</summary>
    public const int BuildIndex = 1;
    public const float TileWidth = 486f;
    public const float TileHeight = 168f;
    public const float TileGap = 20f;
    public const float IconSize = 136f;
    public const float GridSlideSeconds = 0.6f;

    // The grid hangs below the subtitle and is centred in the room left above the footer.
    public const float GridTop = 360f;
    /// <summary>
    /// The subtitle ends at 290 + 50 = 340, so GridTop leaves 20 below it. The footer buttons reach
    /// 218 up, so this leaves 62 above them. Changing the subtitle or MainMenuFooter.Reach calls
    /// for checking both numbers.
    /// </summary>
    public const float FooterRoom = 280f;

    public static void Build(Scene scene, LinkTargets targets, AudioClip music, DemoCatalogue? demos = null)
    {
        GameObject cameraObj = scene.CreateObject("Main Camera");
        cameraObj.AddComponent<Camera>().BackgroundColor = Palette.Background;
        MusicPlayer.Create(scene, music);

        GameObject canvas = UiKit.Canvas(scene);
        GameObject menu = scene.CreateObject("Main Menu");
        UseInOverAllGame use = menu.AddComponent<UseInOverAllGame>();
        // Without a catalogue the idle demo still gets DemoCatalogue.None, so Demos is not null.
        menu.Add(new IdleDemo { Demos = demos ?? DemoCatalogue.None });

        Label crystals = WalletChip(scene, canvas.Transform, "Crystals", UiKit.TopLeft, new Vector2(40f, 40f), Palette.Crystal);
        Label diamonds = WalletChip(scene, canvas.Transform, "Diamonds", UiKit.TopRight, new Vector2(-40f, 40f), Palette.Diamond);
        GoldManager gold = menu.AddComponent<GoldManager>();
        gold.CrystalText = crystals;
        gold.DiamondText = diamonds;

        // The title spans 160 to 290 from its top-edge pivot, and the subtitle starts exactly
        // there.
        UiKit.Label(scene, canvas.Transform, "Title", "ARCADE 11", UiKit.Top, new Vector2(0f, 160f), new Vector2(1000f, 130f), UiKit.TitleFont, Palette.Text)
            .Pivot = new Vector2(0.5f, 0f);
        UiKit.Label(scene, canvas.Transform, "Subtitle", "ELEVEN LITTLE GAMES", UiKit.Top, new Vector2(0f, 290f), new Vector2(1000f, 50f), 38f, Palette.TextDim)
            .Pivot = new Vector2(0.5f, 0f);

        // Targets is set before the component joins the menu object. UseInOverAllGame looks this
        // Link up in its Start, so one must be in the scene by then.
        Link link = menu.Add(new Link { Targets = targets });
        PrivacyPanel privacy = menu.AddComponent<PrivacyPanel>();
        BuildGameGrid(scene, canvas.Transform, use, link);
        MainMenuFooter.Build(scene, canvas.Transform, link, use, privacy);
        MainMenuPanels.Build(scene, canvas.Transform, link, privacy);
        link.Notice = Toast.Create(scene, canvas.Transform, UiKit.Bottom, new Vector2(0f, -(MainMenuFooter.Reach + 20f)));
        // Made last, so that it follows everything else on the canvas. UseInOverAllGame reads it
        // through the Link as the panel to fade when leaving the menu.
        link.NavFadePanel = FadePanel.Create(scene, canvas.Transform, "NavFadePanel", Palette.Fade);
    }

    private static Label WalletChip(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 position, Color color)
    {
        var size = new Vector2(300f, 96f);
        Image chip = UiKit.Panel(scene, parent, name, anchor, position, size, Palette.Panel);
        chip.RaycastTarget = false;
        GameObject gem = scene.CreateObject("Gem", chip.Transform);
        Image gemImage = gem.AddComponent<Image>();
        gemImage.RaycastTarget = false;
        // The name also picks the shape: exactly "Crystals" gives the five-cornered gem, and any
        // other name gives the diamond.
        gemImage.Sprite = name == "Crystals" ? Sprite.Polygon([new(0f, 0.5f), new(0.5f, 0.1f), new(0.3f, -0.5f), new(-0.3f, -0.5f), new(-0.5f, 0.1f)], 1f, 1f, "crystal") : Sprite.Polygon([new(0f, 0.5f), new(0.5f, 0f), new(0f, -0.5f), new(-0.5f, 0f)], 1f, 1f, "diamond");
        gemImage.Color = color;
        gemImage.Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(56f, 56f), new Vector2(0f, 0.5f));
        // The "0" stands until GoldManager, which receives the returned label, writes to it.
        // Pinned at its right edge, the number grows leftwards towards the gem.
        Label count = UiKit.Label(scene, chip.Transform, name + "Text", "0", new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(190f, 80f), 56f, Palette.Text, TextAlign.Right);
        count.Pivot = new Vector2(1f, 0.5f);
        return count;
    }

    private static void BuildGameGrid(Scene scene, Transform canvas, UseInOverAllGame use, Link link)
    {
        IReadOnlyList<GameInfo> games = ArcadeGames.All;
        // Rounds up, so an odd game gets a row of its own: 11 games make 6 rows and a height of 6
        // * 168 + 5 * 20 = 1108.
        int rows = (games.Count + 1) / 2;
        float gridHeight = (rows * TileHeight) + ((rows - 1) * TileGap);
        float gridWidth = (2 * TileWidth) + TileGap;
        float room = canvas.GameObject.GetComponentInParent<Canvas>()!.ReferenceHeight - GridTop - FooterRoom;
        // Half of the spare room goes above the grid. With a reference height of 1920 the room is
        // 1280, so 11 games start at 360 + 86 = 446. When the tiles don't fit, the spare is
        // negative and the grid stays at GridTop.
        float gridY = GridTop + MathF.Max(0f, (room - gridHeight) / 2f);
        GameObject grid = scene.CreateObject("GameIconPanel", canvas);
        UiElement gridArea;
        if (gridHeight <= room)
        {
            Image area = grid.AddComponent<Image>();
            area.Color = Color.Clear;
            area.RaycastTarget = false;
            gridArea = area;
        }
        else
        {
            // A screen too short for every tile scrolls them.
            ScrollGrid scroll = grid.AddComponent<ScrollGrid>();
            scroll.Columns = 2;
            scroll.CellSize = new Vector2(TileWidth, TileHeight);
            scroll.Spacing = new Vector2(TileGap);
            scroll.Padding = 0f;
            gridArea = scroll;
        }

        // A grid that fits keeps its full height; a scrolling one is cut to the room and scrolls
        // the rest.
        gridArea.Place(UiKit.Top, new Vector2(0f, gridY), new Vector2(gridWidth, MathF.Min(room, gridHeight)));
        for (int i = 0; i < games.Count; i++)
        {
            int column = i % 2;
            int row = i / 2;
            // An odd last tile is centred across both columns instead of standing at the left.
            bool alone = i == games.Count - 1 && games.Count % 2 == 1;
            float x = alone ? 0f : (column == 0 ? -1f : 1f) * ((TileWidth + TileGap) / 2f);
            // Tile positions count from the grid's middle. With 6 rows the first centre is at -554
            // + 84 = -470 and the last at 470.
            float y = (-gridHeight / 2f) + (TileHeight / 2f) + (row * (TileHeight + TileGap));
            GameTile.Build(scene, grid.Transform, games[i], new Vector2(x, y), new Vector2(TileWidth, TileHeight), use, link);
        }

        MainMenuGameIconPanelMove move = grid.AddComponent<MainMenuGameIconPanelMove>();
        CanvasGroup group = grid.AddComponent<CanvasGroup>();
        Tween slide = grid.AddComponent<Tween>();
        slide.Duration = GridSlideSeconds;
        // At t = 0 the grid is transparent and 120 units low; at t = 1 it is opaque and exactly at
        // gridY, so the slide leaves no offset behind.
        slide.Apply = t =>
        {
            group.Alpha = t;
            gridArea.Position = new Vector2(0f, gridY + ((1f - t) * 120f));
        };
        slide.Ended += move.AnimatorDisable;
        // AnimatorDisable uses anim without a null check, so it must be set before the slide can
        // end.
        move.anim = slide;
    }
}
