/*
 * Drives the headless shell through its buttons and checks the statistics screen against numbers
 * written beforehand through GameStats. Test and game share one MemorySettings, so counts recorded
 * before the start are what the screen shows, and an erase in the game is visible to the test's
 * own GameStats.
 */
using Arcade.Platform;
using Arcade.Shell;
using Xunit;

namespace Arcade.Tests.Stats;

public sealed class StatsScreenTests
{
    [Fact]
    public void The_footers_stats_button_opens_the_numbers_and_last_scores_of_the_game_picked()
    {
        var settings = new MemorySettings();
        var knife = new GameStats(settings, ArcadeGames.Knife);
        knife.CountStart();
        knife.CountFinish(900, 40);
        knife.AddSeconds(200);
        knife.CountWin(2);
        knife.CountStart();
        knife.CountFinish(300, 0);
        HeadlessGame game = ShellGame.Start(settings: settings);

        game.Click("Stats");
        Assert.True(game.StepUntil(() => game.ScreenName == StatsScreen.Name, 3f));
        game.Step();
        Assert.True(game.ShowsText(StatsBoard.NoPlaysText), "the first game has no plays yet");
        game.Click("Pick " + ArcadeGames.Knife.Title);

        Assert.True(game.ShowsText(ArcadeGames.Knife.Title));
        // 1200 is the sum of both finishes, 900 + 300, while 900 is the better one; 200 seconds
        // read as 3 × 60 + 20.
        Assert.All(["2", "900", "1200", "40", "1", "3 min 20 s"], text => Assert.True(game.ShowsText(text), $"'{text}' is not shown"));
        // Looks at every possible bar slot, so a bar without a finished play behind it would fail
        // too.
        Assert.Equal(2, Enumerable.Range(0, GameStats.RecentCount).Count(i => game.IsShown("Bar " + i)));
        Assert.False(game.ShowsText(StatsBoard.NoPlaysText));

        game.PressKey(Key.Escape);
        Assert.True(game.StepUntil(() => game.ScreenName == MainMenuScreen.Name, 3f));
    }

    [Fact]
    public void Erase_all_takes_the_statistics_with_it()
    {
        var settings = new MemorySettings();
        var stats = new GameStats(settings, ArcadeGames.FlippyBird);
        stats.CountStart();
        stats.CountFinish(12, 3);
        // Opens on Knife although the numbers belong to FlippyBird, so the erase must reach beyond
        // the current game.
        HeadlessGame game = ShellGame.Start(ArcadeGames.Knife.Screen, settings);
        game.Step();

        game.Click("Erase");
        game.Click("Confirm");

        Assert.Equal((0, 0, 0), (stats.Started, stats.Best, stats.RecentScores().Count));
    }

    [Theory]
    [InlineData(45, "45 s")]
    [InlineData(200, "3 min 20 s")]
    [InlineData(7500, "2 h 05 min")]
    public void Played_time_reads_in_the_units_that_suit_it(int seconds, string text)
    {
        Assert.Equal(text, StatsBoard.Duration(seconds));
    }
}
