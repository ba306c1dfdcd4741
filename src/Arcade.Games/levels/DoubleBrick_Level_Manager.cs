using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>Double Brick's level select: stars for one, two and three, and one ad countdown for level presses and the way back.</summary>
public sealed class DoubleBrick_Level_Manager : CountedLevelSelectManager
{
    public static readonly AdCountdown DoubleBrickLevelAdCheck = new();

    protected override GameInfo Game => ArcadeGames.DoubleBrick;


    protected override AdCountdown Countdown => DoubleBrickLevelAdCheck;
}
