/*
 * Checks that a 2D collider's shape keeps up with changes made while the game runs: scale, parent
 * rotation and movement, enabling, radius, and a body added or removed. Each test builds a scene
 * through a callback that also hands its components out to locals, then alternates changes with
 * `Step` calls. Results are read back through `OverlapPoint` or the body's position and velocity.
 * Changes are followed by a step before they are checked, so keep that order when adding cases.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class ColliderTests
{
    /// <summary>
    /// At scale 3 the probe at 1.4 lies 1.4 / 3 = 0.47 local units from the centre, inside each
    /// shape. At scale 1 it is 1.4 units out and misses, while 0.4 still hits, which shows the
    /// shape shrank and did not vanish.
    /// </summary>
    [Theory]
    [InlineData("box", 1.4f)]
    [InlineData("circle", 1.4f)]
    [InlineData("polygon", 1.4f)]
    public void A_collider_follows_its_object_scale_when_it_changes(string shape, float probeX)
    {
        Collider2D collider = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            GameObject obj = scene.CreateObject(shape);
            obj.Transform.LocalScale = new Vector3(3f, 3f, 1f);
            collider = shape switch
            {
                "box" => obj.AddComponent<BoxCollider2D>(),
                "circle" => obj.AddComponent<CircleCollider2D>(),
                _ => obj.AddComponent<PolygonCollider2D>(),
            };
        });
        var probe = new Vector2(probeX, 0f);
        Assert.True(collider.OverlapPoint(probe));

        collider.Transform.LocalScale = Vector3.One;
        game.Step();

        Assert.False(collider.OverlapPoint(probe));
        Assert.True(collider.OverlapPoint(new Vector2(0.4f, 0f)));
    }

    [Fact]
    public void A_collider_on_a_child_sits_at_its_place_on_the_body_and_moves_with_it()
    {
        Rigidbody2D body = null!;
        BoxCollider2D bumper = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            GameObject car = scene.CreateObject("car");
            // The quarter turn makes the child's local x axis point up in the world, so position 2
            // plus offset 0.5 puts the box centre at (0, 2.5).
            car.Transform.EulerAngles = new Vector3(0f, 0f, 90f);
            body = car.AddComponent<Rigidbody2D>();
            GameObject child = scene.CreateObject("bumper", car.Transform);
            child.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
            bumper = child.AddComponent<BoxCollider2D>();
            bumper.Offset = new Vector2(0.5f, 0f);
        });
        body.Velocity = new Vector2(1f, 0f);

        // Fifty steps of 0.02 s at 1 unit per second carry the box centre from (0, 2.5) to (1,
        // 2.5).
        game.Step(50);

        Assert.Equal(1f, body.Position.X, 2);
        Assert.True(bumper.OverlapPoint(new Vector2(1f, 2.5f)));
        Assert.False(bumper.OverlapPoint(new Vector2(0f, 2.5f)));
        Assert.Same(body, bumper.AttachedRigidbody);
    }

    [Fact]
    public void A_disabled_collider_lets_things_through_until_enabled_again()
    {
        Rigidbody2D ball = null!;
        BoxCollider2D floor = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            ball = scene.Ball("ball", new Vector2(0f, 0.6f));
            floor = scene.Wall("floor", new Vector2(0f, -0.5f), new Vector2(4f, 1f));
            floor.Enabled = false;
        });

        game.Step(12);
        // On a solid floor with its top at 0 the ball would rest at its radius, 0.5, so a height
        // under 0.4 proves it sank in.
        Assert.True(ball.Position.Y < 0.4f);

        // The ball is put back above the floor with no speed left, so it lands from above and
        // comes to rest at 0.5.
        ball.Transform.Position = new Vector3(0f, 2f, 0f);
        ball.Velocity = Vector2.Zero;
        floor.Enabled = true;
        game.Step(90);

        Assert.Equal(0.5f, ball.Position.Y, 1);
    }

    [Fact]
    public void A_shape_changed_at_run_time_is_rebuilt_and_the_body_keeps_its_mass()
    {
        Rigidbody2D ball = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene => ball = scene.Ball("ball", Vector2.Zero));
        game.Step();

        ball.GetComponent<CircleCollider2D>()!.Radius = 2f;
        ball.AddForce(new Vector2(10f, 0f));
        game.Step();

        Assert.True(ball.GetComponent<CircleCollider2D>()!.OverlapPoint(new Vector2(1.8f, 0f)));
        // One step of force 10 gives 10 * 0.02 = 0.2 only for a mass of 1, so the larger circle
        // must not have changed the mass.
        Assert.Equal(10f * 0.02f, ball.Velocity.X, 4);
    }

    [Fact]
    public void A_body_added_at_run_time_takes_the_collider_along_and_leaves_it_fixed_when_removed()
    {
        BoxCollider2D box = null!;
        HeadlessGame game = TestScreens.With(scene => box = scene.Wall("crate", Vector2.Zero, Vector2.One));
        game.Step(5);
        Assert.True(box.OverlapPoint(Vector2.Zero));

        Rigidbody2D body = box.GameObject.AddComponent<Rigidbody2D>();
        game.Step(30);
        float fallen = box.Transform.Position.Y;
        Assert.True(fallen < -0.6f, $"crate at {fallen}");
        Assert.True(box.OverlapPoint(new Vector2(0f, fallen)));
        // With the centre below -0.6 the crate's top is below -0.1, so a hit at 0.2 could only
        // come from a shape left behind at the start.
        Assert.False(box.OverlapPoint(new Vector2(0f, 0.2f)));

        game.Scene.Destroy(body);
        game.Step();
        // The height is read again after the removal step, so movement up to then does not count
        // against the crate staying put.
        fallen = box.Transform.Position.Y;
        game.Step(30);

        Assert.Equal(fallen, box.Transform.Position.Y, 3);
        Assert.True(box.OverlapPoint(new Vector2(0f, fallen)));
        Assert.Null(box.AttachedRigidbody);
    }
}
