/*
 * Turns a recipe of numbers into a finished clip. Make checks the recipe, then builds an envelope,
 * an arpeggio plan and two oscillators, and its loop feeds both oscillators one moving pitch and
 * shapes their sum. The loop has to visit samples in order, because the sweep and the oscillators'
 * phases carry over from one to the next. ScalePeak sets the loudness last, so levels inside the
 * loop count only relative to each other; the music loop is finished by the same method.
 */
using System.Numerics;

namespace Arcade.Platform;

/// <summary>Makes sound-effect clips from a <see cref="SoundSpec"/>, the same samples every time.</summary>
public static class Synth
{
    /// <summary>No clip made here peaks above this, leaving headroom when sounds overlap.</summary>
    public const float MaxPeak = 0.9f;

    /// <summary>The highest frequency a recipe may ask for: half the sample rate.</summary>
    public const float MaxFrequency = AudioClip.DefaultSampleRate / 2f;

    /// <summary>The longest clip a recipe may ask for.</summary>
    public const float MaxDuration = 10f;

    /// <summary>
    /// Sets the harmony's noise apart from the main tone's; with equal seeds both would draw the
    /// same values. Only the noise waveform is affected.
    /// </summary>
    private const int HarmonySeedOffset = 7919;

    /// <summary>Renders <paramref name="recipe"/> as a clip called <paramref name="name"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A length, frequency or level is out of range.</exception>
    public static AudioClip Make(string name, SoundSpec recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        Check(recipe);

        const float Rate = AudioClip.DefaultSampleRate;
        // At least two samples, as the sweep below divides by count - 1.
        int count = Math.Max(2, (int)MathF.Round(recipe.Duration * Rate));
        var samples = new float[count];
        var envelope = new SoundEnvelope(recipe, count);
        var notes = new ArpeggioPlan(recipe);
        var tone = new Oscillator(recipe.Wave, recipe.Seed);
        var harmony = new Oscillator(recipe.Wave, recipe.Seed + HarmonySeedOffset);

        // An even sweep in pitch multiplies the frequency by the same step every sample.
        double swept = recipe.StartFrequency;
        // There are count - 1 steps between the first and last sample, so the last lands on
        // EndFrequency: 392 to 196 Hz over three samples steps by about 0.707, giving 392, 277,
        // 196.
        double sweepStep = Math.Pow(recipe.EndFrequency / (double)recipe.StartFrequency, 1.0 / (count - 1));

        for (int n = 0; n < count; n++)
        {
            float time = n / Rate;
            // The sine swings the exponent, so the bend is even in pitch: a depth of 0.3 semitones
            // multiplies the frequency by about 0.983 to 1.017.
            double vibrato = recipe.VibratoRate > 0f
                ? Pitch.Ratio(recipe.VibratoDepth * Math.Sin(2.0 * Math.PI * recipe.VibratoRate * time))
                : 1.0;
            double frequency = swept * vibrato * notes.RatioAt(time);
            swept *= sweepStep;
            // Vibrato, arpeggio and harmony can lift a checked frequency past the limit; capping
            // here keeps the step within the 0.5 the oscillator accepts.
            float value = tone.Next(Math.Min(frequency, MaxFrequency) / Rate);
            if (recipe.HarmonyLevel > 0f)
            {
                value += recipe.HarmonyLevel * harmony.Next(Math.Min(frequency * recipe.HarmonyRatio, MaxFrequency) / Rate);
            }

            samples[n] = value * envelope.At(n) * notes.LevelAt(time);
        }

        // The sum may exceed 1 until now, for instance 1.8 with a harmony level of 0.8.
        ScalePeak(samples, Math.Min(recipe.Volume, MaxPeak));
        return new AudioClip(name, samples);
    }

    /// <summary>Scales <paramref name="samples"/> so their largest magnitude is <paramref name="peak"/>.</summary>
    internal static void ScalePeak(float[] samples, float peak)
    {
        Span<float> all = samples;
        // The part that fills whole vectors: 10 samples with 8 lanes give 8, and plain loops
        // handle the other 2.
        int whole = all.Length - (all.Length % Vector<float>.Count);
        var largestLanes = Vector<float>.Zero;
        for (int i = 0; i < whole; i += Vector<float>.Count)
        {
            largestLanes = Vector.Max(largestLanes, Vector.Abs(new Vector<float>(all[i..])));
        }

        float largest = 0f;
        for (int lane = 0; lane < Vector<float>.Count; lane++)
        {
            largest = Math.Max(largest, largestLanes[lane]);
        }

        foreach (float sample in all[whole..])
        {
            largest = Math.Max(largest, Math.Abs(sample));
        }

        // Silence stays as it is; dividing by a zero peak would turn the samples into NaN. A
        // two-sample clip gets here, its envelope being 0 at both ends.
        if (largest > 0f)
        {
            float gain = peak / largest;
            for (int i = 0; i < whole; i += Vector<float>.Count)
            {
                (new Vector<float>(all[i..]) * gain).CopyTo(all[i..]);
            }

            for (int i = whole; i < all.Length; i++)
            {
                all[i] *= gain;
            }
        }
    }

    private static void Check(SoundSpec recipe)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(recipe.Duration, nameof(recipe.Duration));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(recipe.Duration, MaxDuration, nameof(recipe.Duration));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(recipe.StartFrequency, nameof(recipe.StartFrequency));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(recipe.StartFrequency, MaxFrequency, nameof(recipe.StartFrequency));
        // Both ends must be above zero because the sweep works on their ratio.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(recipe.EndFrequency, nameof(recipe.EndFrequency));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(recipe.EndFrequency, MaxFrequency, nameof(recipe.EndFrequency));
        ArgumentOutOfRangeException.ThrowIfNegative(recipe.Attack, nameof(recipe.Attack));
        // Zero fades pass, since SoundEnvelope raises them to its minimum.
        ArgumentOutOfRangeException.ThrowIfNegative(recipe.Release, nameof(recipe.Release));
        ArgumentOutOfRangeException.ThrowIfNegative(recipe.Decay, nameof(recipe.Decay));
        // No upper limit is needed here, as Make caps the volume at MaxPeak.
        ArgumentOutOfRangeException.ThrowIfNegative(recipe.Volume, nameof(recipe.Volume));
        ArgumentOutOfRangeException.ThrowIfNegative(recipe.VibratoRate, nameof(recipe.VibratoRate));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(recipe.HarmonyRatio, nameof(recipe.HarmonyRatio));
        ArgumentOutOfRangeException.ThrowIfNegative(recipe.HarmonyLevel, nameof(recipe.HarmonyLevel));
        ArgumentOutOfRangeException.ThrowIfNegative(recipe.NoteLength, nameof(recipe.NoteLength));
    }
}
