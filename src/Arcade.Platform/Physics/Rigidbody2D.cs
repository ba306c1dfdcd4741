using System.Numerics;

namespace Arcade.Platform;

public enum BodyType
{
    Dynamic,
    Kinematic,
    Static,
}

public enum ForceMode
{
    /// <summary>Acts for one physics step: a force F changes the velocity by F / mass × the step.</summary>
    Force,

    /// <summary>Changes the velocity at once by impulse / mass.</summary>
    Impulse,
}

/// <summary>A physics body for its object and the colliders below it.</summary>
public sealed class Rigidbody2D : Behaviour
{
    public BodyType BodyType { get; set; } = BodyType.Dynamic;

    public bool IsKinematic
    {
        get => BodyType == BodyType.Kinematic;
        set => BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1f;

    public float Mass { get; set; } = 1f;

    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public bool FreezePositionX { get; set; }

    public bool FreezePositionY { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>Sweeps fast moves so that the body cannot pass through thin walls (costs a little each step).</summary>
    public bool ContinuousCollision { get; set; }

    public Vector2 Position
    {
        get
        {
            Vector3 p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
        {
            Velocity += force / Mass;
        }
        else
        {
            PendingForce += force;
        }
    }

    /// <summary>Moves the body to a point by the next physics step, pushing what it meets on the way.</summary>
    public void MovePosition(Vector2 position) => PendingMove = position;

    internal Vector2 PendingForce { get; set; }

    internal Vector2? PendingMove { get; set; }

    protected override void OnEnable() => Scene.Physics.Register(this);

    protected override void OnDisable() => Scene.Physics.Unregister(this);
}
