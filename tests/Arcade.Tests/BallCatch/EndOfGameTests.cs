/*
 * Plays Ball Catch to its end and checks what is stored, paid, shown and heard there. Opening with
 * a catcher range of 0 makes the first bomb end the game, so most tests reach the end with
 * LandOnCatcher alone. The last test keeps the default range and ends the game through the
 * controller instead.
 */
using Arcade.Games.BallCatch;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BallCatch;

public class EndOfGameTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 5, 5, 0)]
    [InlineData(9, 4, 9, 0)]
    [InlineData(2, 3, 3, 1)]
    public void The_end_stores_only_a_better_score_and_pays_the_score_in_crystals(int storedBest, int score, int bestAfter, int bestWrites)
    {
        var settings = new RecordingSettings();
        settings.SetInt(HT_Score.BestScoreKey, storedBest);
        settings.SetInt(GoldManager.GoldKey, 10);
        // Seeding the settings is logged as writes too, so the log is emptied to count only what
        // the game writes.
        settings.Writes.Clear();
        HeadlessGame game = BallCatchGame.Open(settings, range: 0);
        for (int i = 0; i < score; i++)
        {
            game.LandOnCatcher(bomb: false);
        }

        game.LandOnCatcher(bomb: true);
        game.Step();

        Assert.Equal(bestAfter, game.Stored(HT_Score.BestScoreKey));
        Assert.Equal(bestWrites, settings.WritesOf(HT_Score.BestScoreKey));
        // Crystals add to the 10 already held: a score of 3 over a best of 2 leaves 13.
        Assert.Equal(10 + score, game.Stored(GoldManager.GoldKey));
        Assert.Equal(Numbers.Plain(score), game.TextOf("CrystalsEarnedText"));
        Assert.Equal(Numbers.Plain(score), game.TextOf("CurrentScoreText"));
        Assert.Equal(Numbers.Plain(bestAfter), game.TextOf("EndBestScoreText"));
    }

    [Fact]
    public void A_bomb_landing_after_the_end_explodes_but_sounds_and_pays_nothing_more()
    {
        HeadlessGame game = BallCatchGame.Open(range: 0);
        game.LandOnCatcher(bomb: false);
        game.LandOnCatcher(bomb: false);
        game.LandOnCatcher(bomb: true);
        // Measured after the losing bomb, so the last check shows that the second one leaves the
        // walls where they were, in whole units.
        int gap = (int)game.WallGap();

        game.LandOnCatcher(bomb: true);

        Assert.Equal(1, game.Sounds(SoundLibrary.Lose));
        Assert.Equal(2, game.Stored(GoldManager.GoldKey));
        Assert.Equal(2, game.Sounds(SoundLibrary.Explosion));
        Assert.Equal(gap, (int)game.WallGap());
    }

    [Fact]
    public void No_ball_is_caught_after_the_end()
    {
        HeadlessGame game = BallCatchGame.Open(range: 0);
        game.LandOnCatcher(bomb: true);
        // The ball is dropped directly because LandOnCatcher requires its drop to disappear, while
        // this one has to survive.
        GameObject ball = game.DropBall(game.CatcherX());
        game.Advance(1.5f);

        Assert.Equal(0, game.Score().Score);
        Assert.Equal(0, game.Sounds(SoundLibrary.Pop));
        Assert.True(ball.IsAlive);
    }

    [Fact]
    public void Dropping_stops_after_the_end_once_the_wait_under_way_is_over()
    {
        HeadlessGame game = BallCatchGame.Open();
        Assert.True(game.StepUntil(() => game.Drops() > 0, 3f));
        game.Advance(0.5f);
        game.Controller().EndPanelActiveFunction();
        // The field is emptied so that the final count sees only later drops; six seconds give the
        // wait under way time to run out.
        game.ClearDrops();

        game.Advance(6f);

        Assert.Equal(0, game.Drops());
    }
}
