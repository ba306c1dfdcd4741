using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Games.ColorSwitch;
using Arcade.Games.Knife;
using Arcade.Levels;

namespace Arcade;

/// <summary>Every level game, each registered once by its record, in the main menu's order.</summary>
public static class ArcadeLevelGames
{
    public static IReadOnlyList<LevelGame> All { get; } =
        [BrickLevelGames.SimpleBrick, BrickLevelGames.DoubleBrick, NumberBrickLevelGame.Record, ColorSwitchLevelGame.Record, KnifeLevelGame.Record];
}
