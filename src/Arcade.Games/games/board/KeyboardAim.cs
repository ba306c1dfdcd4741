using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>Aiming from the keyboard: Left and Right turn the aim, Space launches along it.</summary>
public sealed class KeyboardAim : Behaviour
{
    private float degrees;

    public BallController? ballController { get; set; }

    /// <summary>Degrees per second while a key is held.</summary>
    public float TurnSpeed { get; set; } = 70f;

    /// <summary>How far from straight up the aim may turn, in degrees.</summary>
    public float MaxTilt { get; set; } = 80f;

    protected override void Update()
    {
        if (ballController is not { IsActiveAndEnabled: true, currentBallState: BallController.ballState.aim } || ballController.IsDragging)
        {
            return;
        }

        float turn = (Input.IsKeyDown(Key.Right) ? 1f : 0f) - (Input.IsKeyDown(Key.Left) ? 1f : 0f);
        if (turn != 0f)
        {
            degrees = Math.Clamp(degrees + (turn * TurnSpeed * Time.DeltaTime), -MaxTilt, MaxTilt);
            ballController.ShowArrow(degrees, Direction());
        }

        if (Input.WasKeyPressed(Key.Space))
        {
            ballController.Launch(Direction());
        }
    }

    private Vector2 Direction()
    {
        float radians = degrees * Mathx.Deg2Rad;
        return new Vector2(MathF.Sin(radians), MathF.Cos(radians));
    }
}
