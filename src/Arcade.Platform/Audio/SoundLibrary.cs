namespace Arcade.Platform;

/// <summary>
/// The games' sound effects, each made on first use and kept. Tuned soft and short so that
/// they stay pleasant when a game plays them many times a minute.
/// </summary>
public static class SoundLibrary
{
    private static readonly Lazy<AudioClip> blip = Preset(nameof(Blip), new SoundSpec
    {
        Wave = Waveform.Square, StartFrequency = 660f, EndFrequency = 880f, Duration = 0.07f,
        Attack = 0.003f, Release = 0.03f, Volume = 0.35f,
    });

    private static readonly Lazy<AudioClip> pop = Preset(nameof(Pop), new SoundSpec
    {
        Wave = Waveform.Sine, StartFrequency = 330f, EndFrequency = 1100f, Duration = 0.08f,
        Attack = 0.003f, Release = 0.04f, Decay = 0.04f, HarmonyLevel = 0.2f, Volume = 0.6f,
    });

    private static readonly Lazy<AudioClip> thud = Preset(nameof(Thud), new SoundSpec
    {
        Wave = Waveform.Sine, StartFrequency = 150f, EndFrequency = 48f, Duration = 0.22f,
        Attack = 0.003f, Release = 0.08f, Decay = 0.07f, HarmonyRatio = 1.5f, HarmonyLevel = 0.3f, Volume = 0.85f,
    });

    private static readonly Lazy<AudioClip> whoosh = Preset(nameof(Whoosh), new SoundSpec
    {
        Wave = Waveform.Noise, StartFrequency = 500f, EndFrequency = 3500f, Duration = 0.4f,
        Attack = 0.16f, Release = 0.22f, Volume = 0.4f, Seed = 11,
    });

    private static readonly Lazy<AudioClip> explosion = Preset(nameof(Explosion), new SoundSpec
    {
        Wave = Waveform.Noise, StartFrequency = 2400f, EndFrequency = 150f, Duration = 0.9f,
        Attack = 0.004f, Release = 0.35f, Decay = 0.28f, HarmonyRatio = 0.25f, HarmonyLevel = 0.8f,
        Volume = 0.8f, Seed = 23,
    });

    // A rising major arpeggio, root to octave, ringing out on the top note.
    private static readonly Lazy<AudioClip> winJingle = Preset(nameof(WinJingle), new SoundSpec
    {
        Wave = Waveform.Triangle, StartFrequency = 523.25f, EndFrequency = 523.25f, Duration = 0.8f,
        Attack = 0.004f, Release = 0.3f, Arpeggio = [0, 4, 7, 12], NoteLength = 0.1f,
        HarmonyRatio = 2f, HarmonyLevel = 0.25f, VibratoRate = 6f, VibratoDepth = 0.08f, Volume = 0.55f,
    });

    // A slow fall of a fifth with a sad wobble.
    private static readonly Lazy<AudioClip> lose = Preset(nameof(Lose), new SoundSpec
    {
        Wave = Waveform.Triangle, StartFrequency = 392f, EndFrequency = 196f, Duration = 0.8f,
        Attack = 0.01f, Release = 0.3f, VibratoRate = 5f, VibratoDepth = 0.3f,
        HarmonyRatio = 1.5f, HarmonyLevel = 0.15f, Volume = 0.5f,
    });

    private static readonly Lazy<AudioClip> click = Preset(nameof(Click), new SoundSpec
    {
        Wave = Waveform.Triangle, StartFrequency = 1800f, EndFrequency = 1200f, Duration = 0.03f,
        Attack = 0.002f, Release = 0.015f, Decay = 0.008f, Volume = 0.3f,
    });

    // A bright two-step chime with a glassy overtone.
    private static readonly Lazy<AudioClip> coin = Preset(nameof(Coin), new SoundSpec
    {
        Wave = Waveform.Sine, StartFrequency = 987.77f, EndFrequency = 987.77f, Duration = 0.35f,
        Attack = 0.003f, Release = 0.2f, Decay = 0.15f, Arpeggio = [0, 5], NoteLength = 0.07f,
        HarmonyRatio = 3f, HarmonyLevel = 0.3f, Volume = 0.5f,
    });

    private static readonly Lazy<AudioClip> hit = Preset(nameof(Hit), new SoundSpec
    {
        Wave = Waveform.Square, StartFrequency = 520f, EndFrequency = 390f, Duration = 0.09f,
        Attack = 0.002f, Release = 0.04f, Decay = 0.035f, HarmonyRatio = 1.5f, HarmonyLevel = 0.35f, Volume = 0.45f,
    });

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

    private static Lazy<AudioClip> Preset(string name, SoundSpec spec) => new(() => Synth.Make(name, spec));
}
