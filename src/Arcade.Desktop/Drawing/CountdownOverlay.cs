/*
 * Dims the whole virtual screen and then writes one large centred digit over it, through a
 * renderer whose frame has already begun.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>The 3, 2, 1 over a dimmed game while play is counted back in.</summary>
internal static class CountdownOverlay
{
    private const float FontSize = 360f;

    /// <summary>
    /// Indexed by the count itself, so a number outside 0 to 3 throws.
    /// </summary>
    private static readonly string[] Numbers = ["", "1", "2", "3"];
    private static readonly Color Shade = new(0f, 0f, 0f, 0.55f);

    public static void Draw(DrawListRenderer renderer, Vector2 virtualSize, int number)
    {
        renderer.Fill(new ScreenRect(0, 0, virtualSize.X, virtualSize.Y), Shade);
        renderer.DrawText(Numbers[number], virtualSize / 2f, FontSize, Color.White, TextAlign.Center);
    }
}
