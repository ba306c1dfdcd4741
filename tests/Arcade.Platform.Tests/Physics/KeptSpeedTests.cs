/*
 * Checks `KeptSpeed`, which brings a ball back to a set speed after bounces and gravity have
 * changed it. The tests run in a closed box from `Box`, and `Bouncer` supplies a ball already
 * moving at that speed. Velocities are read after a step, when that step's gravity or bounce is
 * already in them, so the expected values allow for one step's change.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class KeptSpeedTests
{
    private const float Speed = 6f;

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 0.5f)]
    [InlineData(1f, 1f)]
    public void A_ball_with_a_kept_speed_leaves_every_bounce_and_every_fall_at_that_speed(float gravityScale, float bounciness)
    {
        Rigidbody2D ball = null!;
        HeadlessGame game = Box(scene => ball = Bouncer(scene, gravityScale, bounciness, kept: Speed));
        var seen = new List<float>();

        for (int i = 0; i < 300; i++)
        {
            game.Step();
            seen.Add(ball.Velocity.Length());
        }

        // Seen after a step: that step's pull of gravity, or a bounce, has moved it off; the next
        // step starts at the kept speed again.
        float pull = (gravityScale * 9.81f * 0.02f) + Rigidbody2D.KeptSpeedTolerance;
        // Once sorted, the first value is the slowest, the last the fastest and the middle one the
        // typical speed.
        seen.Sort();
        Assert.InRange(seen[seen.Count / 2], Speed - pull, Speed + pull);
        // The slowest reading may follow a bounce: with bounciness 0.5 that allows 0.5 * 6 = 3,
        // but no less.
        Assert.InRange(seen[0], MathF.Min(bounciness * Speed, Speed - pull), Speed);
        Assert.InRange(seen[^1], Speed, Speed + pull);
    }

    [Fact]
    public void Without_a_kept_speed_the_same_bounces_slow_the_ball()
    {
        Rigidbody2D ball = null!;
        HeadlessGame game = Box(scene => ball = Bouncer(scene, gravityScale: 0f, bounciness: 0.5f, kept: 0f));

        game.Step(300);

        Assert.True(ball.Velocity.Length() < Speed / 2f, $"still at {ball.Velocity.Length()}");
    }

    /// <summary>
    /// With gravity the expected speed is the kept 6 downwards plus one step's pull, 9.81 * 0.02 =
    /// 0.196, so about -6.196. Without gravity a ball that never moved has no direction to take and
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, -Speed - (9.81f * 0.02f))]
    [InlineData(0f, 0f)]
    public void A_kept_ball_stopped_dead_falls_off_again_at_its_speed_if_it_feels_gravity_and_rests_if_not(float gravityScale, float fallAfterOneStep)
    {
        Rigidbody2D ball = null!;
        HeadlessGame game = Box(scene =>
        {
            ball = scene.Ball("ball", Vector2.Zero, radius: 0.2f);
            ball.GravityScale = gravityScale;
            ball.KeptSpeed = Speed;
        });

        game.Step();
        ball.Velocity = Vector2.Zero;
        game.Step();

        Assert.Equal(0f, ball.Velocity.X);
        Assert.Equal(fallAfterOneStep, ball.Velocity.Y, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_moving_kept_ball_stopped_dead_as_in_a_wedge_goes_back_the_way_it_came(float gravityScale)
    {
        Rigidbody2D ball = null!;
        HeadlessGame game = Box(scene =>
        {
            ball = scene.Ball("ball", Vector2.Zero, radius: 0.2f);
            ball.GravityScale = gravityScale;
            ball.KeptSpeed = Speed;
            ball.Velocity = new Vector2(Speed, 0f);
        });
        // These steps give the ball a direction of travel, which is what it must reverse after
        // being stopped.
        game.Step(3);

        ball.Velocity = Vector2.Zero;
        game.Step();

        // A little speed may go into the fall under gravity, so x may lack up to 2 percent of the
        // full 6.
        Assert.InRange(ball.Velocity.X, -Speed, -0.98f * Speed);
        Assert.InRange(ball.Velocity.Length(), Speed - 0.3f, Speed + 0.3f);
    }

    private static HeadlessGame Box(Action<Scene> build) => PhysicsScene.Weightless(scene =>
    {
        // Gravity is switched back on after the weightless setup, which leaves the 0.02 s frame
        // time in place. The `gravityScale` of each ball then decides whether it feels it.
        scene.Physics.Gravity = new Vector2(0f, -9.81f);
        scene.Wall("floor", new Vector2(0f, -5f), new Vector2(10f, 1f));
        scene.Wall("roof", new Vector2(0f, 5f), new Vector2(10f, 1f));
        scene.Wall("left", new Vector2(-5f, 0f), new Vector2(1f, 10f));
        scene.Wall("right", new Vector2(5f, 0f), new Vector2(1f, 10f));
        build(scene);
    });

    private static Rigidbody2D Bouncer(Scene scene, float gravityScale, float bounciness, float kept)
    {
        Rigidbody2D ball = scene.Ball("ball", Vector2.Zero, radius: 0.2f);
        ball.GravityScale = gravityScale;
        ball.FreezeRotation = true;
        // The slanted direction, about (4.99, 3.33) at speed 6, takes the ball to the side walls
        // as well as the floor and roof.
        ball.Velocity = Vector2.Normalize(new Vector2(3f, 2f)) * Speed;
        ball.KeptSpeed = kept;
        CircleCollider2D collider = ball.GetComponent<CircleCollider2D>()!;
        collider.Bounciness = bounciness;
        collider.Friction = 0f;
        return ball;
    }
}
