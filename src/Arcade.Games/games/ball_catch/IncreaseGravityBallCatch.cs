using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>A falling ball: it falls faster as the score passes each step.</summary>
public sealed class IncreaseGravityBallCatch : FallByScore
{
    protected override SpeedCurve Curve => CatchGravity.Ball;
}
