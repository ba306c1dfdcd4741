using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>The heavy scenes by name, each started afresh with its driver: what the bench and the soak play.</summary>
public static class BenchScenes
{
    public static readonly IReadOnlyList<(string Name, Func<BenchRun> Start)> All =
    [
        ("engine", () => BenchRun.Of(EngineStressScene.Build)),
        ("snake", () =>
        {
            SnakeScene snake = SnakeScene.Start();
            return new BenchRun(snake.Game, snake.Prepare);
        }),
        ("ball_launcher", () => BenchRun.Of(LauncherScene.Build)),
        ("flippy_bird", FlippyBirdScene.Start),
        ("color_switch", ColorSwitchScene.Start),
        ("save_the_ball", () =>
        {
            SaveTheBallScene saveTheBall = SaveTheBallScene.Start();
            return new BenchRun(saveTheBall.Game, saveTheBall.Prepare);
        }),
        ("knife", KnifeScene.Start),
        ("ball_catch", BallCatchScene.Start),
        ("ball_glazer", BallGlazerScene.Start),
        ("brick_breaker", () =>
        {
            BenchRun run = BenchRun.Of(BrickBreakerScene.Build);
            run.Game.PressKey(Key.Space);
            return run;
        }),
    ];

    /// <summary>The scene of that name, or null after telling which there are.</summary>
    public static Func<BenchRun>? Find(string name)
    {
        foreach ((string known, Func<BenchRun> start) in All)
        {
            if (known == name)
            {
                return start;
            }
        }

        Console.Error.WriteLine($"No bench scene '{name}'; there are: {string.Join(", ", All.Select(s => s.Name))}.");
        return null;
    }
}
