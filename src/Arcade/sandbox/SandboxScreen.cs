/*
 * Builds a developer screen out of a camera, a title, a clickable screen list and a row of sample
 * sprites. Build creates the objects once; the list then fills and runs itself as a ScreenList
 * component. Shapes makes the sprites, and BuildGallery scales, tints and places them along the
 * bottom.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade;

/// <summary>
/// The developers' sandbox: a list of every screen in the catalogue, each opened by a click, over
/// a strip of every generated sprite shape so the look of the back end can be checked at a glance.
/// </summary>
public static class SandboxScreen
{
    private const float TitleY = 4.1f;
    private const float TitleSize = 0.55f;
    private const float GalleryY = -4.2f;
    private const float GallerySpacing = 0.48f;
    private const float GalleryShapeSize = 0.4f;
    private const int CheckerSide = 8;

    private static readonly Color TitleColor = Color.FromHex("#FFD166");
    private static readonly Color[] GalleryColors =
    [
        Color.FromHex("#FF5A5F"), Color.FromHex("#FFD166"), Color.FromHex("#06D6A0"), Color.FromHex("#4FC3F7"),
        Color.FromHex("#B388FF"), Color.FromHex("#FF8A65"),
    ];

    public static void Build(Scene scene)
    {
        // ScreenList reads Scene.MainCamera when it starts, so the scene needs a camera by then.
        scene.CreateObject("Main Camera").AddComponent<Camera>();

        TextMesh title = scene.CreateObject("Title").AddComponent<TextMesh>();
        title.Text = "SANDBOX";
        title.CharacterSize = TitleSize;
        title.Color = TitleColor;
        title.Transform.Position = new Vector3(0f, TitleY, 0f);

        scene.CreateObject("Screen List").AddComponent<ScreenList>();
        BuildGallery(scene);
    }

    private static void BuildGallery(Scene scene)
    {
        Sprite[] shapes = Shapes();
        // Centres the row on x = 0: eleven shapes have ten gaps of 0.48, so they run from -2.4 to
        // 2.4.
        float left = -(shapes.Length - 1) * GallerySpacing / 2f;
        for (int i = 0; i < shapes.Length; i++)
        {
            GameObject shape = scene.CreateObject(shapes[i].Name);
            shape.Transform.Position = new Vector3(left + (i * GallerySpacing), GalleryY, 0f);
            Vector2 size = shapes[i].Size;
            // One factor for both axes keeps the proportions and makes the longer side 0.4; a size
            // of 1 by 0.7 is drawn 0.4 by 0.28.
            float fit = GalleryShapeSize / MathF.Max(size.X, size.Y);
            shape.Transform.LocalScale = new Vector3(fit, fit, 1f);
            SpriteRenderer renderer = shape.AddComponent<SpriteRenderer>();
            renderer.Sprite = shapes[i];
            // White leaves a texture's own pixel colours as they are. The other shapes cycle
            // through the six gallery colours, so index 6 takes the first again.
            renderer.Color = shapes[i].Kind == ShapeKind.Texture ? Color.White : GalleryColors[i % GalleryColors.Length];
        }
    }

    private static Sprite[] Shapes()
    {
        var checker = new Color[CheckerSide * CheckerSide];
        for (int i = 0; i < checker.Length; i++)
        {
            // Column plus row decides the colour: pixel 8 is column 0, row 1, an odd sum and blue,
            // while pixel 9 is column 1, row 1, an even sum and white.
            checker[i] = ((i % CheckerSide) + (i / CheckerSide)) % 2 == 0 ? Color.White : Color.FromHex("#4FC3F7");
        }

        Vector2[] star = new Vector2[10];
        for (int i = 0; i < star.Length; i++)
        {
            // Ten points, 36 degrees apart from the top, alternate between radius 0.5 and 0.2 to
            // give five tips. Point 0 is the top tip at (0, 0.5) and point 5 the notch at (0,
            // -0.2).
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
