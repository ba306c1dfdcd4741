using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>Knife as a level game: its files, its level screens and its select screen.</summary>
public static class KnifeLevelGame
{
    public static LevelGame Record { get; } = LevelGame.Of(
        new LevelSelectGame(ArcadeGames.Knife, o => o.AddComponent<Knife_Level_Button>(), (o, p) =>
        {
            Knife_Level_Manager m = o.Add(new Knife_Level_Manager { Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList, panel = p.Panel, NavFadePanel = p.NavFadePanel });
            return new(m, () => m.Navigate(MainMenuScreen.BuildIndex));
        }),
        folder => KnifeLevel.LoadAll(folder, ArcadeGames.Knife.LevelCount),
        level => level.Number,
        KnifeScreen.Build);
}
