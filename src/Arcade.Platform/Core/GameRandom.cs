namespace Arcade.Platform;

// This is the one place allowed to hold a System.Random: everything else draws from here.
#pragma warning disable RS0030

/// <summary>The one source of randomness of a running program; seed it to repeat a play.</summary>
public sealed class GameRandom
{
    private Random random;

    public GameRandom(int? seed = null)
    {
        random = seed is int s ? new Random(s) : new Random();
    }

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A whole number in [min, max); min itself when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A real number in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        // Next(0, 1 << 24) / ((1 << 24) - 1) reaches both 0 and 1 exactly.
        const int Steps = 1 << 24;
        float t = random.Next(0, Steps) / (float)(Steps - 1);
        return min + ((max - min) * t);
    }

    /// <summary>A real number in [0, 1).</summary>
    public float Value() => (float)random.NextDouble();
}
#pragma warning restore RS0030
