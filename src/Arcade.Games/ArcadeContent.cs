using Arcade.Levels;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade;

/// <summary>What the program reads and makes before its first screen: the link targets, the level files and the music.</summary>
public sealed class ArcadeContent
{
    // Making the music takes a few frames' worth of work, so it is made off the main thread
    // while the loading screen shows; the menu is the first to need it.
    private readonly Task<AudioClip> music;

    public ArcadeContent(LinkTargets links, IReadOnlyList<LevelSet>? levels = null, RecordedRuns? runs = null)
    {
        Links = links;
        Levels = levels ?? [];
        Demos = Players.Demos.Catalogue(runs ?? RecordedRuns.None);
        music = Task.Run(() => MusicLoop.Make());
    }

    public LinkTargets Links { get; }

    /// <summary>The levels of every level game, in the order of <see cref="ArcadeLevelGames.All"/>; a game without levels has no screens.</summary>
    public IReadOnlyList<LevelSet> Levels { get; }

    /// <summary>What the demos play: every game's scripted player and every level's winning run.</summary>
    public DemoCatalogue Demos { get; }

    /// <summary>The menu's music loop; waits for it if it is not made yet.</summary>
    public AudioClip Music => music.GetAwaiter().GetResult();

    /// <summary>
    /// Reads the content files shipped beside the program; a missing, unreadable or bad file
    /// throws a <see cref="ContentError"/> naming it (and the line, where one is wrong).
    /// </summary>
    public static ArcadeContent Load(string contentFolder)
    {
        ContentFile.CheckFolder(contentFolder);
        return new(LinkTargets.Load(contentFolder), LoadLevels(contentFolder), RecordedRuns.Load(contentFolder));
    }

    /// <summary>Reads the level files of every level game; the first bad one throws a <see cref="ContentError"/>.</summary>
    public static IReadOnlyList<LevelSet> LoadLevels(string contentFolder) => [.. ArcadeLevelGames.All.Select(g => new LevelSet(g, g.Load(contentFolder)))];

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");
}
