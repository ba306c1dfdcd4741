/*
 * Plays the launcher for long stretches through LauncherPlayer. One test aims until the game is
 * over and compares the result with what was stored. The other makes random drags for ten minutes
 * of play, retrying after each loss, and checks that every shot ends, that the stored best follows
 * the games played and that the number of objects stays bounded.
 */
using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.BallLauncher;

public class ScriptedPlayTests
{
    private const float SoakSeconds = 600f;

    [Theory]
    [InlineData(GameModes.Brick7, 3)]
    [InlineData(GameModes.Brick13, 4)]
    public void Aiming_at_the_lowest_brick_plays_a_whole_game_to_its_end(int mode, int seed)
    {
        LauncherGame play = LauncherGame.Start(mode, seed);

        int turns = play.Player.PlayToEnd(maxTurns: 400);

        Assert.True(play.Player.IsOver, $"still playing after {turns} turns");
        // The division drops the half: after 31 turns the score must be above 15.
        Assert.True(play.Result.Score > turns / 2, $"score {play.Result.Score} after {turns} turns");
        Assert.Equal(play.Result.Score, play.Game.Stored(BestKey(mode)));
        Assert.True(play.Result.Crystals >= play.Result.Score);
        Assert.Equal(play.Result.Crystals, play.Game.Stored(GoldManager.GoldKey));
    }

    [Theory]
    [InlineData(GameModes.Brick7)]
    [InlineData(GameModes.Brick13)]
    public void Ten_minutes_of_random_drags_keep_the_screen_sound(int mode)
    {
        LauncherGame play = LauncherGame.Start(mode, seed: 11);
        var random = new Random(mode);
        int objectsAtStart = CountObjects(play.Game.Scene);
        int mostObjects = 0;
        int bestPlayed = 0;
        float played = 0f;
        while (played < SoakSeconds)
        {
            // Made anew on each pass, because RETRY reloads the screen.
            var player = new LauncherPlayer(play.Game);
            if (player.IsOver)
            {
                // The running best takes in the game just finished before it is compared with the
                // stored one.
                bestPlayed = Math.Max(bestPlayed, play.Result.Score);
                Assert.Equal(bestPlayed, play.Game.Stored(BestKey(mode)));
                play.Game.ClickOnEndPanel("RETRY");
                play.Game.Step(2);
                continue;
            }

            float start = play.Game.Engine.Time.Time;
            float angle = (random.NextSingle() * 200f) - 100f;
            // The angle is measured from straight up: 0 gives (0, 1), 90 gives (1, 0), and beyond
            // 90 the drag points slightly downwards. One drag in eight has no direction at all.
            Vector2 launch = random.Next(8) == 0 ? Vector2.Zero : new Vector2(MathF.Sin(angle * Mathx.Deg2Rad), MathF.Cos(angle * Mathx.Deg2Rad));
            player.Drag(launch, frames: 1 + random.Next(10));
            Assert.True(play.Game.StepUntil(() => player.IsAiming || player.IsOver, LauncherPlayer.TurnSeconds), $"a shot along {launch} never ended: {InFlight(play)}");
            // The extra 0.2 per shot lets the loop finish even if shots take no engine time.
            played += play.Game.Engine.Time.Time - start + 0.2f;
            mostObjects = Math.Max(mostObjects, CountObjects(play.Game.Scene));
        }

        Assert.InRange(mostObjects, 1, objectsAtStart + 400);
        Assert.True(bestPlayed > 0);
    }

    private static string InFlight(LauncherGame play) =>
        string.Join("; ", play.Board.ballsInScene.Select(b => $"{b.Name} at {b.Position} moving {b.GetComponent<Rigidbody2D>()!.Velocity}"));

    private static string BestKey(int mode) => mode == GameModes.Brick13 ? ScoreManager.Brick13BestScoreKey : ScoreManager.Brick7BestScoreKey;

    /// <summary>
    /// Counts each root and its direct children, not deeper ones: a root with 3 children adds 4.
    /// </summary>
    private static int CountObjects(Scene scene)
    {
        int count = 0;
        foreach (GameObject root in scene.Roots)
        {
            count += 1 + root.Transform.ChildCount;
        }

        return count;
    }
}
