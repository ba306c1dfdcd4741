/*
 * Clamps a position to 0 to 1, then blends the two nearest keys.
 */
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>Colours spread evenly from 0 to 1, blended between neighbours.</summary>
public sealed class ColorGradient(params Color[] keys)
{
    public Color Evaluate(float t)
    {
        if (keys.Length == 0)
        {
            return Color.White;
        }

        // With three keys, 0.75 scales to 1.5: halfway from key 1 to key 2.
        float scaled = Mathx.Clamp01(t) * (keys.Length - 1);
        int below = Math.Min((int)scaled, keys.Length - 1);
        int above = Math.Min(below + 1, keys.Length - 1);
        return Color.Lerp(keys[below], keys[above], scaled - below);
    }
}
