using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static System.FormattableString;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// The pictures of Color Switch, made once: the ball, the four colour marks, the arcs of the
/// rings, the bars, the changer's slices and the finish line. Sizes are world units.
/// </summary>
public static class ColorSwitchArt
{
    public const float BallDiameter = 0.64f;

    // The smallest window shows a unit in 37.5 pixels: a mark of 0.38 keeps 14 of them, and the
    // segments are thick enough to hold it.
    public const float MarkSize = 0.38f;
    public const float SegmentThickness = 0.4f;

    // Half the width of the plus's arms.
    private const float Arm = 0.17f;

    public static Sprite Ball { get; } = Sprite.Circle(BallDiameter, "color switch ball");

    // Four shapes that no turn makes alike: a dash, a triangle, a ring and a plus (and no cross).
    // None is a plain dot, which on the round ball would read as a hollow ball.
    // Drawn in a square like the other marks, so that an icon of the mark's size does not stretch it.
    public static Sprite DashMark { get; } = Sprite.Polygon([new(-0.5f, -0.17f), new(0.5f, -0.17f), new(0.5f, 0.17f), new(-0.5f, 0.17f)], MarkSize, MarkSize, "mark dash");

    public static Sprite TriangleMark { get; } = Sprite.Polygon([new(0f, 0.5f), new(0.5f, -0.4f), new(-0.5f, -0.4f)], MarkSize, MarkSize, "mark triangle");

    public static Sprite RingMark { get; } = Sprite.RingSegment(MarkSize, 0.5f, 0f, 360f, "mark ring");

    public static Sprite PlusMark { get; } = Sprite.Polygon(PlusPoints(), MarkSize, MarkSize, "mark plus");

    /// <summary>A burst piece and a trail puff.</summary>
    public static Sprite Puff { get; } = Sprite.Circle(1f, "color switch puff");

    /// <summary>The ring of light a colour change spreads.</summary>
    public static Sprite Flash { get; } = Sprite.RingSegment(1f, 0.8f, 0f, 360f, "color switch flash");

    public static Sprite Hub { get; } = Sprite.Circle(0.36f, "cross hub");

    public static Sprite FinishLine { get; } = Sprite.RoundedBox(7.4f, 0.08f, 0.5f, "finish line");

    /// <summary>A quarter of the changer's disc, starting at <paramref name="start"/> degrees.</summary>
    public static Sprite ChangerSlice(int start) => Arc(ColorSwitchCourse.ChangerRadius, 0f, start, 90, "changer slice");

    /// <summary>A piece of ring between the two radii, <paramref name="sweep"/> degrees from <paramref name="start"/> degrees counter-clockwise from +x.</summary>
    public static Sprite Arc(float outer, float inner, int start, int sweep, string name = "ring arc") =>
        SpriteCache.Get(Invariant($"color switch {name} {outer} {inner} {start} {sweep}"), () => Sprite.RingSegment(2f * outer, inner / outer, start, sweep, name));

    /// <summary>A straight segment with softly rounded corners.</summary>
    public static Sprite Bar(float width, float height) =>
        SpriteCache.Get(Invariant($"color switch bar {width} {height}"), () => Sprite.RoundedBox(width, height, 0.3f, "segment bar"));

    private static Vector2[] PlusPoints() =>
    [
        new(-Arm, 0.5f), new(Arm, 0.5f), new(Arm, Arm), new(0.5f, Arm), new(0.5f, -Arm), new(Arm, -Arm),
        new(Arm, -0.5f), new(-Arm, -0.5f), new(-Arm, -Arm), new(-0.5f, -Arm), new(-0.5f, Arm), new(-Arm, Arm),
    ];
}
