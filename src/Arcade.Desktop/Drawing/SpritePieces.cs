using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// A four-cornered part of a sprite's picture, corners in picture coordinates (0 to 1 from the
/// top left) in order round it. A flat piece lies where every texel the filter could reach is
/// fully covered, so it draws as the tint alone without sampling the picture.
/// </summary>
internal readonly record struct PicturePiece(Vector2 A, Vector2 B, Vector2 C, Vector2 D, bool Flat);

/// <summary>
/// Cuts a large sprite into pieces that together draw the same picture for less: a box, rounded
/// or not, or a circle into a flat cross with its corners and edges sampled, a ring segment into a band of quads
/// that follows the ring instead of its whole square. Under software rendering the cost of a
/// sprite is the texels it samples, and these shapes are mostly solid colour or mostly clear.
/// </summary>
internal static class SpritePieces
{
    /// <summary>Texels kept sampled along a smoothed edge: the edge's own texel and what the filter reaches past it.</summary>
    public const float EdgeTexels = 2f;

    /// <summary>How far, in texels, a ring's outer band may reach past its square; the clear border around every bake covers it.</summary>
    public const float RingOvershootTexels = 1f;

    /// <summary>The pieces of a sprite baked at <paramref name="width"/> × <paramref name="height"/> texels; null where one quad is as good.</summary>
    public static PicturePiece[]? Of(Sprite sprite, int width, int height) => sprite.Kind switch
    {
        ShapeKind.Box => Box(width, height, 0f),
        ShapeKind.RoundedBox => Box(width, height, RoundedBoxRadius(sprite, width, height)),
        ShapeKind.Capsule => Box(width, height, MathF.Min(width, height) / 2f),
        ShapeKind.Circle when width == height => Circle(width),
        ShapeKind.RingSegment when width == height => Ring(sprite, width),
        _ => null,
    };

    /// <summary>The corner radius of a rounded box as it is baked, in texels from the picture's edge to where the corner's arc ends.</summary>
    private static float RoundedBoxRadius(Sprite sprite, int width, int height)
    {
        float shorter = (MathF.Min(width, height) / 2f) - SpriteBaker.EdgeInset;
        return SpriteBaker.EdgeInset + MathF.Min(sprite.Roundness * 2f * shorter, shorter);
    }

    /// <summary>Four sampled corners reaching <paramref name="corner"/> texels in from each side, and the sampled edges between them.</summary>
    private static PicturePiece[] Box(int width, int height, float corner)
    {
        float c = MathF.Max(corner, EdgeTexels);
        return Cross(new Vector2(EdgeTexels / width, EdgeTexels / height), new Vector2(c / width, c / height));
    }

    /// <summary>
    /// A circle's flat cross is the largest that fits inside it: two bars, each reaching 0.85 of
    /// the radius along its length and 0.53 across, less what the filter reaches from the edge.
    /// </summary>
    private static PicturePiece[] Circle(int side)
    {
        float solid = ((side / 2f) - SpriteBaker.EdgeInset - 0.5f - (EdgeTexels * MathF.Sqrt(2f))) / side;
        return Cross(new Vector2(0.5f - (solid * 0.851f)), new Vector2(0.5f - (solid * 0.526f)));
    }

    /// <summary>
    /// A flat cross in the middle of the picture: a band that stops <paramref name="edge"/> short
    /// of the sides, and a band across it that stops that short of the top and bottom, each as
    /// wide as the picture less <paramref name="corner"/> on both sides. Around it, sampled: four
    /// corners <paramref name="corner"/> square and the strips between them. Insets are fractions of the picture.
    /// </summary>
    private static PicturePiece[] Cross(Vector2 edge, Vector2 corner)
    {
        float[] xs = [0f, edge.X, corner.X, 1f - corner.X, 1f - edge.X, 1f];
        float[] ys = [0f, edge.Y, corner.Y, 1f - corner.Y, 1f - edge.Y, 1f];
        var pieces = new List<PicturePiece>(11);
        void Add(int left, int top, int right, int bottom, bool flat)
        {
            if (xs[right] > xs[left] && ys[bottom] > ys[top])
            {
                pieces.Add(new PicturePiece(new(xs[left], ys[top]), new(xs[left], ys[bottom]), new(xs[right], ys[bottom]), new(xs[right], ys[top]), flat));
            }
        }

        // Corners.
        Add(0, 0, 2, 2, false);
        Add(3, 0, 5, 2, false);
        Add(0, 3, 2, 5, false);
        Add(3, 3, 5, 5, false);

        // Straight edges.
        Add(0, 2, 1, 3, false);
        Add(4, 2, 5, 3, false);
        Add(2, 0, 3, 1, false);
        Add(2, 4, 3, 5, false);

        // The cross: its middle band, then above and below it.
        Add(1, 2, 4, 3, true);
        Add(2, 1, 3, 2, true);
        Add(2, 3, 3, 4, true);
        return [.. pieces];
    }

    /// <summary>
    /// The ring as a band of quads around its centre: outside, their edges touch a circle just
    /// past the ring's outer edge; inside, they start a little within its inner edge. A segment's
    /// two cuts, straight lines from the centre, each get a narrow quad past them for their smoothed edge.
    /// </summary>
    private static PicturePiece[] Ring(Sprite ring, int side)
    {
        float texel = 1f / side;
        float start = ring.StartAngle * Mathx.Deg2Rad;
        float sweep = MathF.Min(ring.SweepAngle, 360f) * Mathx.Deg2Rad;
        bool whole = ring.SweepAngle >= 360f;

        // Each quad's outer edge is a chord outside the circle: the narrower the quads, the less it overshoots.
        float step = 2f * MathF.Acos(1f / (1f + (RingOvershootTexels * 2f * texel)));
        int count = Math.Max(1, (int)MathF.Ceiling(sweep / step));
        float outer = 0.5f / MathF.Cos(sweep / count / 2f);
        float inner = MathF.Max(0f, (ring.InnerRadius * (0.5f - (SpriteBaker.EdgeInset * texel))) - (EdgeTexels * texel));

        var pieces = new List<PicturePiece>(count + 2);
        Vector2 lastInner = default;
        Vector2 lastOuter = default;
        for (int i = 0; i <= count; i++)
        {
            // A whole ring ends where it starts, on the very same corners, so no seam opens between them.
            float angle = whole && i == count ? start : start + (sweep * i / count);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Vector2 nextInner = direction * inner;
            Vector2 nextOuter = direction * outer;
            if (i > 0)
            {
                pieces.Add(Piece(lastInner, lastOuter, nextOuter, nextInner));
            }

            if (!whole && (i == 0 || i == count))
            {
                // Across the cut, away from the segment.
                Vector2 past = new Vector2(-direction.Y, direction.X) * (EdgeTexels * texel) * (i == 0 ? -1f : 1f);
                pieces.Add(Piece(nextInner, nextOuter, nextOuter + past, nextInner + past));
            }

            lastInner = nextInner;
            lastOuter = nextOuter;
        }

        return [.. pieces];
    }

    /// <summary>A sampled piece from corners given from the picture's centre, y up.</summary>
    private static PicturePiece Piece(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Picture(a), Picture(b), Picture(c), Picture(d), Flat: false);

    /// <summary>A point from the picture's centre, y up, in picture coordinates.</summary>
    private static Vector2 Picture(Vector2 fromCentre) => new(0.5f + fromCentre.X, 0.5f - fromCentre.Y);
}
