using System.Numerics;
using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Games.Knife;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>The whole program without a window, as a fresh process finds it.</summary>
internal static class ShellGame
{
    public static readonly LinkTargets Links = LinkTargets.Parse("links.txt",
    [
        "store: https://example.test/store",
        "more_games: https://example.test/more",
        "mail: mailto:hello@example.test",
        "facebook: https://example.test/facebook",
        "youtube: https://example.test/youtube",
    ]);

    private static readonly ArcadeContent Content = new(
        Links,
        BrickLevels.Load(ArcadeContent.DefaultFolder),
        NumberBrickLevel.LoadAll(ArcadeContent.DefaultFolder, NumberBrickScreen.LevelCount),
        KnifeLevel.LoadAll(ArcadeContent.DefaultFolder, KnifeScreen.LevelCount));

    /// <summary>Starts the program on <paramref name="screen"/>; screens named in <paramref name="extra"/> are added as empty stand-ins.</summary>
    public static HeadlessGame Start(string screen = MainMenuScreen.Name, ISettingsStore? settings = null, bool freshProcess = true, IAdService? ads = null, Vector2? screenSize = null, params string[] extra)
    {
        if (freshProcess)
        {
            FreshProcess.Reset();
        }

        ScreenCatalogue catalogue = ArcadeScreens.Catalogue(Content);
        foreach (string name in extra)
        {
            catalogue.Add(name, scene => scene.CreateObject(name + " stand-in"));
        }

        var game = new HeadlessGame(catalogue, settings, screenSize: screenSize, ads: ads);
        (ads as HouseAds)?.Attach(game.Engine);
        return game.GoTo(screen);
    }

    public static bool IsShown(this HeadlessGame game, string objectName) => game.Find(objectName) is { ActiveInHierarchy: true };
}
