/*
 * Checks how balls, bars and turns act on bricks, power circles and pickups. Most tests clear the
 * board, place pooled objects by lane and row, fire an extra ball from just below the target and
 * step frames until the effect shows. Two static values, PowerCircle.Check and
 * BallAppearScript.BallAppearMoveCheck, are shared by every game in the process, so the tests that
 * depend on them set them by hand.
 */
using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Tests.BallLauncher;

public class BrickTests
{
    [Fact]
    public void A_brick_with_one_point_touched_by_two_balls_in_the_same_frame_breaks_once_and_scores_once()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        GameObject brick = play.Place(LauncherTags.SquareBrick, 3, 4);
        play.Game.Step();
        Assert.Equal(1, brick.GetComponent<BrickHealthManager>()!.brickHealth);
        int hitsBefore = play.Game.Audio.Plays.Count(p => p.Clip == SoundLibrary.Hit.Name);

        // Both balls start at the same depth and speed, 0.2 to either side of the brick's centre,
        // so they touch it in the same frame.
        Vector3 below = brick.Position - new Vector3(0f, 1.5f, 0f);
        play.Fire(below + new Vector3(-0.2f, 0f, 0f), new Vector2(0f, 10f));
        play.Fire(below + new Vector3(0.2f, 0f, 0f), new Vector2(0f, 10f));
        // Bursts are gathered after every frame, so one that vanishes early is still seen and one
        // that lasts several frames counts once.
        var bursts = new HashSet<GameObject>();
        for (int i = 0; i < 30; i++)
        {
            play.Game.Step();
            foreach (GameObject root in play.Game.Scene.Roots)
            {
                if (root.Name == "Brick Burst")
                {
                    bursts.Add(root);
                }
            }
        }

        Assert.False(brick.ActiveSelf);
        Assert.Equal(1, play.Result.Score);
        Assert.Single(bursts);
        Assert.Equal(2, play.Game.Audio.Plays.Count(p => p.Clip == SoundLibrary.Hit.Name) - hitsBefore);
        // Both hits take a point, 1 - 2 = -1, although the break and the score happen only once.
        Assert.Equal(-1, brick.GetComponent<BrickHealthManager>()!.brickHealth);
    }

    [Fact]
    public void A_hit_lights_the_brick_up_for_a_moment_and_it_goes_back_to_its_colour()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        GameObject brick = play.Place(LauncherTags.SquareBrick, 3, 4);
        play.Game.Step();
        // With 5 points the brick survives the hit, so its colour can be followed afterwards.
        brick.GetComponent<BrickHealthManager>()!.brickHealth = 5;
        SpriteRenderer look = brick.GetComponent<SpriteRenderer>()!;
        Color colour = look.Color;

        play.Fire(brick.Position - new Vector3(0f, 1.5f, 0f), new Vector2(0f, 10f));
        Assert.True(play.Game.StepUntil(() => brick.GetComponent<BrickHealthManager>()!.brickHealth == 4, 1f));
        play.Game.Step();
        Assert.NotEqual(colour, look.Color);

        play.Game.Advance(0.3f);
        Assert.Equal(colour, look.Color);
    }

    [Fact]
    public void A_power_circle_passed_ten_times_fires_ten_bars_stays_for_the_shot_and_goes_at_its_end()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        GameObject circle = play.Place(LauncherTags.HorPowerCircle, 2, 3);
        GameObject brick = play.Place(LauncherTags.SquareBrick, 5, 3);
        play.Game.Step();
        // Fifty points outlast ten bars. The brick shares row 3 with the circle, so each
        // horizontal bar crosses it and takes one point, leaving 40.
        brick.GetComponent<BrickHealthManager>()!.brickHealth = 50;
        PowerCircle power = circle.GetComponent<PowerCircle>()!;
        PowerCircle.Check = 0;
        var bars = new HashSet<BarFlash>();
        var seen = new List<BarFlash>();

        for (int i = 0; i < 10; i++)
        {
            GameObject ball = play.Fire(circle.Position - new Vector3(0f, 0.6f, 0f), new Vector2(0f, 12f));
            for (int frame = 0; frame < 8; frame++)
            {
                play.Game.Step();
                seen.Clear();
                play.Game.Scene.FindObjectsOfType(seen);
                // A bar can be found in several frames; the set keeps each one once, so its size
                // is the number of bars fired.
                bars.UnionWith(seen);
            }

            // The spent ball is taken out of play, so that it can't touch the circle again and
            // spoil the count of one bar per ball.
            play.Board.ballsInScene.Remove(ball);
            ball.SetActive(false);
        }

        Assert.Equal(10, bars.Count);
        // Health falls from 1 to 1 - 10 = -9 without removing the circle; only the end of the turn
        // does that.
        Assert.Equal(-9, power.Health);
        Assert.True(circle.ActiveSelf);
        Assert.Equal(40, brick.GetComponent<BrickHealthManager>()!.brickHealth);

        play.Game.Advance(5f);
        play.EndTurn();
        Assert.False(circle.ActiveSelf);

        GameObject again = play.Place(LauncherTags.HorPowerCircle, 2, 1);
        // The pool hands back the same copy, so its health must have been set to 1 again for the
        // new use.
        Assert.Same(circle, again);
        Assert.Equal(1, power.Health);
    }

    [Theory]
    [InlineData(LauncherTags.Gold)]
    [InlineData(BoardTags.ExtraBallPowerup)]
    public void Pickups_are_collected_by_extra_balls_but_not_by_bars(string tag)
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        GameObject pickup = play.Place(tag, 4, 3);
        // Circle and pickup stand in the same row, so the bar set off by this first ball sweeps
        // over the pickup and must leave it there.
        GameObject circle = play.Place(LauncherTags.HorPowerCircle, 1, 3);
        PowerCircle.Check = 0;
        play.Fire(circle.Position - new Vector3(0f, 0.6f, 0f), new Vector2(0f, 12f));
        play.Game.Step(10);
        Assert.True(pickup.ActiveSelf);

        play.Fire(pickup.Position - new Vector3(0f, 0.6f, 0f), new Vector2(0f, 12f));
        play.Game.Step(10);

        Assert.False(pickup.ActiveSelf);
        // Each kind raises only its own count: a crystal goes to the play result, an extra ball to
        // the ball manager.
        Assert.Equal(tag == LauncherTags.Gold ? 1 : 0, play.Result.Pickups);
        Assert.Equal(tag == LauncherTags.Gold ? 0 : 1, play.Extras.numberOfExtraBalls);
    }

    [Fact]
    public void A_collected_extra_ball_waits_until_the_main_ball_has_landed_then_rolls_to_it_and_vanishes()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        GameObject pickup = play.Place(BoardTags.ExtraBallPowerup, 1, 3);
        play.Fire(pickup.Position - new Vector3(0f, 0.6f, 0f), new Vector2(0f, 12f));
        play.Game.Advance(0.5f);
        BallAppearScript collected = play.Game.FindObjectOfType<BallAppearScript>()!;
        Assert.Equal(pickup.Position.Y, collected.Transform.Position.Y, 0.01f);

        // The main ball was never shot in this test, so its landing is signalled by hand to
        // release the waiting ball.
        BallAppearScript.BallAppearMoveCheck = 1;
        play.Game.Advance(2f);

        Assert.False(collected.GameObject.IsAlive);
        Assert.Equal("2", play.Extras.numberOfBallsText!.Text);
    }

    [Fact]
    public void A_brick_stepping_into_the_last_row_flashes_the_warning_for_a_moment()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        // One turn moves the brick down one row, from two rows above the end line to the last row
        // before it.
        play.Place(LauncherTags.SquareBrick, 3, play.RowsToEndLine - 2);
        GameObject warning = play.Board.Stop!;

        play.EndTurn();
        play.Game.Step(2);
        Assert.True(warning.ActiveSelf);

        play.Game.Advance(0.4f);
        Assert.False(warning.ActiveSelf);
    }
}
