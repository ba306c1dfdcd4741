using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>
/// The pictures of Knife, made of shapes: a log of bark and ringed wood, a steel knife with a
/// wooden handle, round fruit targets, and the knife icon of the column.
/// </summary>
public static class KnifeArt
{
    public static readonly Color Bark = Color.FromHex("#4A2E1B");
    public static readonly Color Wood = Color.FromHex("#C98E55");
    public static readonly Color Grain = Color.FromHex("#A86F3D");
    public static readonly Color Heart = Color.FromHex("#7E4E2A");
    public static readonly Color Steel = Color.FromHex("#DCE2EB");
    public static readonly Color SteelShade = Color.FromHex("#9AA4B4");
    public static readonly Color Guard = Color.FromHex("#3B3F4C");
    public static readonly Color Handle = Color.FromHex("#7A4525");
    public static readonly Color Rivet = Color.FromHex("#E8C15A");
    public static readonly Color Fruit = Color.FromHex("#FF5A3C");
    public static readonly Color Leaf = Color.FromHex("#4ADE80");
    public static readonly Color ChipColor = Color.FromHex("#D9A066");
    public static readonly Color SparkColor = Color.FromHex("#FFF3B0");

    private static readonly Sprite Ring = Sprite.RingSegment(1f, 0.93f, 0f, 360f, "log ring");
    private static readonly Sprite Sheen = Sprite.RingSegment(1f, 0.86f, 100f, 70f, "log sheen");
    private static readonly Sprite Bar = Sprite.RoundedBox(1f, 1f, 0.45f, "knife bar");
    private static readonly Sprite LeafShape = Sprite.Polygon([new(-0.5f, 0f), new(0f, 0.5f), new(0.5f, 0f), new(0f, -0.5f)], 1f, 1f, "leaf");

    /// <summary>A blade one unit by one, its point at the top.</summary>
    private static readonly Sprite Blade = Sprite.Polygon(
        [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.2f), new(0.1f, 0.5f), new(-0.5f, 0.3f)], 1f, 1f, "knife blade");

    /// <summary>The knife of the icon column, point up, on the UI.</summary>
    public static Sprite Icon { get; } = Sprite.Polygon(
    [
        new(0f, 0.5f), new(0.3f, 0.12f), new(0.3f, -0.04f), new(0.5f, -0.04f), new(0.5f, -0.11f),
        new(0.2f, -0.11f), new(0.2f, -0.5f), new(-0.2f, -0.5f), new(-0.2f, -0.11f), new(-0.5f, -0.11f),
        new(-0.5f, -0.04f), new(-0.3f, -0.04f), new(-0.3f, 0.12f),
    ], 1f, 1f, "knife icon");

    /// <summary>Draws a knife on <paramref name="knife"/>, its centre at the origin, its point towards +y.</summary>
    public static void DrawKnife(Scene scene, Transform knife, int order)
    {
        SpritePart.Add(scene, knife, "Blade", Blade, new Vector2(0f, 0.6f), Steel, order, new Vector2(0.3f, 1.3f));
        SpritePart.Add(scene, knife, "Fuller", Bar, new Vector2(-0.04f, 0.45f), SteelShade, order + 1, new Vector2(0.05f, 0.8f));
        SpritePart.Add(scene, knife, "Guard", Bar, new Vector2(0f, -0.07f), Guard, order + 1, new Vector2(0.46f, 0.12f));
        SpritePart.Add(scene, knife, "Handle", Bar, new Vector2(0f, -0.55f), Handle, order, new Vector2(0.24f, 0.86f));
        SpritePart.Add(scene, knife, "Rivet", UiShapes.Dot, new Vector2(0f, -0.35f), Rivet, order + 1, new Vector2(0.08f));
        SpritePart.Add(scene, knife, "Rivet", UiShapes.Dot, new Vector2(0f, -0.72f), Rivet, order + 1, new Vector2(0.08f));
        SpritePart.Add(scene, knife, "Pommel", UiShapes.Dot, new Vector2(0f, -0.98f), Guard, order + 1, new Vector2(0.2f));
    }

    /// <summary>Draws a log of <paramref name="radius"/> on <paramref name="wood"/>: bark, rings of grain, a dark heart and a few cracks.</summary>
    public static void DrawLog(Scene scene, Transform wood, float radius)
    {
        float d = 2f * radius;
        SpritePart.Add(scene, wood, "Bark", UiShapes.Dot, Vector2.Zero, Bark, 0, new Vector2(d));
        SpritePart.Add(scene, wood, "Wood", UiShapes.Dot, Vector2.Zero, Wood, 1, new Vector2(d - 0.24f));
        foreach (float ring in (ReadOnlySpan<float>)[0.82f, 0.62f, 0.42f])
        {
            SpritePart.Add(scene, wood, "Grain", Ring, Vector2.Zero, Grain, 2, new Vector2(d * ring));
        }

        SpritePart.Add(scene, wood, "Heart", UiShapes.Dot, Vector2.Zero, Heart, 3, new Vector2(d * 0.12f));
        SpritePart.Add(scene, wood, "Sheen", Sheen, Vector2.Zero, Color.White.WithAlpha(0.16f), 3, new Vector2(d - 0.36f));
        foreach ((float angle, float from, float to) in (ReadOnlySpan<(float, float, float)>)[(35f, 0.2f, 0.55f), (160f, 0.5f, 0.8f), (250f, 0.15f, 0.4f)])
        {
            float middle = radius * (from + to) / 2f;
            SpritePart.Add(scene, wood, "Crack", UiShapes.Bar, Mathx.Direction(angle) * middle, Heart, 3, new Vector2(radius * (to - from), 0.05f), angle);
        }
    }

    /// <summary>Draws a round fruit of <paramref name="radius"/> with a shine and a leaf.</summary>
    public static void DrawFruit(Scene scene, Transform fruit, float radius, int order)
    {
        float d = 2f * radius;
        SpritePart.Add(scene, fruit, "Skin", UiShapes.Dot, Vector2.Zero, Fruit, order, new Vector2(d));
        SpritePart.Add(scene, fruit, "Shine", UiShapes.Dot, new Vector2(-0.3f, 0.3f) * radius, Color.White.WithAlpha(0.55f), order + 1, new Vector2(d * 0.3f));
        SpritePart.Add(scene, fruit, "Leaf", LeafShape, new Vector2(0.25f, 1f) * radius, Leaf, order + 1, new Vector2(d * 0.45f, d * 0.22f), 30f);
    }
}
