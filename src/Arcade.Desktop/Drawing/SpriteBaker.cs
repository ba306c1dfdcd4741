using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// Turns a sprite into pixels once, so that drawing it is one tinted quad. Shapes are white with
/// their coverage in alpha; the edge is smoothed over one texel, which bilinear filtering keeps
/// smooth when the quad is scaled.
/// </summary>
public static class SpriteBaker
{
    /// <summary>Texels along the longer side of a small shape.</summary>
    public const int LongSide = 256;

    /// <summary>
    /// Large shapes get at least this many texels per unit: a unit is a hundred pixels of the UI's
    /// reference screen, so a big panel keeps sharp corners on a full-size window.
    /// </summary>
    public const int MinTexelsPerUnit = 100;

    /// <summary>Thin shapes get at least this many texels across, so their ends stay round.</summary>
    public const int MinShortSide = 64;

    public const int MaxSide = 1024;

    private const int MinSide = 2;
    /// <summary>How far, in texels, a shape's outline sits inside its picture.</summary>
    public const float EdgeInset = 0.5f;

    /// <summary>The texel size a shape of <paramref name="size"/> world units is baked at.</summary>
    public static (int Width, int Height) TexelSize(Vector2 size)
    {
        float w = MathF.Max(size.X, 1e-3f);
        float h = MathF.Max(size.Y, 1e-3f);
        float longest = MathF.Max(w, h);
        float shortest = MathF.Min(w, h);
        float texelsPerUnit = MathF.Max(MathF.Max(LongSide / longest, MinShortSide / shortest), MinTexelsPerUnit);
        texelsPerUnit = MathF.Min(texelsPerUnit, MaxSide / longest);
        return (Side(w * texelsPerUnit), Side(h * texelsPerUnit));
    }

    public static BakedImage Bake(Sprite sprite)
    {
        if (sprite.Kind == ShapeKind.Texture)
        {
            return FromPixels(sprite);
        }

        (int width, int height) = TexelSize(sprite.Size);
        return Bake(sprite, width, height);
    }

    /// <summary>Bakes a generated shape at exactly <paramref name="width"/> × <paramref name="height"/> texels.</summary>
    public static BakedImage Bake(Sprite sprite, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        Vector2 half = new(width / 2f, height / 2f);

        // The outline sits half a texel inside the texture so that its smoothed edge is not cut off where it touches the border.
        Vector2 extent = half - new Vector2(EdgeInset);
        Vector2[] corners = Corners(sprite, extent);

        // Rows are independent; baking them side by side keeps the first frame quick.
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                var p = new Vector2(x + 0.5f - half.X, half.Y - (y + 0.5f));
                float distance = Distance(sprite, p, extent, corners);
                int i = ((y * width) + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)MathF.Round(Math.Clamp(0.5f - distance, 0f, 1f) * 255f);
            }
        });

        return new BakedImage(width, height, rgba);
    }

    private static float Distance(Sprite sprite, Vector2 p, Vector2 half, Vector2[] corners) => sprite.Kind switch
    {
        ShapeKind.Circle => ShapeDistance.Ellipse(p, half),
        ShapeKind.Box => float.NegativeInfinity,
        ShapeKind.RoundedBox => ShapeDistance.RoundedBox(p, half, MathF.Min(sprite.Roundness * 2f * MathF.Min(half.X, half.Y), MathF.Min(half.X, half.Y))),
        ShapeKind.Capsule => ShapeDistance.Capsule(p, half),
        ShapeKind.RingSegment => ShapeDistance.RingSegment(
            p,
            sprite.InnerRadius * MathF.Min(half.X, half.Y),
            MathF.Min(half.X, half.Y),
            sprite.StartAngle * Mathx.Deg2Rad,
            sprite.SweepAngle * Mathx.Deg2Rad),
        _ => ShapeDistance.Polygon(p, corners),
    };

    /// <summary>Corners in texels for the triangle and polygon shapes; empty for the rest.</summary>
    private static Vector2[] Corners(Sprite sprite, Vector2 half)
    {
        if (sprite.Kind == ShapeKind.Triangle)
        {
            // The right angle sits at the bottom left; each turn moves it a quarter counter-clockwise.
            Vector2[] unit = [new(-1f, -1f), new(1f, -1f), new(-1f, 1f)];
            for (int turn = 0; turn < sprite.Turns; turn++)
            {
                for (int i = 0; i < unit.Length; i++)
                {
                    unit[i] = new Vector2(-unit[i].Y, unit[i].X);
                }
            }

            return Array.ConvertAll(unit, c => c * half);
        }

        if (sprite.Kind == ShapeKind.Polygon)
        {
            return sprite.Points.Select(c => c * 2f * half).ToArray();
        }

        return [];
    }

    private static BakedImage FromPixels(Sprite sprite)
    {
        var rgba = new byte[sprite.PixelWidth * sprite.PixelHeight * 4];
        for (int i = 0; i < sprite.Pixels.Count; i++)
        {
            Color c = sprite.Pixels[i];
            rgba[i * 4] = ToByte(c.R);
            rgba[(i * 4) + 1] = ToByte(c.G);
            rgba[(i * 4) + 2] = ToByte(c.B);
            rgba[(i * 4) + 3] = ToByte(c.A);
        }

        return new BakedImage(sprite.PixelWidth, sprite.PixelHeight, rgba);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Mathx.Clamp01(value) * 255f);

    private static int Side(float texels) => Math.Clamp((int)MathF.Round(texels), MinSide, MaxSide);
}
