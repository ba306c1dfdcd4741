using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>Slides an obstacle along its own x axis, turning back at <see cref="left"/> and <see cref="right"/> (world x).</summary>
public sealed class LeftRightMove : Behaviour
{
    public float Speed { get; set; }

    public float SpeedT { get; set; }

    public float left { get; set; } = -6f;

    public float right { get; set; } = 4f;

    protected override void Start() => SpeedT = Speed;

    // At or past the right bound it goes left, even where the bounds meet.
    protected override void Update()
    {
        float x = Transform.Position.X;
        SpeedT = x >= right ? -Speed : x <= left ? Speed : SpeedT;
        Transform.Position += Transform.Right * (SpeedT * Time.DeltaTime);
    }
}
