using System.Numerics;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>The whole program without a window, as a fresh process finds it.</summary>
internal static class ShellGame
{
    /// <summary>The name of an empty screen that stands in for a game; no game takes it.</summary>
    public const string StandIn = "Stand-in Game";

    /// <summary>Long enough for a way off a game screen: the fade's wait of a second, and the load.</summary>
    public const float FadeSeconds = 1.1f;

    /// <summary>Long enough for a main menu tile: half a second before the fade, a second of it, and the load.</summary>
    public const float LoadSeconds = 1.6f;

    public static readonly LinkTargets Links = LinkTargets.Parse("links.txt",
    [
        "store: https://example.test/store",
        "more_games: https://example.test/more",
        "mail: mailto:hello@example.test",
        "facebook: https://example.test/facebook",
        "youtube: https://example.test/youtube",
    ]);

    public static readonly ArcadeContent Content = new(Links, ArcadeContent.LoadLevels(ArcadeContent.DefaultFolder), RecordedRuns.Load(ArcadeContent.DefaultFolder));

    /// <summary>Starts the program on <paramref name="screen"/>, after <paramref name="prepare"/> has set what the screen reads as it opens; screens named in <paramref name="extra"/> are added as empty stand-ins.</summary>
    public static HeadlessGame Start(string screen = MainMenuScreen.Name, ISettingsStore? settings = null, IAdService? ads = null, Vector2? screenSize = null, Action? prepare = null, float reservedBottom = 0f, params string[] extra)
    {
        ScreenCatalogue catalogue = Catalogue();
        foreach (string name in extra)
        {
            catalogue.Add(name, scene => scene.CreateObject(name + " stand-in"));
        }

        var game = new HeadlessGame(catalogue, settings, screenSize: screenSize, ads: ads, reservedBottom: reservedBottom);
        (ads as HouseAds)?.Attach(game.Engine);
        prepare?.Invoke();
        return game.GoTo(screen);
    }

    /// <summary>Every screen of the program with its shipped content.</summary>
    public static ScreenCatalogue Catalogue() => ArcadeScreens.Catalogue(Content);

    public static bool IsShown(this HeadlessGame game, string objectName) => game.Find(objectName) is { ActiveInHierarchy: true };

    /// <summary>Clicks a button of a panel that ends a play, once the panel has stood long enough to take the click.</summary>
    public static void ClickOnEndPanel(this HeadlessGame game, string labelOrName)
    {
        game.Advance(ButtonKey.HoldSeconds);
        game.Click(labelOrName);
    }

    /// <summary>The text of the label on the object of that name.</summary>
    public static string TextOf(this HeadlessGame game, string objectName) =>
        game.Find(objectName)?.GetComponent<Label>()?.Text ?? throw new InvalidOperationException($"No label named {objectName} on the screen.");
}
