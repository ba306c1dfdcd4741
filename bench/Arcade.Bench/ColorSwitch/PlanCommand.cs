/*
 * Plans winning runs for Color Switch levels in parallel, then merges them with the runs already
 * on file. Each level gets its own planner and headless games, and its result counts only once a
 * replay of the planned taps has won. The merged runs are written once, after the last level, and
 * the exit code is 1 if any level failed.
 */
using System.Diagnostics;
using Arcade.Games.ColorSwitch;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// <c>--plan-color-switch [level ...]</c>: plans the named levels (all of them when none is
/// named), checks each run by replaying it from the start, and writes the runs file in the
/// repository's content, keeping the runs of the levels not planned.
/// </summary>
public static class PlanCommand
{
    public const string Flag = "--plan-color-switch";

    public static int Run(IReadOnlyList<string> args)
    {
        int[] levels = args.Count == 0 ? [.. Enumerable.Range(1, ArcadeGames.ColorSwitch.LevelCount)] : [.. args.Select(int.Parse)];
        string path = SourcePath();
        WinningRuns old = File.Exists(path) ? WinningRuns.Load(path) : new WinningRuns(ColorSwitchReplay.Seed, new Dictionary<int, IReadOnlyList<int>>());
        // Starting from a copy of the old runs means a level that is skipped or fails keeps its
        // previous entry.
        var runs = new Dictionary<int, IReadOnlyList<int>>(old.Taps);
        ScreenCatalogue catalogue = ArcadeScreens.Catalogue(ArcadeContent.Load(ArcadeContent.DefaultFolder));
        var failed = new List<int>();
        Parallel.ForEach(levels, new ParallelOptions { MaxDegreeOfParallelism = SlackCommand.Threads }, level =>
        {
            var lines = new List<string>();
            long started = Stopwatch.GetTimestamp();
            // Each call builds a separate game already on the level, so the verifying replay does
            // not inherit the state of a game the planner used.
            HeadlessGame NewGame() => new HeadlessGame(catalogue, seed: ColorSwitchReplay.Seed) { AllowErrors = false }.GoTo(ColorSwitchScreen.Name(level));
            IReadOnlyList<int>? taps = new ColorSwitchPlanner(NewGame, lines.Add).Plan();
            string verdict = taps is null ? "no run found" : ColorSwitchReplay.Begin(NewGame()).Play(taps);
            // Levels finish on several threads, so this lock guards the dictionary and the failed
            // list, and keeps one level's log lines together.
            lock (runs)
            {
                Console.WriteLine($"level {level}: {verdict} ({taps?.Count ?? 0} taps, {Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s)");
                foreach (string line in lines)
                {
                    Console.WriteLine(line);
                }

                if (taps is not null && verdict.StartsWith("won", StringComparison.Ordinal))
                {
                    runs[level] = taps;
                }
                else
                {
                    failed.Add(level);
                }
            }
        });

        new WinningRuns(ColorSwitchReplay.Seed, runs).Save(path);
        Console.WriteLine($"wrote {path}{(failed.Count > 0 ? $"; no winning run for levels {string.Join(", ", failed.Order())}" : string.Empty)}");
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Walks up from the build folder to the one holding the solution file, so the source tree's
    /// content is updated.
    /// </summary>
    private static string SourcePath()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Arcade.sln")))
            {
                return Path.Combine(dir.FullName, "src", "Arcade.Games", "content", WinningRuns.Folder, WinningRuns.FileName);
            }
        }

        throw new InvalidOperationException("The planner runs from a build inside the repository.");
    }
}
