/*
 * Checks what a lost Ball Glazer game pays, shows and stores. The tests open with no rewarded
 * advertisement ready, so a loss goes to the three-second wait and the end panel with no offer in
 * between.
 */
using Arcade.Games.BallGlazer;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BallGlazer;

public class EndOfGameTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(10, 3)]
    public void Three_seconds_after_the_loss_the_end_panel_pays_a_third_of_the_score(int score, int crystals)
    {
        HeadlessGame game = BallGlazerGame.Open(ads: BallGlazerGame.WithoutRewarded());
        game.GlazeLowest(score);
        game.Lose();
        // Looking at 2.9 and then 3.1 seconds brackets the wait: nothing is shown or paid before
        // it is over.
        game.Advance(2.9f);
        Assert.False(game.IsShown("EndPanel"));
        Assert.Equal(0, game.Stored(GoldManager.GoldKey));

        game.Advance(0.2f);

        Assert.True(game.IsShown("EndPanel"));
        // The third is rounded down, so 2 points pay nothing and 10 pay 3.
        Assert.Equal(crystals, game.Stored(GoldManager.GoldKey));
        Assert.Equal(crystals, game.Controller().Result!.Crystals);
        Assert.Equal(Numbers.Plain(crystals), game.TextOf("CrystalsEarnedText"));
        Assert.Equal(Numbers.Plain(score), game.TextOf("CurrentScoreText"));
    }

    [Theory]
    [InlineData(4, 4, 4, 0)]
    [InlineData(6, 2, 6, 0)]
    [InlineData(1, 3, 3, 1)]
    public void Only_a_better_score_is_stored(int storedBest, int score, int bestAfter, int writes)
    {
        var settings = new RecordingSettings();
        settings.SetInt(GameControllerPino.BestScoreKey, storedBest);
        // Removes the seeding write, leaving only the game's own to count.
        settings.Writes.Clear();
        HeadlessGame game = BallGlazerGame.Open(settings, ads: BallGlazerGame.WithoutRewarded());
        game.GlazeLowest(score);
        game.Lose();
        game.Advance(3.1f);

        Assert.Equal(bestAfter, game.Stored(GameControllerPino.BestScoreKey));
        // Equalling the best, 4 against 4, is no improvement and must write nothing.
        Assert.Equal(writes, settings.WritesOf(GameControllerPino.BestScoreKey));
        Assert.Equal(Numbers.Plain(bestAfter), game.TextOf("EndBestScoreText"));
        Assert.Equal(Numbers.Plain(bestAfter), game.TextOf("BestScoreText"));
    }
}
