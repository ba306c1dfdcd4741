/*
 * Checks that steady physics play allocates no managed memory on the stepping thread. Twenty balls
 * bounce for ever inside four walls, setting off contact and trigger hooks, while a guide casts a
 * turning ray each frame. The scene first runs until its buffers have grown, and then a shorter
 * run is measured. The two behaviours count in static members, which show that the hooks and
 * queries really ran.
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
            // Balls on layer 8 pass through one another, so they meet just the walls and the zone.
            scene.Physics.IgnoreLayerCollision(8, 8);
            scene.Wall("floor", new Vector2(0f, -5f), new Vector2(10f, 1f)).GameObject.AddComponent<HitCounter>();
            scene.Wall("roof", new Vector2(0f, 5f), new Vector2(10f, 1f)).GameObject.AddComponent<HitCounter>();
            scene.Wall("left", new Vector2(-5f, 0f), new Vector2(1f, 10f));
            scene.Wall("right", new Vector2(5f, 0f), new Vector2(1f, 10f));
            scene.Wall("zone", Vector2.Zero, new Vector2(3f, 3f), trigger: true).GameObject.AddComponent<HitCounter>();
            scene.CreateObject("guide").AddComponent<AimingGuide>();
            for (int i = 0; i < 20; i++)
            {
                // Integer division makes rows of eight: ball 19 has column 3 and row 2, so it
                // starts at (-0.5, 2).
                Rigidbody2D ball = scene.Ball($"ball {i}", new Vector2(-3.5f + (i % 8), -3f + (i / 8 * 2.5f)), radius: 0.2f);
                ball.GameObject.Layer = 8;
                ball.Velocity = new Vector2(3f + (i % 3), 2f + (i % 4));
                CircleCollider2D collider = ball.GetComponent<CircleCollider2D>()!;
                collider.Bounciness = 1f;
                collider.Friction = 0f;
                ball.GameObject.AddComponent<HitCounter>();
            }
        });
        // The warm-up must come before the first reading, or one-time costs such as JIT
        // compilation and growing lists would count as allocations.
        game.Step(600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without these two checks, a scene where nothing collided would pass with zero bytes.
        // Both totals include the warm-up.
        Assert.True(HitCounter.Total > 0);
        Assert.True(AimingGuide.Hits > 0);
        Assert.Equal(0, allocated);
    }

    private sealed class HitCounter : Behaviour
    {
        public static int Total { get; private set; }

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
            float angle = Time.Time;
            // The hit point lies on the surface, so it is moved 0.1 against the normal, into the
            // collider, for the overlap query to find something.
            if (Scene.Physics.Raycast(Vector2.Zero, new Vector2(MathF.Cos(angle), MathF.Sin(angle))) is RaycastHit2D hit
                && Scene.Physics.OverlapPoint(hit.Point - (hit.Normal * 0.1f)) is not null)
            {
                Hits++;
            }
        }
    }
}
