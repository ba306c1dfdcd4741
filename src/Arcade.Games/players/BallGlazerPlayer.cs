using Arcade.Games.BallGlazer;
using Arcade.Platform;

namespace Arcade.Players;

/// <summary>
/// Plays Ball Glazer as a steady player would: it glazes the lowest plain donut on the field,
/// with the pointer or with the lane keys, once every few frames.
/// </summary>
public sealed class BallGlazerPlayer(ScriptedInput hands, bool useKeys = false) : IScriptedPlayer
{
    /// <summary>Frames between two taps: six taps a second at 60 frames a second.</summary>
    public const int FramesPerTap = 10;

    private static readonly Key[] LaneKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    private int wait;
    private Key? held;

    public BallGlazerPlayer(HeadlessGame game, bool useKeys = false)
        : this(game.Hands, useKeys)
    {
    }

    public GameControllerPino Controller => hands.FindObjectOfType<GameControllerPino>() ?? throw new InvalidOperationException("No Ball Glazer on the screen.");

    public bool IsOver => Controller.Result is { IsOver: true };

    /// <summary>The plain donut nearest the line, or null when every donut on the field is glazed.</summary>
    public DonutScript? LowestPlain()
    {
        DonutScript? lowest = null;
        foreach (GameObject donut in hands.Scene.FindAllWithTag(DonutScript.DonutTag))
        {
            if (donut.GetComponent<DonutScript>() is { isPlain: true } script && (lowest is null || donut.Position.Y < lowest.Transform.Position.Y))
            {
                lowest = script;
            }
        }

        return lowest;
    }

    /// <summary>
    /// Gets the coming frame ready: a lane key pressed for the lowest plain donut when the hand is
    /// ready, and let go of the frame after; with the pointer, a tap on that donut begins.
    /// </summary>
    public void Prepare()
    {
        wait--;
        if (held is Key key)
        {
            hands.HoldKey(key, false);
            held = null;
            return;
        }

        if (hands.IsBusy || Target() is not { } target)
        {
            return;
        }

        wait = FramesPerTap;
        if (useKeys)
        {
            held = LaneKeys[target.Lane];
            hands.HoldKey(LaneKeys[target.Lane], true);
        }
        else
        {
            hands.Tap(hands.WorldToScreen(target.Transform.Position));
        }
    }

    /// <summary>Plays one frame, or with the pointer the two of a tap on the lowest plain donut.</summary>
    public void Step()
    {
        if (!useKeys && Target() is { } target)
        {
            wait = FramesPerTap;
            hands.Tap(hands.WorldToScreen(target.Transform.Position));
            hands.StepWhileBusy();
            return;
        }

        Prepare();
        hands.Step();
    }

    /// <summary>Plays until the end panel shows or <paramref name="seconds"/> have passed; true if it showed.</summary>
    public bool PlayToEnd(float seconds)
    {
        int frames = (int)(seconds / hands.FrameTime);
        for (int i = 0; i < frames && !IsOver; i++)
        {
            Step();
        }

        return IsOver;
    }

    // The lowest plain donut, once it is out from under the top bar and the hand is ready.
    private DonutScript? Target() =>
        Controller.Playing && wait <= 0 && LowestPlain() is { } plain && plain.Transform.Position.Y <= Controller.HighestTapY ? plain : null;
}
