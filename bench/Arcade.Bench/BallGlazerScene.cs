using Arcade.Games.BallGlazer;
using Arcade.Platform;
using Arcade.Players;

namespace Arcade.Bench;

/// <summary>Ball Glazer at its top speed: the score past the last step, rows coming as fast as they do, the scripted player glazing with the lane keys.</summary>
public static class BallGlazerScene
{
    public static BenchRun Start()
    {
        var game = new HeadlessGame(new ScreenCatalogue().Add(BallGlazerScreen.Name, BallGlazerScreen.Build)) { AllowErrors = true };
        game.GoTo(BallGlazerScreen.Name);
        game.Step();
        GameControllerPino controller = game.FindObjectOfType<GameControllerPino>()!;
        controller.StartGame();
        for (int i = 0; i < BallGlazerScreen.DifficultyStep * BallGlazerScreen.GameSpeeds.Count; i++)
        {
            controller.Glazed();
        }

        controller.Ready();
        var player = new BallGlazerPlayer(game, useKeys: true);
        return new BenchRun(game, player.Prepare);
    }
}
