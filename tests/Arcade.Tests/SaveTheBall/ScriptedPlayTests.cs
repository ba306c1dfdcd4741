/*
 * Plays long stretches of the game with the scripted SaveBallPlayer to check what short tests
 * can't: steady speed, varied headings, a bounded number of objects and a log without errors. The
 * loops step frame by frame and look at the ball's state first: a lost ball leads to a retry, a
 * waiting ball to GO, and a moving ball to a step of the player. A retry reloads the screen, so
 * the ball is looked up again and a new player is made. Most runs are bounded by the engine's
 * unscaled time.
 */
using System.Numerics;
using Arcade.Games.SaveTheBall;
using Arcade.Platform;
using Arcade.Players;
using Xunit.Abstractions;

namespace Arcade.Tests.SaveTheBall;

public class ScriptedPlayTests(ITestOutputHelper output)
{
    /// <summary>
    /// This is a share of the speed, not an amount: at speed 6 it allows a drift of 0.006.
    /// </summary>
    private const float SpeedTolerance = 1e-3f;
    private const int SoakMinutes = 10;
    private const int MaxLiveObjects = 400;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_holds_a_wall_where_the_ball_is_heading_keeps_it_in_past_100_at_a_steady_speed(bool useKeys)
    {
        HeadlessGame game = SaveBallGame.Playing();
        var player = new SaveBallPlayer(game, useKeys);
        BallMovementController ball = game.Ball();
        float worstDrift = 0f;

        // The cap of 18,000 frames, five minutes at 60 frames a second, ends the loop if the score
        // stalls while the ball stays in.
        for (int frame = 0; frame < 60 * 60 * 5 && game.Manager().Score <= 100 && !ball.IsOver; frame++)
        {
            player.Step();
            worstDrift = MathF.Max(worstDrift, Drift(ball));
        }

        output.WriteLine($"score {game.Manager().Score}, speed {ball.speed}, worst drift {worstDrift}");
        Assert.True(game.Manager().Score > 100, $"the ball was lost at {game.Manager().Score}");
        // Play went past 100 one bounce at a time, so it met 10, 50 and 100 and gained one at
        // each.
        Assert.Equal(SaveTheBallScreen.StartSpeed + 3f, ball.speed);
        Assert.InRange(worstDrift, 0f, SpeedTolerance);
    }

    [Fact]
    public void Five_minutes_of_keyboard_play_bend_the_ball_into_many_headings()
    {
        HeadlessGame game = SaveBallGame.Playing();
        var headings = new HashSet<int>();
        // Headings are kept in steps of 5 degrees, so small wobbles don't count as new ones: 90
        // and 92 degrees both give 18, while 93 gives 19.
        PlayFor(game, 5 * 60f, useKeys: true, _ => true, ball => headings.Add(HeadingBucket(ball.rb!.Velocity)));

        output.WriteLine($"headings {string.Join(" ", headings.Order().Select(h => h * HeadingDegrees))}");
        Assert.True(headings.Count >= 8, $"only {headings.Count} headings");
    }

    [Fact]
    public void Up_and_Down_alone_lose_the_ball_within_three_minutes()
    {
        HeadlessGame game = SaveBallGame.Playing();
        // The filter refuses side edges and corners, so a ball heading there meets no wall and is
        // lost.
        List<int> scores = PlayFor(game, 3 * 60f, useKeys: true, edge => edge is WallRegions.TopEdge or WallRegions.BottomEdge, _ => { });

        Assert.NotEmpty(scores);
    }

    [Fact]
    public void Ten_minutes_of_play_with_stray_presses_stays_sound_and_the_ball_never_gains_or_loses_speed()
    {
        HeadlessGame game = SaveBallGame.Playing();
        // The fixed seed gives the same stray presses in every run, so a failure can be repeated.
        var random = new Random(14);
        var player = new SaveBallPlayer(game);
        var scores = new List<int>();
        int mostObjects = 0;
        float worstDrift = 0f;

        for (int frame = 0; game.Engine.Time.UnscaledTime < SoakMinutes * 60f; frame++)
        {
            BallMovementController ball = game.Ball();
            if (ball.IsOver)
            {
                scores.Add(game.Manager().Score);
                game.ClickOnEndPanel("RETRY");
                game.Advance(ShellGame.FadeSeconds);
                game.Step();
                player = new SaveBallPlayer(game);
                continue;
            }

            if (!ball.Started)
            {
                game.Click("GO");
                continue;
            }

            // A stray press comes in about one of 90 frames, and only when the player holds no
            // wall, since a press during a hold places none.
            if (!player.Holding && random.Next(90) == 0)
            {
                StrayPress(game, random);
            }

            player.Step();
            worstDrift = MathF.Max(worstDrift, Drift(game.Ball()));
            // Walking the whole tree is slow, so it is done only on every 600th pass, and not on
            // one that went to a retry or to GO.
            if (frame % 600 == 0)
            {
                mostObjects = Math.Max(mostObjects, CountObjects(game.Scene.Roots));
            }
        }

        output.WriteLine($"games {scores.Count}, scores {string.Join(" ", scores)}, most objects {mostObjects}, worst drift {worstDrift}");
        Assert.Equal(SaveTheBallScreen.Name, game.ScreenName);
        Assert.NotEmpty(scores);
        // The lower bound of 1 makes sure that a count was taken at all.
        Assert.InRange(mostObjects, 1, MaxLiveObjects);
        Assert.InRange(worstDrift, 0f, SpeedTolerance);
        // The list holds the scores of lost balls only, so the stored best has to equal the
        // highest of them.
        Assert.Equal(scores.Max(), game.Stored(BallSaveGameManager.BestScoreKey));
        Assert.Equal(0, game.Log.ErrorCount);
    }

    /// <summary>
    /// Plays by the scripted player for <paramref name="seconds"/>, retrying after each lost ball,
    /// holding only the walls <paramref name="allowed"/> lets through; <paramref name="watch"/> sees
    /// the moving ball every frame. Returns the scores of the lost balls.
    /// </summary>
    private static List<int> PlayFor(HeadlessGame game, float seconds, bool useKeys, Func<int, bool> allowed, Action<BallMovementController> watch)
    {
        var scores = new List<int>();
        var player = new SaveBallPlayer(game, useKeys);
        while (game.Engine.Time.UnscaledTime < seconds)
        {
            BallMovementController ball = game.Ball();
            if (ball.IsOver)
            {
                scores.Add(game.Manager().Score);
                game.ClickOnEndPanel("RETRY");
                game.Advance(1.1f);
                game.Step();
                player = new SaveBallPlayer(game, useKeys);
            }
            else if (!ball.Started)
            {
                game.Click("GO");
            }
            else if (allowed(player.Decide().Edge))
            {
                player.Step();
                watch(ball);
            }
            else
            {
                ReleaseArrows(game);
                game.Step();
            }
        }

        return scores;
    }

    private static void ReleaseArrows(HeadlessGame game)
    {
        // All four are let go because this method doesn't know which ones the player was holding.
        foreach (Key arrow in new[] { Key.Up, Key.Down, Key.Left, Key.Right })
        {
            game.HoldKey(arrow, false);
        }
    }

    private const int HeadingDegrees = 5;

    /// <summary>The ball's heading to the nearest few degrees.</summary>
    private static int HeadingBucket(Vector2 velocity) => (int)MathF.Round(MathF.Atan2(velocity.Y, velocity.X) * (180f / MathF.PI) / HeadingDegrees);

    /// <summary>How far the moving ball's speed is from its <c>speed</c>, as a share of it.</summary>
    private static float Drift(BallMovementController ball) =>
        ball is { Started: true, IsOver: false } ? MathF.Abs(ball.rb!.Velocity.Length() - ball.speed) / ball.speed : 0f;

    /// <summary>A finger anywhere in the field, held for a moment.</summary>
    private static void StrayPress(HeadlessGame game, Random random)
    {
        // X runs from -3 to 3 and Y from -4.4 to 5.4, so a press can land near an edge, in a
        // corner or in the middle.
        var at = new Vector2(random.NextSingle() * 6f - 3f, (random.NextSingle() * 9.8f) - 4.4f);
        game.PressWorld(at.X, at.Y);
        // The upper bound is exclusive, so the press lasts 1 to 19 frames.
        game.Step(random.Next(1, 20));
        game.Release();
    }

    private static int CountObjects(IReadOnlyList<GameObject> objects)
    {
        int count = 0;
        foreach (GameObject obj in objects)
        {
            // Each object counts itself and everything below it: a root with two childless
            // children gives 3.
            count += 1 + CountObjects(obj.Transform.Children.Select(c => c.GameObject).ToList());
        }

        return count;
    }
}
