/*
 * Checks what happens to the physics body of an object that is switched off, switched on again or
 * destroyed. The tests step a weightless scene, keep references to the engine's own Body and
 * Fixture, change the GameObject and step again. They then look from both sides: through point
 * queries and positions, and by comparing the engine objects by reference.
 */
using System.Numerics;
using Arcade.Platform;
using nkast.Aether.Physics2D.Dynamics;

namespace Arcade.Platform.Tests;

public class SwitchedOffBodyTests
{
    [Fact]
    public void An_object_switched_off_keeps_its_body_out_of_the_world_and_gets_it_back_where_it_is_put()
    {
        Rigidbody2D ball = null!;
        BoxCollider2D wall = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            ball = scene.Ball("ball", Vector2.Zero);
            wall = scene.Wall("wall", new Vector2(3f, 0f), new Vector2(1f, 4f));
        });
        game.Step();
        // Kept to prove by reference, at the end, that switching off and on reuses the same engine
        // objects.
        Body body = ball.Handle!.Body;
        Fixture fixture = ball.GetComponent<Collider2D>()!.Fixtures[0];
        Body wallBody = wall.Handle!.Body;

        ball.GameObject.SetActive(false);
        wall.GameObject.SetActive(false);
        game.Step(5);

        Assert.Null(game.Scene.Physics.OverlapPoint(Vector2.Zero));
        Assert.Null(game.Scene.Physics.OverlapPoint(new Vector2(3f, 0f)));

        // Both are moved while off, so the new places must be picked up when they are switched on.
        ball.Transform.Position = new Vector3(0f, 2f, 0f);
        wall.Transform.Position = new Vector3(3f, 2f, 0f);
        ball.GameObject.SetActive(true);
        wall.GameObject.SetActive(true);
        // Read before any step: the body must be in its new place as soon as the object is on.
        Assert.Equal(new Vector2(0f, 2f), ball.Position);
        ball.Velocity = new Vector2(5f, 0f);
        game.Step(60);

        Assert.Same(body, ball.Handle!.Body);
        Assert.Same(fixture, ball.GetComponent<Collider2D>()!.Fixtures[0]);
        Assert.Same(wallBody, wall.Handle!.Body);
        // At 5 units a second the ball would cover 6 units in 60 steps. The wall's near face is at
        // x = 2.5, so staying below 2.6 shows that the wall blocks at its new place.
        Assert.True(ball.Position.X < 2.6f, $"ball at {ball.Position}");
        Assert.Equal(2f, ball.Position.Y, 3);
    }

    [Fact]
    public void A_switched_off_object_resumes_the_motion_it_had()
    {
        Rigidbody2D ball = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene => ball = scene.Ball("ball", Vector2.Zero));
        ball.Velocity = new Vector2(2f, 0f);
        game.Step(10);

        ball.GameObject.SetActive(false);
        game.Step(10);
        // Ten steps of 0.02 seconds at speed 2 make 0.4. The same value after ten more steps shows
        // that the ball stood still while off.
        float x = ball.Position.X;
        ball.GameObject.SetActive(true);
        game.Step(10);

        Assert.Equal(0.4f, x, 3);
        // Another 0.4 without setting the velocity again, so the speed outlived the switch.
        Assert.Equal(0.8f, ball.Position.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_an_object_frees_its_body_whether_it_was_on_or_off(bool switchedOff)
    {
        Rigidbody2D ball = null!;
        BoxCollider2D wall = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            ball = scene.Ball("ball", Vector2.Zero);
            wall = scene.Wall("wall", new Vector2(3f, 0f), new Vector2(1f, 4f));
        });
        game.Step();
        Body body = ball.Handle!.Body;
        Body wallBody = wall.Handle!.Body;
        // With switchedOff false this leaves the objects on, which makes that case the plain
        // destroy.
        ball.GameObject.SetActive(!switchedOff);
        wall.GameObject.SetActive(!switchedOff);
        game.Step();

        game.Scene.Destroy(ball.GameObject);
        game.Scene.Destroy(wall.GameObject);
        game.Step();

        // Aether clears a body's World when the body is removed from it.
        Assert.Null(body.World);
        Assert.Null(wallBody.World);
    }

    [Fact]
    public void A_child_switched_off_under_a_body_that_stays_takes_its_collider_off_the_body()
    {
        Rigidbody2D car = null!;
        GameObject bumper = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            car = scene.Ball("car", Vector2.Zero);
            bumper = scene.CreateObject("bumper", car.Transform);
            bumper.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
            // The box spans x from 0.9 to 1.1 and has no body of its own; it belongs to the car's.
            bumper.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 1f);
        });
        game.Step();
        Assert.NotNull(game.Scene.Physics.OverlapPoint(new Vector2(1f, 0f)));

        bumper.SetActive(false);
        game.Step();
        // The car is still on, so this also shows that its own circle does not reach the probed
        // point.
        Assert.Null(game.Scene.Physics.OverlapPoint(new Vector2(1f, 0f)));

        bumper.SetActive(true);
        game.Step();
        Assert.Same(bumper.GetComponent<Collider2D>(), game.Scene.Physics.OverlapPoint(new Vector2(1f, 0f)));
    }
}
