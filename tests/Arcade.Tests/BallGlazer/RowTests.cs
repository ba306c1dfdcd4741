/*
 * Checks how rows of donuts are laid out, spaced and sped up. Two tests call SpawnDonutRow
 * directly to get many rows or scores quickly, and the third lets the game lay rows by its own
 * timer. Speed, scrolling and the time to the next row depend on one another, so they are checked
 * together.
 */
using Arcade.Games.BallGlazer;
using Arcade.Platform;

namespace Arcade.Tests.BallGlazer;

public class RowTests
{
    [Fact]
    public void Every_row_has_one_plain_donut_in_one_of_the_first_four_lanes_and_never_in_the_last()
    {
        HeadlessGame game = BallGlazerGame.Open();
        GameControllerPino controller = game.Controller();
        var plainLanes = new HashSet<int>();
        for (int row = 0; row < 300; row++)
        {
            // The donuts already there are noted so that the new row can be told apart.
            // SpawnDonutRow also sets the time for the next row, so the single step after it adds
            // no other.
            List<DonutScript> before = game.Donuts();
            controller.SpawnDonutRow();
            game.Step();
            List<DonutScript> laid = [.. game.Donuts().Except(before)];

            Assert.Equal(5, laid.Count);
            Assert.Equal([0, 1, 2, 3, 4], laid.Select(d => d.Lane).Order());
            DonutScript plain = Assert.Single(laid, d => d.isPlain);
            plainLanes.Add(plain.Lane);
            foreach (DonutScript donut in game.Donuts())
            {
                game.Scene.Destroy(donut.GameObject);
            }
        }

        // Over 300 rows all four lanes must turn up, which also shows that the last one never
        // does.
        Assert.Equal([0, 1, 2, 3], plainLanes.Order());
    }

    [Fact]
    public void The_speed_steps_every_ten_points_when_the_next_row_comes_and_the_last_step_holds()
    {
        HeadlessGame game = BallGlazerGame.Open();
        GameControllerPino controller = game.Controller();
        var seen = new List<float>();
        for (int score = 0; score <= 75; score++)
        {
            if (score > 0)
            {
                controller.Glazed();
            }

            float before = controller.GameSpeed;
            game.Step();
            // A frame alone does not change the speed, even when the score has just reached a new
            // step; the next row brings the change.
            Assert.Equal(before, controller.GameSpeed);
            controller.SpawnDonutRow();
            seen.Add(controller.GameSpeed);
            Assert.Equal(controller.GameSpeed * 0.5f, controller.ScrollSpeed);
            // The two formulas keep rows one unit apart at any speed. At speed 2 they scroll 1
            // unit a second and come every second; at 4 they scroll 2 units and come every half
            // second.
            Assert.Equal(game.Engine.Time.Time + (2f / controller.GameSpeed), controller.nextSpawnTime, 4);
        }

        // The index in the list is the score: 0 to 9 give 2, 10 to 19 give 2.5, 49 gives 4, and
        // from 50 on it stays at 4.5.
        Assert.All(seen.Take(10), s => Assert.Equal(2f, s));
        Assert.All(seen.Skip(10).Take(10), s => Assert.Equal(2.5f, s));
        Assert.Equal(4f, seen[49]);
        Assert.All(seen.Skip(50), s => Assert.Equal(4.5f, s));
    }

    [Fact]
    public void Rows_come_one_unit_apart_and_every_donut_scrolls_at_the_same_speed()
    {
        HeadlessGame game = BallGlazerGame.Open();
        game.Advance(4.5f);
        var heights = game.Donuts().Select(d => d.Transform.Position.Y).Distinct().Order().ToList();

        Assert.Equal(5, heights.Count);
        for (int i = 1; i < heights.Count; i++)
        {
            // Rows are laid on whole frames, so the gap may differ slightly from one unit.
            Assert.InRange(heights[i] - heights[i - 1], 0.98f, 1.05f);
        }

        Assert.All(game.Donuts(), d => Assert.Equal(-1f, d.GetComponent<Rigidbody2D>()!.Velocity.Y, 3));
    }
}
