/*
 * Rescales the body's velocity to Speed in any frame where it has drifted by more than one
 * percent.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>Keeps a ball at its speed, whatever the bounces did to it.</summary>
public sealed class SteadyBall : Behaviour
{
    private const float Tolerance = 0.01f;

    private Rigidbody2D body = null!;

    public float Speed { get; set; }

    protected override void Awake() => body = GetComponent<Rigidbody2D>()!;

    protected override void Update()
    {
        Vector2 velocity = body.Velocity;
        float speed = velocity.Length();
        // A ball at rest has no direction to scale, so it stays still.
        if (speed > 0f && MathF.Abs(speed - Speed) > Speed * Tolerance)
        {
            // With Speed 5, (6, 8) has length 10 and becomes (3, 4).
            body.Velocity = velocity * (Speed / speed);
        }
    }
}
