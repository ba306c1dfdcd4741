/*
 * Hands out room on one square page by cutting its rows into shelves and each shelf into runs of
 * columns. PlaceOnShelf reuses a shelf of exactly the asked height, while PlaceOnNewShelf cuts one
 * from the free bands. Free gives columns back, and a shelf left empty returns its rows to the
 * bands, so shelves and bands together cover each row once.
 */
namespace Arcade.Desktop;

/// <summary>One page of the <see cref="ShelfPacker"/>: its shelves, and the bands of rows no shelf holds.</summary>
internal sealed class PackerPage
{
    private readonly int size;
    private readonly List<PackerShelf> shelves = [];

    /// <summary>Free rows as (top, height), top to bottom, never touching each other.</summary>
    private readonly List<(int Y, int Height)> bands;

    public PackerPage(int size)
    {
        this.size = size;
        bands = [(0, size)];
    }

    public bool IsEmpty => shelves.Count == 0;

    public (int X, int Y)? PlaceOnShelf(int width, int shelfHeight)
    {
        foreach (PackerShelf shelf in shelves)
        {
            // Take reserves the columns as it answers, so a hit must be returned or given back.
            if (shelf.Height == shelfHeight && shelf.Take(width) is int x)
            {
                return (x, shelf.Y);
            }
        }

        return null;
    }

    public (int X, int Y)? PlaceOnNewShelf(int width, int shelfHeight)
    {
        for (int i = 0; i < bands.Count; i++)
        {
            (int y, int free) = bands[i];
            if (free < shelfHeight)
            {
                continue;
            }

            if (free == shelfHeight)
            {
                bands.RemoveAt(i);
            }
            else
            {
                // The shelf takes the band's top rows: 64 from (0, 1024) leave (64, 960).
                bands[i] = (y + shelfHeight, free - shelfHeight);
            }

            var shelf = new PackerShelf(y, shelfHeight, size);
            shelves.Add(shelf);
            // A width above the page size makes Take return null and this throw, with the shelf
            // already added.
            return (shelf.Take(width)!.Value, y);
        }

        return null;
    }

    public void Free(int x, int y, int width)
    {
        int index = shelves.FindIndex(s => s.Y == y);
        if (index < 0)
        {
            throw new ArgumentException($"No shelf at row {y}.", nameof(y));
        }

        PackerShelf shelf = shelves[index];
        shelf.Give(x, width);
        if (shelf.IsEmpty)
        {
            shelves.RemoveAt(index);
            GiveRows(shelf.Y, shelf.Height);
        }
    }

    private void GiveRows(int y, int height)
    {
        // Inserting before the first lower band keeps the top-to-bottom order that Merge relies
        // on.
        int at = bands.FindIndex(b => b.Y > y);
        if (at < 0)
        {
            at = bands.Count;
        }

        bands.Insert(at, (y, height));
        Merge(bands, at);
    }

    /// <summary>Joins the entry at <paramref name="at"/> with its neighbours where they touch.</summary>
    internal static void Merge(List<(int Start, int Length)> spans, int at)
    {
        // The following entry is joined first so that the index stays valid: adding (10, 5)
        // between (0, 10) and (15, 5) gives (10, 10), then (0, 20).
        if (at + 1 < spans.Count && spans[at].Start + spans[at].Length == spans[at + 1].Start)
        {
            spans[at] = (spans[at].Start, spans[at].Length + spans[at + 1].Length);
            spans.RemoveAt(at + 1);
        }

        if (at > 0 && spans[at - 1].Start + spans[at - 1].Length == spans[at].Start)
        {
            spans[at - 1] = (spans[at - 1].Start, spans[at - 1].Length + spans[at].Length);
            spans.RemoveAt(at);
        }
    }
}
