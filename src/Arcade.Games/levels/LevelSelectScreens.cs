using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>The five level-select screens, and when the program offers them.</summary>
public static class LevelSelectScreens
{
    public static IReadOnlyList<LevelSelectGame> All { get; } =
    [
        new(ArcadeGames.SimpleBrick, ShowsStars: false,
            o => o.AddComponent<Simple_Brick_Level_Button>(),
            (o, p) =>
            {
                SimpleBrick_Level_Manager m = o.Add(new SimpleBrick_Level_Manager { NavFadePanel = p.NavFadePanel, panel = p.Panel, Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList });
                return new(m, () => m.Navigate(MainMenuScreen.BuildIndex));
            }),
        new(ArcadeGames.DoubleBrick, ShowsStars: true,
            o => o.AddComponent<Double_Brick_Level_Button>(),
            (o, p) =>
            {
                DoubleBrick_Level_Manager m = o.Add(new DoubleBrick_Level_Manager { Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList, panel = p.Panel, NavFadePanel = p.NavFadePanel });
                return new(m, () => m.Navigate(MainMenuScreen.BuildIndex));
            }),
        new(ArcadeGames.NumberBrick, ShowsStars: true,
            o => o.AddComponent<Number_Brick_Level_Button>(),
            (o, p) =>
            {
                // Number Brick has no fading way back: its back button loads the menu at once.
                NumberBrick_Level_Manager m = o.Add(new NumberBrick_Level_Manager { Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList });
                return new(m, () => m.loadLevels(MainMenuScreen.Name));
            }),
        new(ArcadeGames.ColorSwitch, ShowsStars: false,
            o => o.AddComponent<ColorSwitch_Level_Button>(),
            (o, p) =>
            {
                ColorSwitch_Level_Manager m = o.Add(new ColorSwitch_Level_Manager { Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList, panel = p.Panel, NavFadePanel = p.NavFadePanel });
                return new(m, () => m.Navigate(MainMenuScreen.BuildIndex));
            }),
        new(ArcadeGames.Knife, ShowsStars: true,
            o => o.AddComponent<Knife_Level_Button>(),
            (o, p) =>
            {
                Knife_Level_Manager m = o.Add(new Knife_Level_Manager { Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList, panel = p.Panel, NavFadePanel = p.NavFadePanel });
                return new(m, () => m.Navigate(MainMenuScreen.BuildIndex));
            }),
    ];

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
