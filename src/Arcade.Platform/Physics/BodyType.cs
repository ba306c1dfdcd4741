namespace Arcade.Platform;

/// <summary>How a <see cref="Rigidbody2D"/> moves.</summary>
public enum BodyType
{
    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity or by code; pushes dynamic bodies and is not pushed.</summary>
    Kinematic,

    /// <summary>Does not move unless code moves its transform.</summary>
    Static,
}
