using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>The level manager of every Simple Brick level.</summary>
public sealed class LevelManager : BrickLevelManager
{
    public static readonly AdCountdown LevelManagerAdCheck = new();

    private static readonly ControllerRules LevelRules = new()
    {
        Countdown = LevelManagerAdCheck,
        NavigateCounts = CountAt.Operation,
        RetryCounts = CountAt.Operation,
    };

    public override string Stem => ArcadeGames.SimpleBrick.LevelStem;

    protected override ControllerRules Rules => LevelRules;
}
