using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// A contact as a collision hook sees it: the other collider and its object, where they touch,
/// and how fast they met. One instance is reused for every delivery: keep what you need from it,
/// not the instance.
/// </summary>
public sealed class Collision
{
    private readonly List<ContactPoint> contacts = [];

    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other body's velocity relative to this one; for an enter, as they met.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    /// <summary>The touching points (none for an exit); their normals point from the other collider towards this one.</summary>
    public IReadOnlyList<ContactPoint> Contacts => contacts;

    internal List<ContactPoint> ContactList => contacts;
}
