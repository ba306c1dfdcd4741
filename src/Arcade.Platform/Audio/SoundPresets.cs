namespace Arcade.Platform;

/// <summary>
/// The recipes of the games' sound effects. <see cref="SoundLibrary"/> keeps the clips made from them;
/// a game wanting a variant (say, a blip that climbs with a combo) starts from one of these with <c>with</c>.
/// </summary>
public static class SoundPresets
{
    /// <summary>The recipe of <see cref="SoundLibrary.Blip"/>.</summary>
    public static SoundSpec Blip { get; } = new()
    {
        Wave = Waveform.Square,
        StartFrequency = 660f,
        EndFrequency = 880f,
        Duration = 0.07f,
        Attack = 0.003f,
        Release = 0.03f,
        Decay = 0.05f,
        Volume = 0.28f,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.Pop"/>.</summary>
    public static SoundSpec Pop { get; } = new()
    {
        Wave = Waveform.Sine,
        StartFrequency = 330f,
        EndFrequency = 1100f,
        Duration = 0.08f,
        Attack = 0.003f,
        Release = 0.04f,
        Decay = 0.04f,
        HarmonyLevel = 0.2f,
        Volume = 0.6f,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.Thud"/>.</summary>
    public static SoundSpec Thud { get; } = new()
    {
        Wave = Waveform.Sine,
        StartFrequency = 150f,
        EndFrequency = 48f,
        Duration = 0.22f,
        Attack = 0.003f,
        Release = 0.08f,
        Decay = 0.07f,
        HarmonyRatio = 1.5f,
        HarmonyLevel = 0.3f,
        Volume = 0.85f,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.Whoosh"/>.</summary>
    public static SoundSpec Whoosh { get; } = new()
    {
        Wave = Waveform.Noise,
        StartFrequency = 1000f,
        EndFrequency = 7000f,
        Duration = 0.4f,
        Attack = 0.16f,
        Release = 0.22f,
        Volume = 0.4f,
        Seed = 11,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.Explosion"/>.</summary>
    public static SoundSpec Explosion { get; } = new()
    {
        Wave = Waveform.Noise,
        StartFrequency = 2400f,
        EndFrequency = 150f,
        Duration = 0.9f,
        Attack = 0.004f,
        Release = 0.35f,
        Decay = 0.28f,
        HarmonyRatio = 0.25f,
        HarmonyLevel = 0.8f,
        Volume = 0.8f,
        Seed = 23,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.WinJingle"/>.</summary>
    // A rising major arpeggio, root to octave, ringing out on the top note.
    public static SoundSpec WinJingle { get; } = new()
    {
        Wave = Waveform.Triangle,
        StartFrequency = 523.25f,
        EndFrequency = 523.25f,
        Duration = 0.8f,
        Attack = 0.004f,
        Release = 0.3f,
        Arpeggio = [0, 4, 7, 12],
        NoteLength = 0.1f,
        HarmonyRatio = 2f,
        HarmonyLevel = 0.25f,
        VibratoRate = 6f,
        VibratoDepth = 0.08f,
        Volume = 0.55f,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.Lose"/>.</summary>
    // A slow fall of a fifth with a sad wobble.
    public static SoundSpec Lose { get; } = new()
    {
        Wave = Waveform.Triangle,
        StartFrequency = 392f,
        EndFrequency = 196f,
        Duration = 0.8f,
        Attack = 0.01f,
        Release = 0.3f,
        VibratoRate = 5f,
        VibratoDepth = 0.3f,
        HarmonyRatio = 1.5f,
        HarmonyLevel = 0.15f,
        Volume = 0.5f,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.Click"/>.</summary>
    public static SoundSpec Click { get; } = new()
    {
        Wave = Waveform.Triangle,
        StartFrequency = 1800f,
        EndFrequency = 1200f,
        Duration = 0.03f,
        Attack = 0.002f,
        Release = 0.015f,
        Decay = 0.008f,
        Volume = 0.3f,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.Coin"/>.</summary>
    // A bright two-step chime with a glassy overtone.
    public static SoundSpec Coin { get; } = new()
    {
        Wave = Waveform.Sine,
        StartFrequency = 987.77f,
        EndFrequency = 987.77f,
        Duration = 0.35f,
        Attack = 0.003f,
        Release = 0.2f,
        Decay = 0.15f,
        Arpeggio = [0, 5],
        NoteLength = 0.07f,
        HarmonyRatio = 3f,
        HarmonyLevel = 0.3f,
        Volume = 0.5f,
    };

    /// <summary>The recipe of <see cref="SoundLibrary.Hit"/>.</summary>
    public static SoundSpec Hit { get; } = new()
    {
        Wave = Waveform.Square,
        StartFrequency = 520f,
        EndFrequency = 390f,
        Duration = 0.09f,
        Attack = 0.002f,
        Release = 0.04f,
        Decay = 0.035f,
        HarmonyRatio = 1.5f,
        HarmonyLevel = 0.35f,
        Volume = 0.45f,
    };
}
