/*
 * Checks rigid bodies against figures worked out by hand: pushes, gravity, bounces, body types,
 * frozen axes, moves made by code and fast bullets. Scenes come from TestScreens.With when gravity
 * should act and from PhysicsScene.Weightless when it should not. The sums rely on one frame
 * making one physics step of 0.02 s, so ten frames are 0.2 s. A change to a body or its transform
 * is set first and shows its effect after the next Step.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class BodyTests
{
    /// <summary>
    /// Length in seconds of a frame that makes exactly one physics step; the expected values below
    /// are built on it.
    /// </summary>
    private const float Step = 0.02f;

    /// <summary>
    /// A force acts for one step, so the gain is 10 * 0.02 / mass, or 0.1 at mass 2. An impulse
    /// gives 10 / mass at once, or 5 at mass 2. The radius of 3 shows that size does not alter the
    /// mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 1f, 0.5f, 10f * Step)]
    [InlineData(ForceMode.Force, 2f, 0.5f, 5f * Step)]
    [InlineData(ForceMode.Force, 1f, 3f, 10f * Step)]
    [InlineData(ForceMode.Impulse, 2f, 0.5f, 5f)]
    [InlineData(ForceMode.Impulse, 1f, 3f, 10f)]
    public void A_push_of_10_changes_the_velocity_once_by_its_share_of_the_mass_whatever_the_size(ForceMode mode, float mass, float radius, float expected)
    {
        Rigidbody2D body = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene => body = scene.Ball("ball", Vector2.Zero, radius));
        body.Mass = mass;

        body.AddForce(new Vector2(10f, 0f), mode);
        game.Step();
        float afterOneStep = body.Velocity.X;
        // Ten more steps would raise the speed further if the push were not cleared after its
        // first step.
        game.Step(10);

        Assert.Equal(expected, afterOneStep, 4);
        Assert.Equal(expected, body.Velocity.X, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Gravity_scale_multiplies_the_fall(float scale)
    {
        Rigidbody2D body = null!;
        HeadlessGame game = TestScreens.With(scene => body = scene.Ball("ball", Vector2.Zero));
        game.FrameTime = Step;
        body.GravityScale = scale;
        body.Mass = 3f;

        // Fifty steps make one second, so the speed should be 9.81 times the scale. The mass of 3
        // must make no difference.
        game.Step(50);

        Assert.Equal(-9.81f * scale, body.Velocity.Y, 2);
        Assert.Equal(0f, body.Velocity.X);
    }

    [Fact]
    public void Velocity_reads_the_bounce_the_world_gave_the_body()
    {
        Rigidbody2D ball = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            ball = scene.Ball("ball", new Vector2(0f, 1f));
            ball.GetComponent<CircleCollider2D>()!.Bounciness = 1f;
            scene.Wall("floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        });

        // Gravity can only pull the speed below zero, so a value above 1 has to come from the
        // contact with the floor.
        Assert.True(game.StepUntil(() => ball.Velocity.Y > 1f, maxSeconds: 2f));
        Assert.True(ball.Position.Y > 0.4f);
    }

    [Fact]
    public void Switching_a_body_between_kinematic_and_dynamic_keeps_its_mass_and_obeys_the_new_kind()
    {
        Rigidbody2D body = null!;
        HeadlessGame game = TestScreens.With(scene => body = scene.Ball("ball", Vector2.Zero, type: BodyType.Kinematic));
        game.FrameTime = Step;
        body.Mass = 2f;
        body.Velocity = new Vector2(1f, 0f);

        game.Step(10);
        // Gravity is on in this scene, but a kinematic body ignores it and keeps the velocity it
        // was given.
        Assert.Equal(new Vector2(1f, 0f), body.Velocity);

        body.IsKinematic = false;
        // With gravity off, the push alone changes the speed: 10 / 2 * 0.02 adds 0.1 to the 1 it
        // had. This also shows that the mass set while kinematic still counts.
        body.GravityScale = 0f;
        body.AddForce(new Vector2(10f, 0f));
        game.Step();
        Assert.Equal(1f + (5f * Step), body.Velocity.X, 4);

        body.GravityScale = 1f;
        game.Step(10);
        // Ten steps of fall give about -1.96, well past the limit.
        Assert.True(body.Velocity.Y < -1f);

        body.IsKinematic = true;
        Vector2 held = body.Velocity;
        game.Step(10);
        Assert.Equal(held, body.Velocity);
    }

    [Theory]
    [InlineData(BodyType.Dynamic)]
    [InlineData(BodyType.Kinematic)]
    [InlineData(BodyType.Static)]
    public void A_body_whose_object_code_moved_is_found_there_next_step(BodyType type)
    {
        Rigidbody2D body = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene => body = scene.Ball("ball", Vector2.Zero, type: type));
        game.Step();

        body.Transform.Position = new Vector3(5f, 2f, 0f);
        game.Step();

        Assert.Equal(new Vector2(5f, 2f), body.Position);
        // The point lies off the body's centre, so this finds the moved shape itself; the next
        // check makes sure that none was left at the origin.
        Assert.Same(body.GetComponent<Collider2D>(), game.Scene.Physics.OverlapPoint(new Vector2(5.3f, 2f)));
        Assert.Null(game.Scene.Physics.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void A_wall_moved_by_code_stops_what_it_is_moved_in_front_of()
    {
        Rigidbody2D ball = null!;
        BoxCollider2D wall = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            ball = scene.Ball("ball", Vector2.Zero);
            // The wall starts far above the ball's path and is brought into it only after a step
            // has been made.
            wall = scene.Wall("wall", new Vector2(0f, 20f), new Vector2(1f, 4f));
        });
        game.Step();

        wall.Transform.Position = new Vector3(3f, 0f, 0f);
        ball.Velocity = new Vector2(5f, 0f);
        // Sixty steps at 5 units a second would carry the ball to x = 6, beyond the wall, if the
        // wall's shape had stayed behind.
        game.Step(60);

        Assert.True(ball.Position.X < 2.6f, $"ball at {ball.Position}");
    }

    [Fact]
    public void The_step_writes_the_turn_about_z_and_keeps_the_object_tilted_about_x()
    {
        Rigidbody2D body = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            body = scene.Ball("wheel", Vector2.Zero);
            body.Transform.EulerAngles = new Vector3(30f, 0f, 0f);
        });
        // Without damping, 90 degrees a second for fifty steps of 0.02 s is a turn of exactly 90
        // degrees.
        body.AngularDamping = 0f;
        body.AngularVelocity = 90f;

        game.Step(50);

        Vector3 euler = body.Transform.EulerAngles;
        Assert.Equal(30f, euler.X, 2);
        Assert.Equal(90f, euler.Z, 1);
    }

    [Fact]
    public void Frozen_axes_hold_while_the_free_axis_moves()
    {
        Rigidbody2D body = null!;
        HeadlessGame game = TestScreens.With(scene => body = scene.Ball("ball", Vector2.Zero));
        game.FrameTime = Step;
        // Both the velocity and the force point along the frozen axis, so X must stay at zero
        // while half a second of fall takes Y to about -1.2.
        body.FreezePositionX = true;
        body.Velocity = new Vector2(4f, 0f);
        body.AddForce(new Vector2(50f, 0f));

        game.Step(25);

        Assert.Equal(0f, body.Position.X);
        Assert.True(body.Position.Y < -0.5f);
    }

    [Fact]
    public void Move_position_carries_a_kinematic_body_to_the_point_and_pushes_what_is_there()
    {
        Rigidbody2D paddle = null!;
        Rigidbody2D ball = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            paddle = scene.Ball("paddle", Vector2.Zero, type: BodyType.Kinematic);
            ball = scene.Ball("ball", new Vector2(1.2f, 0f));
        });

        for (int i = 1; i <= 5; i++)
        {
            // The target moves on by 0.2 before each step, so five steps end at 1.0. The body has
            // to be given a new target each time.
            paddle.MovePosition(new Vector2(0.2f * i, 0f));
            game.Step();
        }

        Assert.Equal(1f, paddle.Position.X, 3);
        // The speed that carried the paddle must not remain after the move, or it would drift on.
        Assert.Equal(Vector2.Zero, paddle.Velocity);
        // The ball began at 1.2, and with the paddle's centre at 1.0 it must have been pushed at
        // least 0.75 further.
        Assert.True(ball.Position.X > 1.95f, $"ball at {ball.Position}");
        Assert.True(ball.Velocity.X > 0f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_body_that_asks_for_continuous_collision_is_kept_from_passing_a_thin_wall(bool continuous, bool passes)
    {
        Rigidbody2D bullet = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            bullet = scene.Ball("bullet", Vector2.Zero, radius: 0.05f);
            scene.Wall("wall", new Vector2(5f, 0f), new Vector2(0.05f, 4f));
        });
        bullet.ContinuousCollision = continuous;
        // At 90 units a second the bullet covers 1.8 in a step, from 3.6 to 5.4, so without the
        // continuous check no step ends anywhere near the thin wall at 5.
        bullet.Velocity = new Vector2(90f, 0f);

        game.Step(10);

        Assert.Equal(passes, bullet.Position.X > 5f);
    }

    [Fact]
    public void A_body_kept_through_a_screen_load_goes_on_moving_in_the_new_screen()
    {
        Rigidbody2D body = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            body = scene.Ball("kept", Vector2.Zero);
            body.GameObject.KeepOnLoad();
        });
        body.Velocity = new Vector2(2f, 0f);
        game.Step(10);

        game.GoTo("Other");
        game.Step(10);

        Assert.Equal(2f, body.Velocity.X, 3);
        // Only the ten steps after the load count, as the first screen had no gravity: 9.81 * 0.2
        // is about 1.96. The body thus obeys the new screen's world.
        Assert.Equal(-9.81f * 10 * Step, body.Velocity.Y, 2);
        // Finding the collider through the new scene's physics shows that its shape moved over
        // along with the body.
        Assert.Same(body.GetComponent<Collider2D>(), game.Scene.Physics.OverlapPoint(body.Position));
    }
}
