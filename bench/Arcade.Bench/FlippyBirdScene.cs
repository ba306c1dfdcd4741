using Arcade.Games.FlippyBird;
using Arcade.Platform;
using Arcade.Players;

namespace Arcade.Bench;

/// <summary>Flippy Bird in steady play: the scripted player, which also presses its way past the start panel, flying through the columns, crystals and all.</summary>
public static class FlippyBirdScene
{
    public static BenchRun Start()
    {
        var game = new HeadlessGame(new ScreenCatalogue().Add(FlippyBirdScreen.Name, FlippyBirdScreen.Build)) { AllowErrors = true };
        game.GoTo(FlippyBirdScreen.Name);
        var player = new FlippyBirdPlayer(game);
        return new BenchRun(game, player.Prepare);
    }
}
