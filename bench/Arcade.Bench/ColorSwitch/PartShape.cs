/*
 * Measures how far a point lies from one collider's outline, which MovingPart compares with the
 * ball's radius. Both factories fill the same fields: an empty corner list marks a circle, whose
 * radius is then held in skin. Centre and Bound allow a cheap test before the exact Distance.
 */
using System.Numerics;

namespace Arcade.Bench;

/// <summary>One trigger of a model obstacle, in the obstacle's units: a convex polygon or a circle, with its tag.</summary>
internal sealed class PartShape
{
    private readonly Vector2[] points;
    private readonly float skin;

    private PartShape(string tag, Vector2 centre, float bound, Vector2[] points, float skin)
    {
        Tag = tag;
        Centre = centre;
        Bound = bound;
        this.points = points;
        this.skin = skin;
    }

    public string Tag { get; }

    public Vector2 Centre { get; }

    /// <summary>The radius around <see cref="Centre"/> that holds the whole shape.</summary>
    public float Bound { get; }

    public static PartShape Polygon(string tag, Vector2[] points, float skin)
    {
        Vector2 centre = Vector2.Zero;
        foreach (Vector2 p in points)
        {
            centre += p / points.Length;
        }

        // Skin is included so that the bounding test cannot reject a point that the fattened
        // polygon would reach.
        float bound = points.Max(p => Vector2.Distance(p, centre)) + skin;
        return new PartShape(tag, centre, bound, points, skin);
    }

    public static PartShape Circle(string tag, Vector2 centre, float radius) => new(tag, centre, radius, [], radius);

    /// <summary>How far <paramref name="point"/> is from the shape: 0 inside.</summary>
    public float Distance(Vector2 point)
    {
        if (points.Length == 0)
        {
            return MathF.Max(0f, Vector2.Distance(point, Centre) - skin);
        }

        bool inside = true;
        float nearest = float.MaxValue;
        // Twice the signed area, positive for clockwise corners with y up; the corners may come in
        // either order, as after a mirroring scale.
        float winding = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            winding += (b.X - a.X) * (b.Y + a.Y);
            nearest = MathF.Min(nearest, SegmentDistance(point, a, b));
        }

        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Length];
            float cross = ((b.X - a.X) * (point.Y - a.Y)) - ((b.Y - a.Y) * (point.X - a.X));
            // Inside a convex polygon the point is on the same side of every edge. For a 2 by 2
            // square around the origin, (3, 0) fails at the right edge and gets 2 less the skin.
            if (winding > 0f ? cross > 0f : cross < 0f)
            {
                inside = false;
            }
        }

        return inside ? 0f : MathF.Max(0f, nearest - skin);
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        // Clamping keeps the nearest point on the segment, so past an end the distance is to that
        // corner.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }
}
