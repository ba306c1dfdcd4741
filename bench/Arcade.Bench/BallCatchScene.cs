using Arcade.Games.BallCatch;
using Arcade.Platform;
using Arcade.Players;

namespace Arcade.Bench;

/// <summary>
/// Ball Catch at its top speed: the score past the last step, the scripted player catching
/// everything it can. A bomb it could not dodge is taken away before it lands, so that the
/// game runs for the whole measurement.
/// </summary>
public static class BallCatchScene
{
    public const int TopSpeedScore = 76;

    public static BenchRun Start()
    {
        var game = new HeadlessGame(new ScreenCatalogue().Add(BallCatchScreen.Name, BallCatchScreen.Build)) { AllowErrors = true };
        game.GoTo(BallCatchScreen.Name);
        game.Step();
        game.FindObjectOfType<HT_GameController>()!.StartGame();
        HT_Score score = game.FindObjectOfType<HT_Score>()!;
        for (int i = 0; i < TopSpeedScore; i++)
        {
            score.CurrentScoreFunction();
        }

        var player = new BallCatchPlayer(game);
        return new BenchRun(game, () =>
        {
            player.TakeAwayLandingBombs();
            player.Prepare();
        });
    }
}
