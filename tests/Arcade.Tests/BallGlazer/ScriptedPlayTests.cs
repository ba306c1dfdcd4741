/*
 * Plays long headless sessions of the game and checks what they leave behind. The first test lets
 * BallGlazerPlayer do all the playing until the score is well past the last speed step. The soak
 * test mixes that player with random input: each pass starts a game from the main menu or hands
 * the game screen to Act, then steps a frame. Act returns whether the game is over, and the caller
 * passes that back in on its next call, so a finished game is recorded once.
 */
using System.Numerics;
using Arcade.Games.BallGlazer;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;
using Xunit.Abstractions;

namespace Arcade.Tests.BallGlazer;

public class ScriptedPlayTests(ITestOutputHelper output)
{
    private const int SoakMinutes = 10;
    private const int MaxLiveObjects = 400;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_scripted_player_glazes_its_way_past_the_last_speed_step_with_the_pointer_or_the_keys(bool keys)
    {
        HeadlessGame game = BallGlazerGame.Open();
        var player = new BallGlazerPlayer(game, keys);
        GameControllerPino controller = game.Controller();
        int last = BallGlazerScreen.DifficultyStep * BallGlazerScreen.GameSpeeds.Count;
        // Stops on the target score, on a lost game, or after 18,000 passes, so a player that
        // stalls or loses early still reaches the assertions, where its score is reported.
        for (int frame = 0; frame < 5 * 60 * 60 && controller.Score <= last + 20 && controller.GameInProgress; frame++)
        {
            player.Step();
        }

        output.WriteLine($"score {controller.Score}, speed {controller.GameSpeed}, {game.Engine.Time.Time:F0} s");
        Assert.True(controller.Score > last + 20, $"stopped at {controller.Score}");
        Assert.Equal(BallGlazerScreen.GameSpeeds[^1], controller.GameSpeed);
        Assert.False(controller.alreadyOfferedContinuation);
    }

    [Fact]
    public void Ten_minutes_of_random_play_stay_bounded_and_keep_the_best_score_played()
    {
        HeadlessGame game = BallGlazerGame.Open(begin: false);
        var random = new Random(11);
        var player = new BallGlazerPlayer(game);
        var scores = new List<int>();
        int mostObjects = 0;
        bool ended = false;
        for (int frame = 0; frame < SoakMinutes * 60 * 60; frame++)
        {
            if (game.ScreenName == MainMenuScreen.Name && game.FindButton("BALL GLAZER") is not null)
            {
                game.Click("BALL GLAZER");
            }
            else if (game.ScreenName == BallGlazerScreen.Name)
            {
                ended = Act(game, player, random, scores, ended);
            }

            game.Step();
            // Sampling every 300th of the 36,000 passes gives 120 counts; a peak between two
            // samples goes unseen.
            if (frame % 300 == 0)
            {
                mostObjects = Math.Max(mostObjects, LiveObjects.Count(game.Scene));
            }
        }

        output.WriteLine($"{scores.Count} games, scores {string.Join(" ", scores)}, most objects {mostObjects}");
        Assert.True(scores.Count >= 5, $"only {scores.Count} games ended");
        Assert.InRange(mostObjects, 1, MaxLiveObjects);
        Assert.Equal(scores.Max(), game.Stored(GameControllerPino.BestScoreKey));
        // Crystals are rounded down game by game before they are summed. If ScorePerCrystal were
        // 10, games of 19 and 15 would pay 1 + 1 = 2, not 3.
        Assert.Equal(scores.Sum(s => s / GameControllerPino.ScorePerCrystal), game.Stored(GoldManager.GoldKey));
    }

    /// <summary>
    /// One frame of a restless player: mostly good taps, now and then a tap anywhere or a lane key at
    /// random, a pause, the offer taken or refused, and a retry or the way home at the end.
    /// </summary>
    private static bool Act(HeadlessGame game, BallGlazerPlayer player, Random random, List<int> scores, bool ended)
    {
        GameControllerPino controller = game.Controller();
        bool over = controller.Result is { IsOver: true };
        // Only the change from playing to over adds a score; the frames spent on the end panel
        // find ended already true.
        if (over && !ended)
        {
            scores.Add(controller.Score);
        }

        // No click is made while the fade is up, but the over state is still returned, or the same
        // game would be recorded again afterwards.
        if (game.IsShown("NavFadePanel"))
        {
            return over;
        }

        if (game.IsShown("StartPanel"))
        {
            game.Click(random.Next(8) == 0 ? "HOME" : "PLAY");
        }
        else if (game.IsShown("ContinuePanel"))
        {
            // Only 0 and 1 of the 90 values answer the offer, so the panel stays up for about 45
            // frames on average.
            int choice = random.Next(90);
            if (choice < 2)
            {
                game.Click(choice == 0 ? "WATCH AD" : "NO THANKS");
            }
        }
        else if (over)
        {
            game.Click(random.Next(5) == 0 ? "HOME" : "RETRY");
        }
        else if (controller.isPaused)
        {
            if (random.Next(30) == 0)
            {
                game.PressKey(Key.Escape);
            }
        }
        else if (controller.PlayState == PlayState.Waiting)
        {
            game.PressKey(Key.Space);
        }
        else
        {
            switch (random.Next(400))
            {
                case 0:
                    game.Tap(new Vector2(random.Next(0, 1080), random.Next(300, 1600)));
                    break;
                case 1:
                    game.PressKey((Key)((int)Key.Digit1 + random.Next(5)));
                    break;
                // When the second roll fails, a 2 falls to the default case, so a pause comes
                // about once in 2,000 frames of play.
                case 2 when random.Next(5) == 0:
                    game.PressKey(Key.Escape);
                    break;
                default:
                    player.Step();
                    break;
            }
        }

        return over;
    }
}
