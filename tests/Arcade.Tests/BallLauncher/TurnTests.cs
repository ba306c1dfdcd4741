/*
 * Checks how a ball-launcher turn starts, runs and ends: aiming by drag or by keys, the shot, the
 * extra balls, the speed-up button and the ball count. A test starts a LauncherGame, often clears
 * the board so that no brick disturbs the flight, sets the extra-ball fields before the shot, and
 * then drives the game with simulated input and stepped frames. The end of a turn shows in two
 * places: the main ball's state is back at aim, and Board.level has gone up by one from its
 * starting value of 1.
 */
using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Tests.BallLauncher;

public class TurnTests
{
    /// <summary>
    /// A press and release at one point gives no direction to shoot in, so the state stays at aim,
    /// the ball keeps zero velocity and the level stays at 1.
    /// </summary>
    [Fact]
    public void A_tap_without_movement_launches_nothing()
    {
        LauncherGame play = LauncherGame.Start();

        play.Game.Tap(play.Game.Engine.ScreenSize / 2f);
        play.Game.Step(10);

        Assert.Equal(BallController.ballState.aim, play.Ball.currentBallState);
        Assert.Equal(Vector2.Zero, play.Ball.ball!.Velocity);
        Assert.Equal(1, play.Board.level);
    }

    [Fact]
    public void A_finger_put_down_during_a_shot_and_lifted_after_it_launches_nothing()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        // Space starts the shot, so the finger that goes down next belongs to no aim. It moves 200
        // pixels, far enough to count as a drag if the game took it for one.
        play.Game.PressKey(Key.Space);
        Vector2 middle = play.Game.Engine.ScreenSize / 2f;
        play.Game.Press(middle);
        play.Game.MoveTo(middle + new Vector2(0f, 200f), 3);

        // The finger is still down when the ball comes back to aim. Only then is it lifted, which
        // is the moment a stale press could be mistaken for the end of a new drag.
        Assert.True(play.Game.StepUntil(() => play.Ball.currentBallState == BallController.ballState.aim, 10f));
        play.Game.Release();
        play.Game.Step(3);

        Assert.Equal(BallController.ballState.aim, play.Ball.currentBallState);
        Assert.Equal(Vector2.Zero, play.Ball.ball!.Velocity);
    }

    [Fact]
    public void A_drag_upward_launches_down_and_the_ball_lands_at_once_ending_the_turn_before_any_extra_ball_leaves()
    {
        LauncherGame play = LauncherGame.Start();
        play.Extras.numbersOfBallsToFire = 3;
        play.Extras.numberOfExtraBalls = 3;

        // Drag takes the direction of the shot, not the path of the finger: a negative Y sends the
        // ball down, a positive one up.
        play.Player.Drag(new Vector2(0.3f, -1f));
        play.Game.Advance(0.1f);

        Assert.Equal(BallController.ballState.aim, play.Ball.currentBallState);
        Assert.Equal(2, play.Board.level);
        Assert.Single(play.Board.ballsInScene);
        Assert.DoesNotContain(play.Pool.pooledObjects, o => o.ActiveSelf && o.CompareTag(BoardTags.ExtraBall));
        // The three balls to fire are still three, so a turn that ends before the extra balls
        // leave does not use them up for the next shot.
        Assert.Equal(3, play.Extras.numbersOfBallsToFire);
    }

    /// <summary>
    /// The side is the sign of X, so one calculation serves the left wall (-1) and the right wall
    /// (1). The check by absolute value relies on the board being centred on X = 0.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_ball_that_lands_against_a_side_wall_rests_wholly_on_the_board_and_so_does_its_count(int side)
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        play.Player.Drag(new Vector2(0.2f, 1f));
        play.Game.Advance(0.2f);
        // The wall's position is its centre, so half the thickness is taken off to get the inner
        // face, the limit for both the ball and its count.
        float inner = play.Game.Find("Right Wall")!.Transform.Position.X - (BoardWorld.WallThickness / 2f);
        Rigidbody2D ball = play.Ball.ball!;
        // Puts the ball 0.01 short of touching the wall and just above the floor, then sends it
        // straight down, so that it lands as close to the side as it can.
        ball.Transform.Position = new Vector3(side * (inner - BoardWorld.BallRadius - 0.01f), play.Game.Find("Floor")!.Transform.Position.Y + BoardWorld.WallThickness, 0f);
        ball.Velocity = new Vector2(0f, -play.Ball.constantSpeed);

        Assert.True(play.Game.StepUntil(() => play.Player.IsAiming, 15f));
        play.Game.Step();
        TextMesh count = play.Game.Find("Ball Count")!.GetComponent<TextMesh>()!;
        // The text is centred on its position here, so half its width must fit between that
        // position and the wall.
        float countHalf = FontMetrics.Width(count.Text, count.CharacterSize) / 2f;
        Assert.InRange(MathF.Abs(ball.Transform.Position.X), 0f, inner - BoardWorld.BallRadius + 0.001f);
        Assert.InRange(MathF.Abs(count.Transform.Position.X), 0f, inner - countHalf + 0.001f);
    }

    [Fact]
    public void A_ball_caught_bouncing_between_the_walls_for_ever_is_called_back_and_the_turn_ends()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        play.Extras.numbersOfBallsToFire = 3;
        play.Extras.numberOfExtraBalls = 3;
        play.Player.Drag(new Vector2(0.2f, 1f));
        play.Game.Advance(0.5f);
        // Takes the last ball in the list and makes it fly level with no gravity, so it bounces
        // from wall to wall and cannot reach the floor by itself.
        GameObject stuck = play.Board.ballsInScene[^1];
        Rigidbody2D body = stuck.GetComponent<Rigidbody2D>()!;
        body.GravityScale = 0f;
        stuck.Transform.Position = new Vector3(0f, -2f, 0f);
        body.Velocity = new Vector2(play.Ball.constantSpeed, 0f);

        // About half a second of the shot has already passed, so this wait ends roughly 0.5
        // seconds before ShotCallBackSeconds and the turn must still be open. The next wait
        // reaches about 2.5 seconds beyond it, by which time the ball must have been called back.
        Assert.False(play.Game.StepUntil(() => play.Player.IsAiming, BoardWorld.ShotCallBackSeconds - 1f));
        Assert.True(play.Game.StepUntil(() => play.Player.IsAiming, 3f));
        Assert.Equal(2, play.Board.level);
    }

    [Fact]
    public void The_turn_ends_when_the_main_ball_is_back_with_no_extra_ball_in_flight_and_the_next_shot_fires_all_again()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        // A wait of 1000 keeps the extra balls from leaving while the main ball flies, so the turn
        // has to end on the main ball alone and leave all five for the next shot.
        play.Extras.ballWaitTime = 1000f;
        play.Extras.numberOfExtraBalls = 5;
        play.Extras.numbersOfBallsToFire = 5;

        Assert.True(play.Player.PlayTurn(new Vector2(0.2f, 1f)));

        Assert.Equal(2, play.Board.level);
        Assert.Single(play.Board.ballsInScene);
        Assert.Equal(5, play.Extras.numbersOfBallsToFire);
    }

    [Fact]
    public void Pieces_gone_from_the_board_leave_its_list_at_the_turns_end_so_a_long_game_lists_only_what_is_placed()
    {
        LauncherGame play = LauncherGame.Start();
        // Clearing the board before each turn's end leaves removed pieces behind five times over.
        // If the list were not pruned, it would still hold inactive pieces and the check on
        // ActiveSelf would fail.
        for (int turn = 0; turn < 5; turn++)
        {
            play.ClearBoard();
            play.EndTurn();
        }

        Assert.NotEmpty(play.Board.bricksInScene);
        Assert.All(play.Board.bricksInScene, placed => Assert.True(placed.ActiveSelf));
        // Equal counts with and without Distinct mean that no piece is listed twice.
        Assert.Equal(play.Board.bricksInScene.Count, play.Board.bricksInScene.Distinct().Count());
    }

    /// <summary>
    /// The number shown is the extra balls plus the main one: 98 gives 99 and 99 gives 100. From
    /// 100 on, the stored number is itself cut to MaxExtraBalls, which is why the test reads the
    /// field as well as the text.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(98, "99")]
    [InlineData(99, "100")]
    [InlineData(100, "100")]
    [InlineData(150, "100")]
    public void The_ball_count_at_the_launch_point_counts_the_main_ball_and_stops_at_100(int extraBalls, string shown)
    {
        LauncherGame play = LauncherGame.Start();
        play.Extras.numberOfExtraBalls = extraBalls;

        play.Game.Step();

        Assert.Equal(shown, play.Extras.numberOfBallsText!.Text);
        Assert.Equal(Math.Min(extraBalls, ExtraBallManager.MaxExtraBalls), play.Extras.numberOfExtraBalls);
    }

    /// <summary>
    /// A null key stands for a click on the button, so the same checks cover the button and both
    /// keys.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Key.F)]
    [InlineData(Key.Extra)]
    public void The_speed_up_button_or_its_key_sends_the_main_ball_home_along_the_launch_and_withdraws_the_extra_balls(Key? key)
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        play.Extras.numberOfExtraBalls = 10;
        play.Extras.numbersOfBallsToFire = 10;
        play.Player.Drag(Vector2.Normalize(new Vector2(1f, 1f)));
        play.Game.Advance(0.5f);
        // Makes sure at least one extra ball is out; otherwise the single ball found after the
        // speed-up would prove nothing.
        Assert.True(play.Board.ballsInScene.Count > 1);

        play.Game.ClickOrPress("SpeedUp", key);

        Assert.Single(play.Board.ballsInScene);
        Vector2 velocity = play.Ball.ball!.Velocity;
        // The last argument is a tolerance: the speed may differ from IncreaseBSpeed by 0.5. The
        // signs of X and Y then show that the ball still heads up and to the right, as it was
        // launched.
        Assert.Equal(play.Ball.IncreaseBSpeed, velocity.Length(), 0.5f);
        Assert.True(velocity.X > 0f && velocity.Y > 0f);
        Assert.True(play.Game.StepUntil(() => play.Ball.currentBallState == BallController.ballState.aim, 5f));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.F)]
    [InlineData(Key.Extra)]
    public void The_speed_up_button_and_its_key_are_covered_while_aiming_and_free_during_a_shot(Key? key)
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        play.Game.ClickOrPress("SpeedUp", key);
        // SpeedCheck is read from the type, not from an object. It stays 0 while the block covers
        // the button, for the key as well as the click, and becomes 1 once a shot has uncovered
        // it.
        Assert.Equal(0, IncreaseBallSpeed.SpeedCheck);
        Assert.True(play.Game.IsShown("IBSpeedBlock"));

        play.Player.Drag(new Vector2(0f, 1f));
        play.Game.Step();

        Assert.False(play.Game.IsShown("IBSpeedBlock"));
        play.Game.ClickOrPress("SpeedUp", key);
        Assert.Equal(1, IncreaseBallSpeed.SpeedCheck);
    }

    [Fact]
    public void While_the_quit_panel_opened_with_Escape_is_up_a_landed_shot_waits_and_dragging_does_nothing()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        // A shot straight down lands almost at once, so within the 30 frames the ball is back but
        // the open panel holds the state at wait. Answering NO lets the turn finish, and the level
        // then rises to 2.
        play.Player.Drag(new Vector2(0f, -1f));
        play.Game.PressKey(Key.Escape);
        play.Game.Step(30);
        Assert.Equal(BallController.ballState.wait, play.Ball.currentBallState);
        Assert.True(play.Game.IsShown("QuitPanel"));
        play.Player.Drag(new Vector2(0f, 1f));
        Assert.Equal(BallController.ballState.wait, play.Ball.currentBallState);

        play.Game.Click("NO");
        play.Game.Step(2);
        Assert.Equal(BallController.ballState.aim, play.Ball.currentBallState);
        Assert.Equal(2, play.Board.level);
    }

    [Fact]
    public void Left_and_Right_turn_the_aim_with_the_guide_shown_and_Space_launches_along_it()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        AimGuide guide = play.Game.FindObjectOfType<AimGuide>()!;

        play.Game.HoldKey(Key.Right, true);
        play.Game.Advance(0.5f);
        play.Game.HoldKey(Key.Right, false);
        play.Game.Step();
        Assert.True(play.Ball.Arrow!.ActiveSelf);
        Assert.True(guide.Length > 1f);

        play.Game.PressKey(Key.Space);

        Vector2 velocity = play.Ball.ball!.Velocity;
        Assert.Equal(BallController.ballState.fire, play.Ball.currentBallState);
        // Atan2 gets X first, so the angle is measured from straight up and grows to the right.
        // Half a second of holding the key must turn the aim by 30 to 40 degrees, a rate of 60 to
        // 80 degrees a second.
        Assert.InRange(MathF.Atan2(velocity.X, velocity.Y) * Mathx.Rad2Deg, 30f, 40f);
        Assert.False(play.Ball.Arrow.ActiveSelf);
    }

    [Fact]
    public void The_dotted_guide_stops_at_the_first_brick_in_the_way()
    {
        LauncherGame play = LauncherGame.Start();
        play.ClearBoard();
        GameObject brick = play.Place(LauncherTags.SquareBrick, 3, 2);
        AimGuide guide = play.Game.FindObjectOfType<AimGuide>()!;
        Camera camera = play.Game.Scene.MainCamera!;
        Vector3 ball = play.Ball.Transform.Position;
        // Moves the brick straight above the ball and keeps only the height it was placed at, so a
        // vertical aim must meet it.
        brick.Transform.Position = new Vector3(ball.X, brick.Position.Y, 0f);
        play.Game.Step();

        Vector2 press = camera.WorldToScreen(ball + new Vector3(0f, 3f, 0f));
        play.Game.Press(press);
        play.Game.MoveTo(press + new Vector2(0f, 100f), 3);

        // The guide runs from the ball's centre to the brick's lower edge, hence half a brick off
        // the brick's centre.
        float toBrickBottom = brick.Position.Y - (BoardBricks.BrickSize / 2f) - ball.Y;
        Assert.Equal(toBrickBottom, guide.Length, 0.05f);
        // The cast drops the fraction, so a remainder shorter than one spacing gets no dot.
        Assert.Equal((int)(guide.Length / BoardWorld.GuideDotSpacing), guide.Dots.Count(d => d.Enabled));
        play.Game.Release();
        play.Game.Step();
        Assert.Equal(0f, guide.Length);
    }
}
