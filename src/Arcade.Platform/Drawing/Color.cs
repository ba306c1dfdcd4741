/*
 * Holds an immutable colour and makes new ones by parsing hex, blending or multiplying. The
 * constructor does not clamp, so keeping components within 0 to 1 is up to the caller.
 */
using System.Globalization;

namespace Arcade.Platform;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White { get; } = new(1f, 1f, 1f);

    public static Color Black { get; } = new(0f, 0f, 0f);

    public static Color Clear { get; } = new(0f, 0f, 0f, 0f);

    public static Color Red { get; } = new(1f, 0f, 0f);

    public static Color Green { get; } = new(0f, 1f, 0f);

    public static Color Yellow { get; } = new(1f, 0.92f, 0.016f);

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        string digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8))
        {
            throw new FormatException($"'{hex}' is not a #RRGGBB colour.");
        }

        // Reads the two digits of component i: in "#FF8000", Part(1) takes "80", which is 128 /
        // 255, about 0.5.
        float Part(int i) => int.Parse(digits.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Part(0), Part(1), Part(2), digits.Length == 8 ? Part(3) : 1f);
    }

    public static Color Lerp(Color a, Color b, float t)
    {
        // Clamped so that a t outside 0 to 1 gives an end colour, not one beyond it.
        t = Mathx.Clamp01(t);
        return new Color(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Tints by component, alpha included: white changes nothing, and two half-clear colours give
    /// alpha 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
