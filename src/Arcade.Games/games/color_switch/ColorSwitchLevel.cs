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

    // Column 2 is the speed; column 3 counter-clockwise or clockwise; column 4 nothing or a changer at the centre.
    private const string Speeds = "123456789";
    private const string Turns = "<>";
    private const string Centres = ".*";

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

        // The file reads from the finish down; the course is built from the ball up.
        var elements = new CourseElement[grid.Height];
        for (int row = 0; row < grid.Height; row++)
        {
            elements[grid.Height - 1 - row] = Element(grid, row);
        }

        return Array.Exists(elements, e => e.IsObstacle)
            ? new ColorSwitchLevel(number, gold, gap, elements)
            : throw grid.ErrorAt(grid.Height - 1, "the course has no obstacle on the way to the finish");
    }

    private static CourseElement Element(LevelGrid grid, int row)
    {
        var kind = (CourseKind)grid.IndexIn(0, row, Kinds, "a kind of row");
        if ((kind == CourseKind.Finish) != (row == 0))
        {
            throw grid.ErrorAt(row, row == 0 ? "the top row must be the finish, 'F...'" : "only the top row may be the finish");
        }

        if (kind is CourseKind.Changer or CourseKind.Finish)
        {
            return grid.Rows[row][1..] == "..."
                ? new CourseElement(kind, 0, false, false)
                : throw grid.ErrorAt(row, $"a {(kind == CourseKind.Changer ? "changer" : "finish")} row is '{grid[0, row]}...', with nothing after it");
        }

        int speed = grid.IndexIn(1, row, Speeds, "a speed from 1 to 9") + 1;
        bool clockwise = grid.IndexIn(2, row, Turns, "'>' clockwise or '<' counter-clockwise") == 1;
        bool centred = grid.IndexIn(3, row, Centres, "'*' a changer at the centre or '.' none") == 1;
        return !centred || CentredKinds.Contains(grid[0, row], StringComparison.Ordinal)
            ? new CourseElement(kind, speed, clockwise, centred)
            : throw grid.ErrorAt(row, "a changer fits at the centre of a ring or a square only");
    }
}
