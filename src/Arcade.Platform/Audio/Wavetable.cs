namespace Arcade.Platform;

/// <summary>One cycle of a tone built from a few harmonics, read back at any pitch: far cheaper than sines per sample.</summary>
internal sealed class Wavetable
{
    // The table's length is 2^IndexBits, so a 32-bit phase splits into index and fraction with shifts.
    private const int IndexBits = 12;
    private const int Size = 1 << IndexBits;
    private const int FractionBits = 32 - IndexBits;
    private const float FractionScale = 1f / (1 << FractionBits);
    private const double PhasePerCycle = 4294967296.0;

    // One sample past the end repeats the first, so reading between the last two needs no wrap.
    private readonly float[] table = new float[Size + 1];

    /// <param name="harmonics">The level of the fundamental, the 2nd harmonic, the 3rd and so on.</param>
    public Wavetable(params float[] harmonics)
    {
        float peak = 0f;
        for (int i = 0; i < Size; i++)
        {
            double angle = 2.0 * Math.PI * i / Size;
            double value = 0.0;
            for (int h = 0; h < harmonics.Length; h++)
            {
                value += harmonics[h] * Math.Sin((h + 1) * angle);
            }

            table[i] = (float)value;
            peak = Math.Max(peak, Math.Abs(table[i]));
        }

        for (int i = 0; i < Size; i++)
        {
            table[i] /= peak;
        }

        table[Size] = table[0];
    }

    /// <summary>The phase step per sample of a tone at <paramref name="frequency"/>, for <see cref="At"/>.</summary>
    public static uint Step(double frequency) =>
        (uint)(frequency / AudioClip.DefaultSampleRate * PhasePerCycle);

    /// <summary>
    /// The tone at <paramref name="phase"/>, a whole cycle being 2^32: adding <see cref="Step"/> each
    /// sample wraps around by itself.
    /// </summary>
    public float At(uint phase)
    {
        int index = (int)(phase >> FractionBits);
        float fraction = (phase & ((1u << FractionBits) - 1)) * FractionScale;
        return table[index] + ((table[index + 1] - table[index]) * fraction);
    }
}
