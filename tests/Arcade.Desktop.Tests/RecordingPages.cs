/*
 * Stands in for real atlas pages in the atlas tests, and fails the test on an upload to, or a
 * close of, a page that is not open.
 */
namespace Arcade.Desktop.Tests;

/// <summary>Atlas pages that only note what is done to them.</summary>
internal sealed class RecordingPages : IAtlasPages
{
    private uint nextId;

    public List<uint> Open { get; } = [];

    public List<(uint Page, int X, int Y, int Width, int Height)> Uploads { get; } = [];

    uint IAtlasPages.Open(int size)
    {
        // Numbers rise from 1 and are not handed out again after a close.
        Open.Add(++nextId);
        return nextId;
    }

    public void Upload(uint page, int x, int y, BakedImage image)
    {
        Assert.Contains(page, Open);
        Uploads.Add((page, x, y, image.Width, image.Height));
    }

    public void Close(uint page) => Assert.True(Open.Remove(page), $"page {page} closed twice");
}
