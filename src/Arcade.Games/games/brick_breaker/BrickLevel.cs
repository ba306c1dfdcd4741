using Arcade.Levels;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// One paddle-and-ball level as its file gives it: a par time in seconds and a grid of bricks,
/// one character per cell, row 0 at the top:
/// <list type="bullet">
/// <item><c>.</c> no brick;</item>
/// <item><c>1</c>, <c>2</c>, <c>3</c> a brick that breaks on that hit (two and three only in Double Brick);</item>
/// <item><c>#</c> an unbreakable brick (Double Brick);</item>
/// <item><c>s</c> shrink, <c>g</c> grow, <c>b</c> extra ball, <c>c</c> crystal: a one-hit brick that drops it
/// at every hit; the capitals <c>S</c>, <c>G</c>, <c>B</c>, <c>C</c> take two hits (Double Brick).</item>
/// </list>
/// A win within par earns three stars, within twice par two, otherwise one.
/// </summary>
public sealed record BrickLevel(int Number, float ParSeconds, int Columns, int Rows, IReadOnlyList<BrickCell> Bricks)
{
    public const string ParKey = "par";
    public const int MaxColumns = 10;
    public const int MaxRows = 14;
    public const string SimpleCells = ".1sgbc";
    public const string DoubleCells = ".123#sgbcSGBC";

    public static int StarsFor(float seconds, float parSeconds) =>
        seconds <= parSeconds ? 3 : seconds <= 2f * parSeconds ? 2 : 1;

    /// <summary>Reads a level from its file; <paramref name="allowedCells"/> are the grid characters this game knows.</summary>
    public static BrickLevel From(LevelFile file, int number, string allowedCells)
    {
        file.AllowOnly(ParKey, LevelFile.GridKey);
        float par = file.GetFloat(ParKey, 1f, 3600f);
        LevelGrid grid = file.GetGrid();
        if (grid.Width > MaxColumns || grid.Height > MaxRows)
        {
            throw grid.ErrorAt(0, $"the grid is {grid.Width} by {grid.Height}; at most {MaxColumns} wide and {MaxRows} tall fit the field");
        }

        var bricks = new List<BrickCell>();
        for (int row = 0; row < grid.Height; row++)
        {
            for (int column = 0; column < grid.Width; column++)
            {
                char cell = allowedCells[grid.IndexIn(column, row, allowedCells, "a brick of this game")];
                if (cell != '.')
                {
                    bricks.Add(new BrickCell(column, row, HitsOf(cell), DropOf(cell)));
                }
            }
        }

        if (!bricks.Exists(b => b.IsBreakable))
        {
            throw grid.ErrorAt(0, "the grid has no breakable brick, so the level would be won before it starts");
        }

        return new BrickLevel(number, par, grid.Width, grid.Height, bricks);
    }

    private static int HitsOf(char cell) => cell switch
    {
        '#' => 0,
        '2' or 'S' or 'G' or 'B' or 'C' => 2,
        '3' => 3,
        _ => 1,
    };

    private static BrickDrop DropOf(char cell) => char.ToLowerInvariant(cell) switch
    {
        's' => BrickDrop.Shrink,
        'g' => BrickDrop.Grow,
        'b' => BrickDrop.ExtraBall,
        'c' => BrickDrop.Crystal,
        _ => BrickDrop.None,
    };
}
