using Arcade.Shell;

namespace Arcade.Games.BallLauncher;

/// <summary>
/// How the Ball Launcher scores: a point for every brick broken, the best kept for each mode, and
/// the crystals of a game, its score and the crystals picked up on the way. The play's result
/// itself is the kit's (<see cref="EndGameManager"/> holds it).
/// </summary>
public static class ScoreManager
{
    public const string Brick7BestScoreKey = "Brick7BestScore";
    public const string Brick13BestScoreKey = "Brick13BestScore";

    public static CrystalRule Crystals => CrystalRule.ScoreAndPickups;

    /// <summary>1 for Brick 7, 2 for Brick 13; the main menu writes it.</summary>
    public static int GameSelect
    {
        get => GameModes.BallLauncher;
        set => GameModes.BallLauncher = value;
    }

    /// <summary>The stored key of the best score of the mode being played.</summary>
    public static string BestScoreKey => GameSelect == GameModes.Brick13 ? Brick13BestScoreKey : Brick7BestScoreKey;
}
