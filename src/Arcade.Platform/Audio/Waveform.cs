namespace Arcade.Platform;

/// <summary>The basic shapes the synthesiser's oscillators make.</summary>
public enum Waveform
{
    /// <summary>A pure, soft tone.</summary>
    Sine,

    /// <summary>A hollow, reedy tone (odd harmonics), band-limited against harshness.</summary>
    Square,

    /// <summary>A mellow tone between sine and square.</summary>
    Triangle,

    /// <summary>A bright, buzzy tone (all harmonics), band-limited against harshness.</summary>
    Saw,

    /// <summary>Seeded random noise; its frequency is how often it picks a new value, so lower sounds darker.</summary>
    Noise,
}
