using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BallLauncher;

/// <summary>
/// Keeps a flying ball at its shot's speed. Bounces of bounciness 1 still lose a little in the
/// physics library, most of all in the wedges between triangles and walls, where a ball would
/// otherwise slow to a stop and hold the turn open for ever.
/// </summary>
public sealed class SteadyBallSpeed : Behaviour
{
    private const float Tolerance = 0.01f;
    private const float Stopped = 0.05f;

    public BallController? ballController { get; set; }

    public Rigidbody2D? body { get; set; }

    /// <summary>True on the main ball, which flies only while the shot is being fired; extra balls fly while they are out.</summary>
    public bool isMainBall { get; set; }

    protected override void Start() => ballController ??= MainBall.Find(Scene);

    protected override void FixedUpdate()
    {
        if (ballController is null || body is null || (isMainBall && ballController.currentBallState != BallController.ballState.fire))
        {
            return;
        }

        float target = isMainBall && IncreaseBallSpeed.SpeedCheck == 1 ? ballController.IncreaseBSpeed : ballController.constantSpeed;
        Vector2 velocity = body.Velocity;
        float speed = velocity.Length();
        if (speed < Stopped)
        {
            body.Velocity = new Vector2(0f, -target);
        }
        else if (MathF.Abs(speed - target) > Tolerance)
        {
            body.Velocity = velocity * (target / speed);
        }
    }
}
