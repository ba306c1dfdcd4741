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
        ScreenCatalogue catalogue = new ScreenCatalogue()
            .Add(LoadingScreen.Name, LoadingScreen.Build)
            .Add(MainMenuScreen.Name, scene => MainMenuScreen.Build(scene, content.Links, content.Music, content.Demos))
            .Add(DemoAdsScreen.Name, DemoAdsScreen.Build)
            .Add(SnakeRocketScreen.Name, SnakeRocketScreen.Build, isPlayScreen: true)
            .Add(BallLauncherScreen.Name, BallLauncherScreen.Build, isPlayScreen: true)
            .Add(FlippyBirdScreen.Name, FlippyBirdScreen.Build, isPlayScreen: true)
            .Add(SaveTheBallScreen.Name, scene => SaveTheBallScreen.Build(scene, content.Links), isPlayScreen: true)
            .Add(BallCatchScreen.Name, BallCatchScreen.Build, isPlayScreen: true)
            .Add(BallGlazerScreen.Name, BallGlazerScreen.Build, isPlayScreen: true)
            .Add(SandboxScreen.Name, SandboxScreen.Build);
        DemoCatalogue demos = content.Demos;
        AddLevels(catalogue, ArcadeGames.SimpleBrick, content.BrickLevels.SimpleBrick, demos, SimpleBrickScreen.Build);
        AddLevels(catalogue, ArcadeGames.DoubleBrick, content.BrickLevels.DoubleBrick, demos, DoubleBrickScreen.Build);
        AddNumberBrick(catalogue, content.NumberBrickLevels, demos);
        AddColorSwitch(catalogue, content.ColorSwitchLevels, demos);
        AddKnife(catalogue, content.KnifeLevels, demos);
        return LevelSelectScreens.AddTo(catalogue, content.Demos);
    }

    private static void AddLevels(ScreenCatalogue catalogue, GameInfo game, IReadOnlyList<BrickLevel> levels, DemoCatalogue demos, Action<Scene, BrickLevel, DemoPlay?> build)
    {
        foreach (BrickLevel level in levels)
        {
            catalogue.Add(game.LevelName(level.Number), scene => build(scene, level, demos.Level(game, level.Number)), isPlayScreen: true);
        }
    }

    private static void AddNumberBrick(ScreenCatalogue catalogue, IReadOnlyList<NumberBrickLevel> levels, DemoCatalogue demos)
    {
        for (int i = 0; i < levels.Count; i++)
        {
            NumberBrickLevel level = levels[i];
            int number = i + 1;
            catalogue.Add(NumberBrickScreen.Name(number), scene => NumberBrickScreen.Build(scene, level, demos.Level(ArcadeGames.NumberBrick, number)), isPlayScreen: true);
        }
    }

    private static void AddColorSwitch(ScreenCatalogue catalogue, IReadOnlyList<ColorSwitchLevel> levels, DemoCatalogue demos)
    {
        foreach (ColorSwitchLevel level in levels)
        {
            catalogue.Add(ColorSwitchScreen.Name(level.Number), scene => ColorSwitchScreen.Build(scene, level, demos.Level(ArcadeGames.ColorSwitch, level.Number)), isPlayScreen: true);
        }
    }

    private static void AddKnife(ScreenCatalogue catalogue, IReadOnlyList<KnifeLevel> levels, DemoCatalogue demos)
    {
        foreach (KnifeLevel level in levels)
        {
            catalogue.Add(ArcadeGames.Knife.LevelName(level.Number), scene => KnifeScreen.Build(scene, level, demos.Level(ArcadeGames.Knife, level.Number)), isPlayScreen: true);
        }
    }
}
