using System.Numerics;

namespace Arcade.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger on the screen, in virtual-screen pixels (y grows downwards).</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);
