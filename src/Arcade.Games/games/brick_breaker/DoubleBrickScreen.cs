using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>A Double Brick level: bricks of one, two and three hits, each its own colour, and steel bricks.</summary>
public static class DoubleBrickScreen
{
    public static BrickGameLook Look { get; } = new(
        ArcadeGames.DoubleBrick,
        [Color.FromHex("#A78BFA"), Color.FromHex("#F59E0B"), Color.FromHex("#F43F5E")],
        o => o.AddComponent<Double_Brick_Game_Manager>());

    public static void Build(Scene scene, BrickLevel level, DemoPlay? watchHow = null) => BrickLevelScreen.Build(scene, level, Look, watchHow);
}
