/*
 * Checks where KeyWallAim puts a wall raised by a key. Aim takes the ball's position, its velocity
 * and the edge's inward normal, and the tests compare the point it returns with the field's
 * constants. The aim object carries state from one call to the next, so each test builds its own
 * instance.
 */
using System.Numerics;
using Arcade.Games.SaveTheBall;

namespace Arcade.Tests.SaveTheBall;

public class KeyWallAimTests
{
    private static readonly Vector2 Up = new(0f, 8f);
    private static readonly Vector2 FromTop = new(0f, -1f);

    [Fact]
    public void A_ball_coming_straight_on_in_the_middle_finds_the_wall_a_step_to_one_side_and_next_time_to_the_other()
    {
        var aim = new KeyWallAim();

        Vector2 first = aim.Aim(Vector2.Zero, Up, FromTop);
        // The inputs repeat exactly, so the opposite side can only come from what the aim object
        // kept from the first call.
        Vector2 second = aim.Aim(Vector2.Zero, Up, FromTop);

        Assert.Equal(SaveBallField.TopWallY, first.Y);
        Assert.Equal(KeyWallAim.Step, MathF.Abs(first.X), 4);
        Assert.Equal(-first.X, second.X, 4);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, -1f)]
    public void Far_out_on_an_edge_the_wall_steps_out_so_that_the_ball_leans_back_towards_the_middle(float ballX, float expectedSide)
    {
        Vector2 wall = new KeyWallAim().Aim(new Vector2(ballX, 0f), Up, FromTop);

        Assert.Equal(ballX + (expectedSide * KeyWallAim.Step), wall.X, 4);
    }

    [Fact]
    public void A_glancing_ball_gets_its_wall_squarely_where_it_meets_the_edge()
    {
        var velocity = new Vector2(2f, 8f);
        var contact = new Vector2(SaveBallField.SideWallX - SaveBallField.ContactInset, 1f);

        // The ball starts 0.1 seconds of flight before the contact point, at Y 0.2, and climbs 8 ×
        // 0.1 to meet the edge at Y 1.
        Vector2 wall = new KeyWallAim().Aim(contact - (0.1f * velocity), velocity, new Vector2(-1f, 0f));

        Assert.Equal(SaveBallField.SideWallX, wall.X);
        Assert.Equal(1f, wall.Y, 4);
    }

    [Fact]
    public void A_wall_near_a_corner_stays_on_its_side_of_the_corner_line()
    {
        var velocity = new Vector2(8f, 2f);

        // Climbing 2 for every 8 across from Y 4.7, the path runs up towards the top right corner,
        // where the region could tip over to the corner's code.
        Vector2 wall = new KeyWallAim().Aim(new Vector2(0f, 4.7f), velocity, new Vector2(-1f, 0f));

        Assert.Equal(WallRegions.RightEdge, WallRegions.CodeAt(wall.X, wall.Y));
    }
}
