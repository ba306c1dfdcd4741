using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// The snake's heavy scene: a snake of a hundred balls, steered by the scripted player, climbing
/// through full rows of blocks and food. Balls lost on blocks come back as if eaten, so the snake
/// stays at a hundred and climbs on for as long as the scene is played: a long play is one long
/// climb, the field ahead of the head growing harder and faster as the score runs up.
/// </summary>
public sealed class SnakeScene
{
    public const int Parts = SnakeMovement.MaxParts;

    private readonly SnakeAutoPilot pilot;

    private SnakeScene(HeadlessGame game)
    {
        Game = game;
        pilot = new SnakeAutoPilot(game);
    }

    public HeadlessGame Game { get; }

    public static SnakeScene Start()
    {
        SnakeMovement.GameSelectCheck = GameModes.Snake;
        GameController.gameState = GameController.GameState.MENU;
        var game = new HeadlessGame(new ScreenCatalogue().Add(SnakeRocketScreen.Name, SnakeRocketScreen.Build)) { AllowErrors = true };
        game.GoTo(SnakeRocketScreen.Name);
        game.Step();
        game.FindObjectOfType<SnakeMovement>()!.initialAmount = Parts;
        game.Advance(SnakeRocketScreen.LoadingSeconds + 0.1f);
        return new SnakeScene(game);
    }

    /// <summary>Gets the next frame ready: the player's keys, and the snake topped up to a hundred.</summary>
    public void Prepare()
    {
        SnakeMovement snake = Game.FindObjectOfType<SnakeMovement>()!;
        if (GameController.gameState == GameController.GameState.GAME)
        {
            while (snake.BodyParts.Count is > 0 and < Parts)
            {
                snake.AddBodyPart();
            }
        }

        if (pilot.Decide())
        {
            Game.HoldKey(Key.Space, true);
        }
        else
        {
            Game.HoldKey(Key.Space, false);
        }
    }
}
