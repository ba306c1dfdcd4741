/*
 * Plays the levels of both brick games with the automatic paddle and expects a win within the time
 * limit. Levels lists the level numbers from 1 to LevelCount for both games, so a raised count
 * brings its new levels under test.
 */
using Arcade.Games.BrickBreaker;
using Arcade.Levels;
using Arcade.Players;
using Arcade.Shell;
using Xunit;
using Xunit.Abstractions;

namespace Arcade.Tests.BrickBreaker;

public sealed class AutoPlayWinsTests(ITestOutputHelper output)
{
    private const float MaxSeconds = 360f;

    public static TheoryData<string, int> Levels()
    {
        var levels = new TheoryData<string, int>();
        foreach (GameInfo game in new[] { ArcadeGames.SimpleBrick, ArcadeGames.DoubleBrick })
        {
            for (int level = 1; level <= game.LevelCount; level++)
            {
                levels.Add(game.LevelStem, level);
            }
        }

        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_is_won_by_the_auto_play_paddle_within_a_few_minutes(string stem, int level)
    {
        var game = BrickPlay.Start(LevelProgress.LevelName(stem, level));

        float seconds = new BrickLevelPlayer(game).PlayToEnd(MaxSeconds);

        BrickLevelManager manager = game.Manager();
        // The manager's flag decides the result; the returned seconds only feed the failure
        // message and the log line.
        Assert.True(manager.ObjDestroyCheck, $"{stem}{level}: not won after {seconds:F0} s of play, {manager.count} bricks left, {manager.ballCount} balls in play");
        output.WriteLine($"{stem}{level} won in {seconds:F1} s of play");
    }
}
