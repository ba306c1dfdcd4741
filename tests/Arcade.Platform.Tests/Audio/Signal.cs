namespace Arcade.Platform.Tests.Audio;

/// <summary>Measurements of rendered clips, the way one would check them in an audio editor.</summary>
internal static class Signal
{
    /// <summary>The pitch between two times, in hertz, from how often the wave crosses zero.</summary>
    public static double PitchBetween(AudioClip clip, double from, double to)
    {
        int first = (int)(from * clip.SampleRate);
        int last = (int)(to * clip.SampleRate);
        int crossings = 0;
        for (int i = first + 1; i < last; i++)
        {
            if (clip.Samples[i - 1] < 0f != clip.Samples[i] < 0f)
            {
                crossings++;
            }
        }

        return crossings / (2.0 * (to - from));
    }

    /// <summary>
    /// The sharpest bend of the wave (its largest second difference). Smooth music bends gently; a
    /// click, even a small one, is a sudden bend far sharper than any around it.
    /// </summary>
    public static float SharpestBend(ReadOnlySpan<float> samples)
    {
        float sharpest = 0f;
        for (int i = 1; i < samples.Length - 1; i++)
        {
            sharpest = Math.Max(sharpest, Math.Abs(samples[i + 1] - (2f * samples[i]) + samples[i - 1]));
        }

        return sharpest;
    }

    /// <summary>Checks that the clip starts and ends silent and is still quiet half a millisecond in from either end.</summary>
    public static void AssertFadesAtBothEnds(AudioClip clip)
    {
        const float EdgeLimit = 0.1f;
        int edge = clip.SampleRate / 2000;
        Assert.Equal(0f, clip.Samples[0], precision: 3);
        Assert.Equal(0f, clip.Samples[^1], precision: 3);
        Assert.True(Peak(clip.Samples.AsSpan(0, edge)) < EdgeLimit, "loud start");
        Assert.True(Peak(clip.Samples.AsSpan(^edge..)) < EdgeLimit, "loud end");
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0.0;
        foreach (float sample in samples)
        {
            sum += sample * (double)sample;
        }

        return Math.Sqrt(sum / samples.Length);
    }
}
