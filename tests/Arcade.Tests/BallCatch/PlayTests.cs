/*
 * Covers live play in Ball Catch: catching, fall speed by score, steering, and the hold before
 * play starts. The tests place drops, pointer and keys themselves, step the engine, then read the
 * score, the catcher and the rigid bodies.
 */
using Arcade.Games.BallCatch;
using Arcade.Platform;

namespace Arcade.Tests.BallCatch;

public class PlayTests
{
    [Fact]
    public void A_ball_landing_in_the_catcher_scores_with_a_sound_and_a_burst_and_one_beside_it_costs_nothing()
    {
        HeadlessGame game = BallCatchGame.Open();
        // Standing at -2 keeps the catcher clear of the second ball, which falls at 2.
        game.PointAt(-2f);
        game.LandOnCatcher(bomb: false);

        Assert.Equal(1, game.Score().Score);
        Assert.Equal(1, game.Sounds(SoundLibrary.Pop));
        Assert.True(game.Score().CatchBurst!.IsPlaying);
        Assert.Equal("1", game.TextOf("GameCurrentScoreText"));

        GameObject missed = game.DropBall(2f);
        Assert.True(game.StepUntil(() => !missed.IsAlive, 4f));
        Assert.Equal(1, game.Score().Score);
        // The range is still its starting 3, so a miss costs neither points nor reach.
        Assert.Equal(3f, game.Catcher().maxWidth);
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: at 30 points a ball still has gravity scale 1,
    /// at 31 it has 1.5. A bomb stays 0.5 below the ball throughout.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0.5f)]
    [InlineData(30, 1f, 0.5f)]
    [InlineData(31, 1.5f, 1f)]
    [InlineData(50, 1.5f, 1f)]
    [InlineData(51, 2f, 1.5f)]
    [InlineData(75, 2f, 1.5f)]
    [InlineData(76, 2.5f, 2f)]
    [InlineData(200, 2.5f, 2f)]
    public void Balls_and_bombs_fall_faster_from_31_51_and_76_points(int score, float ball, float bomb)
    {
        HeadlessGame game = BallCatchGame.Open();
        for (int i = 0; i < score; i++)
        {
            // Points are added by direct calls, so reaching 200 takes no catches and no frames.
            game.Score().CurrentScoreFunction();
        }

        GameObject falling = game.DropBall(-2f);
        GameObject bombing = game.DropBomb(2f);
        game.Step(2);

        Assert.Equal(ball, falling.GetComponent<Rigidbody2D>()!.GravityScale);
        Assert.Equal(bomb, bombing.GetComponent<Rigidbody2D>()!.GravityScale);
    }

    [Fact]
    public void The_arrow_keys_slide_the_catcher_within_its_range_and_the_pointer_places_it()
    {
        HeadlessGame game = BallCatchGame.Open();
        game.HoldKey(Key.Right, true);
        game.Advance(1f);
        Assert.Equal(3f, game.CatcherX(), 3);

        game.HoldKey(Key.Right, false);
        game.HoldKey(Key.Left, true);
        game.Advance(0.2f);
        // Falling from 3 to this band in 0.2 seconds means 7.5 to 12.5 units a second, so a jump
        // straight to the far end would fail.
        Assert.InRange(game.CatcherX(), 0.5f, 1.5f);
        game.Advance(1f);
        Assert.Equal(-3f, game.CatcherX(), 3);
        game.HoldKey(Key.Left, false);

        game.PointAt(1.2f);
        Assert.Equal(1.2f, game.CatcherX(), 2);
    }

    [Fact]
    public void The_catcher_stays_put_until_play_starts()
    {
        HeadlessGame game = BallCatchGame.Open(begin: false);
        game.PointAt(2f);
        game.HoldKey(Key.Right, true);
        game.Advance(0.5f);

        Assert.Equal(0f, game.CatcherX());
        Assert.Equal(0, game.Drops());
    }
}
