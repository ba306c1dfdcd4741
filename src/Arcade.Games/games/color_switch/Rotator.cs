using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>Turns an obstacle about its own centre, <see cref="speed"/> degrees a second; negative turns clockwise.</summary>
public sealed class Rotator : Behaviour
{
    public float speed { get; set; } = 100f;

    protected override void Update() => Transform.Rotate(new Vector3(0f, 0f, speed * Time.DeltaTime));
}
