/*
 * Names the tags of the board's objects and sorts them into balls, bricks and pickups, so that
 * collision code can ask for a group instead of listing tags. The bar and stop tags belong to none
 * of the three groups.
 */
namespace Arcade.Games.BallLauncher;

/// <summary>The tags by which the board's objects tell each other apart.</summary>
public static class BoardTags
{
    public const string Ball = "Ball";
    public const string ExtraBall = "Extra Ball";
    public const string SquareBrick = "Square Brick";
    public const string TriangleBrick = "Triangle Brick";
    public const string TriangleBrick1 = "Triangle Brick 1";
    public const string TriangleBrick2 = "Triangle Brick 2";
    public const string TriangleBrick3 = "Triangle Brick 3";
    public const string HorPowerCircle = "Hor Power Circle";
    public const string VerPowerCircle = "Ver Power Circle";
    public const string Gold = "Gold";
    public const string ExtraBallPowerup = "Extra Ball Powerup";
    public const string BarAppear = "Bar Appear";
    public const string Stop = "Stop";

    /// <summary>
    /// Compares whole strings, case included, so a pickup tagged "Extra Ball Powerup" does not
    /// count as a ball.
    /// </summary>
    public static bool IsBall(string tag) => tag is Ball or ExtraBall;

    public static bool IsBrick(string tag) => tag is SquareBrick or TriangleBrick or TriangleBrick1 or TriangleBrick2 or TriangleBrick3;

    public static bool IsPickup(string tag) => tag is Gold or HorPowerCircle or VerPowerCircle or ExtraBallPowerup;
}
