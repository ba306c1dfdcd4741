using System.Numerics;

namespace Arcade.Platform;

/// <summary>Makes sound-effect clips from a <see cref="SoundSpec"/>, the same samples every time.</summary>
public static class Synth
{
    /// <summary>No clip made here peaks above this, leaving headroom when sounds overlap.</summary>
    public const float MaxPeak = 0.9f;

    /// <summary>The highest frequency a spec may ask for: half the sample rate.</summary>
    public const float MaxFrequency = AudioClip.DefaultSampleRate / 2f;

    /// <summary>The longest clip a spec may ask for.</summary>
    public const float MaxDuration = 10f;

    private const int HarmonySeedOffset = 7919;

    /// <summary>Renders <paramref name="spec"/> as a clip called <paramref name="name"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A length, frequency or level is out of range.</exception>
    public static AudioClip Make(string name, SoundSpec spec)
    {
        ArgumentNullException.ThrowIfNull(spec);
        Check(spec);

        const float Rate = AudioClip.DefaultSampleRate;
        int count = Math.Max(2, (int)MathF.Round(spec.Duration * Rate));
        var samples = new float[count];
        var envelope = new SoundEnvelope(spec, count);
        var notes = new ArpeggioPlan(spec);
        var tone = new Oscillator(spec.Wave, spec.Seed);
        var harmony = new Oscillator(spec.Wave, spec.Seed + HarmonySeedOffset);

        // An even sweep in pitch multiplies the frequency by the same step every sample.
        double swept = spec.StartFrequency;
        double sweepStep = Math.Pow(spec.EndFrequency / (double)spec.StartFrequency, 1.0 / (count - 1));

        for (int n = 0; n < count; n++)
        {
            float time = n / Rate;
            double vibrato = spec.VibratoRate > 0f
                ? Pitch.Ratio(spec.VibratoDepth * Math.Sin(2.0 * Math.PI * spec.VibratoRate * time))
                : 1.0;
            double frequency = swept * vibrato * notes.RatioAt(time);
            swept *= sweepStep;
            float value = tone.Next(Math.Min(frequency, MaxFrequency) / Rate);
            if (spec.HarmonyLevel > 0f)
            {
                value += spec.HarmonyLevel * harmony.Next(Math.Min(frequency * spec.HarmonyRatio, MaxFrequency) / Rate);
            }

            samples[n] = value * envelope.At(n) * notes.LevelAt(time);
        }

        ScalePeak(samples, Math.Min(spec.Volume, MaxPeak));
        return new AudioClip(name, samples);
    }

    /// <summary>Scales <paramref name="samples"/> so their largest magnitude is <paramref name="peak"/>.</summary>
    internal static void ScalePeak(float[] samples, float peak)
    {
        Span<float> all = samples;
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

    private static void Check(SoundSpec spec)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spec.Duration, nameof(spec.Duration));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(spec.Duration, MaxDuration, nameof(spec.Duration));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spec.StartFrequency, nameof(spec.StartFrequency));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(spec.StartFrequency, MaxFrequency, nameof(spec.StartFrequency));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spec.EndFrequency, nameof(spec.EndFrequency));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(spec.EndFrequency, MaxFrequency, nameof(spec.EndFrequency));
        ArgumentOutOfRangeException.ThrowIfNegative(spec.Attack, nameof(spec.Attack));
        ArgumentOutOfRangeException.ThrowIfNegative(spec.Release, nameof(spec.Release));
        ArgumentOutOfRangeException.ThrowIfNegative(spec.Decay, nameof(spec.Decay));
        ArgumentOutOfRangeException.ThrowIfNegative(spec.Volume, nameof(spec.Volume));
        ArgumentOutOfRangeException.ThrowIfNegative(spec.VibratoRate, nameof(spec.VibratoRate));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spec.HarmonyRatio, nameof(spec.HarmonyRatio));
        ArgumentOutOfRangeException.ThrowIfNegative(spec.HarmonyLevel, nameof(spec.HarmonyLevel));
        ArgumentOutOfRangeException.ThrowIfNegative(spec.NoteLength, nameof(spec.NoteLength));
    }
}
