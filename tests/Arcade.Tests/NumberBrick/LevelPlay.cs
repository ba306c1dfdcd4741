using System.Numerics;
using Arcade.Bench;
using Arcade.Games.BallLauncher;
using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Platform;

namespace Arcade.Tests.NumberBrick;

/// <summary>A Number Brick level in a fresh process, started from its screen, with its player at hand.</summary>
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

    public NumberBrickLevel Level => Play.level!;

    public Number_Brick_Game_Manager Manager => Game.FindObjectOfType<Number_Brick_Game_Manager>()!;

    public GameManager Balls => Game.FindObjectOfType<GameManager>()!;

    public static LevelPlay Start(int level, ISettingsStore? settings = null, IAdService? ads = null)
    {
        HeadlessGame game = ShellGame.Start(NumberBrickScreen.Name(level), settings, ads: ads);
        game.Step(2);
        return new LevelPlay(game);
    }

    /// <summary>A shot straight down: it lands at once and breaks nothing, but it is spent.</summary>
    public void WasteShot() => Assert.True(Player.PlayShot(-Vector2.UnitY), "a downward shot never ended");

    /// <summary>Takes every brick down to no hits left, as the last touches of a shot would.</summary>
    public void BreakEveryBrick()
    {
        foreach (CountdownBrick brick in Play.bricks)
        {
            brick.hits = 0;
        }
    }
}
