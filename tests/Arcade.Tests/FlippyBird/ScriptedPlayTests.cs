/*
 * Lets a scripted player play Flippy Bird for long stretches, to find faults that short tests
 * miss. The first test asks for fifty columns in one flight. The second plays ten simulated
 * minutes with stray presses mixed in and watches the object count, the stored best and the error
 * log. Both write their figures to the test output.
 */
using System.Numerics;
using Arcade.Games.FlippyBird;
using Arcade.Platform;
using Arcade.Players;
using Xunit.Abstractions;

namespace Arcade.Tests.FlippyBird;

public class ScriptedPlayTests(ITestOutputHelper output)
{
    private const int SoakMinutes = 10;
    private const int MaxLiveObjects = 600;

    [Fact]
    public void A_player_who_aims_for_the_middle_of_each_gap_passes_fifty_columns()
    {
        HeadlessGame game = FlippyBirdGame.Open();
        var player = new FlippyBirdPlayer(game);

        // The condition runs as the game steps, which is how the player gets its turn. The
        // returned value is dropped, since the assertions below tell a crash from a lack of
        // crystals.
        game.StepUntil(() =>
        {
            player.Prepare();
            return game.Controller().isGameOver || game.Controller().Result!.Score >= 50;
        }, 120f);

        output.WriteLine($"score {game.Controller().Result!.Score}, crystals {game.Controller().Result!.Crystals}, after {game.Engine.Time.Time:F1} s");
        Assert.True(game.Controller().Result!.Score >= 50, $"the bird fell after {game.Controller().Result!.Score} columns");
        Assert.True(game.Controller().Result!.Crystals > 0, "no crystal taken on the way");
    }

    [Fact]
    public void Ten_minutes_of_play_with_stray_presses_stay_bounded_and_keep_the_best_score_played()
    {
        HeadlessGame game = FlippyBirdGame.Open();
        var player = new FlippyBirdPlayer(game);
        // A fixed seed gives the same stray presses on each run, so a failure can be repeated.
        var random = new Random(7);
        var scores = new List<int>();
        int mostObjects = 0;
        bool wasOver = false;

        // Ten minutes at 60 frames a second are 36,000 frames, with a stray press in about one of
        // 200, some 180 in all.
        for (int frame = 0; frame < SoakMinutes * 60 * 60; frame++)
        {
            if (random.Next(200) == 0)
            {
                // A stray press in the middle of the field, clear of every button.
                game.Press(new Vector2(random.Next(200, 880), random.Next(500, 900)));
                game.Release();
            }

            player.Step();
            bool over = game.Controller().isGameOver;
            // Only the frame on which a play turns to over adds a score; the frames spent on the
            // end panel would otherwise add it again.
            if (over && !wasOver)
            {
                scores.Add(game.Controller().Result!.Score);
            }

            wasOver = over;
            // Walking the whole object tree is kept to one frame in 600, or once in ten seconds of
            // play.
            if (frame % 600 == 0)
            {
                mostObjects = Math.Max(mostObjects, CountObjects(game.Scene.Roots));
            }
        }

        output.WriteLine($"plays {scores.Count}, scores {string.Join(" ", scores)}, most objects {mostObjects}");
        Assert.Equal(FlippyBirdScreen.Name, game.ScreenName);
        Assert.True(scores.Count >= 3, $"only {scores.Count} plays ended");
        Assert.InRange(mostObjects, 1, MaxLiveObjects);
        // Max throws on an empty list, so the check for at least three plays has to come first.
        Assert.Equal(scores.Max(), game.Stored(FlippyBirdGameController.BestScoreKey));
        Assert.Equal(0, game.Log.ErrorCount);
    }

    private static int CountObjects(IReadOnlyList<GameObject> objects)
    {
        int count = 0;
        foreach (GameObject obj in objects)
        {
            // Counts the object itself and everything below it: a root with two childless children
            // makes 3.
            count += 1 + CountObjects(obj.Transform.Children.Select(c => c.GameObject).ToList());
        }

        return count;
    }
}
