/*
 * Brackets one physics step: ApplyStepInputs loads the inputs of each non-static rigidbody into
 * its body, and FinishStep ends the temporary moves and copies the resulting poses to the objects.
 * They share the moved list, filled by the first and read by the second, so they must run in that
 * order around the same step.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Arcade.Platform;

public sealed partial class PhysicsWorld
{
    private readonly List<BodyHandle> moved = [];

    /// <summary>Hands this step's kept speeds, forces, gravity, moves and frozen axes to the bodies.</summary>
    /// <returns>True when some moving body asks for continuous collision.</returns>
    private bool ApplyStepInputs(float dt)
    {
        bool continuous = false;
        moved.Clear();
        Vector2 gravity = Gravity;
        foreach (BodyHandle handle in handles)
        {
            Rigidbody2D? rigidbody = handle.Rigidbody;
            if (rigidbody is null || rigidbody.BodyType == BodyType.Static)
            {
                continue;
            }

            Body body = handle.Body;
            continuous |= rigidbody.ContinuousCollision;
            if (rigidbody.BodyType == BodyType.Dynamic)
            {
                if (rigidbody.KeptSpeed > 0f)
                {
                    KeepSpeed(rigidbody, gravity);
                }

                Vector2 force = rigidbody.PendingForce;
                float scale = rigidbody.GravityScale;
                // At scale 1 the world's own gravity acts; at any other scale it is switched off
                // and replaced by a force. Scale 0.5, mass 2 and gravity -10 give a force of -10,
                // an acceleration of -5.
                if (body.IgnoreGravity != (scale != 1f))
                {
                    body.IgnoreGravity = scale != 1f;
                }

                if (scale != 1f && scale != 0f)
                {
                    force += gravity * (scale * rigidbody.Mass);
                }

                if (force != Vector2.Zero)
                {
                    body.ApplyForce(force.ToAether());
                }

                handle.HoldFrozenAxes(rigidbody);
            }

            // Kinematic bodies get here too, so their pending force is dropped unapplied.
            rigidbody.ClearForce();
            if (rigidbody.PendingMove is Vector2 target)
            {
                rigidbody.PendingMove = null;
                handle.BeginMove(target, dt);
                moved.Add(handle);
            }
        }

        return continuous;
    }

    private static void KeepSpeed(Rigidbody2D rigidbody, Vector2 gravity)
    {
        float target = rigidbody.KeptSpeed;
        Vector2 velocity = rigidbody.Velocity;
        float speed = velocity.Length();
        // A stopped body has no direction to scale, so it is sent back against its last heading:
        // heading (1, 0) at target 5 gives (-5, 0). Without a heading it sets off along gravity,
        // or stays at rest if there is none.
        if (speed < Rigidbody2D.StoppedSpeed)
        {
            if (rigidbody.LastHeading != Vector2.Zero)
            {
                rigidbody.Velocity = -rigidbody.LastHeading * target;
            }
            else if (rigidbody.GravityScale != 0f && gravity != Vector2.Zero)
            {
                rigidbody.Velocity = Vector2.Normalize(gravity) * target;
            }

            return;
        }

        rigidbody.LastHeading = velocity / speed;
        if (MathF.Abs(speed - target) > Rigidbody2D.KeptSpeedTolerance)
        {
            rigidbody.Velocity = velocity * (target / speed);
        }
    }

    /// <summary>Ends moves, pins frozen axes and writes the moving bodies' poses to their objects.</summary>
    private void FinishStep()
    {
        // Restores the velocities from before the moves, or the bodies would coast on; this comes
        // before pinning, which clears the restored velocity on frozen axes.
        foreach (BodyHandle handle in moved)
        {
            handle.EndMove();
        }

        foreach (BodyHandle handle in handles)
        {
            Rigidbody2D? rigidbody = handle.Rigidbody;
            if (rigidbody is null || rigidbody.BodyType == BodyType.Static)
            {
                continue;
            }

            if (rigidbody.BodyType == BodyType.Dynamic)
            {
                handle.PinFrozenAxes(rigidbody);
            }

            handle.WriteToTransform();
            foreach (Collider2D collider in handle.Colliders)
            {
                // Read after the pose is written, so the recorded version already includes that
                // change.
                collider.SeenTransformVersion = collider.Transform.Version;
            }
        }
    }
}
