/*
 * Plays Ball Catch for long stretches under fixed seeds. One test lets BallCatchPlayer play until
 * it passes 80 points; the other sends random input through menus, pauses and retries and tallies
 * each finished game. Act supplies one frame of that input and returns whether the game is over,
 * and the loop hands this answer back on the next frame.
 */
using System.Numerics;
using Arcade.Games.BallCatch;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;
using Xunit.Abstractions;

namespace Arcade.Tests.BallCatch;

public class ScriptedPlayTests(ITestOutputHelper output)
{
    private const int SoakMinutes = 10;
    private const int MaxLiveObjects = 400;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_scripted_player_catches_its_way_past_the_last_speed_step(int seed)
    {
        HeadlessGame game = BallCatchGame.Open(seed: seed);
        var player = new BallCatchPlayer(game);
        // The cap is 21,600 steps, six minutes at 60 a second. The loop may also stop on a loss,
        // so the score is asserted afterwards.
        for (int frame = 0; frame < 6 * 60 * 60 && game.Score().Score <= 80 && !player.IsOver; frame++)
        {
            player.Step();
        }

        output.WriteLine($"score {game.Score().Score}, bomb hits left {game.Catcher().maxWidth}, {game.Engine.Time.Time:F0} s");
        Assert.True(game.Score().Score > 80, $"stopped at {game.Score().Score}");
        // The last speed step comes at 76 points, so a ball dropped beyond 80 must fall at the top
        // scale.
        GameObject ball = game.DropBall(0f);
        game.Step(2);
        Assert.Equal(2.5f, ball.GetComponent<Rigidbody2D>()!.GravityScale);
    }

    [Fact]
    public void Ten_minutes_of_random_play_stay_bounded_and_keep_the_best_score_played()
    {
        HeadlessGame game = BallCatchGame.Open();
        var random = new Random(3);
        var scores = new List<int>();
        int mostObjects = 0;
        bool ended = false;
        // Ten minutes at 60 frames a second make 36,000 frames.
        for (int frame = 0; frame < SoakMinutes * 60 * 60; frame++)
        {
            if (game.ScreenName == MainMenuScreen.Name && game.FindButton("BALL CATCH") is not null && game.Engine.Time.Time > 0f)
            {
                game.Click("BALL CATCH");
            }
            else if (game.ScreenName == BallCatchScreen.Name)
            {
                // A finished game stays over for many frames; carrying the last answer forward
                // adds its score once, and the first frame of a new game sets it back to false.
                ended = Act(game, random, scores, ended);
            }

            game.Step();
            // Objects are sampled every 300 frames, or five seconds, so a brief peak between
            // samples goes unseen.
            if (frame % 300 == 0)
            {
                mostObjects = Math.Max(mostObjects, LiveObjects.Count(game.Scene));
            }
        }

        output.WriteLine($"{scores.Count} games, scores {string.Join(" ", scores)}, most objects {mostObjects}");
        // This check must come before Max, which throws on an empty list.
        Assert.True(scores.Count >= 5, $"only {scores.Count} games ended");
        Assert.InRange(mostObjects, 1, MaxLiveObjects);
        Assert.Equal(scores.Max(), game.Stored(HT_Score.BestScoreKey));
        // Gold starts at nothing and each game pays its score, so a game tallied twice or missed
        // would upset this sum.
        Assert.Equal(scores.Sum(), game.Stored(GoldManager.GoldKey));
    }

    /// <summary>One frame of a restless player: the pointer and the keys anywhere, a pause now and then, and a retry or the way home at the end.</summary>
    private static bool Act(HeadlessGame game, Random random, List<int> scores, bool ended)
    {
        HT_GameController controller = game.Controller();
        // A null Result counts as a game still going.
        bool over = controller.Result is { IsOver: true };
        if (over && !ended)
        {
            scores.Add(game.Score().Score);
        }

        // No input is sent during a fade, but the answer is still returned so that the tally stays
        // right.
        if (game.IsShown("FadeNav"))
        {
            return over;
        }

        if (game.IsShown("StartPanel"))
        {
            game.Click(random.Next(8) == 0 ? "HOME" : "PLAY");
        }
        else if (over)
        {
            game.Click(random.Next(5) == 0 ? "HOME" : "RETRY");
        }
        else if (controller.isPaused)
        {
            // One chance in 30 per frame ends a pause after about half a second on average.
            if (random.Next(30) == 0)
            {
                game.PressKey(Key.Escape);
            }
        }
        else
        {
            // Of 90 values, four move the pointer and two go to each arrow key. Value 8 pauses one
            // time in ten, or about once in 900 frames. The rest change nothing, so a held key
            // stays held.
            switch (random.Next(90))
            {
                case < 4:
                    game.MoveTo(new Vector2(random.Next(0, 1080), random.Next(900, 1700)));
                    break;
                case < 6:
                    game.HoldKey(Key.Left, random.Next(2) == 0);
                    break;
                case < 8:
                    game.HoldKey(Key.Right, random.Next(2) == 0);
                    break;
                case 8 when random.Next(10) == 0:
                    game.PressKey(Key.Escape);
                    break;
            }
        }

        return over;
    }
}
