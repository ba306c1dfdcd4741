namespace Arcade.Platform;

/// <summary>
/// The widths of the built-in pixel font that every text is drawn in (its 1 a column wider, with
/// a foot), so that a layout can
/// measure its text as the window will draw it. A glyph is ten font pixels tall; a line is its
/// glyphs side by side with one font pixel between them; a text of size S has S / 10 screen
/// pixels to the font pixel, or fewer where the window draws it at a whole multiple.
/// </summary>
public static class FontMetrics
{
    public const float BaseSize = 10f;

    /// <summary>
    /// The smallest line height in window pixels that reads: the font's own size, a window pixel
    /// to the font pixel and capitals seven pixels tall. Smaller, glyphs lose rows and blur.
    /// </summary>
    public const float LegibleLine = BaseSize;
    public const char FirstChar = ' ';
    public const char LastChar = '~';

    /// <summary>Shown for a character the font does not have.</summary>
    public const char Missing = '?';

    /// <summary>Widths in font pixels from <see cref="FirstChar"/> to <see cref="LastChar"/>.</summary>
    public static ReadOnlySpan<byte> GlyphWidths =>
    [
        3, 1, 4, 6, 5, 7, 6, 2, 3, 3, 5, 5, 2, 4, 1, 7, 5, 3, 5, 5, 5, 5, 5, 5, 5, 5, 1, 1, 3, 4, 3, 6,
        7, 6, 6, 6, 6, 6, 6, 6, 6, 3, 5, 6, 5, 7, 6, 6, 6, 6, 6, 6, 7, 6, 7, 7, 6, 6, 6, 2, 7, 2, 3, 5,
        2, 5, 5, 5, 5, 5, 4, 5, 5, 1, 2, 5, 2, 5, 5, 5, 5, 5, 5, 5, 4, 5, 5, 5, 5, 5, 5, 3, 1, 3, 4,
    ];

    /// <summary>The glyph that draws <paramref name="c"/>, counted from <see cref="FirstChar"/>.</summary>
    public static int GlyphIndex(char c) => c is >= FirstChar and <= LastChar ? c - FirstChar : Missing - FirstChar;

    /// <summary>Width in font pixels of one line of <paramref name="text"/>.</summary>
    public static int FontPixels(string text)
    {
        int width = 0;
        foreach (char c in text)
        {
            width += GlyphWidths[GlyphIndex(c)] + 1;
        }

        return text.Length == 0 ? 0 : width - 1;
    }

    /// <summary>Width of one line of <paramref name="text"/> drawn <paramref name="size"/> pixels tall.</summary>
    public static float Width(string text, float size) => FontPixels(text) * size / BaseSize;
}
