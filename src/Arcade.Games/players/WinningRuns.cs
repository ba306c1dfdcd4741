using System.Globalization;
using System.Text;
using Arcade.Games.ColorSwitch;
using Arcade.Shell;

namespace Arcade.Players;

/// <summary>
/// The recorded winning run of every Color Switch level: the frames of its taps, counted from the
/// frame after the ready press, all played with one seed. The planner writes the file; the tests
/// and the benchmark read it.
/// </summary>
public sealed record WinningRuns(int Seed, IReadOnlyDictionary<int, IReadOnlyList<int>> Taps)
{
    public const string FileName = "color_switch.txt";
    public const string SeedKey = "seed";

    /// <summary>The folder of recorded runs, inside the content folder.</summary>
    public const string Folder = "runs";

    /// <summary>The copy in the built program's content.</summary>
    public static string BuiltPath => Path.Combine(ArcadeContent.DefaultFolder, Folder, FileName);

    public static string Key(int level) => string.Create(CultureInfo.InvariantCulture, $"level{level:00}");

    public static WinningRuns Load(string path)
    {
        IReadOnlyList<KeyValueLine> lines = KeyValueFile.Read(path);
        int seed = 0;
        var taps = new Dictionary<int, IReadOnlyList<int>>();
        foreach (KeyValueLine line in lines)
        {
            if (line.Key == SeedKey)
            {
                seed = int.Parse(line.Value, CultureInfo.InvariantCulture);
                continue;
            }

            int level = Enumerable.Range(1, ArcadeGames.ColorSwitch.LevelCount).FirstOrDefault(l => Key(l) == line.Key);
            if (level == 0)
            {
                throw new ContentError(FileName, line.Line, $"{ContentText.Quote(line.Key)} names no level");
            }

            taps[level] = line.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => int.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        }

        return new WinningRuns(seed, taps);
    }

    public void Save(string path)
    {
        var text = new StringBuilder();
        text.AppendLine("# The most forgiving winning run the planner found for every Color Switch level:");
        text.AppendLine("#   dotnet run -c Release --project bench/Arcade.Bench -- --plan-color-switch [level ...]");
        text.AppendLine("# Each level lists the frames of its taps (Space), counted from the frame after the ready press.");
        text.AppendLine(CultureInfo.InvariantCulture, $"{SeedKey}: {Seed}");
        foreach ((int level, IReadOnlyList<int> taps) in Taps.OrderBy(t => t.Key))
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"{Key(level)}: {string.Join(' ', taps)}");
        }

        File.WriteAllText(path, text.ToString());
    }
}
