using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The mode selectors of the two-mode games, written by the main menu before it loads the
/// game's screen. They are never stored: every start of the program begins in mode 1. The games
/// expose them under their own names (the snake's and the ball launcher's selectors).
/// </summary>
public static class GameModes
{
    public const int Snake = 1;
    public const int Rocket = 2;
    public const int Brick7 = 1;
    public const int Brick13 = 2;

    private static readonly ProcessCell<int> SnakeRocketCell = new(Snake);

    /// <summary>1 for the snake, 2 for the rocket.</summary>
    public static int SnakeRocket
    {
        get => SnakeRocketCell.Value;
        set => SnakeRocketCell.Value = value;
    }

    private static readonly ProcessCell<int> BallLauncherCell = new(Brick7);

    /// <summary>1 for Brick 7, 2 for Brick 13.</summary>
    public static int BallLauncher
    {
        get => BallLauncherCell.Value;
        set => BallLauncherCell.Value = value;
    }
}
