using System.Globalization;
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Players;

/// <summary>
/// A recorded winning run of a Knife level: the frames in which a knife was thrown, counted from
/// the level's first frame at 60 frames a second, and the points the run ended with. Kept as a
/// small file beside the planner that found it:
/// <code>
/// throws: 31 77 140
/// points: 1150
/// </code>
/// </summary>
public sealed record KnifeRun(int Level, IReadOnlyList<int> Throws, int Points)
{
    public const string Folder = "knife";
    public const string ThrowsKey = "throws";
    public const string PointsKey = "points";

    public static string FileName(int level) => string.Create(CultureInfo.InvariantCulture, $"level{level:00}.txt");

    /// <summary>The run of <paramref name="level"/> shipped with the program.</summary>
    public static KnifeRun Load(int level) => Read(BuiltFolder, level);

    /// <summary>The runs in the built program's content.</summary>
    public static string BuiltFolder => Path.Combine(ArcadeContent.DefaultFolder, WinningRuns.Folder, Folder);

    public static KnifeRun Read(string folder, int level)
    {
        LevelFile file = LevelFile.Read(folder, FileName(level));
        file.AllowOnly(ThrowsKey, PointsKey);
        var throws = new List<int>();
        foreach (string word in file.GetString(ThrowsKey).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int frame) || (throws.Count > 0 && frame <= throws[^1]))
            {
                throw file.ErrorAt(ThrowsKey, $"{ContentText.Quote(word)} should be a frame number after the one before it");
            }

            throws.Add(frame);
        }

        return new KnifeRun(level, throws, file.GetInt(PointsKey, 0));
    }

    public void Write(string folder)
    {
        string[] lines =
        [
            $"# Knife level {Level}: the most forgiving winning run the Knife planner found (bench/Arcade.Bench/Knife/KnifePlanner.cs).",
            "# A knife is thrown in each of these frames, counted from the level's first frame at 60 frames a second.",
            $"{ThrowsKey}: {string.Join(' ', Throws.Select(f => f.ToString(CultureInfo.InvariantCulture)))}",
            $"{PointsKey}: {Points.ToString(CultureInfo.InvariantCulture)}",
        ];
        File.WriteAllLines(Path.Combine(folder, FileName(Level)), lines);
    }
}
