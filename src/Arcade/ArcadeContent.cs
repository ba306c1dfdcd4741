using Arcade.Platform;
using Arcade.Shell;

namespace Arcade;

/// <summary>What the program reads and makes before its first screen: the link targets and the music.</summary>
public sealed class ArcadeContent
{
    private readonly Lazy<AudioClip> music = new(() => MusicLoop.Make());

    public ArcadeContent(LinkTargets links)
    {
        Links = links;
    }

    public LinkTargets Links { get; }

    /// <summary>The menu's music loop, made the first time a screen asks for it.</summary>
    public AudioClip Music => music.Value;

    /// <summary>Reads the content files shipped beside the program; a bad file throws a <see cref="ContentError"/> naming its line.</summary>
    public static ArcadeContent Load(string contentFolder) =>
        new(LinkTargets.Load(Path.Combine(contentFolder, LinkTargets.FileName)));

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");
}
