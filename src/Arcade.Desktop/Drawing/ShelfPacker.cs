namespace Arcade.Desktop;

/// <summary>
/// Places rectangles on square pages row by row ("shelves"), with a gap around each so that
/// bilinear filtering never reaches a neighbour. Good enough for sprites that are baked once.
/// </summary>
public sealed class ShelfPacker
{
    private int x;
    private int y;
    private int shelfHeight;

    public ShelfPacker(int pageSize, int gap)
    {
        PageSize = pageSize;
        Gap = gap;
    }

    public int PageSize { get; }

    public int Gap { get; }

    /// <summary>Pages used so far.</summary>
    public int Pages { get; private set; }

    /// <summary>Finds room for a <paramref name="width"/> × <paramref name="height"/> rectangle, opening a new page when the last is full.</summary>
    public (int Page, int X, int Y) Place(int width, int height)
    {
        if (width + (2 * Gap) > PageSize || height + (2 * Gap) > PageSize)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} does not fit on a {PageSize} page.");
        }

        if (Pages == 0)
        {
            NewPage();
        }

        if (x + width + Gap > PageSize)
        {
            x = Gap;
            y += shelfHeight + Gap;
            shelfHeight = 0;
        }

        if (y + height + Gap > PageSize)
        {
            NewPage();
        }

        (int Page, int X, int Y) spot = (Pages - 1, x, y);
        x += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        return spot;
    }

    private void NewPage()
    {
        Pages++;
        x = Gap;
        y = Gap;
        shelfHeight = 0;
    }
}
