using Arcade.Bench;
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

    public Number_Brick_Game_Manager Manager => Game.FindObjectOfType<Number_Brick_Game_Manager>()!;

    public static LevelPlay Start(int level, ISettingsStore? settings = null)
    {
        HeadlessGame game = ShellGame.Start(NumberBrickScreen.Name(level), settings);
        game.Step(2);
        return new LevelPlay(game);
    }
}
