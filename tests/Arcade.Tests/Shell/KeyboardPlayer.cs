using Arcade.Platform;

namespace Arcade.Tests;

/// <summary>A player without a mouse: Tab to a control and Enter to press it, Esc to go back.</summary>
internal static class KeyboardPlayer
{
    private const int MostTabs = 60;

    /// <summary>Walks the focus by Tab to the control with this label or name and presses it with Enter (or <paramref name="confirm"/>).</summary>
    public static void Choose(this HeadlessGame game, string labelOrName, Key confirm = Key.Enter)
    {
        game.Advance(UiSystem.FocusSettleSeconds);
        game.PressKeyChecked(Key.Tab);
        for (int i = 0; i < MostTabs && !Is(game.Focused, labelOrName); i++)
        {
            game.PressKeyChecked(Key.Tab);
        }

        Assert.True(Is(game.Focused, labelOrName), $"Tab never reached '{labelOrName}' on '{game.ScreenName}'.");
        game.PressKeyChecked(confirm);
    }

    /// <summary>
    /// Esc until the screen is <paramref name="screen"/>, answering YES to a leave question and
    /// taking a pause panel's last choice (Up from RESUME wraps round to it), all by keys.
    /// </summary>
    public static void LeaveTo(this HeadlessGame game, string screen)
    {
        for (int i = 0; i < 6 && game.ScreenName != screen; i++)
        {
            string? focused = game.Focused?.LabelText;
            if (focused is "YES" or "RESUME")
            {
                game.Advance(UiSystem.FocusSettleSeconds);
                if (focused == "RESUME")
                {
                    game.PressKeyChecked(Key.Up);
                }

                game.PressKeyChecked(Key.Enter);
            }
            else
            {
                game.PressKeyChecked(Key.Escape);
            }

            game.StepUntil(() => game.ScreenName == screen || game.Focused?.LabelText is "YES" or "RESUME", 4f);
        }

        Assert.Equal(screen, game.ScreenName);
    }

    /// <summary>Clicks the control, or presses the key that stands for it where one is given (a gamepad's buttons arrive as keys too).</summary>
    public static void ClickOrPress(this HeadlessGame game, string labelOrName, Key? key)
    {
        if (key is { } pressed)
        {
            game.PressKey(pressed);
        }
        else
        {
            game.Click(labelOrName);
        }
    }

    /// <summary>Presses a key, then checks that the focus is on nothing or on a control a click could press.</summary>
    public static void PressKeyChecked(this HeadlessGame game, Key key)
    {
        game.PressKey(key);
        if (game.Focused is { } focused)
        {
            Assert.True(focused.IsClickable && focused.Focusable, $"The focus is on '{focused.Name}', which cannot be pressed, on '{game.ScreenName}'.");
        }
    }

    private static bool Is(Button? button, string labelOrName) => button is not null && (button.Name == labelOrName || button.LabelText == labelOrName);
}
