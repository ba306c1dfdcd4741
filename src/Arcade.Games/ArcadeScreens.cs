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
            .Add(DemoAdsScreen.Name, DemoAdsScreen.Build);
        foreach (EndlessGame game in ArcadeEndlessGames.All)
        {
            catalogue.Add(game.Info.Screen, scene => game.Build(scene, content), isPlayScreen: true);
        }

        catalogue.Add(SandboxScreen.Name, SandboxScreen.Build).Add(StatsScreen.Name, StatsScreen.Build);
        foreach (LevelSet levels in content.Levels)
        {
            GameInfo game = levels.Game.Info;
            foreach (LevelScreen level in levels.Screens)
            {
                catalogue.Add(game.LevelName(level.Number), scene => level.Build(scene, content.Demos.Level(game, level.Number)), isPlayScreen: true);
            }
        }

        return LevelSelectScreens.AddTo(catalogue, content.Demos);
    }
}
