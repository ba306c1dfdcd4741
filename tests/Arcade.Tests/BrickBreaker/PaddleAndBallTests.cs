/*
 * Checks how the paddle is steered, by pointer, arrow keys or auto-play, and how the ball is
 * launched and power-ups are caught. Most tests build a small level with BrickPlay.StartLevel, so
 * the grid holds just the bricks they need; others use shipped levels. Input moves the paddle, and
 * a power-up is caught by dropping a copy of it at the paddle's position and stepping a few
 * frames. The expected positions rest on one mapping: the screen's width covers 16 world units,
 * cut to the paddle's travel, normally 2.5 either way.
 */
using System.Numerics;
using Arcade.Games.BrickBreaker;
using Arcade.Platform;
using Xunit;

namespace Arcade.Tests.BrickBreaker;

public sealed class PaddleAndBallTests
{
    /// <summary>
    /// StartLevel compares this stem to choose between the simple and the double game's cells and
    /// screen, so it has to match the stem the program uses.
    /// </summary>
    private const string Simple = "SimpleBrickLevel";
    private const string Double = "DoubleBrickLevel";

    /// <summary>A row of bricks along the top, clear of everything the paddle and the ball do below.</summary>
    private const string Wall = "1111111111";

    [Fact]
    public void The_ball_rides_the_paddle_until_space_launches_it_up_and_to_the_right()
    {
        HeadlessGame game = BrickPlay.StartLevel(Simple, 1, Wall);
        game.MoveTo(Pointer(game, 0.5f));
        LevelBrickBall ball = game.Ball();
        // The gap between ball and paddle is noted before the move and must be the same after it,
        // which is what riding the paddle means here.
        Vector3 offset = ball.Transform.Position - game.Paddle().Transform.Position;

        game.HoldKey(Key.Right, true);
        game.Step(10);
        game.HoldKey(Key.Right, false);
        Assert.True(game.Paddle().Transform.Position.X > 1f);
        Assert.Equal(game.Paddle().Transform.Position + offset, ball.Transform.Position);
        Assert.False(ball.hasStarted);
        Assert.True(game.IsShown("Launch Hint"));

        game.PressKey(Key.Space);
        game.Step();

        Vector2 velocity = ball.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.True(ball.hasStarted);
        Assert.False(game.IsShown("Launch Hint"));
        // Both vectors are normalised, so the test fixes the direction of the launch and leaves
        // its speed free.
        Assert.Equal(Vector2.Normalize(new Vector2(BrickField.LaunchX, BrickField.LaunchY)), Vector2.Normalize(velocity), new Vector2Comparer(0.01f));
    }

    /// <summary>
    /// A share of the screen becomes (share - 0.5) * 16 units. The edges give -8 and 8, which are
    /// cut to -2.5 and 2.5, and the middle gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -2.5f)]
    [InlineData(1f, 2.5f)]
    [InlineData(0.5f, 0f)]
    public void The_pointer_across_the_screen_maps_to_eight_units_either_way_and_the_paddle_stays_within_its_travel(float screenShare, float paddleX)
    {
        HeadlessGame game = BrickPlay.StartLevel(Double, 1, "123");

        game.MoveTo(new Vector2(screenShare * game.Engine.ScreenWidth, game.Engine.ScreenHeight * 0.6f));

        Assert.Equal(paddleX, game.Paddle().Transform.Position.X, 3);
    }

    /// <summary>
    /// A narrower paddle may travel further and a wider one less: travel plus half the width is 3.5
    /// in both cases (3 + 0.5 and 2 + 1.5).
    /// </summary>
    [Theory]
    [InlineData('s', 3.0f, 1f)]
    [InlineData('g', 2.0f, 3f)]
    public void A_caught_paddle_power_up_changes_size_and_travel_together_for_ten_seconds(char powerUpBrick, float travel, float width)
    {
        HeadlessGame game = BrickPlay.StartLevel(Simple, 1, $"1{powerUpBrick}");
        LevelBrickPaddle paddle = game.Paddle();

        game.DropAt(game.BrickAt(2, 1, 0), paddle.Transform.Position);
        game.Step(2);
        // With the pointer at the right edge the paddle stands at the limit of its travel, so its
        // position shows the new limit directly.
        game.MoveTo(new Vector2(game.Engine.ScreenWidth, game.Engine.ScreenHeight * 0.6f));

        Assert.Equal(travel, paddle.paddleMoveDistance, 3);
        Assert.Equal(travel, paddle.Transform.Position.X, 3);
        Assert.Equal(width, paddle.Transform.LocalScale.X, 3);

        game.Advance(10.1f);

        Assert.Equal(2.5f, paddle.paddleMoveDistance, 3);
        Assert.Equal(BrickField.PaddleScale, paddle.Transform.LocalScale);
    }

    [Fact]
    public void An_extra_ball_comes_only_from_the_paddle_touching_its_power_up()
    {
        HeadlessGame game = BrickPlay.StartLevel(Simple, 1, "1b");
        GameObject extraBrick = game.BrickAt(2, 1, 0);
        // One copy touches the side wall and one a brick. Both must survive without adding a ball,
        // which leaves the paddle as the only contact that counts in this test.
        GameObject byTheWall = game.DropAt(extraBrick, new Vector3(-BrickField.FieldHalfWidth, 0f, 0f));
        GameObject byTheBrick = game.DropAt(extraBrick, extraBrick.Transform.Position);
        game.Step(3);

        Assert.True(byTheWall.IsAlive && byTheBrick.IsAlive);
        Assert.Single(game.Scene.FindAllWithTag(BrickLevelManager.BallTag));

        GameObject onThePaddle = game.DropAt(extraBrick, game.Paddle().Transform.Position);
        game.Step(3);

        Assert.False(onThePaddle.IsAlive);
        Assert.Equal(2, game.Scene.FindAllWithTag(BrickLevelManager.BallTag).Count);
        Assert.Equal(2, game.Manager().ballCount);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.A)]
    [InlineData(Key.Extra)]
    public void Auto_play_by_its_button_or_key_follows_the_ball_and_a_second_press_gives_the_paddle_back_to_the_pointer_and_neither_press_launches(Key? key)
    {
        HeadlessGame game = BrickPlay.StartLevel(Simple, 1, Wall);
        LevelBrickPaddle paddle = game.Paddle();
        game.ClickOrPress("AUTO", key);
        // Checked before Space is pressed, because the click or key that turns auto-play on must
        // not launch the ball as well.
        Assert.False(game.Ball().hasStarted);
        game.PressKey(Key.Space);
        game.Step(20);

        Assert.True(paddle.autoPlay);
        // The paddle can follow the ball only within its travel, so the ball's X is cut to the
        // same range. One decimal place leaves room for a slight lag.
        Assert.Equal(Math.Clamp(game.Ball().Transform.Position.X, -2.5f, 2.5f), paddle.Transform.Position.X, 1);

        game.ClickOrPress("AUTO", key);
        game.MoveTo(new Vector2(0f, game.Engine.ScreenHeight * 0.6f));

        Assert.False(paddle.autoPlay);
        Assert.Equal(-2.5f, paddle.Transform.Position.X, 3);
    }

    [Fact]
    public void A_level_opens_with_the_paddle_under_a_resting_pointer()
    {
        HeadlessGame game = ShellGame.Start("Simple Brick Levels");
        // The pointer is set on the select screen and not moved after the level loads, so the
        // level itself has to read where it rests: (0.6 - 0.5) * 16 = 1.6.
        game.MoveTo(Pointer(game, 0.6f));
        game.Engine.Screens.Load("SimpleBrickLevel3");
        game.Step(2);

        Assert.Equal(1.6f, game.Paddle().Transform.Position.X, 3);
    }

    /// <summary>
    /// The catch first moves the paddle by one unit from 2.5, to 3.5 or 1.5. A frame later the
    /// pointer's position is applied again with the new travel, which gives 3.0 or 2.0.
    /// </summary>
    [Theory]
    [InlineData("SimpleBrickLevel12", 1, 1, 3.5f, 3.0f)]
    [InlineData("SimpleBrickLevel6", 4, 2, 1.5f, 2.0f)]
    public void A_paddle_under_a_pointer_resting_at_the_right_edge_follows_its_travel_as_a_power_up_changes_it(string screen, int column, int row, float catchFrame, float after)
    {
        HeadlessGame game = BrickPlay.Start(screen);
        LevelBrickPaddle paddle = game.Paddle();
        game.MoveTo(Pointer(game, 1f));
        Assert.Equal(2.5f, paddle.Transform.Position.X, 3);

        game.DropAt(game.BrickAt(10, column, row), paddle.Transform.Position);
        // DistanceCheck leaves 0 in the frame of the catch, so waiting on it stops exactly where
        // the first position can be seen.
        Assert.True(game.StepUntil(() => paddle.DistanceCheck != 0, 2f));
        Assert.Equal(catchFrame, paddle.Transform.Position.X, 3);
        game.Step();

        Assert.Equal(after, paddle.Transform.Position.X, 3);
    }

    [Fact]
    public void The_arrow_keys_steer_the_paddle_away_from_a_resting_pointer_until_the_pointer_moves()
    {
        HeadlessGame game = BrickPlay.Start("DoubleBrickLevel1");
        LevelBrickPaddle paddle = game.Paddle();
        game.MoveTo(Pointer(game, 0.5f));

        game.HoldKey(Key.Left, true);
        game.Step(10);
        game.HoldKey(Key.Left, false);
        game.Step(10);
        // Ten frames of the key take the paddle from 0 to -1.5, or 0.15 a frame. The ten frames
        // after release show that the resting pointer does not pull it back; only the move to
        // 0.625, worth 2 units, does.
        Assert.Equal(-1.5f, paddle.Transform.Position.X, 3);

        game.MoveTo(Pointer(game, 0.625f));
        Assert.Equal(2f, paddle.Transform.Position.X, 3);
    }

    /// <summary>
    /// Turns a share of the screen's width into a pointer position in pixels, at a fixed height,
    /// since only the horizontal share matters to the paddle.
    /// </summary>
    private static Vector2 Pointer(HeadlessGame game, float screenShare) =>
        new(screenShare * game.Engine.ScreenWidth, game.Engine.ScreenHeight * 0.6f);

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must not have different hash codes, so
        /// all get the same one.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
