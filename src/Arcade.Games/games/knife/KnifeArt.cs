using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>
/// The pictures of Knife, made of shapes: a log of bark and ringed wood, a steel knife with a
/// wooden handle, round fruit targets, and the knife icon of the column.
/// </summary>
public static class KnifeArt
{
    public static Color Bark { get; } = Color.FromHex("#4A2E1B");

    public static Color Wood { get; } = Color.FromHex("#C98E55");

    public static Color Grain { get; } = Color.FromHex("#A86F3D");

    public static Color Heart { get; } = Color.FromHex("#7E4E2A");

    public static Color Steel { get; } = Color.FromHex("#DCE2EB");

    public static Color SteelShade { get; } = Color.FromHex("#9AA4B4");

    public static Color Guard { get; } = Color.FromHex("#3B3F4C");

    public static Color Handle { get; } = Color.FromHex("#7A4525");

    public static Color Rivet { get; } = Color.FromHex("#E8C15A");

    public static Color Fruit { get; } = Color.FromHex("#FF5A3C");

    public static Color Leaf { get; } = Color.FromHex("#4ADE80");

    public static Color ChipColor { get; } = Color.FromHex("#D9A066");

    public static Color SparkColor { get; } = Color.FromHex("#FFF3B0");

    public static Sprite Disc { get; } = Sprite.Circle(1f, "knife disc");

    public static Sprite Ring { get; } = Sprite.RingSegment(1f, 0.93f, 0f, 360f, "log ring");

    public static Sprite Sheen { get; } = Sprite.RingSegment(1f, 0.86f, 100f, 70f, "log sheen");

    public static Sprite Crack { get; } = Sprite.Box(1f, 1f, "log crack");

    /// <summary>A blade one unit by one, its point at the top.</summary>
    public static Sprite Blade { get; } = Sprite.Polygon(
        [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.2f), new(0.1f, 0.5f), new(-0.5f, 0.3f)], 1f, 1f, "knife blade");

    public static Sprite Bar { get; } = Sprite.RoundedBox(1f, 1f, 0.45f, "knife bar");

    public static Sprite LeafShape { get; } = Sprite.Polygon([new(-0.5f, 0f), new(0f, 0.5f), new(0.5f, 0f), new(0f, -0.5f)], 1f, 1f, "leaf");

    /// <summary>The knife of the icon column, point up, on the UI.</summary>
    public static Sprite Icon { get; } = Sprite.Polygon(
    [
        new(0f, 0.5f), new(0.3f, 0.12f), new(0.3f, -0.04f), new(0.5f, -0.04f), new(0.5f, -0.11f),
        new(0.2f, -0.11f), new(0.2f, -0.5f), new(-0.2f, -0.5f), new(-0.2f, -0.11f), new(-0.5f, -0.11f),
        new(-0.5f, -0.04f), new(-0.3f, -0.04f), new(-0.3f, 0.12f),
    ], 1f, 1f, "knife icon");

    public static Sprite Gem { get; } = Sprite.Polygon([new(0f, 0.5f), new(0.5f, 0.1f), new(0.3f, -0.5f), new(-0.3f, -0.5f), new(-0.5f, 0.1f)], 1f, 1f, "crystal");

    /// <summary>Adds a shape to <paramref name="parent"/> at <paramref name="at"/> in its units, <paramref name="size"/> big, turned by <paramref name="degrees"/>.</summary>
    public static SpriteRenderer Part(Scene scene, Transform parent, string name, Sprite sprite, Vector2 at, Vector2 size, Color color, int order, float degrees = 0f)
    {
        GameObject part = scene.CreateObject(name, parent);
        part.Transform.LocalPosition = new Vector3(at, 0f);
        part.Transform.LocalScale = new Vector3(size, 1f);
        part.Transform.LocalRotation = Mathx.Euler(0f, 0f, degrees);
        return part.Add(new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = order });
    }

    /// <summary>Draws a knife on <paramref name="knife"/>, its centre at the origin, its point towards +y.</summary>
    public static void DrawKnife(Scene scene, Transform knife, int order)
    {
        Part(scene, knife, "Blade", Blade, new Vector2(0f, 0.6f), new Vector2(0.3f, 1.3f), Steel, order);
        Part(scene, knife, "Fuller", Bar, new Vector2(-0.04f, 0.45f), new Vector2(0.05f, 0.8f), SteelShade, order + 1);
        Part(scene, knife, "Guard", Bar, new Vector2(0f, -0.07f), new Vector2(0.46f, 0.12f), Guard, order + 1);
        Part(scene, knife, "Handle", Bar, new Vector2(0f, -0.55f), new Vector2(0.24f, 0.86f), Handle, order);
        Part(scene, knife, "Rivet", Disc, new Vector2(0f, -0.35f), new Vector2(0.08f), Rivet, order + 1);
        Part(scene, knife, "Rivet", Disc, new Vector2(0f, -0.72f), new Vector2(0.08f), Rivet, order + 1);
        Part(scene, knife, "Pommel", Disc, new Vector2(0f, -0.98f), new Vector2(0.2f), Guard, order + 1);
    }

    /// <summary>Draws a log of <paramref name="radius"/> on <paramref name="wood"/>: bark, rings of grain, a dark heart and a few cracks.</summary>
    public static void DrawLog(Scene scene, Transform wood, float radius)
    {
        float d = 2f * radius;
        Part(scene, wood, "Bark", Disc, Vector2.Zero, new Vector2(d), Bark, 0);
        Part(scene, wood, "Wood", Disc, Vector2.Zero, new Vector2(d - 0.24f), Wood, 1);
        foreach (float ring in (ReadOnlySpan<float>)[0.82f, 0.62f, 0.42f])
        {
            Part(scene, wood, "Grain", Ring, Vector2.Zero, new Vector2(d * ring), Grain, 2);
        }

        Part(scene, wood, "Heart", Disc, Vector2.Zero, new Vector2(d * 0.12f), Heart, 3);
        Part(scene, wood, "Sheen", Sheen, Vector2.Zero, new Vector2(d - 0.36f), Color.White.WithAlpha(0.16f), 3);
        foreach ((float angle, float from, float to) in (ReadOnlySpan<(float, float, float)>)[(35f, 0.2f, 0.55f), (160f, 0.5f, 0.8f), (250f, 0.15f, 0.4f)])
        {
            float middle = radius * (from + to) / 2f;
            var at = new Vector2(MathF.Cos(angle * Mathx.Deg2Rad), MathF.Sin(angle * Mathx.Deg2Rad)) * middle;
            Part(scene, wood, "Crack", Crack, at, new Vector2(radius * (to - from), 0.05f), Heart, 3, angle);
        }
    }

    /// <summary>Draws a round fruit of <paramref name="radius"/> with a shine and a leaf.</summary>
    public static void DrawFruit(Scene scene, Transform fruit, float radius, int order)
    {
        float d = 2f * radius;
        Part(scene, fruit, "Skin", Disc, Vector2.Zero, new Vector2(d), Fruit, order);
        Part(scene, fruit, "Shine", Disc, new Vector2(-0.3f, 0.3f) * radius, new Vector2(d * 0.3f), Color.White.WithAlpha(0.55f), order + 1);
        Part(scene, fruit, "Leaf", LeafShape, new Vector2(0.25f, 1f) * radius, new Vector2(d * 0.45f, d * 0.22f), Leaf, order + 1, 30f);
    }
}
