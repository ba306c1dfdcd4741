/*
 * Presses points on the field and checks which wall appears, how it is turned and which region
 * code it gets. The first two tests run a headless game, where a press and a step leave one wall
 * to inspect. The last calls WallRegions.CodeAt directly with points on or near the dividing
 * lines, where the order of the rows and the comparison precision decide the answer.
 */
using System.Numerics;
using Arcade.Games.SaveTheBall;
using Arcade.Platform;

namespace Arcade.Tests.SaveTheBall;

public class WallRegionTests
{
    [Theory]
    [InlineData(0f, 4.8f, WallRegions.TopEdge, 180f)]
    [InlineData(0f, -3.8f, WallRegions.BottomEdge, 0f)]
    [InlineData(2.5f, 0f, WallRegions.RightEdge, 90f)]
    [InlineData(-2.5f, 0f, WallRegions.LeftEdge, -90f)]
    [InlineData(2.75f, -4.15f, WallRegions.BottomRightCorner, 45f)]
    [InlineData(-2.75f, -4.15f, WallRegions.BottomLeftCorner, -45f)]
    [InlineData(2.75f, 5.15f, WallRegions.TopRightCorner, 135f)]
    [InlineData(-2.75f, 5.15f, WallRegions.TopLeftCorner, -135f)]
    [InlineData(2.2f, -3.95f, WallRegions.BottomEdge, 0f)]
    [InlineData(2.6f, 4.5f, WallRegions.RightEdge, 90f)]
    [InlineData(2.6f, 4.95f, WallRegions.TopRightCorner, 135f)]
    [InlineData(2.2f, 4.5f, WallRegions.TopEdge, 180f)]
    public void A_press_puts_up_a_wall_turned_to_face_the_field_from_its_edge_or_corner(float x, float y, int code, float degrees)
    {
        HeadlessGame game = SaveBallGame.Ready();

        game.PressWorld(x, y);
        game.Step();

        Assert.Equal(code, game.Trap().PlayerRotationValue);
        GameObject wall = Assert.Single(game.Walls());
        Assert.Equal(new Vector2(x, y), wall.Position.XY(), new Vector2Comparer(1e-3f));
        // The difference is wrapped before it is compared, so turns a full circle apart count as
        // equal: a top wall read as -180 degrees against the expected 180 differs by -360, which
        // wraps to 0.
        Assert.Equal(0f, Mathx.WrapPi(Mathx.PlanarAngle(wall.Transform.Rotation) - (degrees * Mathx.Deg2Rad)), 3);
        Vector2 inwards = SaveBallField.Center - wall.Position.XY();
        // A positive dot product means the wall's up axis lies within 90 degrees of the direction
        // to the field's centre, which catches a wall turned the wrong way round.
        Assert.True(Vector2.Dot(wall.Transform.Up.XY(), inwards) > 0f, $"the wall at ({x}, {y}) faces away from the field");
    }

    [Fact]
    public void A_press_in_the_middle_puts_up_a_wall_edge_on_that_the_ball_passes_through()
    {
        HeadlessGame game = SaveBallGame.Ready();
        BallMovementController ball = game.Ball();

        game.PressWorld(0f, 0f);
        game.PressKey(Key.Space);
        // The wall stands at y = 0, so the ball is let rise past y = 1 before the score and
        // velocity are read; both must be as if no wall were there.
        Assert.True(game.StepUntil(() => ball.Transform.Position.Y > 1f, 2f));

        Assert.Equal(WallRegions.Middle, game.Trap().PlayerRotationValue);
        GameObject wall = Assert.Single(game.Walls());
        // Only x and y of the right axis are measured. A length near zero means the wall's width
        // runs along the depth axis.
        Assert.True(wall.Transform.Right.XY().Length() < 1e-4f, "a middle wall should stand edge-on, with no width on the screen");
        Assert.Equal(0, game.Manager().Score);
        Assert.Equal(new Vector2(0f, ball.speed), ball.rb!.Velocity, new Vector2Comparer(1e-3f));
    }

    // The lines 4.2, -3.2, -3.9 and 4.9 are compared with y widened to double; a press exactly
    // on one of them, in single precision, falls on the side the wider comparison says.
    [Theory]
    [InlineData(0f, -3.2f, WallRegions.BottomEdge)]
    [InlineData(0f, 4.2f, WallRegions.Middle)]
    [InlineData(2.6f, -3.9f, WallRegions.BottomRightCorner)]
    [InlineData(2.6f, 4.9f, WallRegions.TopRightCorner)]
    [InlineData(2.5f, 4.5f, WallRegions.TopEdge)]
    [InlineData(-2.5f, -3.5f, WallRegions.BottomEdge)]
    [InlineData(2f, 0f, WallRegions.Middle)]
    [InlineData(-2.01f, 4.9f, WallRegions.TopEdge)]
    [InlineData(-2.6f, -3.95f, WallRegions.BottomLeftCorner)]
    [InlineData(-2.6f, 4.95f, WallRegions.TopLeftCorner)]
    public void The_first_row_that_holds_gives_the_code_even_on_the_lines(float x, float y, int code) =>
        Assert.Equal(code, WallRegions.CodeAt(x, y));

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must then share a hash code, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
