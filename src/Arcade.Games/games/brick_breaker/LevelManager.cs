/*
 * Gives the shared brick level manager its Simple Brick game and the rules for leaving or retrying
 * a level, both of which count at the operation.
 */
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>The level manager of every Simple Brick level.</summary>
public sealed class LevelManager : BrickLevelManager
{
    /// <summary>
    /// Static, so the countdown carries over between levels, apart from Double Brick's.
    /// </summary>
    public static readonly AdCountdown LevelManagerAdCheck = new();

    private static readonly ControllerRules LevelRules = new()
    {
        Countdown = LevelManagerAdCheck,
        Navigate = Exit.Navigate with { Counts = CountAt.Operation },
        Retry = Exit.Navigate with { Counts = CountAt.Operation },
    };

    public override GameInfo Game => ArcadeGames.SimpleBrick;

    protected override ControllerRules Rules => LevelRules;
}
