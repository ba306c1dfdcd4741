using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>The two sounds of Knife that the shared library has no recipe for, made on first use.</summary>
public static class KnifeSounds
{
    private static readonly Lazy<AudioClip> stick = new(() => Synth.Make("knife stick", SoundPresets.Thud with
    {
        StartFrequency = 420f,
        EndFrequency = 110f,
        Duration = 0.14f,
        Decay = 0.04f,
        HarmonyRatio = 2.3f,
        HarmonyLevel = 0.35f,
        Volume = 0.8f,
    }));

    private static readonly Lazy<AudioClip> clang = new(() => Synth.Make("knife clang", new SoundSpec
    {
        Wave = Waveform.Triangle,
        StartFrequency = 1860f,
        EndFrequency = 1720f,
        Duration = 0.45f,
        Attack = 0.002f,
        Release = 0.2f,
        Decay = 0.12f,
        HarmonyRatio = 2.76f,
        HarmonyLevel = 0.55f,
        VibratoRate = 30f,
        VibratoDepth = 0.15f,
        Volume = 0.55f,
    }));

    /// <summary>A dry knock of a blade going into wood.</summary>
    public static AudioClip Stick => stick.Value;

    /// <summary>A ringing metal clang of a blade meeting a blade.</summary>
    public static AudioClip Clang => clang.Value;
}
