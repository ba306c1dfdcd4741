/*
 * Pins how a Number Brick level is read from text: the cells, the rules for header values and
 * grid, and the stars for shots left. Parse turns a '|'-separated string into lines under a fixed
 * file name, so most tests need no file on disk. The last test goes through the real content
 * loading instead, with a copied content folder in which one level is spoiled.
 */
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Tests.NumberBrick;

public class NumberBrickLevelFileTests
{
    private const string Head = "shots: 6|balls: 3|scale: 2|three-stars: 3|two-stars: 1|grid:|";

    /// <summary>
    /// With scale 2, '#9' becomes a square of 18 hits. In '74' the 7 is the shape and the 4 the
    /// digit, giving 8 hits. '..' adds no cell, and '++' is an extra ball with 0 hits. Cells are
    /// listed row by row, with the column given first.
    /// </summary>
    [Fact]
    public void Cells_give_their_shape_and_their_digit_times_the_scale()
    {
        NumberBrickLevel level = Parse(Head + ".. #1 L2 J3 74 F5|++ .. .. .. #9 ..");

        Assert.Equal((6, 3, 3, 1, 6, 2), (level.Shots, level.Balls, level.ThreeStars, level.TwoStars, level.Columns, level.Rows));
        Assert.Equal(
            [
                new LevelCell(1, 0, BrickShape.Square, 2), new LevelCell(2, 0, BrickShape.LowerLeft, 4), new LevelCell(3, 0, BrickShape.LowerRight, 6),
                new LevelCell(4, 0, BrickShape.UpperRight, 8), new LevelCell(5, 0, BrickShape.UpperLeft, 10), new LevelCell(0, 1, BrickShape.ExtraBall, 0),
                new LevelCell(4, 1, BrickShape.Square, 18),
            ],
            level.Cells);
    }

    [Theory]
    [InlineData(Head + ".. #1 .. .. ..|#2 .. .. .. .", "number_brick/level07.txt:8: grid row 2 is 13 wide, but the first row is 14")]
    [InlineData(Head + ".. #1 .. .. #0", "number_brick/level07.txt:7: cell 5 is '#0'; a cell is '..', '++', or one of # L J 7 F and a digit from 1 to 9")]
    [InlineData(Head + ".. #1 .. .. X3", "number_brick/level07.txt:7: cell 5 is 'X3'; a cell is '..', '++', or one of # L J 7 F and a digit from 1 to 9")]
    [InlineData(Head + ".. #1 ...#2 ..", "number_brick/level07.txt:7: cell 4 should follow one space")]
    [InlineData(Head + ".. #1 ... #2 ..", "number_brick/level07.txt:7: cells are two characters, one space apart, such as '#3 .. L2'")]
    [InlineData(Head + ".. #1 .. ..", "number_brick/level07.txt:7: the grid is 4 cells wide; it should be from 5 to 11")]
    [InlineData(Head + ".. ++ .. .. ..", "number_brick/level07.txt:7: the grid has no brick")]
    [InlineData("shots: 6|balls: 3|scale: 2|three-stars: 1|two-stars: 1|grid:|#1 #1 #1 #1 #1", "number_brick/level07.txt:4: 'three-stars' should ask for more shots left than 'two-stars' (1)")]
    [InlineData("shots: 6|balls: 3|scale: 2|three-stars: 6|two-stars: 1|grid:|#1 #1 #1 #1 #1", "number_brick/level07.txt:4: 'three-stars' should be from 1 to 5, found 6")]
    [InlineData("shots: 6|balls: 0|scale: 2|three-stars: 3|two-stars: 1|grid:|#1 #1 #1 #1 #1", "number_brick/level07.txt:2: 'balls' should be from 1 to 50, found 0")]
    [InlineData("shots: 6|balls: 3|three-stars: 3|two-stars: 1|grid:|#1 #1 #1 #1 #1", "number_brick/level07.txt:7: 'scale' is missing")]
    [InlineData("shots: 6|ball: 3|scale: 2|three-stars: 3|two-stars: 1|grid:|#1 #1 #1 #1 #1", "number_brick/level07.txt:2: unknown key 'ball' (known: shots, balls, scale, three-stars, two-stars, grid)")]
    public void A_bad_level_names_its_file_its_line_and_what_is_wrong(string text, string message)
    {
        ContentError error = Assert.Throws<ContentError>(() => Parse(text));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Head asks for 3 shots left for three stars and 1 for two, so 2 left still gives two stars,
    /// and a win with none left gives one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 3)]
    public void Stars_go_by_the_shots_left_at_the_win(int shotsLeft, int stars) =>
        Assert.Equal(stars, Parse(Head + "#1 #1 #1 #1 #1").StarsFor(shotsLeft));

    [Fact]
    public void A_bad_level_file_stops_the_start_with_its_line()
    {
        string folder = Directory.CreateTempSubdirectory("numberbrick").FullName;
        try
        {
            // Copies the shipped content with its subfolders, so the level spoiled below is the
            // only thing that can stop the load.
            foreach (string file in Directory.EnumerateFiles(ArcadeContent.DefaultFolder, "*", SearchOption.AllDirectories))
            {
                string copy = Path.Combine(folder, Path.GetRelativePath(ArcadeContent.DefaultFolder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            File.WriteAllText(Path.Combine(folder, NumberBrickLevel.PathOf(12)), "shots: 4\nballs: many\n");

            ContentError error = Assert.Throws<ContentError>(() => ArcadeContent.Load(folder));

            Assert.Equal("number_brick/level12.txt:2: 'balls' should be a whole number, found 'many'", error.Message);
        }
        finally
        {
            // Removes the copy even when the assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The path only labels the error messages here; the lines come from the text.
    /// </summary>
    private static NumberBrickLevel Parse(string text) => NumberBrickLevel.From(LevelFile.Parse("number_brick/level07.txt", text.Split('|')));
}
