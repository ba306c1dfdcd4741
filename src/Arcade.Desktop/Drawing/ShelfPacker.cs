namespace Arcade.Desktop;

/// <summary>
/// Places rectangles on square pages in rows ("shelves") and takes them back when they are freed,
/// so that the room of sprites no longer drawn is used again. A shelf's height is its first
/// rectangle's rounded up to a step of a half power of two, so that shapes of about the same
/// height share shelves and a freed place fits the next shape of its kind; a shelf left empty
/// gives its rows back to its page.
/// </summary>
public sealed class ShelfPacker
{
    private const int SmallestShelf = 8;

    private readonly List<PackerPage?> pages = [];

    public ShelfPacker(int pageSize) => PageSize = pageSize;

    public int PageSize { get; }

    /// <summary>Pages ever opened, including those emptied since; a page's number is its index.</summary>
    public int Pages => pages.Count;

    /// <summary>Finds room for a <paramref name="width"/> × <paramref name="height"/> rectangle, opening a page when none has it.</summary>
    public PackedRect Place(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > PageSize || height > PageSize)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} does not fit on a {PageSize} page.");
        }

        int shelfHeight = Math.Min(ShelfHeight(height), PageSize);
        for (int i = 0; i < pages.Count; i++)
        {
            if (pages[i]?.PlaceOnShelf(width, shelfHeight) is { } spot)
            {
                return new PackedRect(i, spot.X, spot.Y, width, height);
            }
        }

        for (int i = 0; i < pages.Count; i++)
        {
            if (pages[i]?.PlaceOnNewShelf(width, shelfHeight) is { } spot)
            {
                return new PackedRect(i, spot.X, spot.Y, width, height);
            }
        }

        int page = pages.IndexOf(null);
        if (page < 0)
        {
            page = pages.Count;
            pages.Add(null);
        }

        pages[page] = new PackerPage(PageSize);
        (int X, int Y) first = pages[page]!.PlaceOnNewShelf(width, shelfHeight)!.Value;
        return new PackedRect(page, first.X, first.Y, width, height);
    }

    /// <summary>Gives a placed rectangle's room back; true when its page is left empty, and closed.</summary>
    public bool Free(PackedRect rect)
    {
        PackerPage page = pages[rect.Page] ?? throw new ArgumentException($"Page {rect.Page} is not open.", nameof(rect));
        page.Free(rect.X, rect.Y, rect.Width);
        if (!page.IsEmpty)
        {
            return false;
        }

        pages[rect.Page] = null;
        return true;
    }

    /// <summary>Whether page number <paramref name="page"/> is open: it holds a rectangle or is about to.</summary>
    public bool IsOpen(int page) => page < pages.Count && pages[page] is not null;

    /// <summary>The height of a shelf for rectangles of <paramref name="height"/>: the next of 8, 12, 16, 24, 32, 48, …</summary>
    public static int ShelfHeight(int height)
    {
        int step = SmallestShelf;
        while (true)
        {
            if (height <= step)
            {
                return step;
            }

            if (height <= step + (step / 2))
            {
                return step + (step / 2);
            }

            step *= 2;
        }
    }
}
