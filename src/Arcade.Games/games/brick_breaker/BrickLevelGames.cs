/*
 * Joins, for each of the two games, a select screen, a loader for its level files, the number that
 * identifies a level and the builder of its play screen. Both values are made once and then
 * shared.
 */
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>Simple Brick and Double Brick as level games: their files, their level screens and their select screens.</summary>
public static class BrickLevelGames
{
    public static LevelGame SimpleBrick { get; } = LevelGame.Of(
        new LevelSelectGame(ArcadeGames.SimpleBrick, o => o.AddComponent<Simple_Brick_Level_Button>(), (o, p) =>
        {
            // The manager has to exist first, because the action returned with it calls Navigate
            // on this same instance to open the main menu.
            SimpleBrick_Level_Manager m = o.Add(new SimpleBrick_Level_Manager { NavFadePanel = p.NavFadePanel, panel = p.Panel, Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList });
            return new(m, () => m.Navigate(MainMenuScreen.BuildIndex));
        }),
        BrickLevels.LoadSimple,
        level => level.Number,
        SimpleBrickScreen.Build);

    public static LevelGame DoubleBrick { get; } = LevelGame.Of(
        LevelSelectGame.Counted<DoubleBrick_Level_Manager, Double_Brick_Level_Button>(ArcadeGames.DoubleBrick),
        BrickLevels.LoadDouble,
        level => level.Number,
        DoubleBrickScreen.Build);
}
