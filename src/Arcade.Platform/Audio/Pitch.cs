namespace Arcade.Platform;

/// <summary>Equal-tempered pitch: semitones and MIDI note numbers as frequencies.</summary>
internal static class Pitch
{
    private const double SemitonesPerOctave = 12.0;
    private const int ConcertA = 69;
    private const double ConcertAFrequency = 440.0;

    /// <summary>The frequency multiple of an interval of <paramref name="semitones"/> (fractions allowed).</summary>
    public static double Ratio(double semitones) => Math.Pow(2.0, semitones / SemitonesPerOctave);

    /// <summary>The frequency of MIDI note <paramref name="note"/> (60 is middle C).</summary>
    public static double OfNote(int note) => ConcertAFrequency * Ratio(note - ConcertA);
}
