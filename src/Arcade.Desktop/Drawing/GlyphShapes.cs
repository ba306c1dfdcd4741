namespace Arcade.Desktop;

/// <summary>
/// Our own shapes for the digits the built-in font draws alike: its 1 is a flag on a stem and its
/// 7 a bar on a stem, so that a few pixels tall 17 reads 77. Ours give the 1 a foot and the 7 a
/// slanting stem.
/// </summary>
internal static class GlyphShapes
{
    private static readonly GlyphBitmap One = Parse(
        "...",
        ".#.",
        "##.",
        ".#.",
        ".#.",
        ".#.",
        ".#.",
        "###",
        "...",
        "...");

    private static readonly GlyphBitmap Seven = Parse(
        ".....",
        "#####",
        "....#",
        "...#.",
        "..#..",
        "..#..",
        "..#..",
        "..#..",
        ".....",
        ".....");

    /// <summary>Our glyph for <paramref name="c"/>, or null where the font's own is kept.</summary>
    public static GlyphBitmap? For(char c) => c switch
    {
        '1' => One,
        '7' => Seven,
        _ => null,
    };

    private static GlyphBitmap Parse(params string[] rows) =>
        new(rows[0].Length, rows.Length, [.. rows.SelectMany(row => row.Select(pixel => pixel == '#'))]);
}
