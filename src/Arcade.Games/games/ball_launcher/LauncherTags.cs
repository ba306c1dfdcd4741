using Arcade.Games.Board;

namespace Arcade.Games.BallLauncher;

/// <summary>The tags of what the Ball Launcher's rows bring onto the board, and of its bars and warning area.</summary>
public static class LauncherTags
{
    public const string SquareBrick = "Square Brick";
    public const string TriangleBrick = "Triangle Brick";
    public const string TriangleBrick1 = "Triangle Brick 1";
    public const string TriangleBrick2 = "Triangle Brick 2";
    public const string TriangleBrick3 = "Triangle Brick 3";
    public const string HorPowerCircle = "Hor Power Circle";
    public const string VerPowerCircle = "Ver Power Circle";
    public const string Gold = "Gold";
    public const string BarAppear = "Bar Appear";
    public const string Stop = "Stop";

    public static bool IsBrick(string tag) => tag is SquareBrick or TriangleBrick or TriangleBrick1 or TriangleBrick2 or TriangleBrick3;

    public static bool IsPickup(string tag) => tag is Gold or HorPowerCircle or VerPowerCircle or BoardTags.ExtraBallPowerup;
}
