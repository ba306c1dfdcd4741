/*
 * Drives a headless game with simulated keys, touches and frames, then checks where the snake's
 * head ends up, what the camera shows and which field objects survive. SnakeRocketGame.Open hands
 * back a game whose loading time has already run, and the tests about steering and climbing press
 * Space next to begin the play. Where climbing would disturb the measurement, the snake's speed is
 * set to zero first.
 */
using System.Numerics;
using Arcade.Games.SnakeRocket;
using Arcade.Platform;

namespace Arcade.Tests.SnakeRocket;

public class SnakeMovementTests
{
    [Fact]
    public void The_arrow_keys_steer_the_head_and_the_edge_holds_it_inside_the_view()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.PressKey(Key.Space);

        game.HoldKey(Key.Right, true);
        game.Advance(0.4f);
        float right = game.Head().Position.X;
        game.Advance(3f);
        // Read while Right is still held, after 3.4 seconds in all, so it records where the edge
        // stops the head.
        float edge = game.Head().Position.X;
        game.HoldKey(Key.Right, false);
        game.HoldKey(Key.Left, true);
        game.Advance(0.4f);

        Assert.InRange(right, 0.8f, 2.5f);
        Assert.InRange(edge, 2f, game.Snake().HalfWidth);
        // Measured from the edge and not from the centre: 0.4 seconds of Left must win back at
        // least half a unit, so the head does not stick to the wall.
        Assert.True(game.Head().Position.X < edge - 0.5f);
    }

    [Fact]
    public void A_finger_dragged_sideways_pushes_the_head_the_same_way_and_a_still_finger_does_not()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.PressKey(Key.Space);
        var centre = new Vector2(540f, 1400f);

        game.Press(centre);
        game.Advance(0.3f);
        float still = game.Head().Position.X;
        // 216 of 1080 pixels is a fifth of the view's width, about 1.125 of 5.625 units, which the
        // range checked below brackets.
        game.MoveTo(centre + new Vector2(216f, 0f), 10);
        game.Advance(0.3f);
        game.Release();

        Assert.Equal(0f, still, 3);
        Assert.InRange(game.Head().Position.X, 0.8f, 1.8f);
    }

    /// <summary>
    /// Half the view is 5 × 1080 / 1920 = 2.8125 units wide, so 2.8025 lies 0.01 inside the edge.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 2.8025f)]
    [InlineData(-3.5f, -2.8025f)]
    public void A_head_pushed_past_an_edge_is_put_back_just_inside_in_the_same_frame(float x, float expected)
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.Snake().speed = 0f;
        game.PressKey(Key.Space);

        game.Head().Position = new Vector3(x, 0f, 0f);
        // Only one frame runs, so a correction that came a frame later would fail.
        game.Step();

        Assert.Equal(expected, game.Head().Position.X, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Along_a_side_wall_the_count_above_the_head_stays_whole_in_the_view(float side)
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.PressKey(Key.Space);
        Transform head = game.Head();

        // Twice the half width forces the head back to the wall, where a count centred over it
        // would stick out of the view.
        head.Position = head.Position with { X = side * game.Snake().HalfWidth * 2f };
        game.Step();

        TextMesh count = game.Snake().PartsAmountTextMesh!;
        float half = FontMetrics.Width(count.Text, count.CharacterSize * count.Transform.LossyScale.Y) / 2f;
        Assert.True(MathF.Abs(count.Transform.Position.X) + half <= game.Snake().HalfWidth + 1e-3f, $"{count.Text} at {count.Transform.Position.X}");
    }

    [Fact]
    public void The_camera_keeps_the_climbing_head_low_on_the_screen_with_the_field_ahead_in_view()
    {
        HeadlessGame game = SnakeRocketGame.Open();
        game.PressKey(Key.Space);

        game.Advance(4f);

        Vector2 head = game.WorldToScreen(game.Head().Position);
        Assert.True(game.Head().Position.Y > 10f);
        // Screen Y grows downwards, so 0.6 to 0.8 of the height is the lower part of the screen.
        Assert.InRange(head.Y, 1920f * 0.6f, 1920f * 0.8f);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1000, 1000)]
    public void Food_blocks_and_bars_behind_the_head_stay_while_in_sight_and_go_once_out_of_sight_below(int width, int height)
    {
        HeadlessGame game = SnakeRocketGame.Open(screenSize: new Vector2(width, height));
        game.ClearField();
        game.ClearFood();
        game.Snake().speed = 0f;
        // The view's bottom is read once below, so the camera gets 120 frames to come to rest
        // first.
        game.Step(120);
        Camera camera = game.Scene.MainCamera!;
        float viewBottom = camera.Transform.Position.Y - camera.HalfHeight;
        Template[] kinds = [SnakeRocketTemplates.Food, SnakeRocketTemplates.Block, SnakeRocketTemplates.Bar];
        List<GameObject> inSight = kinds.Select(k => game.Scene.Instantiate(k, new Vector3(2.2f, viewBottom + 0.5f, 0f), Quaternion.Identity)).ToList();
        List<GameObject> outOfSight = kinds.Select(k => game.Scene.Instantiate(k, new Vector3(-2.2f, viewBottom - SnakeField.OutOfSightBelow(game.Engine) - 0.5f, 0f), Quaternion.Identity)).ToList();

        // A loose bar as wide as the screen makes it, its top just showing.
        float widening = SnakeField.BlockWidening(game.Engine);
        // The centre sits half the widened length below a point 0.1 above the view's bottom. The
        // bar's position is therefore out of sight while its top still shows, and it must stay.
        GameObject topShowing = game.Scene.Instantiate(SnakeRocketTemplates.Bar, new Vector3(1.1f, viewBottom + 0.1f - (SnakeRocketScreen.BarLength / 2f * widening), 0f), Quaternion.Identity);
        topShowing.Transform.LocalScale = new Vector3(widening, widening, 1f);
        inSight.Add(topShowing);

        game.Step(3);

        // Guards the premise: the objects in sight must really be behind the head, or their
        // survival would prove nothing.
        Assert.True(viewBottom + 0.5f < game.Head().Position.Y);
        Assert.All(inSight, o => Assert.True(o.IsAlive));
        Assert.All(outOfSight, o => Assert.False(o.IsAlive));
    }
}
