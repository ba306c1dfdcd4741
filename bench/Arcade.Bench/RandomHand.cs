using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>
/// A player who presses whatever is there: buttons, anywhere on the screen, drags and keys, with
/// short pauses between, so that a long play wanders through every screen of the program. It
/// never presses the main menu's QUIT.
/// </summary>
public sealed class RandomHand(Engine engine, int seed) : IInputStandIn
{
    private static readonly Key[] Keys = [Key.Space, Key.Up, Key.Left, Key.Right, Key.Down, Key.Enter, Key.Escape, Key.Digit1, Key.Digit3, Key.D];

    private readonly ScriptedInput hand = new(engine);
    private readonly Random random = new(seed);
    private readonly List<Button> buttons = [];
    private int pause;

    public float FrameTime => 1f / 60f;

    public InputFrame Next(bool playerPressed)
    {
        hand.EndFrame();
        if (!hand.IsBusy && --pause <= 0)
        {
            Reach();
            pause = random.Next(2, 30);
        }

        hand.BeginFrame();
        return hand.Frame;
    }

    private void Reach()
    {
        Vector2 size = new(engine.ScreenWidth, engine.ScreenHeight);
        Vector2 anywhere = new(random.NextSingle() * size.X, random.NextSingle() * size.Y);
        double roll = random.NextDouble();
        if (roll < 0.45 && PickButton() is { } button)
        {
            hand.Tap(button.Rect.Center);
        }
        else if (roll < 0.7)
        {
            hand.Tap(anywhere);
        }
        else if (roll < 0.85)
        {
            hand.Drag(anywhere, anywhere + new Vector2(random.Next(-300, 300), random.Next(-300, 300)), random.Next(3, 30));
        }
        else
        {
            hand.PressKey(Keys[random.Next(Keys.Length)]);
        }
    }

    private Button? PickButton()
    {
        buttons.Clear();
        engine.Scene.FindObjectsOfType(buttons);
        bool onMenu = engine.Screens.ActiveName == MainMenuScreen.Name;
        buttons.RemoveAll(b => !b.IsClickable || (onMenu && b.Name == "Quit"));
        return buttons.Count == 0 ? null : buttons[random.Next(buttons.Count)];
    }
}
