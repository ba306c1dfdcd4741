/*
 * Checks what the win panel shows and what a win stores: the stars, the time against par and the
 * statistics. Each test launches the ball, lets play time pass, breaks the bricks and waits for
 * the panel.
 */
using Arcade.Games.BrickBreaker;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BrickBreaker;

public class WinPanelTests
{
    [Theory]
    [InlineData("SimpleBrickLevel3", false)]
    [InlineData("DoubleBrickLevel3", true)]
    public void The_win_panel_shows_stars_only_where_the_select_screen_does_and_always_the_time_against_par_and_the_statistics_count_the_win(string level, bool stars)
    {
        var settings = new MemorySettings();
        HeadlessGame game = BrickPlay.Start(level, settings);
        ParTimeStars timer = game.FindObjectOfType<ParTimeStars>()!;
        // With par cut to 1 second, about 1.5 seconds of play is shown as 2 S and misses par, so
        // the win earns two stars.
        timer.ParSeconds = 1f;
        game.PressKey(Key.Space);
        game.Advance(1.5f);

        game.BreakAllBricks();
        game.Advance(1.5f);

        Assert.True(game.IsShown("WinPanel"));
        Assert.Equal(stars, game.IsShown("Star Row"));
        Assert.Equal("2 S  /  PAR 1 S", game.Find("TimeText")!.GetComponent<Label>()!.Text);
        Assert.Equal(2, game.Stored(level + "_score"));
        var stats = new GameStats(settings, ArcadeGames.ForScreen(level)!);
        Assert.Equal((1, 2, 2), (stats.LevelsWon, stats.Stars, stats.Best));
    }

    /// <summary>
    /// Auto-play is on for a moment before the launch and off during play, yet the win still earns
    /// one star: having used it once is enough, and the time text says so instead of giving a time.
    /// </summary>
    [Fact]
    public void A_level_won_after_auto_play_was_on_earns_one_star_however_fast_and_AUTO_is_lit_while_it_is_on()
    {
        HeadlessGame game = BrickPlay.Start("DoubleBrickLevel2");
        Button auto = game.FindButton("AUTO")!;
        Color off = auto.Color;

        game.Click("AUTO");
        game.Step();
        Assert.NotEqual(off, auto.Color);
        game.Click("AUTO");
        game.Step();
        Assert.Equal(off, auto.Color);

        game.PressKey(Key.Space);
        game.Advance(1f);
        game.BreakAllBricks();
        game.Advance(1.5f);

        Assert.Equal(1, game.Stored("DoubleBrickLevel2_score"));
        Assert.Equal([true, false, false], game.FindObjectOfType<ParTimeStars>()!.Stars.Select(s => s.ActiveInHierarchy));
        Assert.Equal(ParTimeStars.AutoPlayStars, game.Find("TimeText")!.GetComponent<Label>()!.Text);
    }
}
