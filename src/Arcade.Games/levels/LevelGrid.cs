using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>The character grid of a level file, row 0 at the top; it remembers its lines so that games can point at a bad cell.</summary>
public sealed class LevelGrid
{
    private readonly string file;
    private readonly int firstRowLine;

    private LevelGrid(string file, int firstRowLine, IReadOnlyList<string> rows)
    {
        this.file = file;
        this.firstRowLine = firstRowLine;
        Rows = rows;
    }

    public IReadOnlyList<string> Rows { get; }

    public int Width => Rows[0].Length;

    public int Height => Rows.Count;

    public char this[int column, int row] => Rows[row][column];

    /// <summary>
    /// Where the cell at (<paramref name="column"/>, <paramref name="row"/>) stands in
    /// <paramref name="known"/>; any other character stops at its line as not <paramref name="what"/>.
    /// </summary>
    public int IndexIn(int column, int row, string known, string what)
    {
        char cell = this[column, row];
        int index = known.IndexOf(cell, StringComparison.Ordinal);
        return index >= 0 ? index : throw ErrorAt(row, $"'{cell}' in column {column + 1} is not {what} (known: {known})");
    }

    /// <summary>An error on the line of grid row <paramref name="row"/>.</summary>
    public ContentError ErrorAt(int row, string problem) => new(file, firstRowLine + row, problem);

    internal static LevelGrid Check(string file, int gridLine, IReadOnlyList<string> rows)
    {
        if (rows.Count == 0)
        {
            throw new ContentError(file, gridLine, "the grid has no rows");
        }

        var grid = new LevelGrid(file, gridLine + 1, rows);
        for (int row = 1; row < rows.Count; row++)
        {
            if (rows[row].Length != grid.Width)
            {
                throw grid.ErrorAt(row, $"grid row {row + 1} is {rows[row].Length} wide, but the first row is {grid.Width}");
            }
        }

        return grid;
    }
}
