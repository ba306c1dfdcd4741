namespace Arcade.Platform;

/// <summary>
/// The games' sound effects, each made from its <see cref="SoundPresets"/> recipe on first use and kept.
/// Tuned soft and short so that they stay pleasant when a game plays them many times a minute.
/// </summary>
public static class SoundLibrary
{
    private static readonly Lazy<AudioClip> blip = Preset(nameof(Blip), SoundPresets.Blip);
    private static readonly Lazy<AudioClip> pop = Preset(nameof(Pop), SoundPresets.Pop);
    private static readonly Lazy<AudioClip> thud = Preset(nameof(Thud), SoundPresets.Thud);
    private static readonly Lazy<AudioClip> whoosh = Preset(nameof(Whoosh), SoundPresets.Whoosh);
    private static readonly Lazy<AudioClip> explosion = Preset(nameof(Explosion), SoundPresets.Explosion);
    private static readonly Lazy<AudioClip> winJingle = Preset(nameof(WinJingle), SoundPresets.WinJingle);
    private static readonly Lazy<AudioClip> lose = Preset(nameof(Lose), SoundPresets.Lose);
    private static readonly Lazy<AudioClip> click = Preset(nameof(Click), SoundPresets.Click);
    private static readonly Lazy<AudioClip> coin = Preset(nameof(Coin), SoundPresets.Coin);
    private static readonly Lazy<AudioClip> hit = Preset(nameof(Hit), SoundPresets.Hit);

    /// <summary>A short high beep for small events: a step, a turn, a counter ticking up.</summary>
    public static AudioClip Blip => blip.Value;

    /// <summary>A round upward blip, like a bubble: something appearing or being collected.</summary>
    public static AudioClip Pop => pop.Value;

    /// <summary>A low dull knock: landing, a heavy object meeting the ground.</summary>
    public static AudioClip Thud => thud.Value;

    /// <summary>A soft rush of air: a throw, a swipe, something flying past.</summary>
    public static AudioClip Whoosh => whoosh.Value;

    /// <summary>A burst of rumbling noise that dies away.</summary>
    public static AudioClip Explosion => explosion.Value;

    /// <summary>A rising major arpeggio of about 0.8 s for a won round.</summary>
    public static AudioClip WinJingle => winJingle.Value;

    /// <summary>A falling tone of about 0.8 s for a lost round.</summary>
    public static AudioClip Lose => lose.Value;

    /// <summary>A tiny tick for UI buttons.</summary>
    public static AudioClip Click => click.Value;

    /// <summary>A chime for picking up a crystal or coin.</summary>
    public static AudioClip Coin => coin.Value;

    /// <summary>A short knock of a ball on a brick.</summary>
    public static AudioClip Hit => hit.Value;

    /// <summary>Every preset, making any not made yet (for a loading step, or a sound test screen).</summary>
    public static IReadOnlyList<AudioClip> All =>
        [Blip, Pop, Thud, Whoosh, Explosion, WinJingle, Lose, Click, Coin, Hit];

    private static Lazy<AudioClip> Preset(string name, SoundSpec recipe) => new(() => Synth.Make(name, recipe));
}
