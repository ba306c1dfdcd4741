using Arcade.Games.BallLauncher;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;
using Arcade.SnakeRocket;

namespace Arcade;

/// <summary>Every screen of the program, in build-index order: the loading screen is 0 and the main menu 1.</summary>
public static class ArcadeScreens
{
    /// <summary>The level-select screens come last, once the level screens they lead to are in.</summary>
    public static ScreenCatalogue Catalogue(ArcadeContent content) => LevelSelectScreens.AddTo(AddNumberBrick(new ScreenCatalogue()
        .Add(LoadingScreen.Name, LoadingScreen.Build)
        .Add(MainMenuScreen.Name, scene => MainMenuScreen.Build(scene, content.Links, content.Music))
        .Add(DemoAdsScreen.Name, DemoAdsScreen.Build)
        .Add(SnakeRocketScreen.Name, SnakeRocketScreen.Build, isPlayScreen: true)
        .Add(BallLauncherScreen.Name, BallLauncherScreen.Build, isPlayScreen: true)
        .Add(SandboxScreen.Name, SandboxScreen.Build), content));

    private static ScreenCatalogue AddNumberBrick(ScreenCatalogue catalogue, ArcadeContent content)
    {
        for (int i = 0; i < content.NumberBrickLevels.Count; i++)
        {
            NumberBrickLevel level = content.NumberBrickLevels[i];
            catalogue.Add(NumberBrickScreen.Name(i + 1), scene => NumberBrickScreen.Build(scene, level), isPlayScreen: true);
        }

        return catalogue;
    }
}
