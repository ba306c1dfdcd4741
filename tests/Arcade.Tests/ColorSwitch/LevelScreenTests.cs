/*
 * Drives a level screen through its controller, buttons and keys, and checks what is shown, stored
 * and loaded next. Most tests follow one path: READY starts the play, a touch on the finish or on
 * a wrong colour ends it, EndPanelWait brings the end panel, and LoadWait passes between asking
 * for another screen and its arrival. Ad countdowns are read from static members of the
 * controller, so they outlast the screen that changed them.
 */
using Arcade.Games.ColorSwitch;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.ColorSwitch;

public sealed class LevelScreenTests
{
    private static readonly string[] Course = ["F...", "=1>."];

    /// <summary>
    /// Level 7 has a level after it and 24 is the last, which covers both sides of the unlock. The
    /// course is the same small one for both, so the differences come from the level number alone.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(24)]
    public void The_level_built_on_the_screen_names_the_captions_unlock_and_retry(int level)
    {
        SwitchPlay play = SwitchPlay.Course(level, ColorSwitchScreen.Name(level), Course);
        Assert.Equal(level, play.Controller.CurrentLevel);
        Assert.Equal("Level  " + level, play.Game.Find("CompleteLevelText")!.GetComponent<Label>()!.Text);
        Assert.Equal("Level  " + level, play.Game.Find("FailedLevelText")!.GetComponent<Label>()!.Text);

        play.Ready();
        play.Touch(play.Finish);
        play.Game.AllowErrors = true;
        play.Controller.RetryColorSwitch();
        play.Game.Advance(ColorSwitchGameController.LoadWait + 0.1f);

        // Winning level 7 stores 1 under ColorSwitchLevel8. Winning 24 must not create a level 25,
        // so its next key stays at 0.
        Assert.Equal(level < 24 ? 1 : 0, play.Game.Stored("ColorSwitchLevel" + (level + 1)));
        Assert.Equal(0, play.Game.Stored("ColorSwitchLevel25"));
        Assert.False(play.Game.Settings.HasKey(play.Game.ScreenName + "_score"));
        Assert.False(play.Game.Settings.HasKey("ColorSwitchLevel" + level + "_score"));
    }

    [Fact]
    public void The_retry_counts_its_own_ad_countdown_and_the_next_level_never_counts()
    {
        // One game is kept for all the retries, because a new one each time would not show the
        // countdown carrying over from load to load.
        HeadlessGame game = ShellGame.Start(ColorSwitchScreen.Name(3));
        var shown = new List<int>();
        for (int retry = 1; retry <= 4; retry++)
        {
            // The retry rebuilds the screen, so the ball and controller have to be looked up
            // afresh each time round.
            SwitchPlay play = SwitchPlay.On(game);
            int before = game.Ads.Count(nameof(IAdService.ShowInterstitial));
            play.Controller.RetryColorSwitch();
            Assert.True(play.Shows("NavFadePanel"));
            game.Advance(ColorSwitchGameController.LoadWait);
            game.Step();
            Assert.Equal(ColorSwitchScreen.Name(3), game.ScreenName);
            // Takes the difference from the count before the retry, so each entry holds only that
            // retry's ads.
            shown.Add(game.Ads.Count(nameof(IAdService.ShowInterstitial)) - before);
        }

        // An ad comes on every second retry, beginning with the first.
        Assert.Equal([1, 0, 1, 0], shown);

        int shownBefore = game.Ads.Count(nameof(IAdService.ShowInterstitial));
        SwitchPlay.On(game).Controller.NextLevelColorSwitch();
        game.Advance(ColorSwitchGameController.LoadWait);
        game.Step();
        Assert.Equal(ColorSwitchScreen.Name(4), game.ScreenName);
        Assert.Equal(shownBefore, game.Ads.Count(nameof(IAdService.ShowInterstitial)));
        Assert.Equal(1, ColorSwitchGameController.PlayerAdCheck.Value);
    }

    [Fact]
    public void Leaving_through_the_controller_fades_first_and_counts_its_own_countdown_as_the_wait_begins()
    {
        SwitchPlay play = SwitchPlay.Shipped(2);
        play.Ready();
        play.Game.PressKey(Key.Escape);
        play.Game.Click("QUIT");
        play.Game.Click("YES");

        Assert.True(play.Shows("NavFadePanel"));
        Assert.Equal(1, play.Game.Ads.Count(nameof(IAdService.ShowInterstitial)));
        // The game is still paused when the wait begins, and the ad has already been counted. A
        // second later the select screen is up with the time scale back at 1.
        Assert.Equal(0f, play.Game.Engine.Time.TimeScale);
        play.Game.Advance(1f);
        Assert.Equal((ArcadeGames.ColorSwitch.Screen, 1f), (play.Game.ScreenName, play.Game.Engine.Time.TimeScale));
        Assert.Equal(AdCountdown.Reset, ColorSwitchGameController.ColorSwitchGameControllerAdCheck.Value);
        // The retry's countdown is untouched by leaving; only the controller's own one has moved.
        Assert.Equal(1, ColorSwitchGameController.PlayerAdCheck.Value);
    }

    /// <summary>
    /// Takes Esc through three states in order: before READY it opens and closes the quit question,
    /// during play it opens and closes the pause, and after a loss it starts the fade without
    /// opening either panel.
    /// </summary>
    [Fact]
    public void Esc_asks_to_leave_before_the_play_pauses_during_it_and_goes_back_to_the_levels_once_the_level_is_over()
    {
        SwitchPlay play = SwitchPlay.Course("ColorSwitchLevel3", Course);

        play.Game.PressKey(Key.Escape);
        Assert.True(play.Shows("QuitPanel"));
        Assert.False(play.Shows("PausePanel"));
        play.Game.PressKey(Key.Escape);
        Assert.False(play.Shows("QuitPanel"));
        Assert.Equal(1f, play.Game.Engine.Time.TimeScale);

        play.Ready();
        play.Game.PressKey(Key.Escape);
        Assert.True(play.Shows("PausePanel"));
        Assert.Equal(0f, play.Game.Engine.Time.TimeScale);
        play.Game.PressKey(Key.Escape);

        // With same: false, Piece picks the first colour that differs from the ball's, so the
        // touch loses the level.
        play.Touch(play.Piece(play.Ball.currentColor, same: false));
        play.Game.Advance(ColorSwitchGameController.EndPanelWait);
        play.Game.PressKey(Key.Escape);
        Assert.True(play.Shows("LevelFailedPanel"));
        Assert.False(play.Shows("PausePanel"));
        Assert.False(play.Shows("QuitPanel"));
        Assert.True(play.Shows("NavFadePanel"));
    }

    [Fact]
    public void The_last_level_offers_no_next_level_and_its_keys_press_the_retry()
    {
        SwitchPlay play = SwitchPlay.Shipped(24);
        play.Ready();
        play.Touch(play.Finish);
        play.Game.Advance(ColorSwitchGameController.EndPanelWait);

        Assert.Null(play.Game.FindButton("NEXT LEVEL"));
        // A key pressed as soon as the panel appears does nothing. Only after HoldSeconds does a
        // key press the button, which keeps a tap left over from play from starting a retry.
        play.Game.PressKey(Key.Space);
        Assert.False(play.Shows("NavFadePanel"));
        play.Game.Advance(ButtonKey.HoldSeconds);
        play.Game.PressKey(Key.Enter);
        play.Game.Advance(ColorSwitchGameController.LoadWait);
        Assert.Equal(ColorSwitchScreen.Name(24), play.Game.ScreenName);
    }
}
