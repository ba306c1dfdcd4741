/*
 * Checks that stepping a physics scene stops allocating managed memory once it has warmed up. Each
 * test builds a scene, steps it 600 times, then steps it 300 more between two readings of the
 * thread's allocation counter and expects a difference of zero. The nested behaviours supply the
 * work: Shifter changes colliders, Server and Recycler pass a fixed set of balls between them,
 * AimingGuide runs queries and HitCounter counts contacts. Their counters are static, so they
 * carry over from one test to the next, and each test asserts on a counter as well as on the
 * allocation.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class SteadyPlayTests
{
    [Fact]
    public void Bouncing_balls_with_contact_and_trigger_hooks_and_an_aiming_guide_allocate_nothing_once_warmed_up()
    {
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            // Balls are put on layer 8, so they pass through one another and meet just the walls
            // and the zone.
            scene.Physics.IgnoreLayerCollision(8, 8);
            scene.Wall("floor", new Vector2(0f, -5f), new Vector2(10f, 1f)).GameObject.AddComponent<HitCounter>();
            scene.Wall("roof", new Vector2(0f, 5f), new Vector2(10f, 1f)).GameObject.AddComponent<HitCounter>();
            scene.Wall("left", new Vector2(-5f, 0f), new Vector2(1f, 10f));
            scene.Wall("right", new Vector2(5f, 0f), new Vector2(1f, 10f));
            scene.Wall("zone", Vector2.Zero, new Vector2(3f, 3f), trigger: true).GameObject.AddComponent<HitCounter>();
            scene.CreateObject("guide").AddComponent<AimingGuide>();
            for (int i = 0; i < 20; i++)
            {
                // Integer division sets the row: eight balls a row, one unit apart, rows 2.5
                // apart. Ball 19 gets column 3 and row 2, so it starts at (-0.5, 2).
                BouncingBall(scene, i, new Vector2(-3.5f + (i % 8), -3f + (i / 8 * 2.5f)));
            }
        });
        game.Step(600);

        // The counter covers the current thread alone, so the measurement relies on Step doing its
        // work on the calling thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(HitCounter.Total > 0);
        Assert.True(AimingGuide.Hits > 0);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Balls_switched_off_at_the_floor_and_served_again_from_the_top_allocate_nothing_once_warmed_up()
    {
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            scene.Physics.IgnoreLayerCollision(8, 8);
            scene.Wall("floor", new Vector2(0f, -5f), new Vector2(10f, 1f), trigger: true).GameObject.AddComponent<Recycler>();
            Server server = scene.CreateObject("server").AddComponent<Server>();
            for (int i = 0; i < 12; i++)
            {
                Rigidbody2D ball = scene.Ball($"ball {i}", Vector2.Zero, radius: 0.2f);
                ball.GameObject.Layer = 8;
                // Every ball starts switched off, which is how Server recognises one it may serve.
                ball.GameObject.SetActive(false);
                server.Balls.Add(ball);
            }
        });
        game.Step(600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Served is static and already holds the warm-up's serves, so the measured steps are
        // judged by the difference.
        int servedBefore = Server.Served;
        game.Step(300);
        // Read before the asserts, because the interpolated message below is built even when the
        // assert passes and would count as an allocation.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(Server.Served - servedBefore > 50, $"{Server.Served - servedBefore} balls served");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Colliders_switched_off_and_on_and_shapes_resized_under_bouncing_balls_allocate_nothing_once_warmed_up()
    {
        HeadlessGame game = PhysicsScene.Weightless(scene =>
        {
            scene.Physics.IgnoreLayerCollision(8, 8);
            scene.Wall("floor", new Vector2(0f, -5f), new Vector2(10f, 1f));
            scene.Wall("roof", new Vector2(0f, 5f), new Vector2(10f, 1f));
            scene.Wall("left", new Vector2(-5f, 0f), new Vector2(1f, 10f));
            scene.Wall("right", new Vector2(5f, 0f), new Vector2(1f, 10f));
            Shifter shifter = scene.CreateObject("shifter").AddComponent<Shifter>();
            // Shifter's properties start as null, so all four must be set before its first Update.
            shifter.Block = scene.Wall("block", new Vector2(-2f, 0f), new Vector2(1f, 1f));
            shifter.Gate = scene.Wall("gate", new Vector2(2f, 0f), new Vector2(1f, 2f), trigger: true);
            Rigidbody2D paddle = scene.Crate("paddle", Vector2.Zero, new Vector2(2f, 0.3f), BodyType.Kinematic);
            shifter.Paddle = paddle.GetComponent<BoxCollider2D>()!;
            shifter.Bumper = scene.Ball("bumper", new Vector2(0f, 2.5f), radius: 0.4f, type: BodyType.Kinematic).GetComponent<CircleCollider2D>()!;
            shifter.Gate.GameObject.AddComponent<HitCounter>();
            for (int i = 0; i < 12; i++)
            {
                // Two rows of six: ball 7 has column 1 and row 1, so it starts at (-2.2, 2).
                BouncingBall(scene, i, new Vector2(-3.5f + (i % 6 * 1.3f), -3f + (i / 6 * 5f)));
            }
        });
        game.Step(600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // HitCounter.Total may already hold hits from the warm-up or another test, so it must grow
        // during the measured steps to pass.
        int hitsBefore = HitCounter.Total;
        game.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(HitCounter.Total > hitsBefore);
        Assert.Equal(0, allocated);
    }

    /// <summary>Switches colliders off and on and changes their shapes every few frames.</summary>
    /// <summary>A ball that bounces off everything without losing speed and counts its hits.</summary>
    private static void BouncingBall(Scene scene, int i, Vector2 at)
    {
        Rigidbody2D ball = scene.Ball($"ball {i}", at, radius: 0.2f);
        ball.GameObject.Layer = 8;
        // Neither component can be zero, so every ball moves on both axes, and the remainders vary
        // the paths. Ball 5 gets (5, 3).
        ball.Velocity = new Vector2(3f + (i % 3), 2f + (i % 4));
        CircleCollider2D collider = ball.GetComponent<CircleCollider2D>()!;
        // Full bounce and no friction keep the speed up, so contacts go on through the warm-up and
        // the measured steps.
        collider.Bounciness = 1f;
        collider.Friction = 0f;
        ball.GameObject.AddComponent<HitCounter>();
    }

    /// <summary>
    /// Derives each collider's state from a frame count by integer division. The cycles last 10,
    /// 14, 6 and 33 frames, so the whole combination repeats only after 2310 frames and the changes
    /// keep meeting in new ways.
    /// </summary>
    private sealed class Shifter : Behaviour
    {
        private int frames;

        public BoxCollider2D Block { get; set; } = null!;

        public BoxCollider2D Gate { get; set; } = null!;

        public BoxCollider2D Paddle { get; set; } = null!;

        public CircleCollider2D Bumper { get; set; } = null!;

        protected override void Update()
        {
            frames++;
            // True for frames 1 to 4, false for 5 to 9, true again for 10 to 14.
            bool even = frames / 5 % 2 == 0;
            Block.Enabled = frames / 7 % 2 == 0;
            Gate.Enabled = frames / 3 % 2 == 0;
            // Off for frames 1 to 10, on for 11 to 32, then off again for 33 to 43.
            Paddle.Enabled = frames / 11 % 3 != 0;
            Paddle.Size = new Vector2(even ? 2f : 3f, 0.3f);
            Block.Offset = new Vector2(0f, even ? 0f : 0.5f);
            Bumper.Radius = even ? 0.4f : 0.6f;
        }
    }

    /// <summary>Serves a switched-off ball from the top every few frames, each a little to the side of the last.</summary>
    private sealed class Server : Behaviour
    {
        public static int Served { get; private set; }

        private int frames;

        public List<Rigidbody2D> Balls { get; } = [];

        protected override void Update()
        {
            // Acts on every third Update.
            if (++frames % 3 != 0)
            {
                return;
            }

            foreach (Rigidbody2D ball in Balls)
            {
                if (!ball.GameObject.ActiveSelf)
                {
                    Served++;
                    // Served has just been incremented, so the first ball starts at x = -0.5 and
                    // five serves cover -1 to 1 in steps of 0.5. The position is set while the
                    // ball is still off, so it comes back at the top and not on the floor trigger.
                    ball.Transform.Position = new Vector3(-1f + (Served % 5 * 0.5f), 4f, 0f);
                    ball.GameObject.SetActive(true);
                    ball.Velocity = new Vector2(2f, -8f);
                    // One ball per turn; if all are in play, the loop ends and nothing is served.
                    return;
                }
            }
        }
    }

    private sealed class Recycler : Behaviour
    {
        /// <summary>
        /// Switches the ball off from inside the trigger callback, which makes it available to
        /// Server again.
        /// </summary>
        protected override void OnTriggerEnter(Collider2D other) => other.GameObject.SetActive(false);
    }

    private sealed class HitCounter : Behaviour
    {
        public static int Total { get; private set; }

        /// <summary>
        /// Reads the contact list as well, so that building it falls under the allocation check.
        /// </summary>
        protected override void OnCollisionEnter(Collision collision) => Total += collision.Contacts.Count;

        protected override void OnCollisionStay(Collision collision) => Total++;

        protected override void OnTriggerEnter(Collider2D other) => Total++;

        protected override void OnTriggerExit(Collider2D other) => Total++;
    }

    private sealed class AimingGuide : Behaviour
    {
        public static int Hits { get; private set; }

        protected override void Update()
        {
            // The time in seconds serves as an angle in radians, so the ray sweeps a full turn in
            // about 6.3 seconds.
            float angle = Time.Time;
            if (Scene.Physics.Raycast(Vector2.Zero, new Vector2(MathF.Cos(angle), MathF.Sin(angle))) is RaycastHit2D hit
                && Scene.Physics.OverlapPoint(hit.Point - (hit.Normal * 0.1f)) is not null)
            {
                // Counted when the point 0.1 behind the struck surface, against its normal, also
                // lies in a collider, so both kinds of query must succeed.
                Hits++;
            }
        }
    }
}
