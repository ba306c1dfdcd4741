/*
 * Checks the mapping between the game's fixed portrait screen, the window and the framebuffer.
 * Each test builds a box with Letterbox.Fit from the window size and the framebuffer size, which
 * differ by the DPI factor. The tests then look at the drawn viewport, or send points out through
 * ToFramebuffer and back through PointerToVirtual.
 */
using System.Numerics;

namespace Arcade.Desktop.Tests;

public class LetterboxTests
{
    private static readonly Vector2 Portrait = new(1080, 1920);

    [Theory]
    [InlineData(540, 960, 1f)] // the default window: exactly half size
    [InlineData(541, 961, 1f)] // odd sizes leave a fraction of a pixel of bar
    [InlineData(1280, 720, 1f)] // landscape: bars left and right
    [InlineData(300, 1000, 1f)] // tall and thin: bars above and below
    [InlineData(777, 333, 1f)]
    [InlineData(540, 960, 2f)] // a high-DPI screen with twice the pixels
    [InlineData(601, 999, 1.5f)]
    public void The_virtual_screen_fills_the_window_along_one_axis_centred_with_its_shape_kept(int width, int height, float dpi)
    {
        var window = new Vector2(width, height);
        var box = Letterbox.Fit(Portrait, window, window * dpi);

        (Vector2 topLeft, Vector2 size) = box.Viewport;
        Assert.Equal(Portrait.X / Portrait.Y, size.X / size.Y, 4);
        // Only the tighter axis is filled. A 1280 x 720 window gives min(1280 / 1080, 720 / 1920)
        // = 0.375, so the screen is 405 x 720 and the bars take the rest of the width.
        bool fillsWidth = MathF.Abs(size.X - (width * dpi)) < 0.01f;
        bool fillsHeight = MathF.Abs(size.Y - (height * dpi)) < 0.01f;
        Assert.True(fillsWidth || fillsHeight);
        // The right side of the equation is the bar at the far edge, so equal bars mean the screen
        // is centred.
        Assert.Equal(topLeft.X, (width * dpi) - (topLeft.X + size.X), 3);
        Assert.Equal(topLeft.Y, (height * dpi) - (topLeft.Y + size.Y), 3);
    }

    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1280, 720, 1f)]
    [InlineData(333, 777, 1f)]
    [InlineData(540, 960, 2f)]
    [InlineData(1001, 1003, 1.25f)]
    public void A_click_on_a_drawn_point_maps_back_to_that_point(int width, int height, float dpi)
    {
        var window = new Vector2(width, height);
        var box = Letterbox.Fit(Portrait, window, window * dpi);

        foreach (Vector2 point in new Vector2[] { new(0, 0), new(1080, 1920), new(540, 960), new(123.5f, 1777.25f) })
        {
            Vector2 drawnAt = box.ToFramebuffer(point);
            // The pointer is reported in window units while drawing is in framebuffer pixels, so
            // the factor has to come out before mapping back.
            Vector2 clickedAt = drawnAt / dpi;
            Vector2 back = box.PointerToVirtual(clickedAt);
            Assert.Equal(point.X, back.X, 2);
            Assert.Equal(point.Y, back.Y, 2);
        }
    }

    [Theory]
    [InlineData(-50, 360, 0, 960)] // in the left bar
    [InlineData(1300, 360, 1080, 960)] // in the right bar
    [InlineData(640, -10, 540, 0)] // above the window
    [InlineData(640, 5000, 540, 1920)] // below the window
    public void A_pointer_in_the_bars_or_outside_the_window_is_held_at_the_screen_edge(float x, float y, float expectedX, float expectedY)
    {
        // At a scale of 0.375 the screen covers x from 437.5 to 842.5. Pointer x 640 is therefore
        // (640 - 437.5) / 0.375 = 540, and x -50 is held at 0.
        var window = new Vector2(1280, 720);
        var box = Letterbox.Fit(Portrait, window, window);

        Vector2 mapped = box.PointerToVirtual(new Vector2(x, y));

        Assert.Equal(expectedX, mapped.X, 2);
        Assert.Equal(expectedY, mapped.Y, 2);
    }

    [Fact]
    public void A_minimised_window_of_no_size_still_maps_to_finite_points()
    {
        // A zero size would make the scale zero and the mapping back a division by zero, so the
        // box must keep a positive scale.
        var box = Letterbox.Fit(Portrait, Vector2.Zero, Vector2.Zero);

        Vector2 mapped = box.PointerToVirtual(new Vector2(10, 10));

        Assert.True(float.IsFinite(box.Scale) && box.Scale > 0f);
        Assert.True(float.IsFinite(mapped.X) && float.IsFinite(mapped.Y));
    }
}
