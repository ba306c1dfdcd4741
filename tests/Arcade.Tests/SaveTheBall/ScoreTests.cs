/*
 * Tests what a score leads to: crystals, the stored best, the ball's speed and the end of a play.
 * Some tests earn bounces through the scripted player, while the speed tests add points straight
 * to the manager's Result and step the game so that the ball reacts. Stored values are read back
 * through the game, and RecordingSettings counts the writes.
 */
using System.Numerics;
using Arcade.Games.SaveTheBall;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.SaveTheBall;

public class ScoreTests
{
    [Fact]
    public void Twelve_bounces_pay_twelve_crystals_and_an_equal_best_is_not_written_again()
    {
        var settings = new RecordingSettings();
        HeadlessGame game = SaveBallGame.Playing(settings);

        PlayTwelveAndLose(game);
        Assert.Equal(12, game.Stored(BallSaveGameManager.BestScoreKey));
        Assert.Equal(12, game.Stored(GoldManager.GoldKey));
        Assert.True(game.ShowsText("NEW BEST!"));
        Assert.Equal(1, settings.WritesOf(BallSaveGameManager.BestScoreKey));

        game.ClickOnEndPanel("RETRY");
        game.Advance(ShellGame.FadeSeconds);
        // The reloaded screen gets one step before GO is clicked; a retry shows no start panel, so
        // PLAY is not needed.
        game.Step();
        game.Click("GO");
        PlayTwelveAndLose(game);

        // The second play ends on the same 12, so the count of writes stays at one while the
        // crystals add up to 24.
        Assert.Equal(1, settings.WritesOf(BallSaveGameManager.BestScoreKey));
        Assert.Equal(24, game.Stored(GoldManager.GoldKey));
        Assert.False(game.IsShown("NewBest"));
        Assert.Equal("12", game.TextOf("CrystalsEarnedText"));
        Assert.Equal("12", game.TextOf("EndBestScoreText"));
    }

    [Fact]
    public void The_ball_stops_at_the_deadly_line_and_no_wall_goes_up_after()
    {
        HeadlessGame game = SaveBallGame.Playing();

        game.LoseTheBall();
        game.Step(5);

        BallMovementController ball = game.Ball();
        Assert.Equal(Vector2.Zero, ball.rb!.Velocity);
        Assert.Equal(1, game.Trap().DieCheck);
        Assert.True(game.IsShown("EndGamePanel"));
        Assert.Contains(game.Audio.Plays, p => p.Clip == SoundLibrary.Lose.Name);
    }

    [Theory]
    [InlineData(new[] { 9, 10, 10, 11, 49, 50, 99, 100, 101, 150 }, new[] { 6, 7, 7, 7, 7, 8, 8, 9, 9, 9 })]
    [InlineData(new[] { 9, 11, 49, 51, 100 }, new[] { 6, 6, 6, 6, 7 })]
    public void The_ball_speeds_up_once_on_each_of_10_50_and_100_and_not_on_a_score_it_skips(int[] scores, int[] speeds)
    {
        HeadlessGame game = SaveBallGame.Playing();
        BallMovementController ball = game.Ball();
        Color startColor = game.FindObjectOfType<SpeedUpCue>()!.BallLook!.Color;

        for (int i = 0; i < scores.Length; i++)
        {
            // Throwing from the centre in each round keeps the ball in the field, as no wall is up
            // to return it.
            game.Throw(Vector2.Zero, new Vector2(1f, 1f));
            // Add takes a difference, not a total: going from 11 to 49 adds 38, and the repeated
            // 10 adds 0.
            game.Manager().Result!.Add(scores[i] - game.Manager().Score);
            game.Step(3);
            Assert.Equal(speeds[i], ball.speed);
        }

        int speedUps = speeds[^1] - (int)SaveTheBallScreen.StartSpeed;
        Assert.Equal(speedUps, game.FindObjectOfType<SpeedUpCue>()!.Level);
        Assert.Equal(speedUps > 0, game.FindObjectOfType<SpeedUpCue>()!.BallLook!.Color != startColor);
    }

    [Fact]
    public void A_speed_up_sends_the_ball_straight_up_at_its_new_speed()
    {
        HeadlessGame game = SaveBallGame.Playing();
        // The ball is sent down and to the right, so a velocity straight up afterwards must come
        // from the speed-up.
        game.Throw(Vector2.Zero, new Vector2(1f, -1f));

        game.Manager().Result!.Add(10);
        game.Step();

        Assert.Equal(new Vector2(0f, SaveTheBallScreen.StartSpeed + 1f), game.Ball().rb!.Velocity);
    }

    private static void PlayTwelveAndLose(HeadlessGame game)
    {
        var player = new SaveBallPlayer(game);
        Assert.True(player.PlayUntil(() => game.Manager().Score == 12, 60f), $"the player lost at {game.Manager().Score}");
        // A wall still held could bounce the ball once more and turn the 12 into 13, so it is let
        // go before the ball is lost.
        if (player.Holding)
        {
            game.Release();
        }

        game.LoseTheBall();
        Assert.Equal(12, game.Manager().Score);
    }
}
