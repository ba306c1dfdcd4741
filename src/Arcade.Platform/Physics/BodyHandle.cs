using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Arcade.Platform;

/// <summary>
/// One body of the physics world and the object whose pose it shares: the object of a
/// <see cref="Rigidbody2D"/>, or the object of a collider that has no body above it (then fixed).
/// </summary>
internal sealed class BodyHandle
{
    private const float PoseTolerance = 1e-5f;

    private Vector2 syncedPosition;
    private float syncedAngle;
    private int seenVersion = -1;
    private Vector2 heldPosition;
    private AetherVector2 velocityBeforeMove;

    public BodyHandle(Body body, Transform transform, Rigidbody2D? rigidbody)
    {
        Body = body;
        Transform = transform;
        Rigidbody = rigidbody;
        body.Tag = this;
        syncedPosition = body.Position.ToNumerics();
        syncedAngle = body.Rotation;
        seenVersion = transform.Version;
    }

    public Body Body { get; }

    public Transform Transform { get; }

    /// <summary>Null for the fixed body of a collider without a <see cref="Rigidbody2D"/>.</summary>
    public Rigidbody2D? Rigidbody { get; }

    public List<Collider2D> Colliders { get; } = [];

    /// <summary>True while the body is switched off in the world for an object that is switched off.</summary>
    public bool Parked { get; set; }

    /// <summary>True when the colliders changed and the mass must be set again.</summary>
    public bool MassDirty { get; set; }

    public bool IsDynamic => Body.BodyType == AetherBodyType.Dynamic;

    public static AetherBodyType ToAether(BodyType type) => type switch
    {
        BodyType.Dynamic => AetherBodyType.Dynamic,
        BodyType.Kinematic => AetherBodyType.Kinematic,
        _ => AetherBodyType.Static,
    };

    /// <summary>The world pose of a transform as a body takes it: x, y and the angle about z.</summary>
    public static (Vector2 Position, float Angle) PoseOf(Transform transform) =>
        (transform.Position.XY(), Mathx.RollRadians(transform.Rotation));

    /// <summary>
    /// Gives a dynamic body the mass its <see cref="Rigidbody2D"/> asks for, whatever its colliders'
    /// area, with the rotational inertia of its shapes scaled to match.
    /// </summary>
    public void ApplyMass()
    {
        MassDirty = false;
        if (Rigidbody is null || !IsDynamic)
        {
            return;
        }

        Body.ResetMassData();
        float shapeMass = Body.Mass;
        float shapeInertia = Body.Inertia;
        float mass = Rigidbody.Mass;
        Body.Mass = mass;
        if (shapeMass > 0f && shapeInertia > 0f && !Body.FixedRotation)
        {
            Body.Inertia = shapeInertia * mass / shapeMass;
        }
    }

    /// <summary>Moves the body to its object when code has moved the object since the last look.</summary>
    /// <returns>True when the object had been moved by code since the last look.</returns>
    public bool SyncFromTransform()
    {
        int version = Transform.Version;
        if (version == seenVersion)
        {
            return false;
        }

        seenVersion = version;
        (Vector2 position, float angle) = PoseOf(Transform);
        Vector2 bodyPosition = Body.Position.ToNumerics();
        if (Vector2.DistanceSquared(position, bodyPosition) > PoseTolerance * PoseTolerance
            || MathF.Abs(Mathx.WrapPi(angle - Body.Rotation)) > PoseTolerance)
        {
            Body.SetTransform(position.ToAether(), angle);
            if (IsDynamic)
            {
                Body.Awake = true;
            }
        }

        syncedPosition = position;
        syncedAngle = angle;
        return true;
    }

    /// <summary>Writes the body's pose after a step to its object, keeping the object's x and y rotation.</summary>
    public void WriteToTransform()
    {
        // An object moved since the last look by something else (a parent that another body of
        // this step has just turned) keeps that news for the next sync.
        bool movedMeanwhile = Transform.Version != seenVersion;
        Vector2 position = Body.Position.ToNumerics();
        float angle = Body.Rotation;
        if (position != syncedPosition)
        {
            Vector3 current = Transform.Position;
            Transform.Position = new Vector3(position.X, position.Y, current.Z);
            syncedPosition = position;
        }

        if (angle != syncedAngle)
        {
            Vector3 euler = Mathx.ToEuler(Transform.Rotation);
            Transform.Rotation = Mathx.Euler(euler.X, euler.Y, angle * Mathx.Rad2Deg);
            syncedAngle = angle;
        }

        if (!movedMeanwhile)
        {
            seenVersion = Transform.Version;
        }
    }

    /// <summary>Stops motion along frozen axes before a step and notes where the body is held.</summary>
    public void HoldFrozenAxes(Rigidbody2D rigidbody)
    {
        if (!rigidbody.FreezePositionX && !rigidbody.FreezePositionY)
        {
            return;
        }

        heldPosition = Body.Position.ToNumerics();
        Body.LinearVelocity = Frozen(Body.LinearVelocity.ToNumerics(), Vector2.Zero, rigidbody).ToAether();
    }

    /// <summary>Puts the body back on its frozen axes after a step, whatever pushed it.</summary>
    public void PinFrozenAxes(Rigidbody2D rigidbody)
    {
        if (!rigidbody.FreezePositionX && !rigidbody.FreezePositionY)
        {
            return;
        }

        Vector2 position = Body.Position.ToNumerics();
        Vector2 pinned = Frozen(position, heldPosition, rigidbody);
        Body.LinearVelocity = Frozen(Body.LinearVelocity.ToNumerics(), Vector2.Zero, rigidbody).ToAether();
        if (pinned != position)
        {
            Body.SetTransform(pinned.ToAether(), Body.Rotation);
        }
    }

    /// <summary>Gives the body the velocity that carries it to <paramref name="target"/> in one step.</summary>
    public void BeginMove(Vector2 target, float dt)
    {
        velocityBeforeMove = Body.LinearVelocity;
        Body.LinearVelocity = ((target - Body.Position.ToNumerics()) / dt).ToAether();
    }

    public void EndMove() => Body.LinearVelocity = velocityBeforeMove;

    private static Vector2 Frozen(Vector2 value, Vector2 held, Rigidbody2D rigidbody) => new(
        rigidbody.FreezePositionX ? held.X : value.X,
        rigidbody.FreezePositionY ? held.Y : value.Y);
}
