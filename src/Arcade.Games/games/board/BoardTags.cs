namespace Arcade.Games.Board;

/// <summary>The tags by which the balls and the extra-ball pickup are told apart from whatever stands on the board.</summary>
public static class BoardTags
{
    public const string Ball = "Ball";
    public const string ExtraBall = "Extra Ball";
    public const string ExtraBallPowerup = "Extra Ball Powerup";

    public static bool IsBall(string tag) => tag is Ball or ExtraBall;
}
