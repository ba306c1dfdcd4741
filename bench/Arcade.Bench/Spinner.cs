using System.Numerics;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>Turns its object about z at a steady rate (zero for things that only need to be looked at each frame).</summary>
public sealed class Spinner : Behaviour
{
    public float DegreesPerSecond { get; set; }

    protected override void Update()
    {
        if (DegreesPerSecond != 0f)
        {
            Transform.Rotate(new Vector3(0f, 0f, DegreesPerSecond * Time.DeltaTime));
        }
    }
}
