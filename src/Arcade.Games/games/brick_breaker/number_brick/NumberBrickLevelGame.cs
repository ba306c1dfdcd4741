using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>Number Brick as a level game: its files, its level screens and its select screen, whose way back loads the menu at once.</summary>
public static class NumberBrickLevelGame
{
    public static LevelGame Record { get; } = LevelGame.Of(
        new LevelSelectGame(ArcadeGames.NumberBrick, o => o.AddComponent<Number_Brick_Level_Button>(), (o, p) =>
        {
            NumberBrick_Level_Manager m = o.Add(new NumberBrick_Level_Manager { Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList });
            return new(m, () => m.loadLevels(MainMenuScreen.Name));
        }),
        folder => NumberBrickLevel.LoadAll(folder, ArcadeGames.NumberBrick.LevelCount),
        level => level.Number,
        NumberBrickScreen.Build);
}
