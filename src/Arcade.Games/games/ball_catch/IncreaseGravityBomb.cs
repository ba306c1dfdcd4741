using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>A falling bomb: slower than a ball, and faster as the score passes each step.</summary>
public sealed class IncreaseGravityBomb : FallByScore
{
    protected override SpeedCurve Curve => CatchGravity.Bomb;
}
