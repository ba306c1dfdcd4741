using Arcade.Games.BallGlazer;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// Plays Ball Glazer as a steady player would: it glazes the lowest plain donut on the field,
/// with the pointer or with the lane keys, once every few frames.
/// </summary>
public sealed class BallGlazerPlayer(HeadlessGame game, bool useKeys = false)
{
    /// <summary>Frames between two taps: six taps a second at 60 frames a second.</summary>
    public const int FramesPerTap = 10;

    private static readonly Key[] LaneKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    private int wait;

    public GameControllerPino Controller => game.FindObjectOfType<GameControllerPino>() ?? throw new InvalidOperationException("No Ball Glazer on the screen.");

    public bool IsOver => Controller.EndPanel is { ActiveSelf: true };

    /// <summary>The plain donut nearest the line, or null when every donut on the field is glazed.</summary>
    public DonutScript? LowestPlain()
    {
        DonutScript? lowest = null;
        foreach (GameObject donut in game.Scene.FindAllWithTag(DonutScript.DonutTag))
        {
            if (donut.GetComponent<DonutScript>() is { isPlain: true } script && (lowest is null || donut.Position.Y < lowest.Transform.Position.Y))
            {
                lowest = script;
            }
        }

        return lowest;
    }

    /// <summary>Taps the lowest plain donut when the hand is ready, else lets one frame pass.</summary>
    public void Step()
    {
        DonutScript? target = Controller.Playing && wait <= 0 ? LowestPlain() : null;
        if (target is null || !IsVisible(target))
        {
            wait--;
            game.Step();
            return;
        }

        wait = FramesPerTap;
        if (useKeys)
        {
            game.PressKey(LaneKeys[target.Lane]);
        }
        else
        {
            game.TapWorld(target.Transform.Position);
        }
    }

    /// <summary>Plays until the end panel shows or <paramref name="seconds"/> have passed; true if it showed.</summary>
    public bool PlayToEnd(float seconds)
    {
        int frames = (int)(seconds / game.FrameTime);
        for (int i = 0; i < frames && !IsOver; i++)
        {
            Step();
        }

        return IsOver;
    }

    private bool IsVisible(DonutScript donut) =>
        game.Scene.MainCamera is { } camera && donut.Transform.Position.Y < camera.Transform.Position.Y + camera.HalfHeight - 0.3f;
}
