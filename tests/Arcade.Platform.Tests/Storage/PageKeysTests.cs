/*
 * Feeds PageKeys.Find a seeded random database file and write-ahead log whose pages pass for key
 * pages, and requires a result rather than an exception.
 */
namespace Arcade.Platform.Tests.Storage;

public sealed class PageKeysTests : IDisposable
{
    private const int PageSize = 4096;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Pages_of_garbage_that_look_like_key_pages_give_guesses_and_never_an_error(int seed)
    {
        var random = new Random(seed);
        byte[] file = new byte[8 * PageSize];
        random.NextBytes(file);
        "SQLite format 3\0"u8.CopyTo(file);
        file[16] = PageSize >> 8;
        file[17] = 0;
        for (int page = 0; page < 8; page++)
        {
            // Every page claims to be a key page with many cells, all pointing somewhere in it.
            int header = page == 0 ? 100 : page * PageSize;
            // In SQLite's format 0x0A marks a leaf index page and 0x02 an interior one; 0x07 as
            // the high byte of the cell count claims 1792 to 2047 cells.
            file[header] = (byte)(page % 2 == 0 ? 0x0A : 0x02);
            file[header + 3] = 0x07;
        }

        string path = folder.File("settings.db");
        File.WriteAllBytes(path, file);
        File.WriteAllBytes(path + "-wal", file[..(3 * PageSize)]);

        Assert.NotNull(PageKeys.Find(path));
    }
}
