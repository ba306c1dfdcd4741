using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The prompt between the start panel and the play ("GET READY", "TAP TO START", "GO"): a
/// button of the game's text with a hint or two under it (naming the gamepad's buttons while one
/// is plugged in), hidden until the controller shows it.
/// The controller's frame presses it on Space, Up or Enter, so it takes no keyboard focus; where
/// the whole field is the button, a tap anywhere presses it too.
/// </summary>
public sealed class ReadyPrompt : Behaviour
{
    public const float HintFont = 40f;

    private static readonly Vector2 ButtonSize = new(640f, 170f);

    public Button? Button { get; private set; }

    /// <summary>
    /// Builds the prompt on <paramref name="panels"/>' canvas. <paramref name="at"/> is the
    /// button's centre from <paramref name="anchor"/> (the canvas's centre unless given).
    /// </summary>
    public static GameObject Create(GamePanels panels, string text, HowToLine[] hints, Action ready, Vector2? anchor = null, Vector2 at = default, bool wholeField = false)
    {
        Scene scene = panels.Scene;
        GameObject root = scene.CreateObject("ReadyButton", panels.Root);
        Image area = wholeField ? root.AddComponent<Button>() : root.AddComponent<Image>();
        area.Fill();
        area.Color = Color.Clear;
        area.RaycastTarget = wholeField;
        if (area is Button field)
        {
            field.Focusable = false;
            field.AddListener(ready);
        }

        Vector2 where = anchor ?? UiKit.Center;
        Button button = UiKit.Button(scene, root.Transform, "Ready", text, where, at, ButtonSize, panels.Accent, ready, 64f);
        button.Pivot = UiKit.Center;

        // The frame presses it on Space, Up and Enter; the arrows stay the game's (a wall may go up before it).
        button.Focusable = false;
        for (int i = 0; i < hints.Length; i++)
        {
            var position = at + new Vector2(0f, (ButtonSize.Y / 2f) + 50f + (i * HintFont * 1.4f));
            Label hint = UiKit.Label(scene, root.Transform, $"ReadyHint{i + 1}", hints[i].Keys, where, position, new Vector2(900f, HintFont * 1.4f), HintFont, i == 0 ? Palette.Text : Palette.TextDim);
            hint.Pivot = UiKit.Center;
            if (hints[i].Pad is { } pad)
            {
                PadWording.On(hint, pad);
            }
        }

        On(root, button);
        root.SetActive(false);
        return root;
    }

    /// <summary>Makes a ready card of the game's own the controller's prompt: the frame presses <paramref name="button"/> as it presses the kit's.</summary>
    public static GameObject On(GameObject card, Button button)
    {
        card.Add(new ReadyPrompt { Button = button });
        return card;
    }
}
