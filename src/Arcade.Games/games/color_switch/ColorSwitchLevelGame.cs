using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>Color Switch as a level game: its files, its level screens and its select screen.</summary>
public static class ColorSwitchLevelGame
{
    public static LevelGame Record { get; } = LevelGame.Of(
        new LevelSelectGame(ArcadeGames.ColorSwitch, o => o.AddComponent<ColorSwitch_Level_Button>(), (o, p) =>
        {
            ColorSwitch_Level_Manager m = o.Add(new ColorSwitch_Level_Manager { Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList, panel = p.Panel, NavFadePanel = p.NavFadePanel });
            return new(m, () => m.Navigate(MainMenuScreen.BuildIndex));
        }),
        ColorSwitchLevel.LoadAll,
        level => level.Number,
        ColorSwitchScreen.Build);
}
