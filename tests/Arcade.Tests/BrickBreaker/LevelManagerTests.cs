/*
 * Checks what the level manager does around a brick level: the way in from the menu, the captions,
 * winning and losing, payment, unlocking, and the ways out. Tests open a shipped or made-up level
 * through BrickPlay and end it by destroying the bricks or the ball instead of playing. They then
 * let time pass, since the end panels and screen changes come after a delay. Results are read from
 * the panels, the manager, the stored settings and the recorded sounds and adverts.
 */
using Arcade.Games.BrickBreaker;
using Arcade.Platform;
using Arcade.Shell;
using Xunit;

namespace Arcade.Tests.BrickBreaker;

public sealed class LevelManagerTests
{
    [Theory]
    [InlineData("SIMPLE BRICK", "SimpleBrickLevel1")]
    [InlineData("DOUBLE BRICK", "DoubleBrickLevel1")]
    public void The_main_menu_leads_through_the_select_screen_to_level_one(string game, string firstLevel)
    {
        HeadlessGame menu = ShellGame.Start();
        menu.Step();
        menu.Click(game);
        menu.Advance(2f);

        menu.Click("1");
        menu.Step(2);

        Assert.Equal(firstLevel, menu.ScreenName);
    }

    [Theory]
    [InlineData("SimpleBrickLevel5", 5, "Level  5")]
    [InlineData("DoubleBrickLevel17", 17, "Level  17")]
    public void The_level_number_and_both_captions_are_those_of_the_level_on_screen(string screen, int level, string caption)
    {
        HeadlessGame game = BrickPlay.Start(screen);
        BrickLevelManager manager = game.Manager();

        Assert.Equal(level, manager.CurrentLevel);
        Assert.Equal(caption, manager.WinLevelText!.Text);
        Assert.Equal(caption, manager.LoseLevelText!.Text);
    }

    /// <summary>
    /// Bricks and ball are destroyed before the same step, so the manager finds none of either at
    /// once. The win has to take precedence, and the stored 1 for level 4 is its unlock.
    /// </summary>
    [Fact]
    public void When_the_last_brick_and_the_last_ball_go_in_the_same_frame_the_level_is_won_and_never_lost()
    {
        HeadlessGame game = BrickPlay.Start("SimpleBrickLevel3");
        game.BreakAllBricks();
        game.Scene.Destroy(game.Ball().GameObject);
        game.Step();

        game.Advance(3f);

        Assert.True(game.IsShown("WinPanel"));
        Assert.False(game.IsShown("LosePanel"));
        Assert.Equal(1, game.Stored("SimpleBrickLevel4"));
    }

    [Fact]
    public void After_a_win_the_balls_switch_off_and_no_loss_follows()
    {
        HeadlessGame game = BrickPlay.Start("DoubleBrickLevel2");
        game.PressKey(Key.Space);
        // The ball is kept in a variable before the win, because afterwards it is inactive and the
        // test still has to look at it.
        GameObject ball = game.Ball().GameObject;
        game.BreakAllBricks();
        game.Step(3);

        Assert.False(ball.ActiveSelf);
        // The count is 0 here just as it is after losing the last ball, so the two seconds that
        // follow show that a won level does not treat it as a loss.
        Assert.Equal(0, game.Manager().ballCount);
        game.Advance(2f);
        Assert.True(game.IsShown("WinPanel"));
        Assert.False(game.IsShown("LosePanel"));
    }

    /// <summary>
    /// Seven caught crystals and a bonus of 25 make 32 on a win; on a loss the seven are not paid
    /// and the gold stays 0.
    /// </summary>
    [Theory]
    [InlineData(true, 32, nameof(SoundLibrary.WinJingle))]
    [InlineData(false, 0, nameof(SoundLibrary.Lose))]
    public void Caught_crystals_are_paid_with_25_more_on_a_win_and_lost_on_a_loss_and_the_card_comes_with_its_sound(bool win, int paid, string sound)
    {
        HeadlessGame game = BrickPlay.StartLevel("SimpleBrickLevel", 1, "1c");
        GameObject crystalBrick = game.BrickAt(2, 1, 0);
        // Each drop lands on the paddle and gets two frames to be caught before the next one is
        // put down.
        for (int i = 0; i < 7; i++)
        {
            game.DropAt(crystalBrick, game.Paddle().Transform.Position);
            game.Step(2);
        }

        Assert.Equal(7, game.Manager().Crystal);
        Assert.Equal("7", game.Find("GameCrystalText")!.GetComponent<Label>()!.Text);
        if (win)
        {
            game.BreakAllBricks();
        }
        else
        {
            game.Scene.Destroy(game.Ball().GameObject);
        }

        game.Step();
        game.Advance(1.5f);

        Assert.Equal(paid, GoldManager.Gold);
        Assert.Equal(paid, game.Stored(GoldManager.GoldKey));
        Assert.Equal(win, game.IsShown("WinPanel"));
        Assert.Equal(!win, game.IsShown("LosePanel"));
        Assert.Single(game.Audio.Plays, p => p.Clip == sound);
        if (win)
        {
            Assert.Equal("32", game.Find("CrystalAmountText")!.GetComponent<Label>()!.Text);
        }
    }

    [Fact]
    public void Winning_level_24_opens_no_level_25_keeps_a_better_star_record_and_offers_no_next_level()
    {
        var settings = new MemorySettings();
        // A record of 2 is stored beforehand. The level is won straight away, which earns 3 stars,
        // and the better result replaces the older one.
        settings.SetInt("DoubleBrickLevel24_score", 2);
        HeadlessGame game = BrickPlay.Start("DoubleBrickLevel24", settings);

        game.BreakAllBricks();
        game.Advance(1.5f);

        Assert.True(game.IsShown("WinPanel"));
        Assert.False(settings.HasKey("DoubleBrickLevel25"));
        Assert.Equal(3, game.Stored("DoubleBrickLevel24_score"));
        Assert.Null(game.FindButton("NEXT LEVEL"));
        Assert.Equal(0, game.Manager().score);
    }

    [Fact]
    public void Next_level_loads_the_following_level_a_second_later_without_an_interstitial()
    {
        HeadlessGame game = BrickPlay.Start("SimpleBrickLevel7");
        game.BreakAllBricks();
        game.Advance(1.5f);

        game.ClickOnEndPanel("NEXT LEVEL");
        // The two waits lie on either side of the one-second delay: after 0.9 seconds the old
        // level is still open, after 1.1 the next one is.
        game.Advance(0.9f);
        Assert.Equal("SimpleBrickLevel7", game.ScreenName);
        game.Advance(0.2f);

        Assert.Equal("SimpleBrickLevel8", game.ScreenName);
        Assert.Equal(0, game.Ads.Count(nameof(IAdService.ShowInterstitial)));
    }

    [Fact]
    public void Leaving_from_the_quit_question_runs_time_again_and_fades_to_the_select_screen()
    {
        HeadlessGame game = BrickPlay.Start("DoubleBrickLevel4");
        game.Click("Pause");
        // Pausing sets the time scale to 0. It must be back at 1 on the select screen, or that
        // screen would open with time standing still.
        Assert.Equal(0f, game.Engine.Time.TimeScale);

        game.Click("QUIT");
        game.Click("YES");
        game.Advance(ShellGame.FadeSeconds);

        Assert.Equal("Double Brick Levels", game.ScreenName);
        Assert.Equal(1f, game.Engine.Time.TimeScale);
    }

    /// <summary>
    /// An interstitial comes on a game's first, third and later odd exits. Simple Brick's three
    /// retries therefore give totals of 1, 1 and 2, and Double Brick's first retry gives 3. With
    /// one shared counter that fourth retry would be an even one and the total would stay at 2.
    /// </summary>
    [Fact]
    public void Each_game_counts_its_own_interstitials_on_retry_and_on_the_way_back()
    {
        HeadlessGame game = BrickPlay.Start("SimpleBrickLevel1");
        var shownAfter = new List<int>();
        foreach (string screen in new[] { "SimpleBrickLevel1", "SimpleBrickLevel1", "SimpleBrickLevel1", "DoubleBrickLevel1" })
        {
            game.GoTo(screen);
            game.Step();
            game.Manager().RetryLevel();
            game.Advance(ShellGame.FadeSeconds);
            shownAfter.Add(game.Ads.Count(nameof(IAdService.ShowInterstitial)));
        }

        Assert.Equal([1, 1, 2, 3], shownAfter);

        // This is Double Brick's second exit, so the total stays at 3. It also shows that going
        // back counts in the same series as retrying.
        game.Manager().Navigate(1);
        game.Advance(ShellGame.FadeSeconds);
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        Assert.Equal(3, game.Ads.Count(nameof(IAdService.ShowInterstitial)));
    }
}
