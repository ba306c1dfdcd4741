using Arcade.Levels;

namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>
/// One Number Brick level as its file gives it: the layout, the shots it allows, the balls each
/// shot fires, and the shots that must be left for three and for two stars. A file reads:
/// <code>
/// shots: 5
/// balls: 3
/// scale: 2
/// three-stars: 3
/// two-stars: 1
/// grid:
/// .. #1 L2 ++
/// </code>
/// Each grid cell is two characters, cells one space apart: ".." is empty, "++" an extra-ball
/// pickup, otherwise a shape ('#' square; triangles by their square corner: 'L' lower left, 'J'
/// lower right, '7' upper right, 'F' upper left) and a digit that, times the scale, is the hits
/// the brick needs.
/// </summary>
public sealed class NumberBrickLevel
{
    public const string Folder = "number_brick";
    public const string ShotsKey = "shots";
    public const string BallsKey = "balls";
    public const string ScaleKey = "scale";
    public const string ThreeStarsKey = "three-stars";
    public const string TwoStarsKey = "two-stars";

    public const int MaxShots = 30;

    /// <summary>The level's number, from 1, as its file is named; 0 for a level read on its own.</summary>
    public int Number { get; private set; }
    public const int MaxBalls = 50;
    public const int MaxScale = 20;
    public const int MinColumns = 5;
    public const int MaxColumns = 11;
    public const int MaxRows = 10;

    private const int CellWidth = 2;

    private NumberBrickLevel(int shots, int balls, int threeStars, int twoStars, int columns, int rows, IReadOnlyList<LevelCell> cells)
    {
        Shots = shots;
        Balls = balls;
        ThreeStars = threeStars;
        TwoStars = twoStars;
        Columns = columns;
        Rows = rows;
        Cells = cells;
    }

    public int Shots { get; }

    public int Balls { get; }

    /// <summary>Shots left at the win that earn three stars; <see cref="TwoStars"/> earn two, any win one.</summary>
    public int ThreeStars { get; }

    public int TwoStars { get; }

    public int Columns { get; }

    public int Rows { get; }

    public IReadOnlyList<LevelCell> Cells { get; }

    /// <summary>The file of level <paramref name="number"/>, relative to the content folder.</summary>
    public static string PathOf(int number) => LevelFile.PathOf(Folder, number);

    /// <summary>Reads the files of levels 1 to <paramref name="count"/>; the first bad one stops with its line.</summary>
    public static IReadOnlyList<NumberBrickLevel> LoadAll(string contentFolder, int count) =>
        LevelFile.ReadAll(contentFolder, Folder, count, (file, number) =>
        {
            NumberBrickLevel level = From(file);
            level.Number = number;
            return level;
        });

    public static NumberBrickLevel From(LevelFile file)
    {
        file.AllowOnly(ShotsKey, BallsKey, ScaleKey, ThreeStarsKey, TwoStarsKey, LevelFile.GridKey);
        int shots = file.GetInt(ShotsKey, 2, MaxShots);
        int balls = file.GetInt(BallsKey, 1, MaxBalls);
        int scale = file.GetInt(ScaleKey, 1, MaxScale);
        int twoStars = file.GetInt(TwoStarsKey, 1, shots - 1);
        int threeStars = file.GetInt(ThreeStarsKey, 1, shots - 1);
        if (threeStars <= twoStars)
        {
            throw file.ErrorAt(ThreeStarsKey, $"'{ThreeStarsKey}' should ask for more shots left than '{TwoStarsKey}' ({twoStars})");
        }

        LevelGrid grid = file.GetGrid();
        int columns = (grid.Width + 1) / (CellWidth + 1);
        if (grid.Height > MaxRows)
        {
            throw grid.ErrorAt(MaxRows, $"the grid has {grid.Height} rows; at most {MaxRows} fit above the launch point");
        }

        var cells = new List<LevelCell>();
        for (int row = 0; row < grid.Height; row++)
        {
            ReadRow(grid, row, scale, cells);
        }

        if (columns < MinColumns || columns > MaxColumns)
        {
            throw grid.ErrorAt(0, $"the grid is {columns} cells wide; it should be from {MinColumns} to {MaxColumns}");
        }

        if (!cells.Exists(c => c.Shape != BrickShape.ExtraBall))
        {
            throw grid.ErrorAt(0, "the grid has no brick");
        }

        return new NumberBrickLevel(shots, balls, threeStars, twoStars, columns, grid.Height, cells);
    }

    /// <summary>Stars for a win with <paramref name="shotsLeft"/> shots still to take: 3, 2 or 1.</summary>
    public int StarsFor(int shotsLeft) => shotsLeft >= ThreeStars ? 3 : shotsLeft >= TwoStars ? 2 : 1;

    private static void ReadRow(LevelGrid grid, int row, int scale, List<LevelCell> cells)
    {
        string line = grid.Rows[row];
        if ((line.Length + 1) % (CellWidth + 1) != 0)
        {
            throw grid.ErrorAt(row, "cells are two characters, one space apart, such as '#3 .. L2'");
        }

        for (int column = 0; column * (CellWidth + 1) < line.Length; column++)
        {
            int at = column * (CellWidth + 1);
            if (at > 0 && line[at - 1] != ' ')
            {
                throw grid.ErrorAt(row, $"cell {column + 1} should follow one space");
            }

            string cell = line.Substring(at, CellWidth);
            if (cell == "..")
            {
                continue;
            }

            if (cell == "++")
            {
                cells.Add(new LevelCell(column, row, BrickShape.ExtraBall, 0));
                continue;
            }

            BrickShape? shape = cell[0] switch
            {
                '#' => BrickShape.Square,
                'L' => BrickShape.LowerLeft,
                'J' => BrickShape.LowerRight,
                '7' => BrickShape.UpperRight,
                'F' => BrickShape.UpperLeft,
                _ => null,
            };
            if (shape is null || cell[1] is < '1' or > '9')
            {
                throw grid.ErrorAt(row, $"cell {column + 1} is '{cell}'; a cell is '..', '++', or one of # L J 7 F and a digit from 1 to 9");
            }

            cells.Add(new LevelCell(column, row, shape.Value, (cell[1] - '0') * scale));
        }
    }
}
