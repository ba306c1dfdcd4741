using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>A Simple Brick level: bricks of one hit in the game's colours.</summary>
public static class SimpleBrickScreen
{
    public static BrickGameLook Look { get; } = new(
        ArcadeGames.SimpleBrick,
        [Color.FromHex("#22D3EE")],
        o =>
        {
            o.AddComponent<Simple_Brick_Game_Manager>();
            return o.AddComponent<LevelManager>();
        });

    public static void Build(Scene scene, BrickLevel level, DemoPlay? watchHow = null) => BrickLevelScreen.Build(scene, level, Look, watchHow);
}
