/*
 * Turns the loaded content into one ScreenCatalogue: the fixed screens go in first, then a screen
 * for each brick, Color Switch and Knife level, and last the level selects. Catalogue hands the
 * same object to the private helpers, which add to it in place, so the order of the calls is the
 * order of the screens. Each entry pairs a name with a build function that takes the scene; where
 * a screen needs a level, links or music, its lambda holds on to them.
 */
using Arcade.Games.BallCatch;
using Arcade.Games.BallGlazer;
using Arcade.Games.BallLauncher;
using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Games.ColorSwitch;
using Arcade.Games.FlippyBird;
using Arcade.Games.Knife;
using Arcade.Games.SaveTheBall;
using Arcade.Games.SnakeRocket;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade;

/// <summary>Every screen of the program, in build-index order: the loading screen is 0 and the main menu 1.</summary>
public static class ArcadeScreens
{
    /// <summary>The level-select screens come last, once the level screens they lead to are in.</summary>
    public static ScreenCatalogue Catalogue(ArcadeContent content)
    {
        // The menu's lambda reads content.Music when the menu is built. Read here instead, it
        // would block until the music is made, before the loading screen could show.
        ScreenCatalogue catalogue = new ScreenCatalogue()
            .Add(LoadingScreen.Name, LoadingScreen.Build)
            .Add(MainMenuScreen.Name, scene => MainMenuScreen.Build(scene, content.Links, content.Music))
            .Add(DemoAdsScreen.Name, DemoAdsScreen.Build)
            .Add(SnakeRocketScreen.Name, SnakeRocketScreen.Build, isPlayScreen: true)
            .Add(BallLauncherScreen.Name, BallLauncherScreen.Build, isPlayScreen: true)
            .Add(FlippyBirdScreen.Name, FlippyBirdScreen.Build, isPlayScreen: true)
            .Add(SaveTheBallScreen.Name, scene => SaveTheBallScreen.Build(scene, content.Links), isPlayScreen: true)
            .Add(BallCatchScreen.Name, BallCatchScreen.Build, isPlayScreen: true)
            .Add(BallGlazerScreen.Name, BallGlazerScreen.Build, isPlayScreen: true)
            .Add(SandboxScreen.Name, SandboxScreen.Build);
        AddLevels(catalogue, ArcadeGames.SimpleBrick.LevelStem, content.BrickLevels.SimpleBrick, SimpleBrickScreen.Build);
        AddLevels(catalogue, ArcadeGames.DoubleBrick.LevelStem, content.BrickLevels.DoubleBrick, DoubleBrickScreen.Build);
        AddNumberBrick(catalogue, content.NumberBrickLevels);
        AddColorSwitch(catalogue, content.ColorSwitchLevels);
        AddKnife(catalogue, content.KnifeLevels);
        return LevelSelectScreens.AddTo(catalogue);
    }

    /// <summary>
    /// An empty list adds nothing, so a game without levels leaves no gap in the order.
    /// </summary>
    private static void AddLevels(ScreenCatalogue catalogue, string stem, IReadOnlyList<BrickLevel> levels, Action<Scene, BrickLevel> build)
    {
        foreach (BrickLevel level in levels)
        {
            catalogue.Add(LevelProgress.LevelName(stem, level.Number), scene => build(scene, level), isPlayScreen: true);
        }
    }

    private static void AddNumberBrick(ScreenCatalogue catalogue, IReadOnlyList<NumberBrickLevel> levels)
    {
        for (int i = 0; i < levels.Count; i++)
        {
            // The lambda must capture this copy, not i: a for loop has one i for all rounds, and
            // by the time a screen is built it would equal levels.Count, past the end of the list.
            NumberBrickLevel level = levels[i];
            // The name comes from the place in the list, counted from 1, not from a number on the
            // level.
            catalogue.Add(NumberBrickScreen.Name(i + 1), scene => NumberBrickScreen.Build(scene, level), isPlayScreen: true);
        }
    }

    private static void AddColorSwitch(ScreenCatalogue catalogue, IReadOnlyList<ColorSwitchLevel> levels)
    {
        foreach (ColorSwitchLevel level in levels)
        {
            catalogue.Add(ColorSwitchScreen.Name(level.Number), scene => ColorSwitchScreen.Build(scene, level), isPlayScreen: true);
        }
    }

    private static void AddKnife(ScreenCatalogue catalogue, IReadOnlyList<KnifeLevel> levels)
    {
        foreach (KnifeLevel level in levels)
        {
            catalogue.Add(ArcadeGames.Knife.LevelName(level.Number), scene => KnifeScreen.Build(scene, level), isPlayScreen: true);
        }
    }
}
