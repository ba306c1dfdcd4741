using System.Numerics;

namespace Arcade.Platform;

/// <summary>Where two colliders touch, in world units.</summary>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal);

/// <summary>
/// A contact as a collision hook sees it: the other collider and its object. One instance is
/// reused for every delivery: keep what you need from it, not the instance.
/// </summary>
public sealed class Collision
{
    private readonly List<ContactPoint> contacts = [];

    public Collider2D Collider { get; internal set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other body's velocity relative to this one.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    public IReadOnlyList<ContactPoint> Contacts => contacts;

    internal List<ContactPoint> ContactList => contacts;
}
