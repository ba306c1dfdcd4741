using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.FlippyBird;

/// <summary>
/// Turns the bird's picture with its speed, nose up as it climbs and down as it falls, and beats
/// its wing just after a flap. The body itself never turns, so the collider stays as it is.
/// </summary>
public sealed class BirdLook : Behaviour
{
    public Rigidbody2D? Body { get; set; }

    public BirdEffects? Effects { get; set; }

    public Transform? Wing { get; set; }

    /// <summary>Degrees of tilt for each unit per second of climb or fall.</summary>
    public float DegreesPerSpeed { get; set; } = 6f;

    public float MaxNoseUp { get; set; } = 25f;

    public float MaxNoseDown { get; set; } = -80f;

    /// <summary>How quickly the picture follows the tilt it should have, per second.</summary>
    public float TurnRate { get; set; } = 12f;

    public float WingBeatSeconds { get; set; } = 0.18f;

    public float WingUp { get; set; } = 55f;

    public float WingRest { get; set; } = -10f;

    private float tilt;

    protected override void Update()
    {
        if (Body is null)
        {
            return;
        }

        float wanted = Math.Clamp(Body.Velocity.Y * DegreesPerSpeed, MaxNoseDown, MaxNoseUp);
        tilt += (wanted - tilt) * Math.Clamp(TurnRate * Time.DeltaTime, 0f, 1f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, tilt);
        if (Wing is not null && Effects is not null)
        {
            float beat = Math.Clamp(Effects.SinceFlap / WingBeatSeconds, 0f, 1f);
            Wing.LocalEulerAngles = new Vector3(0f, 0f, WingRest + ((WingUp - WingRest) * (1f - beat)));
        }
    }
}
