namespace Arcade.Platform;

/// <summary>Which arpeggio note sounds when, and the small accent that makes each note start audibly.</summary>
internal sealed class ArpeggioPlan
{
    // Each note starts at full level and settles towards this share of it.
    private const float AccentFloor = 0.55f;

    // How fast the accent settles (1/e time).
    private const float AccentTime = 0.06f;

    // The accent rises from where the previous note left off over this long, so there is no jump.
    private const float AccentRise = 0.004f;

    // The pitch slides from note to note over this long: too short to hear as a slide, but it takes
    // the sudden kink out of the wave that a hard change of frequency leaves.
    private const float Glide = 0.003f;

    private readonly double[] ratios;
    private readonly float noteLength;
    private readonly float leftOffLevel;

    public ArpeggioPlan(SoundSpec recipe)
    {
        ratios = recipe.Arpeggio.Count == 0 ? [1.0] : [.. recipe.Arpeggio.Select(semitones => Pitch.Ratio(semitones))];
        noteLength = recipe.NoteLength > 0f ? recipe.NoteLength : recipe.Duration / ratios.Length;
        leftOffLevel = Accent(noteLength);
    }

    /// <summary>The pitch multiple of the note sounding at <paramref name="time"/>.</summary>
    public double RatioAt(float time)
    {
        int note = NoteAt(time);
        float sinceNote = time - (note * noteLength);
        if (note == 0 || sinceNote >= Glide)
        {
            return ratios[note];
        }

        double from = ratios[note - 1];
        return from * Math.Pow(ratios[note] / from, Ramp.Smooth(sinceNote / Glide));
    }

    /// <summary>The level multiple for the note sounding at <paramref name="time"/>; 1 for a single note.</summary>
    public float LevelAt(float time)
    {
        if (ratios.Length == 1)
        {
            return 1f;
        }

        int note = NoteAt(time);
        float sinceNote = time - (note * noteLength);
        float accent = Accent(sinceNote);
        return note == 0 ? accent : leftOffLevel + ((accent - leftOffLevel) * Ramp.Smooth(sinceNote / AccentRise));
    }

    private static float Accent(float sinceNote) => AccentFloor + ((1f - AccentFloor) * MathF.Exp(-sinceNote / AccentTime));

    private int NoteAt(float time) => Math.Min(ratios.Length - 1, (int)(time / noteLength));
}
