/*
 * Pins what the level file reader accepts and the exact wording of its complaints. Bad texts are
 * parsed and then read through a small action, and the resulting ContentError must name file, line
 * and fault. A good file is read under a German culture to show that numbers ignore it, and a
 * missing file is looked for in an empty temporary folder. The tests that change the culture or
 * create a folder undo that in a finally block, even when an assertion fails.
 */
using System.Globalization;
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Tests;

public class LevelFileTests
{
    public static TheoryData<string, Action<LevelFile>, string> BadFiles => new()
    {
        { "speed 5", _ => { }, "knife/level3.txt:1: expected 'key: value', found 'speed 5'" },
        { "speed: 5|speed: 6", _ => { }, "knife/level3.txt:2: 'speed' is given twice" },
        { "knives: 3", f => f.GetFloat("speed"), "knife/level3.txt:2: 'speed' is missing" },
        { "knives: three", f => f.GetInt("knives"), "knife/level3.txt:1: 'knives' should be a whole number, found 'three'" },
        { "knives: 2.5", f => f.GetInt("knives"), "knife/level3.txt:1: 'knives' should be a whole number, found '2.5'" },
        { "# turning log|speed: 1,5", f => f.GetFloat("speed"), "knife/level3.txt:2: 'speed' should be a number such as 2.5, found '1,5'" },
        { "speed: NaN", f => f.GetFloat("speed"), "knife/level3.txt:1: 'speed' should be a number such as 2.5, found 'NaN'" },
        { "knives: 0", f => f.GetInt("knives", 1, 12), "knife/level3.txt:1: 'knives' should be from 1 to 12, found 0" },
        { "speed: 1|sped: 2", f => f.AllowOnly("speed", LevelFile.GridKey), "knife/level3.txt:2: unknown key 'sped' (known: speed, grid)" },
        { "speed: 1", f => f.GetGrid(), "knife/level3.txt:2: 'grid' is missing" },
        { "speed: 1|grid:|###|##|###", f => f.GetGrid(), "knife/level3.txt:4: grid row 2 is 2 wide, but the first row is 3" },
        { "grid:||speed: 1", f => f.GetGrid(), "knife/level3.txt:1: the grid has no rows" },
        { "grid: ###", f => f.GetGrid(), "knife/level3.txt:1: the grid's rows go on the lines below 'grid:'" },
        { "grid:|##||grid:|##", f => f.GetGrid(), "knife/level3.txt:4: 'grid' is given twice" },
        { "grid:|##|#|speed: 1", f => f.GetGrid(), "knife/level3.txt:3: grid row 2 is 1 wide, but the first row is 2" },
        { "speed: 1", f => throw f.ErrorAt("speed", "should turn the other way"), "knife/level3.txt:1: should turn the other way" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_level_file_names_the_file_the_line_and_what_is_wrong(string text, Action<LevelFile> read, string message)
    {
        // Parsing happens inside the lambda so that an error from either step, parse or read, is
        // caught here.
        ContentError error = Assert.Throws<ContentError>(() => read(LevelFile.Parse("knife/level3.txt", text.Split('|'))));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_level_file_gives_its_values_and_grid_and_numbers_do_not_follow_the_players_culture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes a decimal comma and groups digits with a point, so a culture-bound parse
        // would take 6.25 for 625.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            LevelFile file = LevelFile.Parse("brick/level1.txt",
            [
                "# two rows of bricks over a gap",
                "name: First Wall",
                "balls: -1",
                "speed: 6.25",
                string.Empty,
                "grid:",
                "  #.#  ",
                "  ###",
                string.Empty,
                "paddle: 2",
            ]);
            LevelGrid grid = file.GetGrid();

            Assert.Equal(("First Wall", -1, 6.25f, 2), (file.GetString("name"), file.GetInt("balls"), file.GetFloat("speed"), file.GetInt("paddle")));
            // The indexer takes column, then row, both from zero: [1, 0] is the gap in the top
            // row.
            Assert.Equal((3, 2, '.', '#'), (grid.Width, grid.Height, grid[1, 0], grid[1, 1]));
            Assert.Equal("brick/level1.txt:8: unknown brick", grid.ErrorAt(1, "unknown brick").Message);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_missing_level_file_is_named_by_its_place_under_the_content_folder()
    {
        string folder = Directory.CreateTempSubdirectory("arcade-levels-").FullName;
        try
        {
            ContentError error = Assert.Throws<ContentError>(() => LevelFile.Read(folder, Path.Combine("knife", "level9.txt")));

            // The short name uses a forward slash on every platform, while the full path keeps the
            // platform's own separator.
            Assert.Equal($"knife/level9.txt: the level file is missing (looked for {Path.Combine(folder, "knife", "level9.txt")})", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
