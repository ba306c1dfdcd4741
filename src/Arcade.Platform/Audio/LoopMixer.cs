using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// Mixes notes into a buffer that is read as a circle: a note ringing past the end goes on at the
/// start, so the finished loop runs on from its last sample into its first without a seam.
/// </summary>
internal sealed class LoopMixer
{
    private const float Rate = AudioClip.DefaultSampleRate;

    // A tick is a burst of brightened noise this long, dying away with this 1/e time.
    private const float TickLength = 0.05f;
    private const float TickDecay = 0.01f;
    private const float TickAttack = 0.001f;

    // Samples between two exact envelope levels: 1.5 ms, well below anything heard as a step.
    private const int EnvelopeBlock = 64;

    private readonly NoiseSource noise;

    public LoopMixer(int length, int seed)
    {
        Samples = new float[length];
        noise = new NoiseSource(seed);
    }

    public float[] Samples { get; }

    /// <summary>Adds a note held for <paramref name="gate"/> samples from <paramref name="start"/>, then its release.</summary>
    public void AddNote(Wavetable voice, int start, int gate, double frequency, float level, NoteShape shape)
    {
        int attack = Math.Max(1, (int)(shape.Attack * Rate));
        int release = Math.Max(1, (int)(shape.Release * Rate));
        float decay = shape.Decay > 0f ? shape.Decay * Rate : float.PositiveInfinity;
        float LevelAt(int i) =>
            level * MathF.Exp(-i / decay) * Ramp.Smooth(i / (float)attack) * (1f - Ramp.Smooth((i - gate) / (float)release));

        float[] samples = Samples;
        uint step = Wavetable.Step(frequency);
        uint phase = 0;
        int total = gate + release;
        int at = start % samples.Length;

        // The level is worked out at the ends of short blocks and followed in a straight line between:
        // far cheaper than per sample, and just as smooth to the ear.
        for (int from = 0; from < total; from += EnvelopeBlock)
        {
            int to = Math.Min(from + EnvelopeBlock, total);
            float envelope = LevelAt(from);
            float slope = (LevelAt(to) - envelope) / (to - from);
            for (int i = from; i < to; i++)
            {
                samples[at] += envelope * voice.At(phase);
                envelope += slope;
                phase = unchecked(phase + step);
                if (++at == samples.Length)
                {
                    at = 0;
                }
            }
        }
    }

    /// <summary>Adds all of <paramref name="part"/> from sample <paramref name="offset"/> on, going round the end.</summary>
    public void Add(LoopMixer part, int offset)
    {
        ReadOnlySpan<float> source = part.Samples;
        int at = offset % Samples.Length;
        while (!source.IsEmpty)
        {
            int run = Math.Min(source.Length, Samples.Length - at);
            AddSpan(Samples.AsSpan(at, run), source[..run]);
            source = source[run..];
            at = 0;
        }
    }

    /// <summary>Adds a short bright tick, like a closed hi-hat played softly.</summary>
    public void AddTick(int start, float level)
    {
        int length = (int)(TickLength * Rate);
        int attack = (int)(TickAttack * Rate);

        // The tick dies away on its own; its second half also fades out, to end at exactly nothing.
        int half = length / 2;
        float fall = MathF.Exp(-1f / (TickDecay * Rate));
        float gain = level;
        float twoBack = noise.Next();
        float oneBack = noise.Next();
        int at = start % Samples.Length;
        for (int i = 0; i < length; i++)
        {
            // Noise less itself two samples before keeps a band around a quarter of the sample rate:
            // the hiss of a shaker, without rumble or the harsh top. Halving keeps it in [-1, 1].
            float current = noise.Next();
            float hiss = (current - twoBack) / 2f;
            float fadeOut = 1f - Ramp.Smooth((i - half) / (float)half);
            Samples[at] += gain * Ramp.Smooth(i / (float)attack) * fadeOut * hiss;
            twoBack = oneBack;
            oneBack = current;
            gain *= fall;
            if (++at == Samples.Length)
            {
                at = 0;
            }
        }
    }

    private static void AddSpan(Span<float> target, ReadOnlySpan<float> source)
    {
        int i = 0;
        for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..])).CopyTo(target[i..]);
        }

        for (; i < target.Length; i++)
        {
            target[i] += source[i];
        }
    }
}
