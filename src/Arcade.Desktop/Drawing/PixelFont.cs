using System.Numerics;
using Arcade.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;
using RayColor = Raylib_cs.Color;

namespace Arcade.Desktop;

/// <summary>
/// Raylib's built-in pixel font, with our own 1 and 7 (<see cref="GlyphShapes"/>), drawn so that
/// it reads cleanly at every size. At a whole multiple
/// of its base size a font pixel is a square of screen pixels, straight from the font's own
/// texture; a size a little over a whole multiple is drawn at that multiple, the text's box
/// keeping the rest as margin. Any other size comes from an enlarged copy through smooth
/// filtering, so that no glyph ever loses a row or a column to the sampling.
/// </summary>
internal sealed unsafe class PixelFont : IDisposable
{
    public const float BaseSize = FontMetrics.BaseSize;

    /// <summary>How much of its size a text may give up to be drawn at a whole multiple.</summary>
    public const float SnapShare = 0.85f;

    private const int FirstChar = FontMetrics.FirstChar;
    private const int LastChar = FontMetrics.LastChar;

    /// <summary>Font pixels drawn around each smooth glyph, so its softened edge is not cut off.</summary>
    private const float Margin = 0.5f;

    private readonly Rectangle[] crispCells = new Rectangle[LastChar - FirstChar + 1];
    private readonly Vector2[] smoothCorners = new Vector2[LastChar - FirstChar + 1];
    private readonly Texture2D crisp;

    /// <summary>
    /// The enlarged glyphs' levels, finest first, each a texture of its own: text is drawn at one
    /// scale, so the level is picked once for the whole line instead of by the sampler at every
    /// pixel, which under software rendering costs several times a plain filtered read.
    /// </summary>
    private readonly Texture2D[] smoothLevels;

    public PixelFont()
    {
        Font font = Raylib.GetFontDefault();
        var glyphs = new GlyphBitmap[crispCells.Length];
        for (int c = FirstChar; c <= LastChar; c++)
        {
            int index = Raylib.GetGlyphIndex(font, c);
            Rectangle cell = font.Recs[index];
            GlyphBitmap glyph = GlyphShapes.For((char)c) ?? Bitmap(font.Glyphs[index].Image, (int)cell.Width, (int)cell.Height);
            if (glyph.Width != FontMetrics.GlyphWidths[c - FirstChar] || glyph.Height != (int)BaseSize)
            {
                throw new InvalidOperationException($"The font draws '{(char)c}' {glyph.Width} × {glyph.Height}, not as the layout measures it.");
            }

            glyphs[c - FirstChar] = glyph;
        }

        crisp = CrispStrip(glyphs, crispCells);

        GlyphAtlas atlas = GlyphAtlas.Build(glyphs);
        for (int i = 0; i < smoothCorners.Length; i++)
        {
            smoothCorners[i] = new Vector2(atlas.Corners[i].X, atlas.Corners[i].Y);
        }

        smoothLevels = new Texture2D[atlas.LevelCount];
        fixed (byte* pixels = atlas.Levels)
        {
            int start = 0;
            for (int level = 0; level < smoothLevels.Length; level++)
            {
                int side = GlyphAtlas.PageSize >> level;
                var image = new Image { Data = pixels + (start * 4), Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                smoothLevels[level] = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(smoothLevels[level], TextureFilter.Bilinear);
                Raylib.SetTextureWrap(smoothLevels[level], TextureWrap.Clamp);
                start += side * side;
            }
        }
    }

    /// <summary>
    /// The scale (screen pixels per font pixel) a text of <paramref name="size"/> screen pixels is
    /// drawn at, and whether that is a whole multiple drawn texel for pixel.
    /// </summary>
    public static (float Scale, bool Crisp) ScaleFor(float size)
    {
        float scale = size / BaseSize;
        float whole = MathF.Floor(scale);
        return whole >= 1f && whole >= scale * SnapShare ? (whole, true) : (scale, false);
    }

    /// <summary>
    /// The level of the enlarged glyphs that text drawn at <paramref name="scale"/> screen pixels
    /// per font pixel reads from: the one a sampler taking the nearest level would choose.
    /// </summary>
    public static int SmoothLevel(float scale, int levelCount)
    {
        float lod = MathF.Log2(GlyphAtlas.Enlarge / scale);
        return lod <= 0.5f ? 0 : Math.Min(levelCount - 1, (int)MathF.Ceiling(lod + 0.5f) - 1);
    }

    /// <summary>Writes one line of text <paramref name="size"/> screen pixels tall with its vertical centre on <paramref name="anchor"/>.</summary>
    public void Draw(string text, Vector2 anchor, float size, TextAlign align, RayColor tint)
    {
        (float scale, bool sharp) = ScaleFor(size);
        float width = align == TextAlign.Left ? 0f : FontMetrics.FontPixels(text) * scale;
        float x = MathF.Round(align switch
        {
            TextAlign.Center => anchor.X - (width / 2f),
            TextAlign.Right => anchor.X - width,
            _ => anchor.X,
        });
        float y = MathF.Round(anchor.Y - (scale * BaseSize / 2f));
        Texture2D texture = sharp ? crisp : smoothLevels[SmoothLevel(scale, smoothLevels.Length)];
        var textureSize = sharp ? new Vector2(crisp.Width, crisp.Height) : new Vector2(GlyphAtlas.PageSize);
        Rlgl.SetTexture(texture.Id);
        foreach (char c in text)
        {
            int index = FontMetrics.GlyphIndex(c);
            Rectangle cell = crispCells[index];
            if (c != ' ')
            {
                if (sharp)
                {
                    Glyph(new Vector2(x, y), new Vector2(cell.Width, cell.Height) * scale, new Vector2(cell.X, cell.Y), new Vector2(cell.Width, cell.Height), textureSize, tint);
                }
                else
                {
                    Vector2 corner = smoothCorners[index] - new Vector2(Margin * GlyphAtlas.Enlarge);
                    Vector2 texels = (new Vector2(cell.Width, cell.Height) + new Vector2(2f * Margin)) * GlyphAtlas.Enlarge;
                    Glyph(new Vector2(x, y) - new Vector2(Margin * scale), (new Vector2(cell.Width, cell.Height) + new Vector2(2f * Margin)) * scale, corner, texels, textureSize, tint);
                }
            }

            x += (cell.Width + 1f) * scale;
        }
    }

    public void Dispose()
    {
        foreach (Texture2D level in smoothLevels)
        {
            Raylib.UnloadTexture(level);
        }

        Raylib.UnloadTexture(crisp);
    }

    // The glyphs side by side a texel apart, one texel to the font pixel, for the whole multiples.
    private static Texture2D CrispStrip(GlyphBitmap[] glyphs, Rectangle[] cells)
    {
        int width = glyphs.Sum(g => g.Width + 1);
        Image strip = Raylib.GenImageColor(width, (int)BaseSize, new RayColor(0, 0, 0, 0));
        int left = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            GlyphBitmap glyph = glyphs[i];
            for (int y = 0; y < glyph.Height; y++)
            {
                for (int x = 0; x < glyph.Width; x++)
                {
                    if (glyph.Ink[(y * glyph.Width) + x])
                    {
                        Raylib.ImageDrawPixel(ref strip, left + x, y, new RayColor(255, 255, 255, 255));
                    }
                }
            }

            cells[i] = new Rectangle(left, 0, glyph.Width, glyph.Height);
            left += glyph.Width + 1;
        }

        Texture2D texture = Raylib.LoadTextureFromImage(strip);
        Raylib.UnloadImage(strip);
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        return texture;
    }

    /// <summary>One glyph's quad; <paramref name="texel"/> and <paramref name="texels"/> count texels of a texture <paramref name="textureSize"/> across.</summary>
    private static void Glyph(Vector2 at, Vector2 size, Vector2 texel, Vector2 texels, Vector2 textureSize, RayColor tint)
    {
        Vector2 uvMin = texel / textureSize;
        Vector2 uvMax = (texel + texels) / textureSize;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(uvMin.X, uvMin.Y);
        Rlgl.Vertex2f(at.X, at.Y);
        Rlgl.TexCoord2f(uvMin.X, uvMax.Y);
        Rlgl.Vertex2f(at.X, at.Y + size.Y);
        Rlgl.TexCoord2f(uvMax.X, uvMax.Y);
        Rlgl.Vertex2f(at.X + size.X, at.Y + size.Y);
        Rlgl.TexCoord2f(uvMax.X, uvMin.Y);
        Rlgl.Vertex2f(at.X + size.X, at.Y);
        Rlgl.End();
    }

    private static GlyphBitmap Bitmap(Image image, int width, int height)
    {
        var ink = new bool[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                ink[(y * width) + x] = Raylib.GetImageColor(image, x, y).A > 127;
            }
        }

        return new GlyphBitmap(width, height, ink);
    }
}
