/*
 * Plays each mode for 36,000 loop passes, with an autopilot at the controls and stray finger drags
 * mixed in, to show that long play does not pile up objects, log errors or lose the best score.
 * The loop gathers the scores of plays that end and samples the object count now and then. The
 * assertions afterwards compare those with the limits and with the stored best.
 */
using System.Numerics;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;
using Xunit.Abstractions;

namespace Arcade.Tests.SnakeRocket;

public class SoakTests(ITestOutputHelper output)
{
    private const int Minutes = 10;
    private const int MaxLiveObjects = 1500;

    [Theory]
    [InlineData(GameModes.Snake, GameController.SnakeBestKey)]
    [InlineData(GameModes.Rocket, GameController.RocketBestKey)]
    public void Ten_minutes_of_scripted_play_with_random_presses_stay_bounded_and_keep_the_best_score(int mode, string bestKey)
    {
        HeadlessGame game = SnakeRocketGame.Open(mode);
        var pilot = new SnakeAutoPilot(game);
        var random = new Random(5);
        var scores = new List<int>();
        int mostObjects = 0;
        bool wasPlaying = false;
        int frames = Minutes * 60 * 60;

        for (int frame = 0; frame < frames; frame++)
        {
            // One pass in 120 on average adds a stray drag, about 300 in a run; the fixed seed
            // repeats the same draws.
            if (random.Next(120) == 0)
            {
                // A stray finger in the middle of the field, clear of every button.
                var at = new Vector2(random.Next(100, 980), random.Next(700, 1300));
                game.Press(at);
                game.MoveTo(at + new Vector2(random.Next(-200, 200), 0f), random.Next(1, 12));
                game.Release();
            }

            pilot.Step();
            bool playing = SnakeRocketGame.Playing;
            // Recording on the change from playing to not playing gives one score per ended play;
            // a play still running when the loop stops adds none.
            if (wasPlaying && !playing)
            {
                scores.Add(mode == GameModes.Snake ? GameController.SCORE : GameController.ROCKETSCORE);
            }

            wasPlaying = playing;
            if (frame % 600 == 0)
            {
                mostObjects = Math.Max(mostObjects, CountObjects(game.Scene.Roots));
            }
        }

        output.WriteLine($"plays {scores.Count}, scores {string.Join(" ", scores)}, most objects {mostObjects}");
        Assert.Equal(SnakeRocketScreen.Name, game.ScreenName);
        // Must come before scores.Max(), which throws on an empty list.
        Assert.True(scores.Count >= 3, $"only {scores.Count} plays ended");
        Assert.InRange(mostObjects, 1, MaxLiveObjects);
        Assert.Equal(scores.Max(), game.Stored(bestKey));
        Assert.Equal(0, game.Log.ErrorCount);
    }

    private static int CountObjects(IReadOnlyList<GameObject> objects)
    {
        int count = 0;
        foreach (GameObject obj in objects)
        {
            // Counts the object itself, then its descendants by recursion, which ends at objects
            // without children.
            count++;
            count += CountObjects(obj.Transform.Children.Select(c => c.GameObject).ToList());
        }

        return count;
    }
}
