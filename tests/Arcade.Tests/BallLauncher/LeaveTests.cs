/*
 * Leaves a running game through the quit panel and checks that the menu opens with no best score
 * or crystals stored.
 */
using Arcade.Games.BallLauncher;
using Arcade.Shell;

namespace Arcade.Tests.BallLauncher;

public class LeaveTests
{
    [Fact]
    public void The_leave_button_asks_first_says_what_is_lost_and_leaving_pays_nothing_and_sets_no_best()
    {
        LauncherGame play = LauncherGame.Start();
        // Twelve points make sure that a best score or payment stored by mistake would differ from
        // 0.
        for (int i = 0; i < 12; i++)
        {
            play.Result.Add();
        }

        play.Game.Click("QuitButton");
        Assert.True(play.Game.IsShown("QuitPanel"));
        Assert.True(play.Game.ShowsText("YOUR SCORE AND CRYSTALS ARE LOST"));
        play.Game.Click("YES");
        play.Game.Advance(2f);

        Assert.Equal(MainMenuScreen.Name, play.Game.ScreenName);
        Assert.Equal(0, play.Game.Stored(ScoreManager.Brick7BestScoreKey));
        Assert.Equal(0, play.Game.Stored(GoldManager.GoldKey));
    }
}
