using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// One Color Switch level as its file gives it: the crystals it pays, the space between the
/// things on its course, and the course itself as a grid read like the level looks, the finish
/// in the top row and the first obstacle in the bottom one:
/// <code>
/// gold: 10
/// gap: 2
/// grid:
/// F...
/// O3>.
/// *...
/// X2<.
/// </code>
/// Each row is four characters: what it is, its speed from 1 to 9, <c>&gt;</c> clockwise or
/// <c>&lt;</c> counter-clockwise (bars and the sliding changer: starting from the right or the
/// left), and <c>*</c> for a changer at the centre of a ring or a square. Changers and the finish
/// leave the other three as <c>.</c>. What a row is:
/// <list type="bullet">
/// <item><c>O</c> a ring of four arcs; <c>E</c> a ring of eight, each colour twice, the arcs across from each other alike;</item>
/// <item><c>@</c> two rings of eight, one inside the other, turning opposite ways;</item>
/// <item><c>G</c> two rings side by side turning like gears, a gap narrower than the ball between them on its line;</item>
/// <item><c>Q</c> a square of four sides; <c>X</c> a cross whose arms sweep across the ball's way from the left;</item>
/// <item><c>W</c> two crosses turning towards each other, arms of one colour meeting in the middle;</item>
/// <item><c>=</c> a bar of coloured segments sliding left and right; <c>H</c> two bars sliding opposite ways;</item>
/// <item><c>*</c> a colour changer; <c>S</c> one sliding across the ball's way, which a ball that misses it leaves in its colour;</item>
/// <item><c>F</c> the finish.</item>
/// </list>
/// </summary>
public sealed record ColorSwitchLevel(int Number, int GoldAmount, float Gap, IReadOnlyList<CourseElement> Elements)
{
    public const string Folder = "color_switch";
    public const string GoldKey = "gold";
    public const string GapKey = "gap";
    public const int MaxGold = 500;
    public const float MinGap = 1f;
    public const float MaxGap = 4f;
    public const int RowWidth = 4;
    public const int MaxRows = 60;
    public const string Kinds = "O@QXW=H*FEGS";
    public const string CentredKinds = "O@QE";

    private const char Empty = '.';

    public static IReadOnlyList<ColorSwitchLevel> LoadAll(string contentFolder) =>
        LevelFile.ReadAll(contentFolder, Folder, ArcadeGames.ColorSwitch.LevelCount, From);

    public static ColorSwitchLevel From(LevelFile file, int number)
    {
        file.AllowOnly(GoldKey, GapKey, LevelFile.GridKey);
        int gold = file.GetInt(GoldKey, 1, MaxGold);
        float gap = file.GetFloat(GapKey, MinGap, MaxGap);
        LevelGrid grid = file.GetGrid();
        if (grid.Width != RowWidth)
        {
            throw grid.ErrorAt(0, $"each row of the course is {RowWidth} characters (what, speed, turn, centre), not {grid.Width}");
        }

        if (grid.Height > MaxRows)
        {
            throw grid.ErrorAt(MaxRows, $"the course has {grid.Height} rows; at most {MaxRows}");
        }

        var elements = new CourseElement[grid.Height];
        for (int row = 0; row < grid.Height; row++)
        {
            elements[grid.Height - 1 - row] = Element(grid, row);
        }

        if (elements[^1].Kind != CourseKind.Finish)
        {
            throw grid.ErrorAt(0, "the top row must be the finish, 'F...'");
        }

        int firstFinish = Array.FindIndex(elements, e => e.Kind == CourseKind.Finish);
        if (firstFinish != elements.Length - 1)
        {
            throw grid.ErrorAt(grid.Height - 1 - firstFinish, "only the top row may be the finish");
        }

        if (!Array.Exists(elements, e => e.IsObstacle))
        {
            throw grid.ErrorAt(grid.Height - 1, "the course has no obstacle on the way to the finish");
        }

        return new ColorSwitchLevel(number, gold, gap, elements);
    }

    private static CourseElement Element(LevelGrid grid, int row)
    {
        int kindIndex = Kinds.IndexOf(grid[0, row], StringComparison.Ordinal);
        if (kindIndex < 0)
        {
            throw grid.ErrorAt(row, $"'{grid[0, row]}' does not start a row of the course (known: {Kinds})");
        }

        var kind = (CourseKind)kindIndex;
        char speed = grid[1, row];
        char turn = grid[2, row];
        char centre = grid[3, row];
        if (kind is CourseKind.Changer or CourseKind.Finish)
        {
            if (speed != Empty || turn != Empty || centre != Empty)
            {
                throw grid.ErrorAt(row, $"a {(kind == CourseKind.Changer ? "changer" : "finish")} row is '{grid[0, row]}...', with nothing after it");
            }

            return new CourseElement(kind, 0, false, false);
        }

        if (speed is < '1' or > '9')
        {
            throw grid.ErrorAt(row, $"the speed in column 2 should be 1 to 9, found '{speed}'");
        }

        if (turn is not '<' and not '>')
        {
            throw grid.ErrorAt(row, $"column 3 should be '>' (clockwise, bars from the right) or '<' (counter-clockwise, bars from the left), found '{turn}'");
        }

        if (centre is not Empty and not '*')
        {
            throw grid.ErrorAt(row, $"column 4 should be '*' (a changer at the centre) or '.', found '{centre}'");
        }

        if (centre == '*' && CentredKinds.IndexOf(grid[0, row], StringComparison.Ordinal) < 0)
        {
            throw grid.ErrorAt(row, "a changer fits at the centre of a ring or a square only");
        }

        return new CourseElement(kind, speed - '0', turn == '>', centre == '*');
    }
}
