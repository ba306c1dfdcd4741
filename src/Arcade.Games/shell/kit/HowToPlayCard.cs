using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The card on every start panel that tells a new player the rules in a few lines; a line that
/// names keys names the gamepad's buttons instead while a gamepad is plugged in.
/// </summary>
public static class HowToPlayCard
{
    public const float Width = 940f;
    public const float LineHeight = 64f;

    public static Image Create(Scene scene, Transform parent, Vector2 position, Color accent, params HowToLine[] lines)
    {
        float height = 120f + (lines.Length * LineHeight);
        Image card = UiKit.Panel(scene, parent, "HowToPlay", UiKit.Center, position, new Vector2(Width, height), Palette.PanelRaised);
        Image stripe = UiKit.Panel(scene, card.Transform, "Accent", UiKit.Top, new Vector2(0f, 14f), new Vector2(Width - 80f, 10f), accent);
        stripe.RaycastTarget = false;
        UiKit.Label(scene, card.Transform, "Heading", "HOW TO PLAY", UiKit.Top, new Vector2(0f, 40f), new Vector2(Width, 56f), 40f, accent)
            .Pivot = new Vector2(0.5f, 0f);
        for (int i = 0; i < lines.Length; i++)
        {
            Label line = UiKit.Label(scene, card.Transform, $"Line {i + 1}", lines[i].Keys, UiKit.Top, new Vector2(0f, 100f + (i * LineHeight)), new Vector2(Width - 40f, LineHeight), 38f, Palette.Text);
            line.Pivot = new Vector2(0.5f, 0f);
            if (lines[i].Pad is { } pad)
            {
                PadWording.On(line, pad);
            }
        }

        return card;
    }
}
