namespace Arcade.Platform;

/// <summary>
/// Makes the games' background music: a calm loop in C major over I–V–vi–IV, one chord a bar, with a
/// soft pad, a plucked bass, a music-box arpeggio and a light tick. Play it with looping on; its end
/// runs straight into its start. Making it takes a few tens of milliseconds and touches no shared
/// state, so a host that wants its first frame up sooner can make it on a worker thread.
/// </summary>
public static class MusicLoop
{
    /// <summary>The loop's default length, in bars of four beats.</summary>
    public const int DefaultBars = 16;

    /// <summary>The default tempo.</summary>
    public const float DefaultBeatsPerMinute = 104f;

    /// <summary>The loop's peak: quiet enough to sit under the sound effects.</summary>
    public const float Peak = 0.35f;

    /// <summary>The slowest tempo accepted.</summary>
    public const float MinBeatsPerMinute = 60f;

    /// <summary>The fastest tempo accepted.</summary>
    public const float MaxBeatsPerMinute = 180f;

    private const int BeatsPerBar = 4;
    private const float SecondsPerMinute = 60f;
    private const int Octave = 12;
    private const double CentsPerSemitone = 100.0;
    private const int EighthsPerBar = 8;
    private const int Seed = 5;

    private const float PadLevel = 0.13f;
    private const float PadDetuneCents = 6f;
    private const float BassLevel = 0.5f;
    private const float ArpeggioLevel = 0.14f;
    private const float TickLevel = 0.3f;
    private const float OffbeatTick = 1f;
    private const float OnbeatTick = 0.6f;

    // Pad voicings of C, G, Am and F that move as little as possible from chord to chord (MIDI notes).
    private static readonly int[][] Chords = [[60, 64, 67], [59, 62, 67], [60, 64, 69], [60, 65, 69]];
    private static readonly int[] BassRoots = [48, 43, 45, 41];

    // Bass per bar: (start beat, beats held, semitones above the root).
    private static readonly (float Beat, float Length, int Interval)[] BassPattern =
        [(0f, 1.5f, 0), (1.5f, 0.5f, 0), (2f, 1f, 7), (3f, 1f, 12)];

    // Arpeggio per bar, in eighths: which chord tone, an octave above the pad; 3 is the root two octaves up.
    // The second half of the loop plays the other pattern so that it does not repeat too soon.
    private static readonly int[][] ArpeggioPatterns = [[0, 1, 2, 3, 2, 1, 2, 1], [2, 1, 0, 1, 3, 2, 1, 2]];

    private static readonly Wavetable Pad = new(1f, 0.35f, 0.18f, 0.08f, 0.04f);
    private static readonly Wavetable Bass = new(1f, 0.5f, 0.22f, 0.1f);
    private static readonly Wavetable Bell = new(1f, 0f, 0.2f, 0f, 0.06f);

    private static readonly NoteShape PadShape = new(Attack: 0.35f, Decay: 6f, Release: 0.7f);
    private static readonly NoteShape BassShape = new(Attack: 0.006f, Decay: 0.5f, Release: 0.08f);
    private static readonly NoteShape BellShape = new(Attack: 0.004f, Decay: 0.25f, Release: 0.2f);

    /// <summary>Renders the loop as a clip called <paramref name="name"/>.</summary>
    /// <param name="name">The clip's name.</param>
    /// <param name="bars">Its length in bars: a positive multiple of four, one pass of the chords each.</param>
    /// <param name="beatsPerMinute">Its tempo, from <see cref="MinBeatsPerMinute"/> to <see cref="MaxBeatsPerMinute"/>.</param>
    /// <exception cref="ArgumentOutOfRangeException">The bars or the tempo are out of range.</exception>
    public static AudioClip Make(string name = "Music", int bars = DefaultBars, float beatsPerMinute = DefaultBeatsPerMinute)
    {
        if (bars <= 0 || bars % Chords.Length != 0)
        {
            throw new ArgumentOutOfRangeException(nameof(bars), bars, "The loop needs whole passes of the four chords.");
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(beatsPerMinute, MinBeatsPerMinute);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(beatsPerMinute, MaxBeatsPerMinute);

        // Whole samples per beat keep every beat the same length; the tempo moves by far less than anyone hears.
        int beat = (int)MathF.Round(AudioClip.DefaultSampleRate * SecondsPerMinute / beatsPerMinute);
        int bar = beat * BeatsPerBar;

        // Pad, bass and tick repeat with the chords, so one pass of them is made and laid end to end.
        int pass = Chords.Length * bar;
        var accompaniment = new LoopMixer(pass, Seed);
        for (int chord = 0; chord < Chords.Length; chord++)
        {
            AddAccompaniment(accompaniment, chord * bar, beat, chord);
        }

        // Each arpeggio pattern is made once for a pass, with room for its last notes to ring out.
        int ringOut = beat + (int)(BellShape.Release * AudioClip.DefaultSampleRate);
        LoopMixer[] arpeggios = [.. ArpeggioPatterns.Select(pattern => MakeArpeggio(pass + ringOut, bar, beat, pattern))];

        var mixer = new LoopMixer(bars * bar, Seed);
        int passes = bars / Chords.Length;
        for (int p = 0; p < passes; p++)
        {
            mixer.Add(accompaniment, p * pass);
            mixer.Add(arpeggios[p * arpeggios.Length / passes], p * pass);
        }

        Synth.ScalePeak(mixer.Samples, Peak);
        return new AudioClip(name, mixer.Samples);
    }

    private static void AddAccompaniment(LoopMixer mixer, int start, int beat, int chord)
    {
        foreach (int note in Chords[chord])
        {
            double pitch = Pitch.OfNote(note);
            double detune = Pitch.Ratio(PadDetuneCents / CentsPerSemitone);
            mixer.AddNote(Pad, start, beat * BeatsPerBar, pitch * detune, PadLevel, PadShape);
            mixer.AddNote(Pad, start, beat * BeatsPerBar, pitch / detune, PadLevel, PadShape);
        }

        foreach (var (at, length, interval) in BassPattern)
        {
            mixer.AddNote(Bass, start + (int)(at * beat), (int)(length * beat), Pitch.OfNote(BassRoots[chord] + interval), BassLevel, BassShape);
        }

        int eighth = beat / 2;
        for (int i = 0; i < EighthsPerBar; i++)
        {
            mixer.AddTick(start + (i * eighth), TickLevel * (i % 2 == 0 ? OnbeatTick : OffbeatTick));
        }
    }

    private static LoopMixer MakeArpeggio(int length, int bar, int beat, int[] pattern)
    {
        var mixer = new LoopMixer(length, Seed);
        int eighth = beat / 2;
        for (int chord = 0; chord < Chords.Length; chord++)
        {
            int[] tones = Chords[chord];
            for (int i = 0; i < EighthsPerBar; i++)
            {
                int note = pattern[i] < tones.Length ? tones[pattern[i]] + Octave : tones[0] + (2 * Octave);
                mixer.AddNote(Bell, (chord * bar) + (i * eighth), eighth, Pitch.OfNote(note), ArpeggioLevel, BellShape);
            }
        }

        return mixer;
    }
}
