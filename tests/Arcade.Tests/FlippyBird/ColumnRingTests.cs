/*
 * Checks that Flippy Bird's endless scenery is recycled without holes or early jumps. The first
 * test steps the game frame by frame and records each pair that ColumnPool moves back to the
 * right; the second samples the two pieces of the ground and of the sky once a second. The third
 * opens no game and works out from the screen's constants where a pair stands when its turn comes
 * again.
 */
using System.Numerics;
using Arcade.Games.FlippyBird;
using Arcade.Platform;

namespace Arcade.Tests.FlippyBird;

public class ColumnRingTests
{
    [Fact]
    public void A_pair_is_placed_every_spawn_rate_at_the_spawn_x_and_a_height_in_range_and_the_sixth_reuses_the_first()
    {
        HeadlessGame game = FlippyBirdGame.OpenReady();
        game.Click("ReadyButton");
        float readyAt = game.Engine.Time.Time;
        // A bird that cannot die, so that the ring runs on whatever the heights.
        game.Bird().Enabled = false;
        ColumnPool pool = game.Pool();
        var placed = new List<(float At, GameObject Pair, Vector3 Where)>();
        float[] lastX = pool.columns.Select(c => c.Transform.Position.X).ToArray();

        // The 12 second limit ends the loop if pairs stop coming, and the count below then fails.
        while (placed.Count < 6 && game.Engine.Time.Time - readyAt < 12f)
        {
            game.Step();
            for (int i = 0; i < pool.columns.Length; i++)
            {
                float x = pool.columns[i].Transform.Position.X;
                // Pairs scroll to the left, so a rise in x of more than 1 between two steps means
                // the pool has just placed this one.
                if (x > lastX[i] + 1f)
                {
                    placed.Add((game.Engine.Time.Time - readyAt, pool.columns[i], pool.columns[i].Transform.Position));
                }

                lastX[i] = x;
            }
        }

        Assert.Equal(6, placed.Count);
        float frame = game.FrameTime;
        for (int i = 0; i < placed.Count; i++)
        {
            float since = placed[i].At - (i == 0 ? 0f : placed[i - 1].At);
            // Placings are noticed only at whole steps, hence the slack of one and a half frames;
            // the first is timed from the ready press.
            Assert.InRange(since, pool.spawnRate - (1.5f * frame), pool.spawnRate + (1.5f * frame));
            Assert.InRange(placed[i].Where.Y, pool.columnYMin, pool.columnYMax);
            // A pair may have scrolled a little before it is seen, so it can stand up to 0.1 left
            // of the spawn x, but not right of it.
            Assert.InRange(placed[i].Where.X, pool.spawnXPosition - 0.1f, pool.spawnXPosition);
        }

        Assert.Equal(5, placed.Take(5).Select(p => p.Pair).Distinct().Count());
        Assert.Same(placed[0].Pair, placed[5].Pair);
        Assert.Same(pool.columns[0], placed[0].Pair);
    }

    [Fact]
    public void The_ground_and_the_sky_stay_an_unbroken_strip_across_the_view_as_they_wrap()
    {
        HeadlessGame game = FlippyBirdGame.OpenReady();
        float halfWidth = game.Scene.MainCamera!.HalfWidth;
        var strips = new[] { "Ground", "Sky" };

        for (int second = 0; second < 20; second++)
        {
            game.Advance(1f);
            foreach (string strip in strips)
            {
                Transform a = game.Find(strip + " 1")!.Transform;
                Transform b = game.Find(strip + " 2")!.Transform;
                float width = a.GameObject.GetComponent<BoxCollider2D>()!.Size.X;
                Assert.Equal(width, MathF.Abs(a.Position.X - b.Position.X), 3);
                // Positions are centres: the strip starts half a width left of the leftmost piece
                // and runs for two widths.
                float left = MathF.Min(a.Position.X, b.Position.X) - (width / 2f);
                Assert.True(left <= -halfWidth && left + (2f * width) >= halfWidth, $"{strip} leaves a hole at {second + 1} s");
            }
        }

        Assert.True(game.Find("Ground 1")!.Transform.Position.X > -game.Find("Ground 1")!.GetComponent<BoxCollider2D>()!.Size.X - 0.2f);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 1080)]
    [InlineData(1920, 1080)]
    public void Enough_pairs_that_the_one_moved_to_the_right_has_left_the_view_on_the_left(int width, int height)
    {
        float halfWidth = FlippyBirdScreen.CameraHalfHeight * width / height;
        int size = FlippyBirdScreen.PoolSize(halfWidth);
        // The scroll speed is negative, so the minus sign gives the distance a pair travels
        // between two placings.
        float spacing = -FlippyBirdScreen.ScrollSpeed * FlippyBirdScreen.SpawnRate;
        // A pair starts one column width beyond the right edge and is reused after size placings,
        // having moved size times the spacing.
        float reusedAt = halfWidth + FlippyBirdScreen.ColumnWidth - (size * spacing);

        // Its right side, lip included, must then be past the left edge of the view.
        Assert.True(reusedAt + (FlippyBirdScreen.ColumnWidth / 2f) + FlippyBirdScreen.ColumnLip < -halfWidth);
    }
}
