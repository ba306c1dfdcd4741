/*
 * Checks how course text becomes a ColorSwitchLevel, and that the shipped levels rise in
 * difficulty. The first test sends small texts through LevelFile.Parse and ColorSwitchLevel.From
 * and expects either a level or one exact message. The second loads the real content and compares
 * each level with the one before it, using the counting helpers at the end.
 */
using Arcade.Games.ColorSwitch;
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Tests.ColorSwitch;

public sealed class LevelFileTests
{
    [Theory]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\nO3<.", null)]
    [InlineData("gold: 5\ngrid:\nF...\nO3<.", "test.txt:5: 'gap' is missing")]
    [InlineData("gold: 0\ngap: 2\ngrid:\nF...\nO3<.", "test.txt:1: 'gold' should be from 1 to 500, found 0")]
    [InlineData("gold: 5\ngap: 2\nspeed: 3\ngrid:\nF...\nO3<.", "test.txt:3: unknown key 'speed' (known: gold, gap, grid)")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF..\nO3<", "test.txt:4: each row of the course is 4 characters (what, speed, turn, centre), not 3")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\nZ3<.", "test.txt:5: 'Z' in column 1 is not a kind of row (known: O@QXW=H*FEGS)")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\nO0<.", "test.txt:5: '0' in column 2 is not a speed from 1 to 9 (known: 123456789)")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\nO3^.", "test.txt:5: '^' in column 3 is not '>' clockwise or '<' counter-clockwise (known: <>)")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\nO3<-", "test.txt:5: '-' in column 4 is not '*' a changer at the centre or '.' none (known: .*)")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\nX3<*", "test.txt:5: a changer fits at the centre of a ring or a square only")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\n*3..", "test.txt:5: a changer row is '*...', with nothing after it")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nO3<.\nF...", "test.txt:4: the top row must be the finish, 'F...'")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\nF...\nO3<.", "test.txt:5: only the top row may be the finish")]
    [InlineData("gold: 5\ngap: 2\ngrid:\nF...\n*...", "test.txt:5: the course has no obstacle on the way to the finish")]
    public void A_level_file_reads_or_stops_at_the_line_of_its_first_mistake(string text, string? error)
    {
        // A local function, so that nothing is parsed until it is called; Assert.Throws can then
        // catch an error from either Parse or From.
        ColorSwitchLevel Read() => ColorSwitchLevel.From(LevelFile.Parse("test.txt", text.Split('\n')), 1);

        if (error is null)
        {
            ColorSwitchLevel level = Read();
            // Elements run from the bottom of the course upwards, the reverse of the file: the
            // finish is the top row of the text but the last element.
            Assert.Equal([CourseKind.Ring, CourseKind.Finish], level.Elements.Select(e => e.Kind));
            // "O3<." gives speed 3; '<' (not clockwise) and '.' (no changer) give the two false
            // values.
            Assert.Equal(new CourseElement(CourseKind.Ring, 3, false, false), level.Elements[0]);
        }
        else
        {
            Assert.Equal(error, Assert.Throws<ContentError>(Read).Message);
        }
    }

    [Fact]
    public void The_shipped_levels_grow_harder_from_the_first_to_the_last()
    {
        IReadOnlyList<ColorSwitchLevel> levels = ColorSwitchLevel.LoadAll(ArcadeContent.DefaultFolder);
        Assert.Equal(ArcadeGames.ColorSwitch.LevelCount, levels.Count);

        // Neighbouring levels may tie on obstacles and on gap, but the gold has to rise at every
        // step.
        for (int i = 1; i < levels.Count; i++)
        {
            ColorSwitchLevel easier = levels[i - 1];
            ColorSwitchLevel harder = levels[i];
            Assert.True(Obstacles(harder) >= Obstacles(easier), $"level {harder.Number} has fewer obstacles than level {easier.Number}");
            Assert.True(harder.Gap <= easier.Gap, $"level {harder.Number} leaves more room than level {easier.Number}");
            Assert.True(harder.GoldAmount > easier.GoldAmount, $"level {harder.Number} pays no more than level {easier.Number}");
        }

        // Speed and changers inside obstacles are compared only between the first and last level,
        // so levels in between may dip.
        Assert.True(FastestTurn(levels[^1]) > FastestTurn(levels[0]));
        Assert.True(Changers(levels[^1], inside: true) > 0);
        Assert.Equal(0, Changers(levels[0], inside: true));
    }

    private static int Obstacles(ColorSwitchLevel level) => level.Elements.Count(e => e.IsObstacle);

    private static int FastestTurn(ColorSwitchLevel level) => level.Elements.Max(e => e.Speed);

    /// <summary>
    /// Counts obstacles only, so a changer standing on a row of its own is left out.
    /// </summary>
    private static int Changers(ColorSwitchLevel level, bool inside) => level.Elements.Count(e => e.ChangerInside == inside && e.IsObstacle);
}
