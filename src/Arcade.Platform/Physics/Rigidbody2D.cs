using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Arcade.Platform;

/// <summary>
/// A physics body for its object and the colliders on it and below it (down to the next body).
/// Its values live in the physics world once the body is enabled; before that they are kept here
/// and handed over when it joins. While it is disabled its colliders are out of the world; while
/// its object is switched off the world keeps the body, switched off, for its return.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    /// <summary>How far a body's speed may stray from its <see cref="KeptSpeed"/> before it is set back.</summary>
    public const float KeptSpeedTolerance = 0.01f;

    /// <summary>Below this speed a body with a <see cref="KeptSpeed"/> counts as stopped.</summary>
    public const float StoppedSpeed = 0.05f;

    private BodyType bodyType = BodyType.Dynamic;
    private Vector2 velocity;
    private float angularVelocity;
    private float mass = 1f;
    private float linearDamping;
    private float angularDamping = 0.05f;
    private bool freezeRotation;
    private bool continuousCollision;

    /// <summary>Dynamic, kinematic or static; may be switched at any time.</summary>
    public BodyType BodyType
    {
        get => bodyType;
        set
        {
            bodyType = value;
            if (Handle is not null)
            {
                Handle.Body.BodyType = BodyHandle.ToAether(value);
                Handle.ApplyMass();
            }
        }
    }

    /// <summary>True for a kinematic body; setting false makes it dynamic.</summary>
    public bool IsKinematic
    {
        get => BodyType == BodyType.Kinematic;
        set => BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity
    {
        get => Handle is null ? velocity : Handle.Body.LinearVelocity.ToNumerics();
        set
        {
            velocity = value;
            if (Handle is not null)
            {
                Handle.Body.LinearVelocity = value.ToAether();
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Handle is null ? angularVelocity : Handle.Body.AngularVelocity * Mathx.Rad2Deg;
        set
        {
            angularVelocity = value;
            if (Handle is not null)
            {
                Handle.Body.AngularVelocity = value * Mathx.Deg2Rad;
            }
        }
    }

    /// <summary>How much of the world's gravity pulls this body: 0 floats, 2 falls twice as hard.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>
    /// A speed the body holds while it moves, in units per second; 0, the default, holds none.
    /// Before each physics step a moving dynamic body whose speed is more than
    /// <see cref="KeptSpeedTolerance"/> away from it is set back to it along the way it is going,
    /// so that bounces and gravity neither slow it nor speed it up. One that has all but stopped
    /// (slower than <see cref="StoppedSpeed"/>), as a ball squeezed into a wedge is by the
    /// solver, starts again at the kept speed back the way it last came, out of what stopped it;
    /// one that has never moved starts along gravity if it feels any, and otherwise stays at rest.
    /// </summary>
    public float KeptSpeed { get; set; }

    /// <summary>The way a body with a kept speed was last seen going; zero before it first moved.</summary>
    internal Vector2 LastHeading { get; set; }

    /// <summary>The body's mass, whatever the size of its colliders.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
            Handle?.ApplyMass();
        }
    }

    /// <summary>How quickly the body slows down by itself, per second.</summary>
    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            if (Handle is not null)
            {
                Handle.Body.LinearDamping = value;
            }
        }
    }

    /// <summary>How quickly the body stops turning by itself, per second.</summary>
    public float AngularDamping
    {
        get => angularDamping;
        set
        {
            angularDamping = value;
            if (Handle is not null)
            {
                Handle.Body.AngularDamping = value;
            }
        }
    }

    /// <summary>Keeps the body where it is along x, whatever pushes it.</summary>
    public bool FreezePositionX { get; set; }

    /// <summary>Keeps the body where it is along y, whatever pushes it.</summary>
    public bool FreezePositionY { get; set; }

    /// <summary>Keeps the body from turning.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            if (Handle is not null)
            {
                Handle.Body.FixedRotation = value;
            }
        }
    }

    /// <summary>Sweeps fast moves so that the body cannot pass through thin walls (costs a little each step).</summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set
        {
            continuousCollision = value;
            if (Handle is not null)
            {
                Handle.Body.IgnoreCCD = !value;
            }
        }
    }

    /// <summary>The body's world position (its object's, between physics steps).</summary>
    public Vector2 Position => Handle is { Body.Enabled: true } ? Handle.Body.Position.ToNumerics() : Transform.Position.XY();

    internal Vector2 PendingForce { get; private set; }

    internal Vector2? PendingMove { get; set; }

    /// <summary>The body in the physics world while this behaviour is enabled.</summary>
    internal BodyHandle? Handle { get; set; }

    /// <summary>Pushes a dynamic body: a force for the next physics step only, or an impulse at once. Other kinds are not pushed.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (bodyType != BodyType.Dynamic)
        {
            return;
        }

        if (mode == ForceMode.Impulse)
        {
            Velocity += force / mass;
        }
        else
        {
            PendingForce += force;
        }
    }

    /// <summary>Moves the body to a point during the next physics step, pushing what it meets on the way.</summary>
    public void MovePosition(Vector2 position) => PendingMove = position;

    internal void ClearForce() => PendingForce = Vector2.Zero;

    /// <summary>Hands the values kept here to a body that has just joined the world.</summary>
    internal void Configure(Body body)
    {
        body.BodyType = BodyHandle.ToAether(bodyType);
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = angularVelocity * Mathx.Deg2Rad;
        body.LinearDamping = linearDamping;
        body.AngularDamping = angularDamping;
        body.FixedRotation = freezeRotation;
        body.IgnoreCCD = !continuousCollision;
    }

    /// <summary>Keeps the body's motion here as it leaves the world, so that re-enabling resumes it.</summary>
    internal void KeepMotion(Body body)
    {
        velocity = body.LinearVelocity.ToNumerics();
        angularVelocity = body.AngularVelocity * Mathx.Rad2Deg;
    }

    protected override void OnEnable() => Scene.Physics.Register(this);

    protected override void OnDisable() => Scene.Physics.Unregister(this);
}
