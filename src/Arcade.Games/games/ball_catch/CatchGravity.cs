using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>How fast balls and bombs fall at a score: three steps up, at 31, 51 and 76 points.</summary>
public static class CatchGravity
{
    public static SpeedCurve Ball { get; } = new(1f, (31, 1.5f), (51, 2f), (76, 2.5f));

    public static SpeedCurve Bomb { get; } = new(0.5f, (31, 1f), (51, 1.5f), (76, 2f));
}
