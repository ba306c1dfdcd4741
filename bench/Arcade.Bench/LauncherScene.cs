using Arcade.Games.BallLauncher;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// The Ball Launcher at its heaviest: Brick 13 with every lane of the upper rows filled and the
/// most extra balls a shot can have, 100, in every shot.
/// </summary>
public static class LauncherScene
{
    public static void Build(Scene scene)
    {
        ScoreManager.GameSelect = GameModes.Brick13;
        EndGameManager.StartPanelActive.Value = StartPanelFlag.Skip;
        BallLauncherScreen.Build(scene);
        scene.CreateObject("Bench Driver").AddComponent<LauncherBenchDriver>();
    }
}
