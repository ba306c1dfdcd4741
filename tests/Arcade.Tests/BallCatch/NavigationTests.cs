using Arcade.Games.BallCatch;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BallCatch;

public class NavigationTests
{
    [Fact]
    public void The_main_menu_tile_opens_the_game_on_its_start_panel()
    {
        HeadlessGame game = ShellGame.Start();
        game.Click("BALL CATCH");
        game.Advance(1.6f);
        game.Step();

        Assert.Equal(BallCatchScreen.Name, game.ScreenName);
        Assert.True(game.IsShown("StartPanel"));
        Assert.False(game.IsShown("ComingSoonPanel"));
    }

    [Fact]
    public void Retry_starts_the_next_game_at_once_without_counting_an_interstitial()
    {
        HeadlessGame game = BallCatchGame.Open(range: 0);
        game.LandOnCatcher(bomb: true);
        game.ClickOnEndPanel("RETRY");
        Assert.True(game.IsShown("FadeNav"));
        game.Advance(1.05f);
        game.Step();

        Assert.Equal(BallCatchScreen.Name, game.ScreenName);
        Assert.False(game.IsShown("StartPanel"));
        Assert.True(game.Catcher().canControl);
        Assert.Equal(0, game.Ads.Count("ShowInterstitial"));
        Assert.True(game.StepUntil(() => game.Drops() > 0, 2.5f));
        Assert.Equal(StartPanelFlag.Show, HT_GameController.RetryCheck.Value);
    }

    [Fact]
    public void Home_counts_an_interstitial_every_second_time_and_the_next_entry_shows_the_start_panel()
    {
        HeadlessGame game = BallCatchGame.Open(begin: false);
        game.Click("HOME");
        game.Click("HOME");
        game.Advance(1.05f);
        game.Step();
        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        Assert.Equal(1, game.Ads.Count("ShowInterstitial"));

        game.Click("BALL CATCH");
        game.Advance(1.6f);
        game.Step();
        game.Click("HOME");
        Assert.Equal(1, game.Ads.Count("ShowInterstitial"));
        game.Advance(1.05f);
        game.Step();

        game.Click("BALL CATCH");
        game.Advance(1.6f);
        game.Step();
        game.Click("HOME");
        Assert.Equal(2, game.Ads.Count("ShowInterstitial"));
    }

    [Fact]
    public void Esc_asks_to_leave_from_the_start_panel_and_pauses_a_game_under_way()
    {
        HeadlessGame game = BallCatchGame.Open(begin: false);
        game.PressKey(Key.Escape);
        Assert.True(game.IsShown("QuitPanel"));
        Assert.False(game.IsShown("PausePanel"));
        game.Click("YES");
        Assert.True(game.IsShown("FadeNav"));

        game = BallCatchGame.Open(begin: false);
        game.PressKey(Key.Space);
        Assert.True(game.Catcher().canControl);
        game.PressKey(Key.Escape);
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        Assert.True(game.IsShown("PausePanel"));
        game.PressKey(Key.Escape);
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.False(game.IsShown("PausePanel"));
    }

    [Fact]
    public void Leaving_from_the_pause_panel_reaches_the_menu_with_game_time_going_again()
    {
        HeadlessGame game = BallCatchGame.Open();
        game.Click("Pause");
        Assert.Equal(0f, game.Engine.Time.TimeScale);
        game.Click("HOME");
        game.Advance(1.05f);
        game.Step();

        Assert.Equal(MainMenuScreen.Name, game.ScreenName);
        Assert.Equal(1f, game.Engine.Time.TimeScale);
    }
}
