/*
 * Paints the program's icon in memory and hands it to a PNG file or to the open window. Render
 * stacks baked sprites on a transparent RGBA canvas through Layer, which blends each pixel using
 * Mix. Write and Apply both render afresh, pin the pixels and wrap them in a raylib image that
 * points at the same memory.
 */
using Arcade.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;
using PlatformColor = Arcade.Platform.Color;

namespace Arcade.Desktop;

/// <summary>The program's icon, drawn from the same generated shapes as the games: a ball over a paddle on a dark tile.</summary>
public static class AppIcon
{
    public const int Size = 256;

    private static readonly PlatformColor Tile = PlatformColor.FromHex("#1B2133");
    private static readonly PlatformColor Ball = PlatformColor.FromHex("#FF5A5F");
    private static readonly PlatformColor Paddle = PlatformColor.FromHex("#4FC3F7");
    private static readonly PlatformColor Spark = PlatformColor.FromHex("#FFD166");

    public static BakedImage Render(int size = Size)
    {
        // Four bytes per pixel, all zero, so the canvas starts fully transparent and the tile's
        // corners stay that way.
        var canvas = new byte[size * size * 4];
        // Layers go from back to front: the tile, two fainter and smaller balls trailing the main
        // one, then the spark and the paddle. Changing the order changes what covers what.
        Layer(canvas, size, Sprite.RoundedBox(1f, 1f, 0.22f), Tile, 0f, 0f, 1f, 1f);
        Layer(canvas, size, Sprite.Circle(), Ball.WithAlpha(0.25f), 0.2f, 0.44f, 0.14f, 0.14f);
        Layer(canvas, size, Sprite.Circle(), Ball.WithAlpha(0.5f), 0.3f, 0.33f, 0.2f, 0.2f);
        Layer(canvas, size, Sprite.Circle(), Ball, 0.44f, 0.16f, 0.3f, 0.3f);
        Layer(canvas, size, Sprite.Triangle(2), Spark, 0.72f, 0.12f, 0.1f, 0.1f);
        Layer(canvas, size, Sprite.Capsule(1f, 0.25f), Paddle, 0.2f, 0.7f, 0.6f, 0.12f);
        return new BakedImage(size, size, canvas);
    }

    /// <summary>Writes the icon as a PNG file; throws <see cref="IOException"/> saying why when it cannot.</summary>
    public static unsafe void Write(string path, int size = Size)
    {
        BakedImage icon = Render(size);
        // The image holds only a raw pointer, so the array must stay pinned until the call
        // returns.
        fixed (byte* pixels = icon.Rgba)
        {
            PngFile.Write(ToImage(icon, pixels), path);
        }
    }

    /// <summary>Gives an open window the icon.</summary>
    public static unsafe void Apply()
    {
        BakedImage icon = Render(64);
        fixed (byte* pixels = icon.Rgba)
        {
            Raylib.SetWindowIcon(ToImage(icon, pixels));
        }
    }

    /// <summary>
    /// Copies no pixels: the result is usable only while the caller keeps the array pinned.
    /// </summary>
    private static unsafe Image ToImage(BakedImage icon, byte* pixels) => new()
    {
        Data = pixels,
        Width = icon.Width,
        Height = icon.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>Blends a shape over the canvas; the placement is in fractions of the icon's side.</summary>
    private static void Layer(byte[] canvas, int size, Sprite shape, PlatformColor color, float left, float top, float width, float height)
    {
        // Sizes and offsets truncate to whole pixels, with at least 2 per side. At size 64 the
        // paddle is 38 by 7 pixels, placed at 12, 44.
        int w = Math.Max(2, (int)(width * size));
        int h = Math.Max(2, (int)(height * size));
        int x0 = (int)(left * size);
        int y0 = (int)(top * size);
        BakedImage layer = SpriteBaker.Bake(shape, w, h);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float a = layer.AlphaAt(x, y) / 255f * color.A;
                // Nothing is clipped here, so a shape's placement must lie within the canvas.
                int i = (((y0 + y) * size) + x0 + x) * 4;
                float under = canvas[i + 3] / 255f;
                // Source-over blending: a at 0.5 over a pixel of alpha 0.5 gives 0.75.
                float outA = a + (under * (1f - a));
                // Both are transparent here, and going on would make Mix divide by zero.
                if (outA <= 0f)
                {
                    continue;
                }

                canvas[i] = Mix(canvas[i], color.R, a, under, outA);
                canvas[i + 1] = Mix(canvas[i + 1], color.G, a, under, outA);
                canvas[i + 2] = Mix(canvas[i + 2], color.B, a, under, outA);
                canvas[i + 3] = (byte)MathF.Round(outA * 255f);
            }
        }
    }

    /// <summary>
    /// Canvas colours are not premultiplied, so each side is weighted by its alpha and the sum
    /// divided by the resulting alpha. A full channel at a = 0.25 over opaque black gives 63.75,
    /// stored as 64.
    /// </summary>
    private static byte Mix(byte below, float over, float a, float under, float outA) =>
        (byte)MathF.Round(((over * a) + (below / 255f * under * (1f - a))) / outA * 255f);
}
