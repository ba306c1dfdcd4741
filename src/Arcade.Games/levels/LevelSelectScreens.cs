using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>The select screens of the level games, and when the program offers them.</summary>
public static class LevelSelectScreens
{
    public static IReadOnlyList<LevelSelectGame> All { get; } = [.. ArcadeLevelGames.All.Select(g => g.Select)];

    /// <summary>
    /// Adds the select screen of every level game whose first level is in the catalogue. Until
    /// then the main menu's button for that game keeps showing the coming-soon panel, so no one
    /// reaches a list of levels that cannot load. Screens already added are left alone.
    /// </summary>
    public static ScreenCatalogue AddTo(ScreenCatalogue catalogue, DemoCatalogue? demos = null)
    {
        foreach (LevelSelectGame game in All)
        {
            if (catalogue.Contains(game.FirstLevel) && !catalogue.Contains(game.Screen))
            {
                catalogue.Add(game.Screen, scene => LevelSelectScreen.Build(scene, game, demos ?? DemoCatalogue.None));
            }
        }

        return catalogue;
    }
}
