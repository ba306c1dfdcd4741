using System.Numerics;

namespace Arcade.Desktop;

/// <summary>
/// Signed distances to the generated shapes, negative inside. Points are in texels from the
/// shape's centre with y up; sizes are in texels too.
/// </summary>
internal static class ShapeDistance
{
    public static float Ellipse(Vector2 p, Vector2 half)
    {
        // Exact for circles; for the rare squashed ellipse the distance is scaled by the shorter radius.
        float r = MathF.Min(half.X, half.Y);
        Vector2 unit = p / half;
        return (unit.Length() - 1f) * r;
    }

    public static float RoundedBox(Vector2 p, Vector2 half, float radius)
    {
        Vector2 q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Capsule(Vector2 p, Vector2 half)
    {
        float radius = MathF.Min(half.X, half.Y);
        Vector2 reach = half.X > half.Y ? new Vector2(half.X - radius, 0f) : new Vector2(0f, half.Y - radius);
        return Segment(p, -reach, reach) - radius;
    }

    /// <summary>Distance to the outline of a simple polygon, signed by the even-odd rule.</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> corners)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            Vector2 a = corners[j];
            Vector2 b = corners[i];
            nearest = MathF.Min(nearest, Segment(p, a, b));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + ((p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)))
            {
                inside = !inside;
            }
        }

        return inside ? -nearest : nearest;
    }

    /// <summary>Part of a ring between <paramref name="inner"/> and <paramref name="outer"/> radii, from <paramref name="startRadians"/> sweeping counter-clockwise.</summary>
    public static float RingSegment(Vector2 p, float inner, float outer, float startRadians, float sweepRadians)
    {
        float length = p.Length();
        float ring = MathF.Max(length - outer, inner - length);
        if (sweepRadians >= MathF.Tau - 1e-4f)
        {
            return ring;
        }

        Vector2 from = new(MathF.Cos(startRadians), MathF.Sin(startRadians));
        Vector2 to = new(MathF.Cos(startRadians + sweepRadians), MathF.Sin(startRadians + sweepRadians));
        float edge = MathF.Min(Segment(p, Vector2.Zero, from * outer * 2f), Segment(p, Vector2.Zero, to * outer * 2f));
        float angle = MathF.Atan2(p.Y, p.X) - startRadians;
        angle -= MathF.Floor(angle / MathF.Tau) * MathF.Tau;
        float wedge = angle <= sweepRadians ? -edge : edge;
        return MathF.Max(ring, wedge);
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }
}
