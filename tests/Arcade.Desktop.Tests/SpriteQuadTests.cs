/*
 * Checks how a draw command becomes an upright screen quad together with the part of the picture
 * it shows. The tests start from Command, a 200 by 100 bar built from the shared centre and half
 * axes, and change only what they are about before calling SpriteQuad.Of. Screen corners and
 * picture coordinates are checked side by side, because a partial fill or a ring must trim both
 * alike or the picture would stretch. Of returns null when there is nothing to draw.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

public class SpriteQuadTests
{
    // A 200 x 100 bar centred at (500, 300) on the screen: right is +x, up is -y.
    private static readonly Vector2 Center = new(500, 300);
    /// <summary>
    /// The axes reach from the centre to an edge, so they are half the bar's size: 100 gives a
    /// width of 200.
    /// </summary>
    private static readonly Vector2 Right = new(100, 0);
    private static readonly Vector2 Up = new(0, -50);

    [Fact]
    public void A_full_sprite_spans_its_quad_with_the_top_row_of_its_picture_at_the_top()
    {
        SpriteQuad quad = SpriteQuad.Of(Command(1f, FillMethod.Horizontal))!.Value;

        // The corner is the centre minus the right axis plus the up axis: (500 - 100, 300 - 50).
        Assert.Equal(new Vector2(400, 250), quad.TopLeft);
        Assert.Equal(new Vector2(600, 350), quad.BottomRight);
        Assert.Equal(Vector2.Zero, quad.UvMin);
        Assert.Equal(Vector2.One, quad.UvMax);
    }

    [Fact]
    public void A_quarter_horizontal_fill_keeps_the_left_quarter_of_the_bar_and_of_its_picture()
    {
        SpriteQuad quad = SpriteQuad.Of(Command(0.25f, FillMethod.Horizontal))!.Value;

        Assert.Equal(new Vector2(400, 250), quad.TopLeft);
        // A quarter of the 200 wide bar is 50, so the right edge moves from 600 to 450 while the
        // left edge stays.
        Assert.Equal(new Vector2(450, 350), quad.BottomRight);
        Assert.Equal(new Vector2(0.25f, 1f), quad.UvMax);
    }

    [Fact]
    public void A_vertical_fill_rises_from_the_bottom_edge()
    {
        SpriteQuad quad = SpriteQuad.Of(Command(0.4f, FillMethod.Vertical))!.Value;

        // The fill is 40 of the bar's 100, measured up from the bottom at 350, so the top edge is
        // at 310. Picture rows count downwards, so the part shown starts at 1 - 0.4 = 0.6.
        Assert.Equal(new Vector2(400, 310), quad.TopLeft);
        Assert.Equal(new Vector2(600, 350), quad.BottomRight);
        Assert.Equal(0.6f, quad.UvMin.Y, 5);
        Assert.Equal(1f, quad.UvMax.Y);
    }

    [Fact]
    public void A_mirrored_sprite_keeps_its_picture_the_other_way_round()
    {
        DrawCommand mirrored = Command(1f, FillMethod.Horizontal);
        // Turning the axis round is all that mirrors a sprite, so TopLeft means the picture's top
        // left corner and may lie on the screen's right.
        mirrored.AxisX = -Right;

        SpriteQuad quad = SpriteQuad.Of(mirrored)!.Value;

        // The picture's left edge (u = 0) now sits on the screen's right.
        Assert.Equal(new Vector2(600, 250), quad.TopLeft);
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        Assert.Null(SpriteQuad.Of(Command(0f, FillMethod.Vertical)));
    }

    /// <summary>
    /// Angles run anticlockwise from the right, and the inner radius is a fraction of the outer
    /// one. For 45 to 135 degrees with inner 0.8, u runs over 0.5 ± 0.5 × cos 45°, which is 0.1464
    /// to 0.8536, and the lowest point is on the inner rim at v = 0.5 - 0.4 × sin 45° = 0.2172.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0.5f, 0.5f, 0f, 1f, 0.5f)]
    [InlineData(90f, 90f, 0.5f, 0f, 0f, 0.5f, 0.5f)]
    [InlineData(45f, 90f, 0.8f, 0.1464f, 0f, 0.8536f, 0.2172f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, 1f, 0.5f)]
    public void A_ring_segment_draws_only_the_part_of_its_square_it_covers(float start, float sweep, float inner, float uMin, float vMin, float uMax, float vMax)
    {
        DrawCommand ring = Command(1f, FillMethod.Horizontal);
        ring.Sprite = Sprite.RingSegment(1f, inner, start, sweep);
        // The bar is made a square of 200 by 200, so that the ring stays round and both axes share
        // one scale.
        ring.AxisY = new Vector2(0, -100);

        SpriteQuad quad = SpriteQuad.Of(ring)!.Value;

        float m = SpriteQuad.RingMargin;
        // The quad is wider than the bare ring by the margin on each side, but never reaches past
        // the picture, hence the limits at 0 and 1.
        Assert.Equal(Math.Max(0f, uMin - m), quad.UvMin.X, 2);
        Assert.Equal(Math.Max(0f, vMin - m), quad.UvMin.Y, 2);
        Assert.Equal(Math.Min(1f, uMax + m), quad.UvMax.X, 2);
        Assert.Equal(Math.Min(1f, vMax + m), quad.UvMax.Y, 2);

        // The picture's corners land where they lay on the full square: (500, 300) ± (100, 100).
        Assert.Equal(400f + (200f * quad.UvMin.X), quad.TopLeft.X, 2);
        Assert.Equal(200f + (200f * quad.UvMin.Y), quad.TopLeft.Y, 2);
        Assert.Equal(400f + (200f * quad.UvMax.X), quad.BottomRight.X, 2);
        Assert.Equal(200f + (200f * quad.UvMax.Y), quad.BottomRight.Y, 2);
    }

    /// <summary>
    /// Leaves the sprite unset, which suffices for the box tests; the ring test puts in its own.
    /// </summary>
    private static DrawCommand Command(float fill, FillMethod method) => new()
    {
        Kind = DrawKind.Sprite,
        Center = Center,
        AxisX = Right,
        AxisY = Up,
        Color = Color.White,
        Fill = fill,
        FillMethod = method,
    };
}
