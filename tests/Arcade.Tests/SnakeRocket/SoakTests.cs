/*
 * Plays the game for thousands of frames with SnakeAutoPilot and checks that object counts, field
 * contents and the stored best score stay within bounds. One test runs whole plays in both modes
 * with stray touches mixed in; the other keeps a single snake alive on a long climb and samples
 * the field around it. Both advance the game through the pilot's Step, collect extremes along the
 * way and assert only after the loop, so a failure shows up at the end of the run.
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
    /// <summary>
    /// Five minutes at 60 frames a second, 18,000 frames.
    /// </summary>
    private const int ClimbFrames = 5 * 60 * 60;
    private const int MaxOnField = 80;

    // A head lost on a block hands the lead to the ball behind it, a ball or two lower.
    private const float HeadFallsBack = 2f;

    [Theory]
    [InlineData(GameModes.Snake, GameController.SnakeBestKey)]
    [InlineData(GameModes.Rocket, GameController.RocketBestKey)]
    public void Ten_minutes_of_scripted_play_with_random_presses_stay_bounded_and_keep_the_best_score(int mode, string bestKey)
    {
        HeadlessGame game = SnakeRocketGame.Open(mode);
        var pilot = new SnakeAutoPilot(game);
        // The fixed seed repeats the same stray presses on each run.
        var random = new Random(5);
        var scores = new List<int>();
        int mostObjects = 0;
        bool wasPlaying = false;
        int frames = Minutes * 60 * 60;

        for (int frame = 0; frame < frames; frame++)
        {
            // Comes up about once in 120 frames, or roughly 300 times over the 36,000 frames.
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
            // A play has just ended when the last frame was playing and this one is not. The score
            // is taken on that very frame, before the pilot can go on to a new play, and each
            // ending is recorded once.
            if (wasPlaying && !playing)
            {
                scores.Add(mode == GameModes.Snake ? GameController.SCORE : GameController.ROCKETSCORE);
            }

            wasPlaying = playing;
            // Walking the whole object tree is costly, so it is sampled every 600 frames, giving
            // 60 samples in a run.
            if (frame % 600 == 0)
            {
                mostObjects = Math.Max(mostObjects, CountObjects(game.Scene.Roots));
            }
        }

        output.WriteLine($"plays {scores.Count}, scores {string.Join(" ", scores)}, most objects {mostObjects}");
        Assert.Equal(SnakeRocketScreen.Name, game.ScreenName);
        // Must come before the best score check, because Max throws on an empty list.
        Assert.True(scores.Count >= 3, $"only {scores.Count} plays ended");
        Assert.InRange(mostObjects, 1, MaxLiveObjects);
        Assert.Equal(scores.Max(), game.Stored(bestKey));
        Assert.Equal(0, game.Log.ErrorCount);
    }

    [Fact]
    public void A_long_climb_keeps_the_same_few_rows_ahead_of_the_head_and_nothing_out_of_sight_behind_it()
    {
        HeadlessGame game = SnakeRocketGame.Open(parts: SnakeMovement.MaxParts);
        var pilot = new SnakeAutoPilot(game);
        SnakeMovement snake = game.Snake();
        string[] fieldTags = [AutoDestroy.RowTag, AutoDestroy.SingleTag, AutoDestroy.BarTag, HitBoxBehavior.FoodTag];
        float unit = SnakeField.LaneUnit(game.Scene.MainCamera!);
        // Worked out for a lead of 0, so the height is itself the distance above the lead. Single
        // blocks are laid higher than rows and food, which makes this the limit for everything on
        // the field.
        float reach = SnakeField.SingleBlockHeight(game.Engine, 0, unit, game.Blocks().distanceSnakeBarrier);
        int mostOnField = 0;
        float furthestAhead = 0f;
        float furthestOutOfSight = float.MinValue;

        for (int frame = 0; frame < ClimbFrames; frame++)
        {
            // Balls lost on blocks come back, so that the snake climbs on for the whole test.
            while (snake.BodyParts.Count is > 0 and < SnakeMovement.MaxParts)
            {
                snake.AddBodyPart();
            }

            pilot.Step();
            // Samples once in 60 frames, and skips an empty snake because BodyParts[0] would
            // throw.
            if (frame % 60 != 0 || snake.BodyParts.Count == 0)
            {
                continue;
            }

            float lead = snake.BodyParts[0].Position.Y;
            Camera camera = game.Scene.MainCamera!;
            float viewBottom = camera.Transform.Position.Y - camera.HalfHeight;
            int onField = 0;
            foreach (string tag in fieldTags)
            {
                foreach (GameObject obj in game.Scene.FindAllWithTag(tag))
                {
                    onField++;
                    furthestAhead = MathF.Max(furthestAhead, obj.Transform.Position.Y - lead);
                    // Positive only for objects below the view. The maximum starts at
                    // float.MinValue because it may rightly stay negative while everything is in
                    // sight.
                    furthestOutOfSight = MathF.Max(furthestOutOfSight, viewBottom - obj.Transform.Position.Y);
                }
            }

            mostOnField = Math.Max(mostOnField, onField);
        }

        float climbed = snake.BodyParts[0].Position.Y;
        output.WriteLine($"climbed {climbed:F0}, score {GameController.SCORE}, most on the field {mostOnField}, furthest ahead {furthestAhead:F1}, below the view {furthestOutOfSight:F1}, waiting {game.Blocks().WaitingCount}, single block places {game.Blocks().SimpleBoxPositions.Count}");
        Assert.True(SnakeRocketGame.Playing);
        Assert.InRange(climbed, 300f, float.MaxValue);
        // An object laid at full reach seems further ahead once the lead passes to a lower ball,
        // hence the extra 2 units.
        Assert.InRange(furthestAhead, 0f, reach + HeadFallsBack);
        Assert.InRange(furthestOutOfSight, float.MinValue, SnakeField.OutOfSightBelow(game.Engine) + 1f);
        Assert.InRange(game.Blocks().SimpleBoxPositions.Count, 0, MaxOnField);
        Assert.InRange(mostOnField, 1, MaxOnField);
    }

    /// <summary>
    /// Counts each object and, by recursion, everything under it: a block with one bar as its child
    /// counts as 2.
    /// </summary>
    private static int CountObjects(IReadOnlyList<GameObject> objects)
    {
        int count = 0;
        foreach (GameObject obj in objects)
        {
            count++;
            count += CountObjects(obj.Transform.Children.Select(c => c.GameObject).ToList());
        }

        return count;
    }
}
