namespace Arcade.Desktop;

/// <summary>A row of a packer page: its top, its height, and the runs of columns still free on it.</summary>
internal sealed class PackerShelf
{
    private readonly int width;

    /// <summary>Free columns as (left, width), left to right, never touching each other.</summary>
    private readonly List<(int X, int Width)> free;

    public PackerShelf(int y, int height, int width)
    {
        Y = y;
        Height = height;
        this.width = width;
        free = [(0, width)];
    }

    public int Y { get; }

    public int Height { get; }

    public bool IsEmpty => free.Count == 1 && free[0].Width == width;

    /// <summary>The left of a free run of <paramref name="columns"/>, now taken; null when the shelf has none that wide.</summary>
    public int? Take(int columns)
    {
        for (int i = 0; i < free.Count; i++)
        {
            (int x, int run) = free[i];
            if (run < columns)
            {
                continue;
            }

            if (run == columns)
            {
                free.RemoveAt(i);
            }
            else
            {
                free[i] = (x + columns, run - columns);
            }

            return x;
        }

        return null;
    }

    public void Give(int x, int columns)
    {
        int at = free.FindIndex(f => f.X > x);
        if (at < 0)
        {
            at = free.Count;
        }

        free.Insert(at, (x, columns));
        PackerPage.Merge(free, at);
    }
}
