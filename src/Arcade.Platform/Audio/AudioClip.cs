/*
 * Holds samples with their rate, for AudioSource and AudioPlayer to pass to an IAudioOutput.
 */
namespace Arcade.Platform;

/// <summary>A sound as mono PCM samples from -1 to 1.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    /// <summary>
    /// Seconds at normal pitch: 22050 samples at 44100 give 0.5, which whole-number division would
    /// cut to 0.
    /// </summary>
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
