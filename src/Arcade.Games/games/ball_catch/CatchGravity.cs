namespace Arcade.Games.BallCatch;

/// <summary>How fast balls and bombs fall at a score: three steps up, at 31, 51 and 76 points.</summary>
public static class CatchGravity
{
    public const float BallStart = 1f;
    public const float BombStart = 0.5f;

    /// <summary>The ball's gravity scale at <paramref name="score"/>, or null below the first step, where its first value stays.</summary>
    public static float? Ball(int score) => score switch
    {
        >= 76 => 2.5f,
        >= 51 => 2f,
        >= 31 => 1.5f,
        _ => null,
    };

    /// <summary>The bomb's gravity scale at <paramref name="score"/>, or null below the first step.</summary>
    public static float? Bomb(int score) => score switch
    {
        >= 76 => 2f,
        >= 51 => 1.5f,
        >= 31 => 1f,
        _ => null,
    };
}
