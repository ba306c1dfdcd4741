/*
 * Paints the donut textures in code, pixel by pixel, and keeps them as shared sprites. Each sprite
 * property calls Donut, which wraps the pixel array from Paint. Paint measures a pixel's distance
 * from the centre, shades the dough, then lays the glaze with its optional stripes and sprinkles
 * over it. Shapes are tested as signed distances that Edge turns into coverage between 0 and 1, so
 * overlaps are soft blends, not hard cuts. Static initialisers run in written order, so the
 * colours must stay above the sprites that read them.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BallGlazer;

/// <summary>
/// The donuts, painted once from shapes: a ring of dough, and over it a glaze with a wavy edge
/// and sprinkles. The plain donut is bare dough; the player's glaze is gold with white stripes.
/// </summary>
public static class DonutArt
{
    public const int Pixels = 128;

    /// <summary>
    /// Radii are fractions of the picture's width, where 0.5 reaches its side. The glaze radii lie
    /// between Hole and Outer, so bare dough shows on both sides of the icing.
    /// </summary>
    private const float Outer = 0.47f;
    private const float Hole = 0.15f;
    private const float GlazeInner = 0.185f;
    private const float GlazeOuter = 0.385f;
    private const int SprinkleCount = 14;
    private const float GoldenAngle = 2.39996f;

    private static readonly Color Dough = Color.FromHex("#E3A867");
    private static readonly Color DoughEdge = Color.FromHex("#B97A40");
    private static readonly Color[] SprinkleColors =
    [
        Color.FromHex("#FFFFFF"), Color.FromHex("#FDE047"), Color.FromHex("#EF4444"), Color.FromHex("#22C55E"), Color.FromHex("#3B82F6"),
    ];

    /// <summary>The glazes a row's donuts wear: strawberry, chocolate, blueberry, mint and lilac.</summary>
    public static IReadOnlyList<Color> Glazes { get; } =
    [
        Color.FromHex("#F472B6"), Color.FromHex("#6B3F2A"), Color.FromHex("#60A5FA"), Color.FromHex("#34D399"), Color.FromHex("#C084FC"),
    ];

    public static Color PlayerGlaze { get; } = Color.FromHex("#FBBF24");

    // Painted once for the whole program, as the first Ball Glazer screen lays its first row.
    public static Sprite Plain { get; } = Donut(null, sprinkles: false, stripes: false, 0, "plain donut");

    public static Sprite PlayerGlazed { get; } = Donut(PlayerGlaze, sprinkles: false, stripes: true, 0, "player's donut");

    /// <summary>
    /// The index doubles as the seed, so each glaze gets its own rim wave and sprinkle layout, the
    /// same on every run.
    /// </summary>
    public static IReadOnlyList<Sprite> Glazed { get; } = [.. Enumerable.Range(0, Glazes.Count).Select(i => Donut(Glazes[i], sprinkles: true, stripes: false, i, $"glazed donut {i + 1}"))];

    private static Sprite Donut(Color? glaze, bool sprinkles, bool stripes, int seed, string name) =>
        Sprite.Texture(Pixels, Pixels, Paint(glaze, sprinkles, stripes, seed), BallGlazerScreen.DonutSize, BallGlazerScreen.DonutSize, name);

    private static Color[] Paint(Color? glaze, bool sprinkles, bool stripes, int seed)
    {
        var pixels = new Color[Pixels * Pixels];
        float pixel = 1f / Pixels;
        for (int y = 0; y < Pixels; y++)
        {
            for (int x = 0; x < Pixels; x++)
            {
                // Centred coordinates with y up, one unit across the picture.
                var p = new Vector2(((x + 0.5f) * pixel) - 0.5f, 0.5f - ((y + 0.5f) * pixel));
                float r = p.Length();
                // Multiplying the two coverages keeps only what is inside the outer circle and
                // outside the hole. Pixels with no coverage keep the array's default value.
                float dough = Edge(Outer - r, pixel) * Edge(r - Hole, pixel);
                if (dough <= 0f)
                {
                    continue;
                }

                Color color = DoughColor(p, r);
                if (glaze is Color icing)
                {
                    float angle = MathF.Atan2(p.Y, p.X);
                    // The whole multiples 7 and 13 make the wave meet itself where Atan2 jumps
                    // from pi to -pi; a fraction would leave a step in the rim. The swings add up
                    // to 0.034 at most, so the rim stays between 0.351 and 0.419, inside the
                    // dough's 0.47.
                    float rim = GlazeOuter + (0.022f * MathF.Sin((7f * angle) + seed)) + (0.012f * MathF.Sin((13f * angle) + 1f + seed));
                    float cover = Edge(rim - r, pixel) * Edge(r - GlazeInner, pixel);
                    Color top = GlazeColor(icing, p, r);
                    if (stripes && Stripe(p, pixel) is float white and > 0f)
                    {
                        top = Color.Lerp(top, Color.White, white * 0.9f);
                    }

                    if (sprinkles)
                    {
                        top = Sprinkle(top, p, seed, pixel);
                    }

                    // Stripes and sprinkles are already mixed into top, so this one blend trims
                    // them to the glaze's outline.
                    color = Color.Lerp(color, top, cover);
                }

                // The dough's coverage becomes the alpha, which smooths the outer edge and the
                // hole.
                pixels[(y * Pixels) + x] = color.WithAlpha(dough);
            }
        }

        return pixels;
    }

    /// <summary>Coverage of a shape edge from a signed distance, smoothed over one pixel.</summary>
    private static float Edge(float inside, float pixel) => Math.Clamp((inside / pixel) + 0.5f, 0f, 1f);

    private static Color DoughColor(Vector2 p, float r)
    {
        // Runs from -1 at the hole through 0 at radius 0.31 to 1 at the outer edge. Squaring it
        // darkens both edges alike, up to 80% of the way to DoughEdge.
        float across = ((r - Hole) / (Outer - Hole) * 2f) - 1f;
        Color baked = Color.Lerp(Dough, DoughEdge, across * across * 0.8f);
        return Lit(baked, p, 0.12f);
    }

    private static Color GlazeColor(Color icing, Vector2 p, float r)
    {
        float middle = (GlazeInner + GlazeOuter) / 2f;
        // A soft highlight ring: 1 at radius 0.285, falling to 0 at 0.185 and 0.385.
        float band = 1f - MathF.Min(1f, MathF.Abs(r - middle) / 0.1f);
        Color shiny = Lit(icing, p, 0.18f);
        return Color.Lerp(shiny, Color.White, band * band * 0.18f);
    }

    /// <summary>Lighter towards the top left, where the light comes from.</summary>
    private static Color Lit(Color color, Vector2 p, float amount)
    {
        // The cosine of the angle to the top left: 1 there, 0 at right angles to it, -1 at the
        // bottom right. The small offset keeps a p of zero from normalising to NaN.
        float toward = Vector2.Dot(Vector2.Normalize(p + new Vector2(1e-4f)), Vector2.Normalize(new Vector2(-1f, 1f)));
        return toward > 0f ? Color.Lerp(color, Color.White, toward * amount) : Color.Lerp(color, Color.Black, -toward * amount);
    }

    private static float Stripe(Vector2 p, float pixel)
    {
        // Drizzle across the donut: thin diagonal lines.
        float along = (p.X * 0.8f) + (p.Y * 0.6f);
        float phase = (along * 9f) - MathF.Floor(along * 9f);
        float distance = MathF.Abs(phase - 0.5f) / 9f;
        return Edge(0.012f - distance, pixel);
    }

    private static Color Sprinkle(Color under, Vector2 p, int seed, float pixel)
    {
        for (int k = 0; k < SprinkleCount; k++)
        {
            float turn = (k * GoldenAngle) + (seed * 0.9f);
            float spread = (k * 0.618f) + (seed * 0.37f);
            // The fractional part scatters centres between radii 0.215 and 0.355. Ends may stick
            // out past the glaze; Paint's cover cuts them off.
            float radius = 0.215f + (0.14f * (spread - MathF.Floor(spread)));
            var centre = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius;
            float tilt = (turn * 1.7f) + k;
            var half = new Vector2(MathF.Cos(tilt), MathF.Sin(tilt)) * 0.034f;
            float distance = DistanceToSegment(p, centre - half, centre + half);
            float cover = Edge(0.013f - distance, pixel);
            if (cover > 0f)
            {
                // Later sprinkles blend over earlier ones where they cross, and the remainder
                // cycles through the colours.
                under = Color.Lerp(under, SprinkleColors[(k + seed) % SprinkleColors.Length], cover);
            }
        }

        return under;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 along = b - a;
        // Clamping holds the nearest point between the ends, which gives sprinkles round tips. The
        // ends must differ, or this divides by zero.
        float t = Math.Clamp(Vector2.Dot(p - a, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (t * along));
    }
}
