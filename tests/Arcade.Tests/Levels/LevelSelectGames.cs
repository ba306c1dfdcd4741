/*
 * Starts a headless game on a level select screen and gives tests short ways to read its buttons.
 * Start registers the levels and the select screens, then hands over to Reopen, which loads the
 * screen and steps once. The button helpers rely on that step, since they read the objects it
 * leaves behind.
 */
using System.Numerics;
using Arcade.Levels;
using Arcade.Platform;

namespace Arcade.Tests;

/// <summary>The program with an empty stand-in screen for every level of the five level games, so that their select screens are offered.</summary>
internal static class LevelSelectGames
{
    /// <summary>
    /// Shared by all games started here, so the content is built once for the test run.
    /// </summary>
    private static readonly ArcadeContent Content = new(ShellGame.Links);

    public static HeadlessGame Start(string screen, ISettingsStore? settings = null, IAdService? ads = null, Vector2? screenSize = null)
    {
        ScreenCatalogue catalogue = ArcadeScreens.Catalogue(Content);
        foreach (LevelSelectGame level in LevelSelectScreens.All)
        {
            for (int i = 1; i <= level.LevelCount; i++)
            {
                string name = LevelProgress.LevelName(level.Stem, i);
                catalogue.Add(name, scene => scene.CreateObject(name + " stand-in"));
            }
        }

        var game = new HeadlessGame(LevelSelectScreens.AddTo(catalogue), settings, screenSize: screenSize, ads: ads);
        return Reopen(game, screen);
    }

    /// <summary>Loads the select screen again in the same process and lets it build its buttons.</summary>
    public static HeadlessGame Reopen(HeadlessGame game, string screen)
    {
        game.GoTo(screen);
        game.Step();
        return game;
    }

    /// <summary>
    /// Looks the buttons up afresh on each call, so call it again after Reopen. Children come in
    /// level order, which the lookup by number depends on: level 3 is item 2.
    /// </summary>
    public static IReadOnlyList<LevelButton> LevelButtons(this HeadlessGame game) =>
        game.Find("Spacer")!.Transform.Children.Select(c => c.GameObject.GetComponent<LevelButton>()!).ToList();

    public static LevelButton LevelButton(this HeadlessGame game, int level) => game.LevelButtons()[level - 1];

    public static bool Pressable(this LevelButton button) => button.GetComponent<Button>()!.Interactable;

    public static bool ChainShown(this LevelButton button) => button.ButtonChain!.ActiveSelf;

    public static (bool First, bool Second, bool Third) Stars(this LevelButton button) =>
        (button.Star12!.ActiveSelf, button.Star22!.ActiveSelf, button.Star32!.ActiveSelf);

    /// <summary>
    /// A running total for the whole game; reopening a screen does not reset it.
    /// </summary>
    public static int Interstitials(this HeadlessGame game) => game.Ads.Count(nameof(IAdService.ShowInterstitial));
}
