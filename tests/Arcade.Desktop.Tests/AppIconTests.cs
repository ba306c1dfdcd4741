/*
 * Writes the icon to a temporary folder at three sizes, checks the PNG header in the bytes on
 * disk, then renders the same size in memory to check its transparency.
 */
using System.Buffers.Binary;

namespace Arcade.Desktop.Tests;

public sealed class AppIconTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(48)]
    [InlineData(AppIcon.Size)]
    [InlineData(512)]
    public void The_icon_is_written_as_a_png_of_its_side_with_rounded_see_through_corners_and_a_solid_middle(int side)
    {
        string path = Path.Combine(folder.Path, "arcade11.png");

        AppIcon.Write(path, side);

        byte[] bytes = File.ReadAllBytes(path);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        // A PNG opens with an 8-byte signature, a 4-byte chunk length and the 4-byte name IHDR, so
        // the width starts at byte 16 and the height at 20, both big-endian.
        Assert.Equal(side, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4)));
        Assert.Equal(side, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20, 4)));
        BakedImage icon = AppIcon.Render(side);
        Assert.Equal(0, icon.AlphaAt(0, 0));
        Assert.Equal(255, icon.AlphaAt(side / 2, side / 2));
    }
}
