using System.Numerics;
using Arcade.Games.SaveTheBall;

namespace Arcade.Tests.SaveTheBall;

public class KeyWallAimTests
{
    private static readonly Vector2 TopMeet = new(0f, SaveBallField.TopWallY);
    private static readonly Vector2 Down = new(0f, -1f);

    [Fact]
    public void A_ball_coming_straight_on_in_the_middle_finds_the_wall_a_step_to_one_side_and_next_time_to_the_other()
    {
        var aim = new KeyWallAim();

        float first = aim.Aim(TopMeet, new Vector2(0f, 8f), Down, -WallRegions.EdgeHalfWidth, WallRegions.EdgeHalfWidth).X;
        float second = aim.Aim(TopMeet, new Vector2(0f, 8f), Down, -WallRegions.EdgeHalfWidth, WallRegions.EdgeHalfWidth).X;

        Assert.Equal(KeyWallAim.Step, MathF.Abs(first), 4);
        Assert.Equal(-first, second, 4);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, -1f)]
    public void Far_out_on_an_edge_the_wall_steps_out_so_that_the_ball_leans_back_towards_the_middle(float meetX, float expectedSide)
    {
        var meet = new Vector2(meetX, SaveBallField.TopWallY);

        Vector2 wall = new KeyWallAim().Aim(meet, new Vector2(0f, 8f), Down, -WallRegions.EdgeHalfWidth, WallRegions.EdgeHalfWidth);

        Assert.Equal(meetX + (expectedSide * KeyWallAim.Step), wall.X, 4);
    }

    [Fact]
    public void A_glancing_ball_gets_its_wall_squarely_where_it_meets_the_edge()
    {
        var meet = new Vector2(SaveBallField.SideWallX, 1f);

        Vector2 wall = new KeyWallAim().Aim(meet, new Vector2(2f, 8f), new Vector2(-1f, 0f), -3f, 4f);

        Assert.Equal(meet, wall);
    }
}
