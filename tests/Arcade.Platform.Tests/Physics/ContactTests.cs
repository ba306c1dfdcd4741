/*
 * Checks which contact and trigger hooks the physics world calls, how often, and with what points.
 * Most tests build a small scene, attach a ContactLog to the objects of interest, run a number of
 * frames and then count the entries, which read as hook name and other object.
 * PhysicsScene.Weightless is used where bodies should keep a straight course, and TestScreens.With
 * where they should fall. The cases cover the life of a touch, ignored layers and pairs, objects
 * removed or switched off during a touch, hooks that throw, and colliders on child objects.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class ContactTests
{
    [Fact]
    public void A_ball_landing_on_a_floor_touches_it_on_its_surface_with_normals_facing_each_side()
    {
        ContactLog ballLog = null!;
        ContactLog floorLog = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            ballLog = scene.Ball("ball", new Vector2(0.3f, 1f)).Listen();
            // Centred half a unit down and one unit high, so its surface is at y = 0. The walls in
            // other tests are placed the same way.
            floorLog = scene.Wall("floor", new Vector2(0f, -0.5f), new Vector2(10f, 1f)).Listen();
        });

        Assert.True(game.StepUntil(() => ballLog.EnterPoints.Count > 0, maxSeconds: 2f));

        ContactPoint point = Assert.Single(ballLog.EnterPoints);
        Assert.Equal(0.3f, point.Point.X, 2);
        Assert.Equal(0f, point.Point.Y, 1);
        // Each side gets the normal that points towards itself: up for the ball, down for the
        // floor.
        Assert.Equal(1f, point.Normal.Y, 3);
        Assert.Equal(-1f, Assert.Single(floorLog.EnterPoints).Normal.Y, 3);
        // The relative velocity is the other body's minus one's own, so for a ball falling at 3
        // onto a still floor it is +3.
        Assert.True(ballLog.EnterRelativeVelocity.Y > 1f, "the floor rises towards the falling ball");
    }

    [Fact]
    public void A_box_resting_on_a_box_touches_along_the_shared_edge()
    {
        ContactLog log = null!;
        TestScreens.With(scene =>
        {
            // The crate's underside starts at 1.02 - 0.5 = 0.52, just above the floor's top at
            // 0.5, so it lands almost at once and without tilting.
            log = scene.Crate("top", new Vector2(0f, 1.02f), Vector2.One).Listen();
            scene.Wall("floor", Vector2.Zero, new Vector2(4f, 1f));
        }).StepUntil(() => log.EnterPoints.Count > 0, maxSeconds: 1f);

        Assert.Equal(2, log.EnterPoints.Count);
        Assert.All(log.EnterPoints, p => Assert.Equal(0.5f, p.Point.Y, 1));
        // The two ends of the shared edge may come in either order, hence the sorting.
        Assert.Equal([-0.5f, 0.5f], log.EnterPoints.Select(p => MathF.Round(p.Point.X, 1)).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_body_through_a_trigger_enters_once_stays_and_exits_once(bool continuous)
    {
        ContactLog bulletLog = null!;
        ContactLog gateLog = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            Rigidbody2D bullet = scene.Ball("bullet", Vector2.Zero, radius: 0.2f);
            // At 40 a second the bullet moves 0.8 in a step of 0.02. It overlaps the gate for 1 +
            // 2 × 0.2 = 1.4 units, so it is inside for only a step or two.
            bullet.Velocity = new Vector2(40f, 0f);
            bullet.ContinuousCollision = continuous;
            bulletLog = bullet.Listen();
            gateLog = scene.Wall("gate", new Vector2(5f, 0f), new Vector2(1f, 4f), trigger: true).Listen();
        });

        game.Step(30);

        foreach (ContactLog log in new[] { bulletLog, gateLog })
        {
            string other = log == bulletLog ? "gate" : "bullet";
            Assert.Equal(1, log.Count("OnTriggerEnter", other));
            Assert.Equal(1, log.Count("OnTriggerExit", other));
            Assert.Equal($"OnTriggerEnter {other}", log.Calls[0]);
            Assert.Equal($"OnTriggerExit {other}", log.Calls[^1]);
            // The range allows for where the steps happen to fall as the bullet passes.
            Assert.InRange(log.Count("OnTriggerStay", other), 1, 3);
        }

        // A trigger reports but does not push, so the speed must be exactly what it was.
        Assert.Equal(40f, bulletLog.GetComponent<Rigidbody2D>()!.Velocity.X);
    }

    [Fact]
    public void A_ball_rolling_along_a_chain_of_edges_enters_once_and_stays_once_per_step()
    {
        Rigidbody2D ball = null!;
        ContactLog log = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            ball = scene.Ball("ball", new Vector2(-4f, 0.5f));
            log = ball.Listen();
            GameObject ground = scene.CreateObject("ground");
            // Makes 40 edges of 0.25 from x = -5 to 5 in one collider. Passing from one edge to
            // the next must not look like leaving the ground and landing again.
            ground.AddComponent<EdgeCollider2D>().Points = Enumerable.Range(0, 41).Select(i => new Vector2(-5f + (i * 0.25f), 0f)).ToList();
        });
        // One frame is now one physics step, so the number of stays can be compared with the
        // number of frames.
        game.FrameTime = 0.02f;
        ball.Velocity = new Vector2(3f, 0f);
        Assert.True(game.StepUntil(() => log.Calls.Count > 0, maxSeconds: 1f));

        game.Step(100);

        Assert.Equal(1, log.Count("OnCollisionEnter", "ground"));
        // The enter has been logged before these 100 frames, so each of them adds exactly one
        // stay.
        Assert.Equal(100, log.Count("OnCollisionStay", "ground"));
        Assert.Equal(0, log.Count("OnCollisionExit", "ground"));
        // Shows that the ball really rolled over many joints: at 3 a second for 2 seconds it goes
        // well past the middle from -4.
        Assert.True(ball.Position.X > 0f);
    }

    [Fact]
    public void Balls_settling_in_the_valleys_of_a_zigzag_each_get_only_their_own_points()
    {
        var balls = new List<PointsNearMe>();
        HeadlessGame game = TestScreens.With(scene =>
        {
            GameObject ground = scene.CreateObject("ground");
            // Even points are at height 1 and odd ones at 0, which makes valleys at x = -5, -3 and
            // so on up to 5, one for each of the six balls.
            ground.AddComponent<EdgeCollider2D>().Points = Enumerable.Range(0, 13).Select(i => new Vector2(-6f + i, i % 2 == 0 ? 1f : 0f)).ToList();
            for (int i = 0; i < 6; i++)
            {
                // Starts 0.45 to the left of the valley so that the ball hits a slope and rolls,
                // and higher for each ball so that they land at different times.
                var at = new Vector2(-5f + (2f * i) - 0.45f, 1.5f + (0.7f * i));
                balls.Add(scene.Ball($"ball {i}", at, radius: 0.2f).GameObject.AddComponent<PointsNearMe>());
            }
        });

        game.Step(240);

        Assert.All(balls, ball =>
        {
            // Guards against passing with no points looked at.
            Assert.True(ball.Checked > 50);
            Assert.Equal(0, ball.Strays);
        });
    }

    /// <summary>
    /// A null type means the other object has only a collider and no body. The last row has no
    /// trigger on either side, so two such bodies pass through each other without any event.
    /// </summary>
    [Theory]
    [InlineData(BodyType.Kinematic, false, null, true, 1)]
    [InlineData(BodyType.Kinematic, true, null, false, 1)]
    [InlineData(BodyType.Kinematic, false, BodyType.Kinematic, true, 1)]
    [InlineData(BodyType.Kinematic, false, BodyType.Static, true, 1)]
    [InlineData(BodyType.Static, true, BodyType.Kinematic, false, 1)]
    [InlineData(BodyType.Kinematic, false, null, false, 0)]
    public void Bodies_the_world_makes_no_contacts_for_still_get_trigger_events(
        BodyType moverType, bool moverIsTrigger, BodyType? otherType, bool otherIsTrigger, int expected)
    {
        ContactLog moverLog = null!;
        ContactLog otherLog = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            Rigidbody2D mover = scene.Ball("mover", Vector2.Zero, type: moverType);
            mover.GetComponent<CircleCollider2D>()!.IsTrigger = moverIsTrigger;
            moverLog = mover.Listen();
            BoxCollider2D other = scene.Wall("other", new Vector2(3f, 0f), Vector2.One, otherIsTrigger);
            if (otherType is BodyType type)
            {
                other.GameObject.AddComponent<Rigidbody2D>().BodyType = type;
            }

            otherLog = other.Listen();
        });

        // The mover is static in one row, and then the other object has to travel. Where both are
        // kinematic, the mover is the one chosen.
        Rigidbody2D moving = moverLog.GetComponent<Rigidbody2D>()!.BodyType == BodyType.Kinematic
            ? moverLog.GetComponent<Rigidbody2D>()!
            : otherLog.GetComponent<Rigidbody2D>()!;
        // They start 3 apart with the mover on the left, so the other object must go left to meet
        // it.
        moving.Velocity = new Vector2(moving == moverLog.GetComponent<Rigidbody2D>() ? 5f : -5f, 0f);
        game.Step(75);

        foreach ((ContactLog log, string other) in new[] { (moverLog, "other"), (otherLog, "mover") })
        {
            Assert.Equal(expected, log.Count("OnTriggerEnter", other));
            Assert.Equal(expected, log.Count("OnTriggerExit", other));
            // The overlap is 2 units long, from x = 2 to 4, which takes 0.4 seconds at speed 5 or
            // about 20 steps. The comparison also demands that the row without triggers has few or
            // no stays.
            Assert.Equal(expected > 0, log.Count("OnTriggerStay", other) > 5);
            Assert.DoesNotContain(log.Calls, c => c.StartsWith("OnCollision", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("touch", true)]
    [InlineData("layers", false)]
    [InlineData("pair", false)]
    [InlineData("layer moved", false)]
    [InlineData("layers again", true)]
    [InlineData("top layer", false)]
    public void Layers_and_pair_ignores_decide_whether_two_balls_meet(string setup, bool meet)
    {
        Rigidbody2D left = null!;
        Rigidbody2D right = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            left = scene.Ball("left", new Vector2(-2f, 0f));
            right = scene.Ball("right", new Vector2(2f, 0f));
            left.GameObject.Layer = setup == "top layer" ? 31 : 8;
            right.GameObject.Layer = setup == "layer moved" ? 0 : 9;
        });
        PhysicsWorld physics = game.Scene.Physics;
        ContactLog log = left.Listen();
        // The setup named "touch" has no case, as it is the plain meeting that the others are
        // compared with.
        switch (setup)
        {
            case "layers":
                physics.IgnoreLayerCollision(8, 9);
                break;
            case "pair":
                physics.IgnoreCollision(left.GetComponent<Collider2D>()!, right.GetComponent<Collider2D>()!);
                break;
            case "layer moved":
                // The layers are given in the opposite order to the other cases, since the rule
                // must hold both ways. The ball joins layer 9 only after a step, so a changed
                // layer has to take effect on a collider already in the world.
                physics.IgnoreLayerCollision(9, 8);
                game.Step();
                right.GameObject.Layer = 9;
                break;
            case "top layer":
                physics.IgnoreLayerCollision(31, 9);
                break;
            case "layers again":
                physics.IgnoreLayerCollision(8, 9);
                physics.IgnoreLayerCollision(8, 9, ignore: false);
                break;
        }

        left.Velocity = new Vector2(4f, 0f);
        right.Velocity = new Vector2(-4f, 0f);
        game.Step(50);

        Assert.Equal(meet, log.Count("OnCollisionEnter", "right") == 1);
        // The balls would meet at x = 0. If they collide, the left one stays on its own side, and
        // if not, it passes to the other.
        Assert.Equal(meet, left.Position.X < 0f);
        // Asks with the layers swapped, and expects false again after the rule was withdrawn.
        Assert.Equal(setup is "layers" or "layer moved", physics.GetIgnoreLayerCollision(9, 8));
        Assert.Equal(setup is "top layer", physics.GetIgnoreLayerCollision(9, 31));
    }

    [Fact]
    public void Ignoring_a_pair_that_touches_lets_the_ball_fall_through_and_ends_the_touch()
    {
        Rigidbody2D ball = null!;
        BoxCollider2D floor = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            ball = scene.Ball("ball", new Vector2(0f, 0.5f));
            floor = scene.Wall("floor", new Vector2(0f, -0.5f), new Vector2(4f, 1f));
        });
        ContactLog log = ball.Listen();
        game.Step(30);
        // The touch must exist before the pair is ignored, or there would be nothing to end.
        Assert.Equal(1, log.Count("OnCollisionEnter", "floor"));

        game.Scene.Physics.IgnoreCollision(floor, ball.GetComponent<Collider2D>()!);
        game.Step(30);

        // Ignoring a pair during a touch still sends the exit, so code that counts enters and
        // exits stays in balance.
        Assert.Equal(1, log.Count("OnCollisionExit", "floor"));
        Assert.True(ball.Position.Y < -0.2f);
    }

    [Fact]
    public void A_destroyed_collider_takes_its_ignored_pairs_along_and_the_others_keep_theirs()
    {
        Rigidbody2D ball = null!;
        var walls = new List<BoxCollider2D>();
        HeadlessGame game = TestScreens.With(scene =>
        {
            ball = scene.Ball("ball", new Vector2(0f, 5f));
            for (int i = 0; i < 3; i++)
            {
                walls.Add(scene.Wall($"wall {i}", new Vector2(3f * i, -0.5f), new Vector2(1f, 1f)));
            }
        });
        PhysicsWorld physics = game.Scene.Physics;
        Collider2D round = ball.GetComponent<Collider2D>()!;
        foreach (BoxCollider2D wall in walls)
        {
            physics.IgnoreCollision(round, wall);
        }

        // There are now four pairs: the ball with three walls, and walls 1 and 2 with each other.
        // Destroying wall 1 removes the two it is part of and leaves 2.
        physics.IgnoreCollision(walls[1], walls[2]);
        game.Scene.Destroy(walls[1].GameObject);
        game.Step();

        Assert.Equal(2, physics.IgnoredPairCount);
        // The count alone could hide that the wrong pairs were dropped.
        Assert.True(physics.GetIgnoreCollision(round, walls[2]));
        game.Scene.Destroy(ball.GameObject);
        game.Step();
        Assert.Equal(0, physics.IgnoredPairCount);
    }

    [Fact]
    public void An_object_destroyed_by_a_contact_hook_hears_nothing_more_and_is_not_reported()
    {
        ContactLog ballLog = null!;
        ContactLog brickLog = null!;
        ContactLog brickLater = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            ballLog = scene.Ball("ball", new Vector2(0f, 1f)).Listen();
            BoxCollider2D brick = scene.Wall("brick", new Vector2(0f, -0.5f), new Vector2(4f, 1f));
            brickLog = brick.Listen();
            // A second log on the same object, which would hear the same touch if the hooks went
            // on after the first one destroyed it.
            brickLater = brick.Listen();
            brickLog.Then = (_, _) => brickLog.Destroy(brickLog.GameObject);
        });

        game.Step(60);

        Assert.Equal(["OnCollisionEnter ball"], brickLog.Calls);
        Assert.Empty(brickLater.Calls);
        // The ball may or may not have been told of the touch, depending on which side is called
        // first, but it must not hear of a stay or an exit.
        Assert.DoesNotContain(ballLog.Calls, c => c != "OnCollisionEnter brick");
        Assert.False(brickLog.GameObject.IsAlive);
    }

    [Fact]
    public void A_deactivated_object_leaves_its_contacts_silently_and_enters_afresh_when_back()
    {
        Rigidbody2D ball = null!;
        ContactLog floorLog = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            ball = scene.Ball("ball", new Vector2(0f, 0.5f));
            floorLog = scene.Wall("floor", new Vector2(0f, -0.5f), new Vector2(4f, 1f)).Listen();
        });
        ContactLog ballLog = ball.Listen();
        game.Step(20);
        // The count so far is the baseline, as it must not grow while the ball is switched off.
        int stays = floorLog.Count("OnCollisionStay", "ball");

        ball.GameObject.SetActive(false);
        game.Step(20);
        Assert.Equal(stays, floorLog.Count("OnCollisionStay", "ball"));
        // Switching an object off ends its touches without an exit, so code that pairs enters with
        // exits cannot count on one here.
        Assert.Equal(0, floorLog.Count("OnCollisionExit", "ball"));

        ball.GameObject.SetActive(true);
        game.Step(5);

        // The ball comes back where it was, already on the floor, and this counts as a new touch
        // for both sides.
        Assert.Equal(2, floorLog.Count("OnCollisionEnter", "ball"));
        Assert.Equal(2, ballLog.Count("OnCollisionEnter", "floor"));
        Assert.Equal(0, ballLog.Count("OnCollisionExit", "floor"));
    }

    [Fact]
    public void A_failing_contact_hook_is_logged_and_the_other_hooks_still_run()
    {
        ContactLog failing = null!;
        ContactLog after = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            Rigidbody2D ball = scene.Ball("ball", new Vector2(0f, 1f));
            failing = ball.Listen();
            // Sits on the same object as the failing log and was added after it, so it hears
            // nothing if the exception gets out of the first hook.
            after = ball.Listen();
            scene.Wall("floor", new Vector2(0f, -0.5f), new Vector2(4f, 1f));
        });
        game.AllowErrors = true;
        // Throws at each hook, stays included, so the engine has to catch it again and again.
        failing.Then = (hook, _) => throw new InvalidOperationException(hook);

        game.Step(60);

        Assert.Equal(1, after.Count("OnCollisionEnter", "floor"));
        Assert.True(after.Count("OnCollisionStay", "floor") > 10);
        // The log names the object, the behaviour and the hook, which is what one needs to find
        // the faulty code.
        Assert.Contains(game.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("ball/ContactLog.OnCollisionEnter", StringComparison.Ordinal));
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_its_own_object_and_to_the_body_above_it()
    {
        ContactLog bodyLog = null!;
        ContactLog bumperLog = null!;
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            // The car has a body but no collider of its own. The bumper is a child with a collider
            // and no body, so its touches belong to the car's body.
            GameObject car = scene.CreateObject("car");
            Rigidbody2D body = car.AddComponent<Rigidbody2D>();
            body.Velocity = new Vector2(3f, 0f);
            bodyLog = body.Listen();
            GameObject bumper = scene.CreateObject("bumper", car.Transform);
            bumper.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
            bumper.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 1f);
            bumperLog = bumper.AddComponent<ContactLog>();
            scene.Wall("wall", new Vector2(3f, 0f), new Vector2(1f, 4f));
        });

        game.Step(50);

        Assert.Equal(1, bodyLog.Count("OnCollisionEnter", "wall"));
        Assert.Equal(1, bumperLog.Count("OnCollisionEnter", "wall"));
        // The bumper's front is 1 + 0.1 ahead of the car and the wall's face is at 2.5, so the car
        // is stopped at about 1.4. Without a collision it would drive on past 1.5.
        Assert.True(bodyLog.Transform.Position.X < 1.5f, $"car at {bodyLog.Transform.Position}");
    }

    /// <summary>Counts the contact points that are not on its own circle's rim.</summary>
    private sealed class PointsNearMe : Behaviour
    {
        public int Checked { get; private set; }

        public int Strays { get; private set; }

        protected override void OnCollisionStay(Collision collision)
        {
            float radius = GetComponent<CircleCollider2D>()!.Radius;
            foreach (ContactPoint point in collision.Contacts)
            {
                Checked++;
                // A point of the ball's own lies one radius from its centre, give or take 0.05 for
                // the solver. A neighbour's point is about two units off, the distance between
                // valleys.
                if (MathF.Abs(Vector2.Distance(point.Point, Transform.Position.XY()) - radius) > 0.05f)
                {
                    Strays++;
                }
            }
        }
    }
}
