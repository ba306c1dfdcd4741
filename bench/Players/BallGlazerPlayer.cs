using Arcade.Games.BallGlazer;
using Arcade.Platform;

namespace Arcade.Players;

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
    private Key? held;

    public GameControllerPino Controller => game.FindObjectOfType<GameControllerPino>() ?? throw new InvalidOperationException("No Ball Glazer on the screen.");

    public bool IsOver => Controller.Result is { IsOver: true };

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

    /// <summary>
    /// Gets the coming frame's keys ready: a lane key pressed for the lowest plain donut when the
    /// hand is ready, and let go of the frame after. The pointer's taps take frames of their own,
    /// so with the pointer this only lets go.
    /// </summary>
    public void Prepare()
    {
        wait--;
        if (held is Key key)
        {
            game.HoldKey(key, false);
            held = null;
            return;
        }

        if (useKeys && Target() is { } target)
        {
            wait = FramesPerTap;
            held = LaneKeys[target.Lane];
            game.HoldKey(LaneKeys[target.Lane], true);
        }
    }

    /// <summary>Plays one frame, or with the pointer the two of a tap on the lowest plain donut.</summary>
    public void Step()
    {
        if (!useKeys && Target() is { } target)
        {
            wait = FramesPerTap;
            game.TapWorld(target.Transform.Position);
            return;
        }

        Prepare();
        game.Step();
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

    // The lowest plain donut, once it is in sight and the hand is ready.
    private DonutScript? Target() =>
        Controller.Playing && wait <= 0 && LowestPlain() is { } plain && IsVisible(plain) ? plain : null;

    private bool IsVisible(DonutScript donut) =>
        game.Scene.MainCamera is { } camera && donut.Transform.Position.Y < camera.Transform.Position.Y + camera.HalfHeight - 0.3f;
}
