/*
 * Checks colliders that are switched off, resized, moved or destroyed while the object or body
 * that carries them stays. Each test steps the scene so that a change takes effect, then compares
 * contact calls, point queries, inertia or positions with those from before. Several also hold on
 * to a Fixture, to prove that the collider keeps its own and does not get a new one. The Child
 * helper supplies a box that hangs on another object's body.
 */
using System.Numerics;
using Arcade.Platform;
using nkast.Aether.Physics2D.Dynamics;

namespace Arcade.Platform.Tests;

public class SwitchedOffColliderTests
{
    /// <summary>
    /// A block the ball sits in: a fixed wall, the box of a body that stays, or the box on a
    /// child of such a body; solid or a trigger.
    /// </summary>
    [Theory]
    [InlineData("fixed", false)]
    [InlineData("fixed", true)]
    [InlineData("body", false)]
    [InlineData("body", true)]
    [InlineData("child", false)]
    [InlineData("child", true)]
    public void A_collider_switched_off_on_an_object_that_stays_touches_nothing_and_back_on_touches_again_with_its_own_fixture(string holder, bool trigger)
    {
        BoxCollider2D block = null!;
        ContactLog log = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            Rigidbody2D ball = scene.Ball("ball", Vector2.Zero, radius: 0.3f);
            // The ball overlaps a block that may be solid; freezing it stops the block from
            // pushing it out and ending the contact.
            ball.FreezePositionX = true;
            ball.FreezePositionY = true;
            log = ball.Listen();
            // All three put a box around (0.5, 0) on an object named "block", the name the log is
            // asked for. For the child, the holder sits at y = 3 and the offset of -3 brings the
            // box back down, while the holder's own box stays clear of the ball.
            block = holder switch
            {
                "fixed" => scene.Wall("block", new Vector2(0.5f, 0f), Vector2.One),
                "body" => scene.Crate("block", new Vector2(0.5f, 0f), Vector2.One, BodyType.Kinematic).GetComponent<BoxCollider2D>()!,
                _ => Child(scene.Crate("holder", new Vector2(0.5f, 3f), Vector2.One, BodyType.Kinematic), new Vector3(0f, -3f, 0f)),
            };
            block.IsTrigger = trigger;
        });
        game.Step(3);
        Fixture fixture = block.Fixtures[0];
        string enter = trigger ? "OnTriggerEnter" : "OnCollisionEnter";
        // Exactly one after three steps: a lasting contact must not be reported as entered again.
        Assert.Equal(1, log.Count(enter, "block"));

        block.Enabled = false;
        // Cleared after the switch, so the check covers just the five steps that follow and not
        // calls raised by the switch itself.
        log.Calls.Clear();
        game.Step(5);

        Assert.Empty(log.Calls);
        // The point lies in the block, which spans x from 0 to 1, but outside the ball of radius
        // 0.3, so the ball cannot answer for it.
        Assert.Null(game.Scene.Physics.OverlapPoint(new Vector2(0.8f, 0f)));
        Assert.False(block.OverlapPoint(new Vector2(0.8f, 0f)));

        block.Enabled = true;
        game.Step();

        Assert.Equal(1, log.Count(enter, "block"));
        Assert.Same(fixture, block.Fixtures[0]);
        Assert.Same(block, game.Scene.Physics.OverlapPoint(new Vector2(0.8f, 0f)));
    }

    [Fact]
    public void A_box_switched_off_on_a_body_no_longer_weighs_on_its_turn_and_back_on_does_again()
    {
        Rigidbody2D wheel = null!;
        BoxCollider2D weight = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            wheel = scene.Ball("wheel", Vector2.Zero);
            // Two units from the centre, so the box adds far more to the inertia than the wheel's
            // own circle does.
            weight = Child(wheel, new Vector3(2f, 0f, 0f));
        });
        game.Step();
        float withWeight = wheel.Handle!.Body.Inertia;

        weight.Enabled = false;
        game.Step();
        float without = wheel.Handle!.Body.Inertia;
        weight.Enabled = true;
        game.Step();

        Assert.True(without < withWeight / 2f, $"inertia {without} against {withWeight}");
        // Compared without a tolerance: switching back on must restore the very same inertia.
        Assert.Equal(withWeight, wheel.Handle!.Body.Inertia);
        // The mass is 1 with both colliders on, so the inertia changed through where the mass lies
        // and not through its amount.
        Assert.Equal(1f, wheel.Handle!.Body.Mass);
    }

    [Fact]
    public void A_collider_destroyed_while_switched_off_frees_its_fixture()
    {
        BoxCollider2D weight = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene => weight = Child(scene.Ball("wheel", Vector2.Zero), new Vector3(2f, 0f, 0f)));
        game.Step();
        // Taken from the collider beforehand, because the body has to be examined after the
        // collider is gone.
        Body body = weight.Handle!.Body;
        weight.Enabled = false;
        game.Step();

        game.Scene.Destroy(weight.GameObject);
        game.Step();

        // What remains is the wheel's own circle.
        Assert.Single(body.FixtureList);
        Assert.Empty(weight.Fixtures);
    }

    /// <summary>Each change moves or grows the shape so that it holds a point it did not hold before.</summary>
    [Theory]
    [InlineData("box size")]
    [InlineData("box offset")]
    [InlineData("circle radius")]
    [InlineData("circle offset")]
    public void A_shape_resized_or_moved_at_run_time_keeps_its_fixture_and_holds_its_new_extent(string change)
    {
        Collider2D shape = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
            shape = change.StartsWith("box", StringComparison.Ordinal)
                ? scene.Crate("shape", Vector2.Zero, Vector2.One, BodyType.Kinematic).GetComponent<BoxCollider2D>()!
                : scene.Ball("shape", Vector2.Zero, type: BodyType.Kinematic).GetComponent<CircleCollider2D>()!);
        game.Step();
        Fixture fixture = shape.Fixtures[0];
        // Outside the starting shape, which the next assert confirms, and inside each changed one:
        // a box 3 wide and a circle of radius 1.5 both reach 1.5, and an offset of 1 leaves the
        // point 0.2 from the shape's centre.
        var probe = new Vector2(1.2f, 0f);
        Assert.False(shape.OverlapPoint(probe));

        switch (change)
        {
            case "box size":
                ((BoxCollider2D)shape).Size = new Vector2(3f, 1f);
                break;
            case "circle radius":
                ((CircleCollider2D)shape).Radius = 1.5f;
                break;
            // Serves both offset cases, since Offset belongs to the shared base type.
            default:
                shape.Offset = new Vector2(1f, 0f);
                break;
        }

        game.Step();

        Assert.Same(fixture, shape.Fixtures[0]);
        Assert.True(shape.OverlapPoint(probe));
        Assert.Same(shape, game.Scene.Physics.OverlapPoint(probe));
    }

    [Fact]
    public void A_box_resized_on_a_turned_mirrored_object_collides_exactly_as_one_built_at_that_size()
    {
        Vector2 wide = new(4f, 0.5f);
        // Drops a crate on the turned, mirrored floor and returns where it ends up. The floor is
        // either a box given its size after the first step or a polygon given the same four
        // corners, which acts as the reference.
        Vector2 Play(bool resizeBox)
        {
            Rigidbody2D crate = null!;
            Collider2D floor = null!;
            HeadlessGame game = TestScreens.With(scene =>
            {
                crate = scene.Crate("crate", new Vector2(0.3f, 2f), new Vector2(0.5f, 0.5f));
                GameObject stand = scene.CreateObject("stand");
                stand.Transform.Rotation = Mathx.Euler(0f, 0f, 20f);
                // The negative x scale mirrors the shape, which reverses the order of its corners,
                // and stretches the width from 4 to 6.
                stand.Transform.LocalScale = new Vector3(-1.5f, 1f, 1f);
                GameObject obj = scene.CreateObject("floor", stand.Transform);
                floor = resizeBox ? obj.AddComponent<BoxCollider2D>() : obj.AddComponent<PolygonCollider2D>();
            });
            game.Step();
            if (floor is BoxCollider2D box)
            {
                box.Size = wide;
            }
            else
            {
                Vector2 half = wide / 2f;
                ((PolygonCollider2D)floor).Points = [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];
            }

            game.Step(120);
            return crate.Position;
        }

        Vector2 resized = Play(resizeBox: true);

        // Exact equality: a small difference in the shape would grow over 120 steps of contact.
        Assert.Equal(Play(resizeBox: false), resized);
        // The crate starts at y = 2, so this rules out two runs that agree because nothing fell.
        Assert.True(resized.Y < 1f, $"crate at {resized}");
    }

    /// <summary>
    /// Adds a box on a child object without a Rigidbody2D, so its fixture goes on the given body.
    /// The box keeps its default size, and the position is relative to that body.
    /// </summary>
    private static BoxCollider2D Child(Rigidbody2D body, Vector3 at)
    {
        GameObject child = body.Scene.CreateObject("block", body.Transform);
        child.Transform.LocalPosition = at;
        return child.AddComponent<BoxCollider2D>();
    }
}
