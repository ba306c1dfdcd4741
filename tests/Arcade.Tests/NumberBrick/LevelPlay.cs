using System.Numerics;
using Arcade.Games.Board;
using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Players;

namespace Arcade.Tests.NumberBrick;

/// <summary>A Number Brick level, shipped or made for the test, in a fresh process, started from its screen, with its player at hand.</summary>
internal sealed class LevelPlay
{
    private LevelPlay(HeadlessGame game)
    {
        Game = game;
        Player = new NumberBrickPlayer(game);
    }

    public HeadlessGame Game { get; }

    public NumberBrickPlayer Player { get; }

    public NumberBrickGame Play => Player.Game;

    public NumberBrickLevel Level => Play.Level!;

    public Number_Brick_Game_Manager Manager => Game.FindObjectOfType<Number_Brick_Game_Manager>()!;

    public LaunchBoard Balls => Game.FindObjectOfType<LaunchBoard>()!;

    public static LevelPlay Start(int level, ISettingsStore? settings = null, IAdService? ads = null)
    {
        HeadlessGame game = ShellGame.Start(NumberBrickScreen.Name(level), settings, ads: ads);
        game.Step(2);
        return new LevelPlay(game);
    }

    /// <summary>A level made for the test from the lines of a level file, alone in the program as level 1.</summary>
    public static LevelPlay StartLevel(params string[] lines)
    {
        NumberBrickLevel level = NumberBrickLevel.From(LevelFile.Parse("test level", lines));
        string name = NumberBrickScreen.Name(1);
        HeadlessGame game = new HeadlessGame(new ScreenCatalogue().Add(name, scene => NumberBrickScreen.Build(scene, level), isPlayScreen: true)).GoTo(name);
        game.Step(2);
        return new LevelPlay(game);
    }

    /// <summary>A shot straight down: it lands at once and breaks nothing, but it is spent.</summary>
    public void WasteShot() => Assert.True(Player.PlayShot(-Vector2.UnitY), "a downward shot never ended");

    /// <summary>Takes every brick down to no hits left, as the last touches of a shot would.</summary>
    public void BreakEveryBrick()
    {
        foreach (CountdownBrick brick in Play.Bricks)
        {
            brick.Hits = 0;
        }
    }
}
