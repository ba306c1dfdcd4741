using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>Knife's level select: stars for a level's best points, and one ad countdown for level presses and the way back.</summary>
public sealed class Knife_Level_Manager : CountedLevelSelectManager
{
    public static readonly AdCountdown KnifeLevelAdCheck = new();

    protected override string Stem => ArcadeGames.Knife.LevelStem;

    protected override (int First, int Second, int Third)? StarThresholds => (500, 750, 1000);

    protected override AdCountdown Countdown => KnifeLevelAdCheck;
}
