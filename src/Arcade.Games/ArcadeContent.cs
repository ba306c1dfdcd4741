using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Games.ColorSwitch;
using Arcade.Games.Knife;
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

    public ArcadeContent(LinkTargets links, BrickLevels? brickLevels = null, IReadOnlyList<NumberBrickLevel>? numberBrickLevels = null, IReadOnlyList<ColorSwitchLevel>? colorSwitchLevels = null, IReadOnlyList<KnifeLevel>? knifeLevels = null, RecordedRuns? runs = null)
    {
        Links = links;
        BrickLevels = brickLevels ?? BrickLevels.None;
        NumberBrickLevels = numberBrickLevels ?? [];
        ColorSwitchLevels = colorSwitchLevels ?? [];
        KnifeLevels = knifeLevels ?? [];
        Demos = Players.Demos.Catalogue(runs ?? RecordedRuns.None);
        music = Task.Run(() => MusicLoop.Make());
    }

    public LinkTargets Links { get; }

    /// <summary>The levels of Simple Brick and Double Brick.</summary>
    public BrickLevels BrickLevels { get; }

    /// <summary>Number Brick's levels, first to last; without them the game's screens are left out.</summary>
    public IReadOnlyList<NumberBrickLevel> NumberBrickLevels { get; }

    /// <summary>Color Switch's levels, first to last; without them the game's screens are left out.</summary>
    public IReadOnlyList<ColorSwitchLevel> ColorSwitchLevels { get; }

    /// <summary>Knife's levels, first to last; without them the game's screens are left out.</summary>
    public IReadOnlyList<KnifeLevel> KnifeLevels { get; }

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
        return new(LinkTargets.Load(contentFolder), BrickLevels.Load(contentFolder), NumberBrickLevel.LoadAll(contentFolder, ArcadeGames.NumberBrick.LevelCount),
            ColorSwitchLevel.LoadAll(contentFolder), KnifeLevel.LoadAll(contentFolder, ArcadeGames.Knife.LevelCount), RecordedRuns.Load(contentFolder));
    }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");
}
