using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The main menu: title and wallet at the top, a tile per game in the middle, the music switch,
/// links, consent and quit buttons at the bottom, and the rating and coming-soon panels over it.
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
    public const float GridY = -30f;

    public static void Build(Scene scene, LinkTargets targets, AudioClip music)
    {
        GameObject cameraObj = scene.CreateObject("Main Camera");
        cameraObj.AddComponent<Camera>().BackgroundColor = Palette.Background;
        MusicPlayer.Create(scene, music);

        GameObject canvas = UiKit.Canvas(scene);
        GameObject menu = scene.CreateObject("Main Menu");
        UseInOverAllGame use = menu.AddComponent<UseInOverAllGame>();

        Label crystals = WalletChip(scene, canvas.Transform, "Crystals", UiKit.TopLeft, new Vector2(40f, 40f), Palette.Crystal);
        Label diamonds = WalletChip(scene, canvas.Transform, "Diamonds", UiKit.TopRight, new Vector2(-40f, 40f), Palette.Diamond);
        GoldManager gold = menu.AddComponent<GoldManager>();
        gold.CrystalText = crystals;
        gold.DiamondText = diamonds;

        UiKit.Label(scene, canvas.Transform, "Title", "ARCADE 11", UiKit.Top, new Vector2(0f, 160f), new Vector2(1000f, 130f), UiKit.TitleFont, Palette.Text)
            .Pivot = new Vector2(0.5f, 0f);
        UiKit.Label(scene, canvas.Transform, "Subtitle", "ELEVEN LITTLE GAMES", UiKit.Top, new Vector2(0f, 290f), new Vector2(1000f, 50f), 38f, Palette.TextDim)
            .Pivot = new Vector2(0.5f, 0f);

        Link link = menu.Add(new Link { Targets = targets });
        BuildGameGrid(scene, canvas.Transform, use, link);
        MainMenuFooter.Build(scene, canvas.Transform, link, use);
        MainMenuPanels.Build(scene, canvas.Transform, link);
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
        gemImage.Sprite = name == "Crystals" ? Sprite.Polygon([new(0f, 0.5f), new(0.5f, 0.1f), new(0.3f, -0.5f), new(-0.3f, -0.5f), new(-0.5f, 0.1f)], 1f, 1f, "crystal") : Sprite.Polygon([new(0f, 0.5f), new(0.5f, 0f), new(0f, -0.5f), new(-0.5f, 0f)], 1f, 1f, "diamond");
        gemImage.Color = color;
        gemImage.Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(56f, 56f), new Vector2(0f, 0.5f));
        Label count = UiKit.Label(scene, chip.Transform, name + "Text", "0", new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(190f, 80f), 56f, Palette.Text, TextAlign.Right);
        count.Pivot = new Vector2(1f, 0.5f);
        return count;
    }

    private static void BuildGameGrid(Scene scene, Transform canvas, UseInOverAllGame use, Link link)
    {
        IReadOnlyList<GameInfo> games = ArcadeGames.All;
        int rows = (games.Count + 1) / 2;
        float gridHeight = (rows * TileHeight) + ((rows - 1) * TileGap);
        GameObject grid = scene.CreateObject("GameIconPanel", canvas);
        Image gridArea = grid.AddComponent<Image>();
        gridArea.Color = Color.Clear;
        gridArea.RaycastTarget = false;
        gridArea.Place(UiKit.Center, new Vector2(0f, GridY), new Vector2((2 * TileWidth) + TileGap, gridHeight));

        for (int i = 0; i < games.Count; i++)
        {
            int column = i % 2;
            int row = i / 2;
            bool alone = i == games.Count - 1 && games.Count % 2 == 1;
            float x = alone ? 0f : (column == 0 ? -1f : 1f) * ((TileWidth + TileGap) / 2f);
            float y = (-gridHeight / 2f) + (TileHeight / 2f) + (row * (TileHeight + TileGap));
            GameTile.Build(scene, grid.Transform, games[i], new Vector2(x, y), new Vector2(TileWidth, TileHeight), use, link);
        }

        MainMenuGameIconPanelMove move = grid.AddComponent<MainMenuGameIconPanelMove>();
        CanvasGroup group = grid.AddComponent<CanvasGroup>();
        Tween slide = grid.AddComponent<Tween>();
        slide.Duration = GridSlideSeconds;
        slide.Apply = t =>
        {
            group.Alpha = t;
            gridArea.Position = new Vector2(0f, GridY + ((1f - t) * 120f));
        };
        slide.Ended += move.AnimatorDisable;
        move.anim = slide;
    }
}
