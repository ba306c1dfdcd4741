namespace Arcade.Platform;

/// <summary>A small seeded random number source (xorshift), the same on every machine and run.</summary>
internal sealed class NoiseSource
{
    private const uint ZeroSeedReplacement = 0x9E3779B9u;

    private uint state;

    public NoiseSource(int seed)
    {
        // Xorshift sticks at zero, so a zero seed gets a fixed stand-in; mixing spreads nearby seeds apart.
        uint mixed = unchecked((uint)seed * 0x85EBCA6Bu) ^ 0xC2B2AE35u;
        state = mixed == 0 ? ZeroSeedReplacement : mixed;
    }

    /// <summary>The next value, evenly spread over [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / 2147483648f) - 1f;
    }
}
