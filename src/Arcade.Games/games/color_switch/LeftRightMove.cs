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

    protected override void Update()
    {
        float x = Transform.Position.X;
        if (x <= left)
        {
            SpeedT = Speed;
        }

        if (x >= right)
        {
            SpeedT = -Speed;
        }

        Transform.Position += Transform.Right * (SpeedT * Time.DeltaTime);
    }
}
