/*
 * Builds a test screen with two independent parts: canvas buttons that load the catalogue's
 * screens, and a row of sprites placed straight in the world. Build creates the camera and canvas
 * first, because the title and list hang on that canvas, then fills the list and calls
 * BuildGallery. Shapes makes the sprites, and BuildGallery scales, spaces and tints them.
 */
using System.Globalization;
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade;

/// <summary>
/// The developers' sandbox: a scrolling list of every screen in the catalogue, each opened by a
/// click, above a strip of every generated sprite shape so the back end's look can be checked at
/// a glance.
/// </summary>
public static class SandboxScreen
{
    public const string Name = "sandbox";

    /// <summary>
    /// The list and row measures are in canvas units; the gallery ones below are in world units.
    /// </summary>
    private const float ListTop = 260f;
    private const float ListBottomMargin = 300f;
    private const float RowWidth = 920f;
    private const float RowHeight = 130f;
    private const float RowGap = 22f;
    private const float RowFont = 48f;
    private const float GalleryY = -4.2f;
    private const float GallerySpacing = 0.48f;
    private const float GalleryShapeSize = 0.4f;
    /// <summary>
    /// Sets the pixel array's length, the row arithmetic and the texture's size alike, so all three
    /// change together.
    /// </summary>
    private const int CheckerSide = 8;

    /// <summary>
    /// Shapes also takes entry 3 for the checkerboard, so at least four colours must remain.
    /// </summary>
    private static readonly Color[] GalleryColors =
    [
        Color.FromHex("#FF5A5F"), Color.FromHex("#FFD166"), Color.FromHex("#06D6A0"), Color.FromHex("#4FC3F7"),
        Color.FromHex("#B388FF"), Color.FromHex("#FF8A65"),
    ];

    public static void Build(Scene scene)
    {
        scene.CreateObject("Main Camera").AddComponent<Camera>().BackgroundColor = Palette.Background;
        GameObject canvas = UiKit.Canvas(scene);
        UiKit.Label(scene, canvas.Transform, "Title", "SANDBOX", UiKit.Top, new Vector2(0f, 90f), new Vector2(1000f, 120f), UiKit.TitleFont, Palette.Shell)
            .Pivot = new Vector2(0.5f, 0f);

        GameObject list = scene.CreateObject("Screen List", canvas.Transform);
        ScrollGrid grid = list.AddComponent<ScrollGrid>();
        grid.AnchorMin = Vector2.Zero;
        grid.AnchorMax = Vector2.One;
        grid.Pivot = new Vector2(0.5f, 0f);
        grid.Position = new Vector2(0f, ListTop);
        // The anchors span the canvas, so this size is relative to it: full width, and 260 + 300 =
        // 560 units less than its height.
        grid.Size = new Vector2(0f, -(ListTop + ListBottomMargin));
        grid.Columns = 1;
        grid.CellSize = new Vector2(RowWidth, RowHeight);
        grid.Spacing = new Vector2(0f, RowGap);

        // The catalogue is read once here; a screen added to it later gets no row until the
        // sandbox is built again.
        foreach (ScreenEntry entry in scene.Engine.Screens.Catalogue.Entries)
        {
            string caption = string.Create(CultureInfo.InvariantCulture, $"{entry.Index}  {entry.Name}");
            UiKit.Button(scene, list.Transform, entry.Name, caption, UiKit.TopLeft, Vector2.Zero, grid.CellSize, Palette.PanelRaised, () => scene.Engine.Screens.Load(entry.Index), RowFont);
        }

        BuildGallery(scene);
    }

    private static void BuildGallery(Scene scene)
    {
        Sprite[] shapes = Shapes();
        // Centres the row on x = 0: eleven shapes have ten gaps, so it runs from -2.4 to 2.4.
        float left = -(shapes.Length - 1) * GallerySpacing / 2f;
        for (int i = 0; i < shapes.Length; i++)
        {
            GameObject shape = scene.CreateObject(shapes[i].Name);
            shape.Transform.Position = new Vector3(left + (i * GallerySpacing), GalleryY, 0f);
            Vector2 size = shapes[i].Size;
            // Scaling by the longer side keeps proportions: a 1 by 0.7 shape gets 0.4 and is drawn
            // 0.4 by 0.28.
            float fit = GalleryShapeSize / MathF.Max(size.X, size.Y);
            shape.Transform.LocalScale = new Vector3(fit, fit, 1f);
            SpriteRenderer renderer = shape.AddComponent<SpriteRenderer>();
            renderer.Sprite = shapes[i];
            // White leaves a texture's own pixel colours unchanged. Other shapes cycle through the
            // six colours, so the shape at index 6 takes colour 0 again.
            renderer.Color = shapes[i].Kind == ShapeKind.Texture ? Color.White : GalleryColors[i % GalleryColors.Length];
        }
    }

    private static Sprite[] Shapes()
    {
        var checker = new Color[CheckerSide * CheckerSide];
        for (int i = 0; i < checker.Length; i++)
        {
            // Column plus row decides the colour. Pixel 8 is column 0 of row 1, sum 1, so it is
            // coloured although its index is even; testing the index alone would give stripes.
            checker[i] = ((i % CheckerSide) + (i / CheckerSide)) % 2 == 0 ? Color.White : GalleryColors[3];
        }

        var star = new Vector2[10];
        for (int i = 0; i < star.Length; i++)
        {
            // Ten points 36 degrees apart, starting at 90. Even ones lie at radius 0.5 and form
            // the tips, odd ones at 0.2 and form the notches.
            float angle = (MathF.PI / 2f) + (i * MathF.PI / 5f);
            float radius = i % 2 == 0 ? 0.5f : 0.2f;
            star[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        return
        [
            Sprite.Circle(),
            Sprite.Box(),
            Sprite.RoundedBox(1f, 0.7f, 0.25f),
            Sprite.Triangle(0),
            Sprite.Triangle(1),
            Sprite.Triangle(2),
            Sprite.Triangle(3),
            Sprite.RingSegment(1f, 0.6f, 30f, 270f),
            Sprite.Polygon(star),
            Sprite.Capsule(0.5f, 1f),
            Sprite.Texture(CheckerSide, CheckerSide, checker, 1f, 1f),
        ];
    }
}
