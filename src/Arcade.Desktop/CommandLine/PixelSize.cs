using System.Globalization;
using System.Text.RegularExpressions;

namespace Arcade.Desktop;

/// <summary>A width and height in whole pixels, written as <c>540x960</c>.</summary>
public readonly partial record struct PixelSize(int Width, int Height)
{
    /// <summary>Reads <c>WxH</c>; each side must lie within <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static bool TryParse(string text, int min, int max, out PixelSize size)
    {
        size = default;
        Match match = SizePattern().Match(text.Trim());
        if (!match.Success
            || !int.TryParse(match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            || !int.TryParse(match.Groups[2].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            || width < min || width > max || height < min || height > max)
        {
            return false;
        }

        size = new PixelSize(width, height);
        return true;
    }

    /// <summary>This size, or the largest of its shape that fits within <paramref name="bounds"/>.</summary>
    public PixelSize FitWithin(PixelSize bounds)
    {
        if (Width <= bounds.Width && Height <= bounds.Height)
        {
            return this;
        }

        double scale = Math.Min(bounds.Width / (double)Width, bounds.Height / (double)Height);
        return new PixelSize(Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");

    [GeneratedRegex("^([0-9]{1,6})[xX]([0-9]{1,6})$")]
    private static partial Regex SizePattern();
}
