using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// Draws the window's signs where no control is: the sound sign at the right end of the
/// advertisement strip's band (the strip is no button, and keeps that end free), or in the
/// bottom left corner where there is no band; PAUSED in the middle of a dimmed game.
/// </summary>
internal static class SignsOverlay
{
    private const float Margin = 24f;
    private const float SoundFont = 30f;
    private const float PausedFont = 64f;

    private static readonly Color Shade = new(0f, 0f, 0f, 0.45f);
    private static readonly Color Card = Color.FromHex("#2A3047F0");
    private static readonly Color Ink = Color.FromHex("#F4F6FB");

    // One capsule per sign, baked once: the signs and the screen's scale never change in a run.
    private static readonly Dictionary<string, Sprite> Capsules = [];

    /// <summary>
    /// Draws what <paramref name="signs"/> shows on a virtual screen of <paramref name="size"/>
    /// whose play area above the strip's band is <paramref name="playHeight"/> tall, no text
    /// smaller than <paramref name="smallestText"/>.
    /// </summary>
    public static void Draw(DrawListRenderer renderer, HostSigns signs, Vector2 size, float playHeight, float smallestText)
    {
        float scale = size.X / Canvas.ReferenceWidth;
        if (signs.ShowsPaused)
        {
            renderer.Fill(new ScreenRect(0f, 0f, size.X, playHeight), Shade);
            Pill(renderer, HostSigns.Paused, new Vector2(size.X / 2f, playHeight / 2f), MathF.Max(PausedFont * scale, smallestText), TextAlign.Center);
        }

        if (signs.Sound is { } sound)
        {
            float font = MathF.Max(SoundFont * scale, smallestText);
            float band = size.Y - playHeight;
            Vector2 at = band > 0f
                ? new Vector2(size.X - (Margin * scale), playHeight + (band * 0.66f))
                : new Vector2(Margin * scale, playHeight - (Margin * scale) - font);
            Pill(renderer, sound, at, font, band > 0f ? TextAlign.Right : TextAlign.Left);
        }
    }

    private static void Pill(DrawListRenderer renderer, string text, Vector2 anchor, float fontSize, TextAlign align)
    {
        float padding = fontSize * 0.8f;
        var size = new Vector2(FontMetrics.Width(text, fontSize) + (2f * padding), fontSize * 1.9f);
        float left = align switch
        {
            TextAlign.Center => anchor.X - (size.X / 2f),
            TextAlign.Right => anchor.X - size.X,
            _ => anchor.X,
        };
        var rect = new ScreenRect(left, anchor.Y - (size.Y / 2f), size.X, size.Y);
        if (!Capsules.TryGetValue(text, out Sprite? capsule))
        {
            capsule = Sprite.Capsule(size.X / 100f, size.Y / 100f, "sign " + text);
            Capsules.Add(text, capsule);
        }

        renderer.Shape(capsule, rect, Card);
        renderer.DrawText(text, rect.Center, fontSize, Ink, TextAlign.Center);
    }
}
