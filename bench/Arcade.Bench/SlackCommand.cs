using System.Globalization;
using Arcade.Games.ColorSwitch;
using Arcade.Games.Knife;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// <c>slack knife</c> and <c>slack color_switch</c> [level ...] [--each]: replays every level's recorded run with each
/// input moved earlier and later and prints, per level, the tightest and the median window of its
/// inputs (see <see cref="RunSlack"/>), in frames at 60 a second.
/// </summary>
public static class SlackCommand
{
    public const string Name = "slack";

    /// <summary>Also prints, on the error stream, every input's frame and window: "frame:window".</summary>
    public const string EachFlag = "--each";

    /// <summary>Levels measured side by side: the machine is shared.</summary>
    public const int Threads = 4;

    public static int Run(IReadOnlyList<string> args)
    {
        string game = args.Count > 0 ? args[0] : string.Empty;
        Func<int, (IReadOnlyList<int> Inputs, Func<IReadOnlyList<int>, bool> Wins)>? runOf = game switch
        {
            "knife" => KnifeRunOf(),
            "color_switch" => ColorSwitchRunOf(),
            _ => null,
        };
        if (runOf is null)
        {
            Console.Error.WriteLine("slack: name a game, 'knife' or 'color_switch'.");
            return 2;
        }

        bool each = args.Contains(EachFlag);
        string[] numbers = [.. args.Skip(1).Where(a => a != EachFlag)];
        int[] levels = numbers.Length > 0 ? [.. numbers.Select(a => int.Parse(a, CultureInfo.InvariantCulture))] : [.. Enumerable.Range(1, 24)];
        var lines = new string[levels.Length];
        Parallel.For(0, levels.Length, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i =>
        {
            (IReadOnlyList<int> inputs, Func<IReadOnlyList<int>, bool> wins) = runOf(levels[i]);
            int[] windows = wins(inputs) ? RunSlack.Windows(inputs, wins) : [0];
            if (each)
            {
                Console.Error.WriteLine($"level {levels[i]}: " + string.Join(' ', inputs.Select((f, k) => $"{f}:{windows[Math.Min(k, windows.Length - 1)]}")));
            }

            lines[i] = string.Create(CultureInfo.InvariantCulture, $"slack {game} level={levels[i]} tightest_frames={windows.Min()} median_frames={RunSlack.Median(windows)}");
        });

        foreach (string line in lines)
        {
            Console.WriteLine(line);
        }

        return 0;
    }

    private static Func<int, (IReadOnlyList<int>, Func<IReadOnlyList<int>, bool>)> KnifeRunOf()
    {
        IReadOnlyList<KnifeLevel> levels = KnifeLevel.LoadAll(ArcadeContent.DefaultFolder, ArcadeGames.Knife.LevelCount);
        return number => (KnifeRun.Load(number).Throws, throws => KnifePlay.Wins(levels[number - 1], throws));
    }

    private static Func<int, (IReadOnlyList<int>, Func<IReadOnlyList<int>, bool>)> ColorSwitchRunOf()
    {
        WinningRuns runs = WinningRuns.Load(WinningRuns.BuiltPath);
        ScreenCatalogue catalogue = ArcadeScreens.Catalogue(ArcadeContent.Load(ArcadeContent.DefaultFolder));
        return number => (runs.Taps[number], taps => ColorSwitchReplay.Wins(catalogue, runs.Seed, number, taps));
    }
}
