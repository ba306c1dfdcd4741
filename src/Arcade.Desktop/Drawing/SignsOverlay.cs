using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>Draws the window's signs: the sound sign in the bottom left corner above the strip, PAUSED in the middle of a dimmed game.</summary>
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

    /// <summary>Draws what <paramref name="signs"/> shows on a screen <paramref name="width"/> wide whose play area above the strip's band is <paramref name="playHeight"/> tall.</summary>
    public static void Draw(DrawListRenderer renderer, HostSigns signs, float width, float playHeight)
    {
        float scale = width / Canvas.ReferenceWidth;
        if (signs.ShowsPaused)
        {
            renderer.Fill(new ScreenRect(0f, 0f, width, playHeight), Shade);
            Pill(renderer, HostSigns.Paused, new Vector2(width / 2f, playHeight / 2f), PausedFont * scale, TextAlign.Center);
        }

        if (signs.Sound is { } sound)
        {
            Pill(renderer, sound, new Vector2(Margin * scale, playHeight - ((Margin + SoundFont) * scale)), SoundFont * scale, TextAlign.Left);
        }
    }

    private static void Pill(DrawListRenderer renderer, string text, Vector2 anchor, float fontSize, TextAlign align)
    {
        float padding = fontSize * 0.8f;
        var size = new Vector2(FontMetrics.Width(text, fontSize) + (2f * padding), fontSize * 1.9f);
        float left = align == TextAlign.Center ? anchor.X - (size.X / 2f) : anchor.X;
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
