/*
 * Checks that FitWithin shrinks a size by its tighter axis and leaves one that already fits
 * unchanged.
 */
namespace Arcade.Desktop.Tests;

public sealed class PixelSizeTests
{
    /// <summary>
    /// For 3000 x 5000 the height decides: 1024 / 5000 = 0.2048, and 3000 x 0.2048 = 614.4 becomes
    /// 614.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1280, 1024, 1280, 1024)]
    [InlineData(3000, 5000, 614, 1024)]
    [InlineData(8192, 8192, 1024, 1024)]
    [InlineData(2560, 400, 1280, 200)]
    public void A_window_larger_than_the_display_shrinks_to_fit_it_keeping_its_shape(int width, int height, int fittedWidth, int fittedHeight) =>
        Assert.Equal(new PixelSize(fittedWidth, fittedHeight), new PixelSize(width, height).FitWithin(new PixelSize(1280, 1024)));
}
