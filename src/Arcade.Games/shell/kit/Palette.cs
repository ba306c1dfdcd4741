/*
 * Holds the colours that the shared controls and screens read by role, such as panel, raised
 * panel, dim text or positive, so changing a value here recolours each of its users. The
 * properties are get-only and parsed once, when the class is first initialised.
 */
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The collection's colours: a dark, flat look with one accent per game.</summary>
public static class Palette
{
    public static Color Background { get; } = Color.FromHex("#12151F");

    public static Color Panel { get; } = Color.FromHex("#1E2333");

    public static Color PanelRaised { get; } = Color.FromHex("#2A3047");

    /// <summary>
    /// Has two more hex digits than the others, for alpha: CC is 204 of 255, about 80% opaque, so
    /// the screen beneath still shows through.
    /// </summary>
    public static Color Scrim { get; } = Color.FromHex("#07090FCC");

    public static Color Text { get; } = Color.FromHex("#F4F6FB");

    public static Color TextDim { get; } = Color.FromHex("#9AA3B8");

    public static Color Shell { get; } = Color.FromHex("#7C5CFF");

    public static Color Positive { get; } = Color.FromHex("#4ADE80");

    public static Color Negative { get; } = Color.FromHex("#F87171");

    public static Color Crystal { get; } = Color.FromHex("#5EEAD4");

    public static Color Diamond { get; } = Color.FromHex("#93C5FD");

    public static Color Fade { get; } = Color.FromHex("#05060A");
}
