/*
 * Checks the way from the end panel back into play: a retry passes through a fade, skips the start
 * panel and shows no interstitial.
 */
using Arcade.Games.BallCatch;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BallCatch;

public class NavigationTests
{
    [Fact]
    public void Retry_starts_the_next_game_at_once_without_counting_an_interstitial()
    {
        HeadlessGame game = BallCatchGame.Open(range: 0);
        game.LandOnCatcher(bomb: true);
        game.ClickOnEndPanel("RETRY");
        Assert.True(game.IsShown("FadeNav"));
        game.Advance(ShellGame.FadeSeconds);
        game.Step();

        Assert.Equal(BallCatchScreen.Name, game.ScreenName);
        Assert.False(game.IsShown("StartPanel"));
        Assert.True(game.Catcher().canControl);
        Assert.Equal(0, game.Ads.Count("ShowInterstitial"));
        Assert.True(game.StepUntil(() => game.Drops() > 0, 2.5f));
        // This class-wide flag must read Show again, or a later opening would skip the start panel
        // too.
        Assert.Equal(StartPanelFlag.Show, HT_GameController.RetryCheck.Value);
    }
}
