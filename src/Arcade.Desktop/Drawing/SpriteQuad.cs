using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// The part of a sprite's quad that is drawn, in virtual pixels, with the part of its picture
/// that goes on it (0 to 1 from the top left). A fill amount below 1 keeps the part from the
/// left edge or from the bottom edge, cutting the picture at the same place rather than
/// squeezing it.
/// </summary>
/// <param name="Center">The middle of the drawn part.</param>
/// <param name="AxisX">From the middle to the middle of the right edge.</param>
/// <param name="AxisY">From the middle to the middle of the top edge.</param>
/// <param name="UvMin">Picture coordinates of the top-left corner.</param>
/// <param name="UvMax">Picture coordinates of the bottom-right corner.</param>
internal readonly record struct SpriteQuad(Vector2 Center, Vector2 AxisX, Vector2 AxisY, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>Picture kept around a ring segment's exact bounds, as a fraction of its side.</summary>
    public const float RingMargin = 0.02f;

    public Vector2 TopLeft => Center - AxisX + AxisY;

    public Vector2 BottomLeft => Center - AxisX - AxisY;

    public Vector2 BottomRight => Center + AxisX - AxisY;

    public Vector2 TopRight => Center + AxisX + AxisY;

    /// <summary>The drawn part of a sprite command; null when its fill leaves nothing to draw.</summary>
    public static SpriteQuad? Of(in DrawCommand command)
    {
        float fill = command.Fill;
        if (fill <= 0f)
        {
            return null;
        }

        if (fill >= 1f)
        {
            return command.Sprite is { Kind: ShapeKind.RingSegment } ring && ring.SweepAngle < 360f
                ? Part(command, RingBounds(ring))
                : new SpriteQuad(command.Center, command.AxisX, command.AxisY, Vector2.Zero, Vector2.One);
        }

        return command.FillMethod == FillMethod.Horizontal
            ? new SpriteQuad(command.Center - (command.AxisX * (1f - fill)), command.AxisX * fill, command.AxisY, Vector2.Zero, new Vector2(fill, 1f))
            : new SpriteQuad(command.Center - (command.AxisY * (1f - fill)), command.AxisX, command.AxisY * fill, new Vector2(0f, 1f - fill), Vector2.One);
    }

    /// <summary>
    /// The part of its picture (0 to 1 from the top left) that a ring segment covers: a quarter
    /// ring fills a quarter of its square, and the rest would be drawn, texel by clear texel, for nothing.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) RingBounds(Sprite ring)
    {
        float start = ring.StartAngle * Mathx.Deg2Rad;
        float end = (ring.StartAngle + ring.SweepAngle) * Mathx.Deg2Rad;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Take(float angle, float radius)
        {
            // x to the right, y up on the ring; the picture's v grows downwards.
            var uv = new Vector2((1f + (radius * MathF.Cos(angle))) / 2f, (1f - (radius * MathF.Sin(angle))) / 2f);
            min = Vector2.Min(min, uv);
            max = Vector2.Max(max, uv);
        }

        foreach (float radius in (float[])[ring.InnerRadius, 1f])
        {
            Take(start, radius);
            Take(end, radius);
        }

        // The outer edge's farthest points right, up, left and down, where the sweep passes them.
        for (float quarter = MathF.Ceiling(start / (MathF.PI / 2f)) * (MathF.PI / 2f); quarter < end; quarter += MathF.PI / 2f)
        {
            Take(quarter, 1f);
        }

        // A little room for the smoothed edge the bake gives the shape.
        var margin = new Vector2(RingMargin);
        return (Vector2.Clamp(min - margin, Vector2.Zero, Vector2.One), Vector2.Clamp(max + margin, Vector2.Zero, Vector2.One));
    }

    /// <summary>The sub-quad of a full sprite that shows the picture between <paramref name="uv"/>'s corners.</summary>
    private static SpriteQuad Part(in DrawCommand command, (Vector2 Min, Vector2 Max) uv)
    {
        Vector2 middle = (uv.Min + uv.Max) - Vector2.One;
        return new SpriteQuad(
            command.Center + (command.AxisX * middle.X) - (command.AxisY * middle.Y),
            command.AxisX * (uv.Max.X - uv.Min.X),
            command.AxisY * (uv.Max.Y - uv.Min.Y),
            uv.Min,
            uv.Max);
    }
}
