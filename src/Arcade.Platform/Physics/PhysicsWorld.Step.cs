using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Arcade.Platform;

public sealed partial class PhysicsWorld
{
    private const float ShapeTolerance = 1e-4f;

    private static readonly Lock StepTurn = new();

    /// <summary>
    /// One physics step: bring the world up to date with the objects, step it, write the bodies'
    /// poses back to their objects, then call the contact hooks.
    /// </summary>
    internal void Step(float dt)
    {
        SyncWorld();
        bool continuous = ApplyStepInputs(dt);

        // The library keeps its continuous-collision switch, and the scratch state of its sweeps,
        // in statics shared by every world: worlds stepped on other threads (parallel tests) take
        // turns. The switch costs allocations for every moving body when on, so it is on only for
        // the steps where some body asks for it.
        lock (StepTurn)
        {
            Settings.ContinuousPhysics = continuous;
            world.Step(dt);
        }

        FinishStep();
        // The trigger scan must fall between the start and end of gathering, so that its pairs
        // count for this step like the library's. Hooks come last, after the lock is released and
        // the world has stopped stepping, because they may remove bodies and colliders.
        contacts.BeginGathering();
        contacts.GatherContacts(world);
        ScanKinematicTriggers();
        contacts.FinishGathering();
        contacts.Deliver(scene);
    }

    /// <summary>Creates, moves and reshapes bodies and fixtures after whatever code did to their objects.</summary>
    private void SyncWorld()
    {
        if (ownersDirty)
        {
            ResolveOwners();
        }

        foreach (BodyHandle handle in handles)
        {
            handle.SyncFromTransform();
            if (!handle.Body.Enabled)
            {
                handle.Body.Enabled = true;
                Wake(handle.Body);
            }
        }

        for (int i = 0; i < colliders.Count; i++)
        {
            SyncCollider(colliders[i]);
        }

        foreach (BodyHandle handle in handles)
        {
            if (handle.MassDirty)
            {
                handle.ApplyMass();
            }
        }

        if (joints.Count > 0)
        {
            ground ??= world.CreateBody(default, 0f, AetherBodyType.Static);
            foreach (WheelJoint2D joint in joints)
            {
                joint.Sync(world, ground);
            }
        }
    }

    private void ResolveOwners()
    {
        ownersDirty = false;
        // All bodies get their handles before any collider is resolved, because ResolveOwner reads
        // the handle of the attached body and would find null for one not yet created.
        foreach (Rigidbody2D rigidbody in rigidbodies)
        {
            if (rigidbody.Handle is null)
            {
                (Vector2 position, float angle) = BodyHandle.PoseOf(rigidbody.Transform);
                // Dynamic is only a starting type; Configure replaces it with the type set on the
                // Rigidbody2D.
                Body body = world.CreateBody(position.ToAether(), angle, AetherBodyType.Dynamic);
                rigidbody.Configure(body);
                rigidbody.Handle = new BodyHandle(body, rigidbody.Transform, rigidbody) { MassDirty = true };
                handles.Add(rigidbody.Handle);
            }
        }

        foreach (Collider2D collider in colliders)
        {
            ResolveOwner(collider);
        }
    }

    /// <summary>Hangs a collider on the nearest enabled body at or above its object, or on a fixed body of its own.</summary>
    private void ResolveOwner(Collider2D collider)
    {
        Rigidbody2D? rigidbody = collider.AttachedRigidbody;
        BodyHandle? current = collider.Handle;
        bool hasOwnBody = current is not null && current.Rigidbody is null;

        // A body kept for a disabled Rigidbody2D holds no colliders until it is enabled again.
        BodyHandle? owner = rigidbody?.Handle is { Parked: false } live ? live : null;
        if (rigidbody is null ? hasOwnBody : current == owner)
        {
            return;
        }

        Detach(collider);
        if (rigidbody is null)
        {
            (Vector2 position, float angle) = BodyHandle.PoseOf(collider.Transform);
            owner = new BodyHandle(world.CreateBody(position.ToAether(), angle, AetherBodyType.Static), collider.Transform, null);
            handles.Add(owner);
        }

        collider.Handle = owner;
        owner?.Colliders.Add(collider);
    }

    private void SyncCollider(Collider2D collider)
    {
        int version = collider.Transform.Version;
        bool moved = version != collider.SeenTransformVersion;
        if (moved)
        {
            collider.SeenTransformVersion = version;
            ResolveOwner(collider);
        }

        BodyHandle? handle = collider.Handle;
        if (handle is null)
        {
            return;
        }

        if (collider.FixturesOff)
        {
            PutBackFixtures(collider, handle);
        }

        bool reshaped = collider.BuiltShapeVersion != collider.ShapeVersion;
        if (moved || reshaped)
        {
            handle.SyncFromTransform();
            Matrix4x4 toBody = ToBody(collider.Transform, handle.Body);
            if (reshaped || !NearlyEqual(toBody, collider.BuiltToBody))
            {
                Rebuild(collider, handle, toBody);
            }
        }

        if (collider.BuiltMaterialVersion != collider.MaterialVersion)
        {
            ApplyMaterial(collider);
        }
    }

    /// <summary>
    /// Factors apply from left to right: local to world, minus the body's position, then turned
    /// back by its angle. A collider at (5, 2) on a body at (3, 2) turned 90 degrees lands at (0,
    /// -2). Scale stays in the matrix.
    /// </summary>
    private static Matrix4x4 ToBody(Transform transform, Body body)
    {
        var position = body.Position.ToNumerics();
        return transform.LocalToWorld
            * Matrix4x4.CreateTranslation(-position.X, -position.Y, 0f)
            * Matrix4x4.CreateRotationZ(-body.Rotation);
    }

    /// <summary>
    /// Compares the six entries that place points in the plane. The second matrix is the one last
    /// built with, so small drifts add up: after four shifts of 0.00003 the difference is 0.00012
    /// and the fixtures are rebuilt.
    /// </summary>
    private static bool NearlyEqual(in Matrix4x4 a, in Matrix4x4 b) =>
        MathF.Abs(a.M11 - b.M11) < ShapeTolerance && MathF.Abs(a.M12 - b.M12) < ShapeTolerance
        && MathF.Abs(a.M21 - b.M21) < ShapeTolerance && MathF.Abs(a.M22 - b.M22) < ShapeTolerance
        && MathF.Abs(a.M41 - b.M41) < ShapeTolerance && MathF.Abs(a.M42 - b.M42) < ShapeTolerance;

    /// <summary>Fits the collider's fixtures to its shape: in place where the shape allows, else built anew.</summary>
    private void Rebuild(Collider2D collider, BodyHandle handle, in Matrix4x4 toBody)
    {
        Body body = handle.Body;
        bool onBody = collider.Fixtures.Count > 0 && collider.Fixtures[0].Body == body;
        if (onBody)
        {
            foreach (Fixture fixture in collider.Fixtures)
            {
                body.Remove(fixture);
            }
        }
        else
        {
            RemoveFixtures(collider);
        }

        if (onBody && collider.Reshape(toBody))
        {
            foreach (Fixture fixture in collider.Fixtures)
            {
                body.Add(fixture);
            }
        }
        else
        {
            collider.ForgetFixtures();
            collider.AddFixtures(body, toBody, collider.Fixtures);
            foreach (Fixture fixture in collider.Fixtures)
            {
                fixture.Tag = collider;
            }
        }

        collider.BuiltToBody = toBody;
        collider.BuiltShapeVersion = collider.ShapeVersion;
        ApplyMaterial(collider);
        handle.MassDirty = true;
    }

    private void ApplyMaterial(Collider2D collider)
    {
        foreach (Fixture fixture in collider.Fixtures)
        {
            fixture.Friction = collider.Friction;
            fixture.Restitution = collider.Bounciness;
        }

        ApplyFilter(collider);
        collider.BuiltMaterialVersion = collider.MaterialVersion;
    }

    /// <summary>Takes a switched-off collider's fixtures off the body that stays, keeping them for its return.</summary>
    private static void TakeOffFixtures(Collider2D collider, BodyHandle handle)
    {
        if (collider.FixturesOff)
        {
            return;
        }

        foreach (Fixture fixture in collider.Fixtures)
        {
            handle.Body.Remove(fixture);
        }

        collider.FixturesOff = true;
        handle.MassDirty = true;
    }

    private void PutBackFixtures(Collider2D collider, BodyHandle handle)
    {
        foreach (Fixture fixture in collider.Fixtures)
        {
            handle.Body.Add(fixture);
        }

        collider.FixturesOff = false;
        ApplyMaterial(collider);
        handle.MassDirty = true;
    }

    private static void RemoveFixtures(Collider2D collider)
    {
        Body? body = collider.Handle?.Body;
        if (!collider.FixturesOff && body?.World is not null)
        {
            foreach (Fixture fixture in collider.Fixtures)
            {
                body.Remove(fixture);
            }
        }

        collider.ForgetFixtures();
    }

    /// <summary>Takes a collider off its body, and removes its own fixed body with it.</summary>
    private void Detach(Collider2D collider)
    {
        contacts.Forget(collider);
        BodyHandle? handle = collider.Handle;
        if (handle is null)
        {
            return;
        }

        RemoveFixtures(collider);
        handle.Colliders.Remove(collider);
        handle.MassDirty = true;
        collider.Handle = null;
        if (handle.Rigidbody is null)
        {
            Free(handle);
        }
    }

    private void RemoveBody(Rigidbody2D rigidbody)
    {
        BodyHandle? handle = rigidbody.Handle;
        if (handle is null)
        {
            return;
        }

        rigidbody.KeepMotion(handle.Body);
        foreach (Collider2D collider in handle.Colliders)
        {
            contacts.Forget(collider);
            collider.ForgetFixtures();
            collider.Handle = null;
        }

        handle.Colliders.Clear();
        Free(handle);
        rigidbody.Handle = null;
    }

    private void Free(BodyHandle handle)
    {
        if (!handle.Parked)
        {
            handles.Remove(handle);
        }

        world.Remove(handle.Body);
    }
}
