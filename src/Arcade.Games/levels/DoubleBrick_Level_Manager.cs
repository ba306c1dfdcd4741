using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>Double Brick's level select: stars for one, two and three, and one ad countdown for level presses and the way back.</summary>
public sealed class DoubleBrick_Level_Manager : CountedLevelSelectManager
{
    public static readonly AdCountdown DoubleBrickLevelAdCheck = new();

    protected override string Stem => ArcadeGames.DoubleBrick.LevelStem;

    protected override (int First, int Second, int Third)? StarThresholds => (1, 2, 3);

    protected override AdCountdown Countdown => DoubleBrickLevelAdCheck;
}
