/*
 * Pins how brick level text becomes a BrickLevel and how bad text is refused. The first two tests
 * parse lines in memory with LevelFile.Parse and hand them to BrickLevel.From, while the last
 * breaks one file in a temporary copy of the shipped content and loads the whole folder. Errors
 * are compared by their opening words, which carry file, line and cause.
 */
using Arcade.Games.BrickBreaker;
using Arcade.Levels;
using Arcade.Shell;
using Xunit;

namespace Arcade.Tests.BrickBreaker;

public sealed class BrickLevelFileTests
{
    [Theory]
    [InlineData(BrickLevel.SimpleCells, "par: 30|grid:|.1111.|.1121.", "level.txt:4: '2' in column 4 is not a brick of this game")]
    [InlineData(BrickLevel.DoubleCells, "par: 30|grid:|#####|#.#.#", "level.txt:3: the grid has no breakable brick")]
    [InlineData(BrickLevel.DoubleCells, "par: 30|grid:|11111111111", "level.txt:3: the grid is 11 by 1")]
    [InlineData(BrickLevel.DoubleCells, "par: soon|grid:|111", "level.txt:1: 'par' should be a number")]
    [InlineData(BrickLevel.DoubleCells, "grid:|111", "level.txt:3: 'par' is missing")]
    [InlineData(BrickLevel.DoubleCells, "par: 30|speed: 9|grid:|111", "level.txt:2: unknown key 'speed'")]
    public void A_bad_level_file_is_refused_at_the_line_that_is_wrong(string allowedCells, string lines, string message)
    {
        var file = LevelFile.Parse("level.txt", lines.Split('|'));

        ContentError error = Assert.Throws<ContentError>(() => BrickLevel.From(file, 1, allowedCells));

        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_grid_gives_each_brick_its_cell_hits_and_drop()
    {
        var file = LevelFile.Parse("level.txt", ["par: 45.5", "grid:", "1.#", "3Sc"]);

        BrickLevel level = BrickLevel.From(file, 7, BrickLevel.DoubleCells);

        Assert.Equal((7, 45.5f, 3, 2), (level.Number, level.ParSeconds, level.Columns, level.Rows));
        // Cells count from 0 with the first grid row as row 0. The '.' at column 1 yields no
        // brick, '#' yields one with 0 hits, and 'S' takes 2 hits and drops Shrink.
        Assert.Equal(
            [new(0, 0, 1, BrickDrop.None), new(2, 0, 0, BrickDrop.None), new(0, 1, 3, BrickDrop.None), new(1, 1, 2, BrickDrop.Shrink), new(2, 1, 1, BrickDrop.Crystal)],
            level.Bricks);
    }

    [Fact]
    public void A_bad_shipped_level_file_stops_start_up_with_its_line()
    {
        // The unique name keeps runs apart, and working on a copy leaves the shipped files
        // untouched.
        string folder = Path.Combine(Path.GetTempPath(), "brick-content-" + Guid.NewGuid().ToString("N"));
        CopyFolder(ArcadeContent.DefaultFolder, folder);
        try
        {
            string broken = Path.Combine(folder, BrickLevels.DoubleFolder, BrickLevels.FileName(9));
            File.WriteAllLines(broken, ["par: 60", "", "grid:", "22x22"]);

            ContentError error = Assert.Throws<ContentError>(() => ArcadeContent.Load(folder));

            Assert.StartsWith("double_brick/level09.txt:4: 'x' in column 3", error.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Copies files with their subfolders; a folder without files is not recreated. The target must
    /// be fresh, because File.Copy throws when the file already exists.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
