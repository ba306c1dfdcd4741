/*
 * Checks that a window size survives being written to and read from a folder, and that a missing
 * or unusable file reads as null.
 */
namespace Arcade.Desktop.Tests;

public sealed class WindowSizeFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_window_size_written_at_exit_is_the_one_read_at_the_next_start()
    {
        Assert.Null(WindowSizeFile.Read(folder.Path));

        Assert.True(WindowSizeFile.Write(folder.Path, new PixelSize(701, 1201)));

        Assert.Equal(new PixelSize(701, 1201), WindowSizeFile.Read(folder.Path));
    }

    /// <summary>
    /// The first two texts are not sizes at all; the last two have the form of one and are turned
    /// down for their values.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("huge")]
    [InlineData("5x5")]
    [InlineData("999999x1")]
    public void A_damaged_or_absurd_size_file_is_ignored(string content)
    {
        File.WriteAllText(Path.Combine(folder.Path, WindowSizeFile.FileName), content);

        Assert.Null(WindowSizeFile.Read(folder.Path));
    }
}
