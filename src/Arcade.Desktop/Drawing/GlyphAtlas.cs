using System.Runtime.InteropServices;

namespace Arcade.Desktop;

/// <summary>One glyph of a pixel font: its size in font pixels and which of its pixels are ink, row by row from the top.</summary>
public sealed record GlyphBitmap(int Width, int Height, bool[] Ink);

/// <summary>
/// A pixel font's glyphs enlarged by a whole factor, nearest-neighbour, on one square texture
/// with every mipmap level below it. Drawn through smooth filtering, the enlarged glyphs shrink
/// to any size with every row and column still there, only softened at the edges; the clear
/// frame around each glyph keeps its neighbours out of the filter at every level text is drawn
/// from. The levels are averaged here rather than by the graphics driver, which under software
/// rendering takes a tenth of a second over it.
/// </summary>
public sealed class GlyphAtlas
{
    /// <summary>Texels per font pixel on the finest level.</summary>
    public const int Enlarge = 8;

    /// <summary>Clear font pixels kept on each side of a glyph.</summary>
    public const int Frame = 2;

    public const int PageSize = 1024;

    private const uint ClearWhite = 0x00FFFFFF;
    private const uint InkWhite = 0xFFFFFFFF;

    private GlyphAtlas(byte[] levels, int levelCount, (int X, int Y)[] corners)
    {
        Levels = levels;
        LevelCount = levelCount;
        Corners = corners;
    }

    /// <summary>RGBA texels of every level, finest first, each row by row from the top: white, with the ink as alpha.</summary>
    public byte[] Levels { get; }

    /// <summary>Levels from <see cref="PageSize"/> down to one texel.</summary>
    public int LevelCount { get; }

    /// <summary>The top-left texel of each glyph's ink area on the finest level, in the order the glyphs were given.</summary>
    public IReadOnlyList<(int X, int Y)> Corners { get; }

    public static GlyphAtlas Build(IReadOnlyList<GlyphBitmap> glyphs)
    {
        int levelCount = 1 + (int)Math.Log2(PageSize);
        int texels = 0;
        for (int size = PageSize; size >= 1; size /= 2)
        {
            texels += size * size;
        }

        var levels = new byte[texels * 4];
        Span<uint> all = MemoryMarshal.Cast<byte, uint>(levels.AsSpan());
        Span<uint> finest = all[..(PageSize * PageSize)];
        finest.Fill(ClearWhite);

        // Row by row, every glyph framed by clear texels: a gap of two frames between neighbours.
        const int Gap = 2 * Frame * Enlarge;
        var corners = new (int X, int Y)[glyphs.Count];
        int left = Gap;
        int top = Gap;
        int rowHeight = 0;
        for (int g = 0; g < glyphs.Count; g++)
        {
            GlyphBitmap glyph = glyphs[g];
            if (left + (glyph.Width * Enlarge) + Gap > PageSize)
            {
                left = Gap;
                top += rowHeight + Gap;
                rowHeight = 0;
            }

            if (top + (glyph.Height * Enlarge) + Gap > PageSize)
            {
                throw new InvalidOperationException($"{glyphs.Count} glyphs do not fit on one {PageSize} texture.");
            }

            corners[g] = (left, top);
            for (int i = 0; i < glyph.Ink.Length; i++)
            {
                if (glyph.Ink[i])
                {
                    int x = left + ((i % glyph.Width) * Enlarge);
                    int y = top + ((i / glyph.Width) * Enlarge);
                    for (int row = y; row < y + Enlarge; row++)
                    {
                        finest.Slice((row * PageSize) + x, Enlarge).Fill(InkWhite);
                    }
                }
            }

            left += (glyph.Width * Enlarge) + Gap;
            rowHeight = Math.Max(rowHeight, glyph.Height * Enlarge);
        }

        ShrinkLevels(levels);
        return new GlyphAtlas(levels, levelCount, corners);
    }

    /// <summary>The alpha of texel (<paramref name="x"/>, <paramref name="y"/>) on <paramref name="level"/>.</summary>
    public byte AlphaAt(int level, int x, int y)
    {
        int start = 0;
        int size = PageSize;
        for (int l = 0; l < level; l++)
        {
            start += size * size;
            size /= 2;
        }

        return Levels[((start + (y * size) + x) * 4) + 3];
    }

    /// <summary>Each level's alpha is the mean of the four texels above it; its colour stays white.</summary>
    private static void ShrinkLevels(byte[] levels)
    {
        int from = 0;
        for (int size = PageSize; size > 1; size /= 2)
        {
            int to = from + (size * size * 4);
            int half = size / 2;
            for (int y = 0; y < half; y++)
            {
                for (int x = 0; x < half; x++)
                {
                    int a = from + ((((2 * y) * size) + (2 * x)) * 4) + 3;
                    int b = a + (size * 4);
                    int sum = levels[a] + levels[a + 4] + levels[b] + levels[b + 4];
                    int texel = to + (((y * half) + x) * 4);
                    levels[texel] = levels[texel + 1] = levels[texel + 2] = 255;
                    levels[texel + 3] = (byte)((sum + 2) / 4);
                }
            }

            from = to;
        }
    }
}
