using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>The level manager of every Double Brick level, counting interstitials on its own.</summary>
public sealed class Double_Brick_Game_Manager : BrickLevelManager
{
    public static readonly AdCountdown DoubleBrickAdCheck = new();

    private static readonly ControllerRules LevelRules = new()
    {
        Countdown = DoubleBrickAdCheck,
        Navigate = Exit.Navigate with { Counts = CountAt.Operation },
        Retry = Exit.Navigate with { Counts = CountAt.Operation },
    };

    public override GameInfo Game => ArcadeGames.DoubleBrick;

    protected override ControllerRules Rules => LevelRules;
}
