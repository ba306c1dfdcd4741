/*
 * Runs the knife planner over the chosen levels one after another, saving each winning run as soon
 * as it is found, so a later failure doesn't lose earlier results.
 */
using System.Globalization;
using Arcade.Games.Knife;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>The planner's command: plans the levels asked for (all by default) and writes a run file for each one won.</summary>
public static class KnifePlanning
{
    public static int Run(string folder, IEnumerable<string> levelNumbers)
    {
        IReadOnlyList<KnifeLevel> levels = KnifeLevel.LoadAll(ArcadeContent.DefaultFolder, ArcadeGames.Knife.LevelCount);
        // Parsed in full before the folder is made, so a malformed number throws before anything
        // is written.
        List<int> wanted = [.. levelNumbers.Select(n => int.Parse(n, CultureInfo.InvariantCulture))];
        Directory.CreateDirectory(folder);
        int failures = 0;
        foreach (KnifeLevel level in levels.Where(l => wanted.Count == 0 || wanted.Contains(l.Number)))
        {
            var planner = new KnifePlanner(level);
            if (planner.Plan() is { } run)
            {
                run.Write(folder);
                int spare = level.Knives - run.Throws.Count;
                // Throws holds frame numbers, so dividing by 60 gives seconds of play: frame 900
                // prints as 15.0 s.
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level {level.Number}: won with {run.Throws.Count} of {level.Knives} knives ({spare} left), {run.Points} points, last throw at {run.Throws[^1] / 60f:0.0} s"));
            }
            else
            {
                Console.WriteLine(planner.Problem);
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
