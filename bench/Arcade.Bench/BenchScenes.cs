using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>A heavy scene by name, started afresh with its driver.</summary>
public sealed record BenchScene(string Name, Func<BenchRun> Start);

/// <summary>The heavy scenes: what the bench and the soak play.</summary>
public static class BenchScenes
{
    public static readonly IReadOnlyList<BenchScene> All =
    [
        new("engine", () => BenchRun.Of(EngineStressScene.Build)),
        new("snake", () =>
        {
            SnakeScene snake = SnakeScene.Start();
            return new BenchRun(snake.Game, snake.Prepare);
        }),
        new("ball_launcher", () => BenchRun.Of(LauncherScene.Build)),
        new("flippy_bird", FlippyBirdScene.Start),
        new("color_switch", ColorSwitchScene.Start),
        new("save_the_ball", () =>
        {
            SaveTheBallScene saveTheBall = SaveTheBallScene.Start();
            return new BenchRun(saveTheBall.Game, saveTheBall.Prepare);
        }),
        new("knife", KnifeScene.Start),
        new("ball_catch", BallCatchScene.Start),
        new("ball_glazer", BallGlazerScene.Start),
        new("brick_breaker", () =>
        {
            BenchRun run = BenchRun.Of(BrickBreakerScene.Build);
            run.Game.PressKey(Key.Space);
            return run;
        }),
    ];

    /// <summary>The scene of that name, or null after telling which there are.</summary>
    public static BenchScene? Find(string name)
    {
        foreach (BenchScene scene in All)
        {
            if (scene.Name == name)
            {
                return scene;
            }
        }

        Console.Error.WriteLine($"No bench scene '{name}'; there are: {string.Join(", ", All.Select(s => s.Name))}.");
        return null;
    }
}
