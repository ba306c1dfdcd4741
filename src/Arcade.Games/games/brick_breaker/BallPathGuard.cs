using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// Never lets a ball in play settle into a flat or an upright path: after every bounce it turns
/// by a touch of chance, and it always keeps a share of its motion both across and up or down, so
/// no layout can hold it in a loop that misses every brick. Its speed is its body's to keep.
/// </summary>
public sealed class BallPathGuard : Behaviour
{
    public const float RestingSpeed = 0.5f;

    /// <summary>The least share of the speed kept up or down.</summary>
    public float MinVerticalShare { get; set; } = 0.4f;

    /// <summary>The least share of the speed kept sideways.</summary>
    public float MinHorizontalShare { get; set; } = 0.15f;

    public float JitterDegrees { get; set; } = 9f;

    private Rigidbody2D? body;

    protected override void Awake() => body = GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (body is not null && body.Velocity.Length() > RestingSpeed)
        {
            body.Velocity = Steer(body.Velocity, 0f);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (body is not null && body.Velocity.Length() > RestingSpeed)
        {
            body.Velocity = Steer(body.Velocity, Random.Range(-JitterDegrees, JitterDegrees) * Mathx.Deg2Rad);
        }
    }

    private Vector2 Steer(Vector2 velocity, float turn)
    {
        float cos = MathF.Cos(turn);
        float sin = MathF.Sin(turn);
        Vector2 direction = Vector2.Normalize(new Vector2((velocity.X * cos) - (velocity.Y * sin), (velocity.X * sin) + (velocity.Y * cos)));
        direction.Y = AtLeast(direction.Y, MinVerticalShare);
        direction.X = AtLeast(direction.X, MinHorizontalShare);
        return Vector2.Normalize(direction) * velocity.Length();
    }

    private static float AtLeast(float component, float share) =>
        MathF.Abs(component) >= share ? component : (component < 0f ? -share : share);
}
