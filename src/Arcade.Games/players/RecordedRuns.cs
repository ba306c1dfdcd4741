using Arcade.Shell;

namespace Arcade.Players;

/// <summary>The winning runs recorded for the Color Switch and Knife levels, read with the rest of the content.</summary>
public sealed record RecordedRuns(WinningRuns ColorSwitch, IReadOnlyDictionary<int, KnifeRun> Knife)
{
    public static RecordedRuns None { get; } = new(new WinningRuns(DemoPlay.RecordedSeed, new Dictionary<int, IReadOnlyList<int>>()), new Dictionary<int, KnifeRun>());

    /// <summary>Reads the runs under <paramref name="contentFolder"/>; a bad file throws a content error naming it.</summary>
    public static RecordedRuns Load(string contentFolder)
    {
        string folder = Path.Combine(contentFolder, WinningRuns.Folder);
        var knife = new Dictionary<int, KnifeRun>();
        for (int level = 1; level <= ArcadeGames.Knife.LevelCount; level++)
        {
            if (File.Exists(Path.Combine(folder, KnifeRun.Folder, KnifeRun.FileName(level))))
            {
                knife[level] = KnifeRun.Read(Path.Combine(folder, KnifeRun.Folder), level);
            }
        }

        return new RecordedRuns(WinningRuns.Load(Path.Combine(folder, WinningRuns.FileName)), knife);
    }
}
