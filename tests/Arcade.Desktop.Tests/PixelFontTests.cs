/*
 * Checks the two halves of sharp text: the enlarged glyph atlas and the choice of drawing scale.
 * The atlas test builds made-up glyphs, shrinks the atlas back to font pixels and compares each
 * one. The scale test sweeps the sizes from 6 to 200 px and holds ScaleFor to its limits.
 */
namespace Arcade.Desktop.Tests;

public class PixelFontTests
{
    /// <summary>Glyphs of the built-in font's shape and count: ten rows, one to eight columns.</summary>
    private static List<GlyphBitmap> Glyphs()
    {
        // The fixed seed gives the same glyphs on each run, so a failure can be repeated.
        var random = new Random(11);
        var glyphs = new List<GlyphBitmap>();
        for (int g = 0; g < 95; g++)
        {
            int width = 1 + (g % 8);
            glyphs.Add(new GlyphBitmap(width, 10, Enumerable.Range(0, width * 10).Select(_ => random.Next(3) == 0).ToArray()));
        }

        return glyphs;
    }

    [Fact]
    public void Shrunk_to_a_texel_per_font_pixel_the_atlas_gives_back_every_glyph_exactly_with_a_clear_frame()
    {
        List<GlyphBitmap> glyphs = Glyphs();
        GlyphAtlas atlas = GlyphAtlas.Build(glyphs);
        // Each level halves the atlas, so log2(Enlarge) levels bring one font pixel down to one
        // texel. This relies on Enlarge being a power of two.
        int level = (int)Math.Log2(GlyphAtlas.Enlarge);

        for (int g = 0; g < glyphs.Count; g++)
        {
            GlyphBitmap glyph = glyphs[g];
            (int left, int top) = (atlas.Corners[g].X / GlyphAtlas.Enlarge, atlas.Corners[g].Y / GlyphAtlas.Enlarge);
            // Starting at -Frame takes in the border too, where ink from a neighbouring glyph
            // would show up.
            for (int y = -GlyphAtlas.Frame; y < glyph.Height + GlyphAtlas.Frame; y++)
            {
                for (int x = -GlyphAtlas.Frame; x < glyph.Width + GlyphAtlas.Frame; x++)
                {
                    bool ink = x >= 0 && y >= 0 && x < glyph.Width && y < glyph.Height && glyph.Ink[(y * glyph.Width) + x];
                    Assert.True(atlas.AlphaAt(level, left + x, top + y) == (ink ? 255 : 0), $"glyph {g} at ({x}, {y})");
                }
            }
        }
    }

    [Fact]
    public void Text_is_never_drawn_larger_than_asked_and_gives_up_little_to_be_drawn_at_a_whole_multiple()
    {
        for (float size = 6f; size <= 200f; size += 0.25f)
        {
            (float scale, bool crisp) = PixelFont.ScaleFor(size);
            float drawn = scale * PixelFont.BaseSize;

            Assert.InRange(drawn, size * PixelFont.SnapShare, size);
            Assert.True(!crisp || (scale == MathF.Floor(scale) && scale >= 1f), $"{size} px drawn crisp at a scale of {scale}");
            // A size may go without crisp drawing only if it is below the base size, or if
            // rounding its scale down to a whole number would cost more than SnapShare allows.
            Assert.True(crisp || size < PixelFont.BaseSize || MathF.Floor(scale) < scale * PixelFont.SnapShare, $"{size} px could have been crisp");
        }
    }
}
