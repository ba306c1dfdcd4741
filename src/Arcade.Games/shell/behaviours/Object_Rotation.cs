using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A constant spinner: turns its object by fixed degrees every frame, paused or not.</summary>
public sealed class Object_Rotation : Behaviour
{
    public float speed1 { get; set; }

    public float speed2 { get; set; }

    public float speed3 { get; set; } = 1f;

    protected override void Update() => Transform.Rotate(new Vector3(speed1, speed2, speed3));
}
