/*
 * Checks how a Knife level is read from its text file and how mistakes in it are reported. The
 * tests share one good file; the error cases swap a single line of it and compare the entire
 * message, since that text is what a level's writer has to go by. The last two tests load levels
 * from a folder: the game's own content, and a temporary one with a level missing.
 */
using System.Numerics;
using Arcade.Games.Knife;
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Tests.Knife;

public class KnifeLevelFileTests
{
    /// <summary>
    /// The entry at index i is line i + 1 of the file, and the leading remark counts as a line too.
    /// </summary>
    private static readonly string[] Good =
    [
        "# a test level",
        "knives: 5",
        "rim: o..|o...",
        "points: 150",
        "knife-left-points: 40",
        "turn: 120 for 2.5, 0 for 0.5, -90.5 for 1",
        "throw: 30",
    ];

    [Fact]
    public void A_level_reads_its_rim_from_the_bottom_counter_clockwise_and_its_turn_in_order()
    {
        KnifeLevel level = KnifeLevel.From(LevelFile.Parse("knife/level03.txt", Good), 3);

        Assert.Equal((3, 5, 150, 40), (level.Number, level.Knives, level.Score, level.KnifeLeftScore));
        // Eight slices are 45 degrees each, starting from -90 at the bottom. The targets are
        // slices 0 and 4, at -90 and -90 + 180 = 90; the stuck knife is slice 3, at -90 + 135 =
        // 45.
        Assert.Equal([-90f, 90f], level.Targets);
        Assert.Equal([45f], level.StuckKnives);
        Assert.Equal([new(120f, 2.5f), new(0f, 0.5f), new(-90.5f, 1f)], level.Rotation);
        Assert.Equal(new Vector2(0f, 30f), level.ThrowForce);
    }

    [Theory]
    [InlineData(1, "knives: 0", "knife/level03.txt:2: 'knives' should be from 1 to 14, found 0")]
    [InlineData(2, "rim: o..x....", "knife/level03.txt:3: slice 4 is 'x'; a slice is '.' wood, 'o' a target or '|' a stuck knife")]
    [InlineData(2, "rim: o..|", "knife/level03.txt:3: the rim has 4 slices; it should have from 8 to 72")]
    [InlineData(2, "rim: ...|....", "knife/level03.txt:3: the rim has no target 'o', so the level would be won before it starts")]
    [InlineData(5, "turn: 120 for 2.5, fast", "knife/level03.txt:6: step 2 is 'fast'; a step reads like '120 for 2.5' (degrees a second for seconds)")]
    [InlineData(5, "turn: 900 for 1", "knife/level03.txt:6: step 1 turns at 900 degrees a second; at most 720 either way")]
    [InlineData(5, "turn: 90 for 0", "knife/level03.txt:6: step 1 lasts 0 seconds; a step lasts from 0.05 to 30")]
    [InlineData(5, "turn: 0 for 2", "knife/level03.txt:6: the log never turns: give at least one step a speed")]
    [InlineData(6, "throw: 5", "knife/level03.txt:7: 'throw' should be from 10 to 80, found 5")]
    [InlineData(6, "push: 30", "knife/level03.txt:7: unknown key 'push' (known: knives, rim, points, knife-left-points, turn, throw)")]
    [InlineData(3, "# no points", "knife/level03.txt:8: 'points' is missing")]
    public void A_bad_line_stops_with_the_file_the_line_and_the_problem(int line, string replacement, string message)
    {
        // A copy, because the array is shared by the other tests.
        string[] lines = [.. Good];
        lines[line] = replacement;

        ContentError error = Assert.Throws<ContentError>(() => KnifeLevel.From(LevelFile.Parse("knife/level03.txt", lines), 3));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void On_every_level_the_fruit_alone_earn_exactly_one_star()
    {
        foreach (KnifeLevel level in KnifeLevel.LoadAll(ArcadeContent.DefaultFolder, ArcadeGames.Knife.LevelCount))
        {
            // Score is the worth of a single target, so this total leaves out the points for
            // knives left. Further stars have to come from those.
            int fruit = level.Score * level.Targets.Count;
            Assert.True(ArcadeGames.Knife.Stars!.Earned(fruit) == 1, $"level {level.Number}: the fruit alone make {fruit} points");
        }
    }

    [Fact]
    public void A_missing_level_file_stops_the_content_load_naming_it()
    {
        // A fresh name for each run keeps parallel runs out of each other's folder.
        string folder = Path.Combine(Path.GetTempPath(), "knife-levels-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "knife"));
        try
        {
            // Level 1 is valid and two levels are asked for, so the load gets past the first and
            // stops at the second.
            File.WriteAllLines(Path.Combine(folder, LevelFile.PathOf(KnifeLevel.Folder, 1)), Good);

            ContentError error = Assert.Throws<ContentError>(() => KnifeLevel.LoadAll(folder, 2));

            Assert.StartsWith("knife/level02.txt: the level file is missing", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
