using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>Knife's level select: stars for a level's best points, and one ad countdown for level presses and the way back.</summary>
public sealed class Knife_Level_Manager : CountedLevelSelectManager
{
    public static readonly AdCountdown KnifeLevelAdCheck = new();

    protected override GameInfo Game => ArcadeGames.Knife;


    protected override AdCountdown Countdown => KnifeLevelAdCheck;
}
