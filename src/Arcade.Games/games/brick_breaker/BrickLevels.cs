/*
 * Loads each game's numbered text files into a list in level order, so level n sits at index n -
 * 1. Both games go through LoadGame and differ only in folder, level count and permitted grid
 * characters.
 */
using System.Globalization;
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>The levels of Simple Brick and Double Brick, read from their files at start-up.</summary>
public sealed record BrickLevels(IReadOnlyList<BrickLevel> SimpleBrick, IReadOnlyList<BrickLevel> DoubleBrick)
{
    public const string SimpleFolder = "simple_brick";
    public const string DoubleFolder = "double_brick";

    public static BrickLevels None { get; } = new([], []);

    /// <summary>Reads every level file; the first bad one throws a content error naming its line.</summary>
    public static BrickLevels Load(string contentFolder) => new(LoadSimple(contentFolder), LoadDouble(contentFolder));

    public static IReadOnlyList<BrickLevel> LoadSimple(string contentFolder) =>
        LoadGame(contentFolder, SimpleFolder, ArcadeGames.SimpleBrick.LevelCount, BrickLevel.SimpleCells);

    public static IReadOnlyList<BrickLevel> LoadDouble(string contentFolder) =>
        LoadGame(contentFolder, DoubleFolder, ArcadeGames.DoubleBrick.LevelCount, BrickLevel.DoubleCells);

    /// <summary>
    /// Pads the number to two digits: level 7 gives level07.txt and level 12 gives level12.txt.
    /// </summary>
    public static string FileName(int level) => string.Create(CultureInfo.InvariantCulture, $"level{level:00}.txt");

    private static List<BrickLevel> LoadGame(string contentFolder, string folder, int levelCount, string allowedCells)
    {
        var levels = new List<BrickLevel>(levelCount);
        // Numbers run from 1 to levelCount inclusive, and files beyond that are not read. An
        // exception from one level ends the whole load, so a partial list is never returned.
        for (int level = 1; level <= levelCount; level++)
        {
            levels.Add(BrickLevel.From(LevelFile.Read(contentFolder, Path.Combine(folder, FileName(level))), level, allowedCells));
        }

        return levels;
    }
}
