using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>Knife as a level game: its files, its level screens and its select screen.</summary>
public static class KnifeLevelGame
{
    public static LevelGame Record { get; } = LevelGame.Of(
        LevelSelectGame.Counted<Knife_Level_Manager, Knife_Level_Button>(ArcadeGames.Knife),
        folder => KnifeLevel.LoadAll(folder, ArcadeGames.Knife.LevelCount),
        level => level.Number,
        KnifeScreen.Build);
}
