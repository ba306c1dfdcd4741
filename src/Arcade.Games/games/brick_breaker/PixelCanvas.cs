using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>A small grid of pixels to paint the level's pictures on before they become sprites; y grows downwards.</summary>
internal sealed class PixelCanvas(int width, int height)
{
    private readonly Color[] pixels = new Color[width * height];

    /// <summary>Fills a rounded box inset by <paramref name="inset"/> pixels from the edges.</summary>
    public PixelCanvas RoundedBox(Color color, float radius, int inset = 0)
    {
        for (int y = inset; y < height - inset; y++)
        {
            for (int x = inset; x < width - inset; x++)
            {
                float dx = MathF.Max(0f, MathF.Max(inset + radius - (x + 0.5f), (x + 0.5f) - (width - inset - radius)));
                float dy = MathF.Max(0f, MathF.Max(inset + radius - (y + 0.5f), (y + 0.5f) - (height - inset - radius)));
                if ((dx * dx) + (dy * dy) <= radius * radius)
                {
                    pixels[(y * width) + x] = color;
                }
            }
        }

        return this;
    }

    /// <summary>A line of the given thickness, painted only where something is painted already.</summary>
    public PixelCanvas Line(Vector2 from, Vector2 to, float thickness, Color color, bool onPaintOnly = true)
    {
        Vector2 along = to - from;
        float lengthSquared = MathF.Max(1e-4f, along.LengthSquared());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                float t = Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0f, 1f);
                int index = (y * width) + x;
                if (Vector2.Distance(point, from + (t * along)) <= thickness / 2f && (!onPaintOnly || pixels[index].A > 0f))
                {
                    pixels[index] = color;
                }
            }
        }

        return this;
    }

    /// <summary>Joins the points with lines, as a crack runs.</summary>
    public PixelCanvas Path(float thickness, Color color, params Vector2[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Line(points[i - 1], points[i], thickness, color);
        }

        return this;
    }

    public PixelCanvas Disc(Vector2 center, float radius, Color color)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center) <= radius)
                {
                    pixels[(y * width) + x] = color;
                }
            }
        }

        return this;
    }

    public Sprite ToSprite(float worldWidth, float worldHeight, string name) => Sprite.Texture(width, height, pixels, worldWidth, worldHeight, name);
}
