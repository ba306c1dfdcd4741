/*
 * Checks the icon as a file and as a rendered image: the file must open with the PNG signature,
 * and alpha must be 0 at pixel (0, 0) and 255 in the centre.
 */
namespace Arcade.Desktop.Tests;

public sealed class AppIconTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_icon_is_written_as_a_png_with_rounded_see_through_corners_and_a_solid_middle()
    {
        string path = Path.Combine(folder.Path, "arcade11.png");

        AppIcon.Write(path);

        byte[] bytes = File.ReadAllBytes(path);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        BakedImage icon = AppIcon.Render();
        Assert.Equal(0, icon.AlphaAt(0, 0));
        Assert.Equal(255, icon.AlphaAt(AppIcon.Size / 2, AppIcon.Size / 2));
    }
}
