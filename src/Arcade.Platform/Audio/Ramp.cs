namespace Arcade.Platform;

/// <summary>The S-shaped fade the synthesiser uses wherever a level must start or stop without a click.</summary>
internal static class Ramp
{
    /// <summary>Smoothstep: 0 at or below 0, 1 at or above 1, with a flat start and end.</summary>
    public static float Smooth(float x) =>
        x <= 0f ? 0f : x >= 1f ? 1f : x * x * (3f - (2f * x));
}
