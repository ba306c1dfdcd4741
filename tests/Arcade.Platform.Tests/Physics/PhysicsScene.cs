/*
 * Builds the small scenes the physics tests share. `Weightless` sets up a game, and the extension
 * methods on `Scene` place balls, crates and walls in it from inside the build callback. They
 * return the body or the collider, so a test can adjust it further or attach a log with `Listen`.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

/// <summary>Small physics fixtures: bodies and walls placed in a test's screen.</summary>
internal static class PhysicsScene
{
    /// <summary>A screen with no gravity stepped once per frame (frame time = the physics step).</summary>
    public static HeadlessGame Weightless(Action<Scene> build)
    {
        HeadlessGame game = TestScreens.With(scene =>
        {
            // Gravity is cleared before the callback runs, so a callback can still set its own.
            scene.Physics.Gravity = Vector2.Zero;
            build(scene);
        });
        // Tests rely on this value to turn steps into time: 50 steps are 1 s.
        game.FrameTime = 0.02f;
        return game;
    }

    public static Rigidbody2D Ball(this Scene scene, string name, Vector2 at, float radius = 0.5f, BodyType type = BodyType.Dynamic)
    {
        GameObject obj = scene.CreateObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        Rigidbody2D body = obj.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        obj.AddComponent<CircleCollider2D>().Radius = radius;
        return body;
    }

    public static Rigidbody2D Crate(this Scene scene, string name, Vector2 at, Vector2 size, BodyType type = BodyType.Dynamic)
    {
        GameObject obj = scene.CreateObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        Rigidbody2D body = obj.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        obj.AddComponent<BoxCollider2D>().Size = size;
        return body;
    }

    /// <summary>A fixed box: a collider with no body.</summary>
    public static BoxCollider2D Wall(this Scene scene, string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        GameObject obj = scene.CreateObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        // With no body the box stays where it is put, until a test adds one to its object.
        BoxCollider2D box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// Each call adds another log, so calling it twice on one object gives two independent
    /// listeners.
    /// </summary>
    public static ContactLog Listen(this Behaviour behaviour) => behaviour.GameObject.AddComponent<ContactLog>();
}
