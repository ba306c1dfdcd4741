namespace Arcade.Platform;

/// <summary>One running oscillator: keeps its phase (and noise values) from sample to sample.</summary>
internal sealed class Oscillator
{
    private readonly Waveform wave;
    private readonly NoiseSource noise;
    private double phase;
    private float noiseFrom;
    private float noiseTo;

    public Oscillator(Waveform wave, int seed)
    {
        this.wave = wave;
        noise = new NoiseSource(seed);
        noiseTo = noise.Next();
    }

    /// <summary>The next sample in [-1, 1]; <paramref name="step"/> is the frequency over the sample rate (at most 0.5).</summary>
    public float Next(double step)
    {
        float value = wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * (float)phase),
            Waveform.Square => Square(phase, step),
            Waveform.Triangle => Triangle(phase),
            Waveform.Saw => (float)((2.0 * phase) - 1.0 - PolyBlep(phase, step)),
            _ => noiseFrom + ((noiseTo - noiseFrom) * Ramp.Smooth((float)phase)),
        };

        phase += step;
        if (phase >= 1.0)
        {
            phase -= Math.Floor(phase);
            noiseFrom = noiseTo;
            noiseTo = noise.Next();
        }

        return value;
    }

    private static float Square(double phase, double step)
    {
        double naive = phase < 0.5 ? 1.0 : -1.0;
        double fall = phase + 0.5;
        return (float)(naive + PolyBlep(phase, step) - PolyBlep(fall >= 1.0 ? fall - 1.0 : fall, step));
    }

    // Starts at 0 and rises, so a tone begins without a jump even before its fade-in.
    private static float Triangle(double phase)
    {
        double shifted = phase + 0.25;
        return (float)(1.0 - (4.0 * Math.Abs((shifted >= 1.0 ? shifted - 1.0 : shifted) - 0.5)));
    }

    // Rounds off the jump of a saw or square over the two samples around it, which takes away most
    // of the aliasing that makes naive square and saw waves sound harsh.
    private static double PolyBlep(double phase, double step)
    {
        if (phase < step)
        {
            double t = phase / step;
            return t + t - (t * t) - 1.0;
        }

        if (phase > 1.0 - step)
        {
            double t = (phase - 1.0) / step;
            return (t * t) + t + t + 1.0;
        }

        return 0.0;
    }
}
