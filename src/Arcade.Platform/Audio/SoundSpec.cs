namespace Arcade.Platform;

/// <summary>
/// The few numbers a sound effect is made from; <see cref="Synth.Make"/> turns them into samples.
/// Times are in seconds, frequencies in hertz.
/// </summary>
public sealed record SoundSpec
{
    /// <summary>The oscillator's shape.</summary>
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>The pitch at the start.</summary>
    public float StartFrequency { get; init; } = 440f;

    /// <summary>The pitch at the end; the sweep between moves evenly in pitch, not in hertz.</summary>
    public float EndFrequency { get; init; } = 440f;

    /// <summary>The clip's whole length.</summary>
    public float Duration { get; init; } = 0.2f;

    /// <summary>The fade-in; the synthesiser never uses less than a few milliseconds.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>The fade-out at the end; the synthesiser never uses less than a few milliseconds.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>How long after the attack the level takes to fall to about a third (1/e); 0 keeps it level.</summary>
    public float Decay { get; init; }

    /// <summary>The finished clip's peak, capped at <see cref="Synth.MaxPeak"/>.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Wobbles of pitch per second; 0 for none.</summary>
    public float VibratoRate { get; init; }

    /// <summary>How far the vibrato bends the pitch either way, in semitones.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>The second tone's frequency as a multiple of the first's (2 is an octave, 1.5 a fifth).</summary>
    public float HarmonyRatio { get; init; } = 2f;

    /// <summary>The second tone's level against the first's; 0 leaves it out.</summary>
    public float HarmonyLevel { get; init; }

    /// <summary>
    /// Notes played in turn, as semitones above the (swept) pitch, each <see cref="NoteLength"/> long;
    /// the last one holds to the end. Empty for a single note.
    /// </summary>
    public IReadOnlyList<int> Arpeggio { get; init; } = [];

    /// <summary>Length of each arpeggio note; 0 shares <see cref="Duration"/> evenly among them.</summary>
    public float NoteLength { get; init; }

    /// <summary>The seed of the noise, so a recipe always makes the same samples.</summary>
    public int Seed { get; init; } = 1;
}
