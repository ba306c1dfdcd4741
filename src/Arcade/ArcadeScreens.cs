using Arcade.Games.BallLauncher;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade;

/// <summary>Every screen of the program, in build-index order: the loading screen is 0 and the main menu 1.</summary>
public static class ArcadeScreens
{
    public static ScreenCatalogue Catalogue(ArcadeContent content) => new ScreenCatalogue()
        .Add(LoadingScreen.Name, LoadingScreen.Build)
        .Add(MainMenuScreen.Name, scene => MainMenuScreen.Build(scene, content.Links, content.Music))
        .Add(DemoAdsScreen.Name, DemoAdsScreen.Build)
        .Add(BallLauncherScreen.Name, BallLauncherScreen.Build);
}
