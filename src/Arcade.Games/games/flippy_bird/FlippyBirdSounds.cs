using Arcade.Platform;

namespace Arcade.Games.FlippyBird;

/// <summary>The bird's own sounds, made on first use: a short beat of wings and a bright point tick.</summary>
public static class FlippyBirdSounds
{
    private static readonly Lazy<AudioClip> flap = new(() => Synth.Make("Flap", SoundPresets.Whoosh with
    {
        StartFrequency = 700f,
        EndFrequency = 2800f,
        Duration = 0.13f,
        Attack = 0.015f,
        Release = 0.09f,
        Volume = 0.32f,
    }));

    private static readonly Lazy<AudioClip> point = new(() => Synth.Make("Point", SoundPresets.Blip with
    {
        Wave = Waveform.Triangle,
        StartFrequency = 880f,
        EndFrequency = 1320f,
        Duration = 0.1f,
        Volume = 0.4f,
    }));

    /// <summary>Short and soft, since a player flaps a few times a second.</summary>
    public static AudioClip Flap => flap.Value;

    public static AudioClip Point => point.Value;
}
