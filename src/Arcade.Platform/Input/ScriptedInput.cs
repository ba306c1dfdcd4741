using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// The hand of a scripted player: it holds keys and points for the coming frame, and plays short
/// gestures (a tap, a drag, a key pressed once) over the frames that follow, one move a frame.
/// The headless host feeds the engine from one, and so does a demo in the real window; only the
/// headless host can also step frames.
/// </summary>
public sealed class ScriptedInput
{
    private readonly Queue<Action<InputFrame>> gesture = new();
    private readonly List<Key> releaseAfterFrame = [];
    private readonly Action? step;

    /// <summary>A hand on <paramref name="engine"/>; <paramref name="step"/> runs one frame, where the owner lets the hand step.</summary>
    public ScriptedInput(Engine engine, Action? step = null)
    {
        Engine = engine;
        this.step = step;
    }

    public Engine Engine { get; }

    public Scene Scene => Engine.Scene;

    /// <summary>What the engine is given for the coming frame.</summary>
    public InputFrame Frame { get; } = new();

    /// <summary>Seconds of real time one frame stands for.</summary>
    public float FrameTime { get; set; } = HeadlessGame.DefaultFrameTime;

    /// <summary>True while a gesture still has moves to play.</summary>
    public bool IsBusy => gesture.Count > 0;

    public T? FindObjectOfType<T>()
        where T : class => Scene.FindObjectOfType<T>();

    public Vector2 WorldToScreen(Vector3 world) =>
        (Scene.MainCamera ?? throw new InvalidOperationException("The screen has no camera.")).WorldToScreen(world);

    /// <summary>Moves the pointer, without a press, for the frames to come.</summary>
    public void PointAt(Vector2 screen) => Frame.PointerPosition = screen;

    public void HoldKey(Key key, bool held) => Frame.SetKey(key, held, wasPressed: held && !Frame.IsHeld(key));

    /// <summary>Puts the finger down at <paramref name="screen"/> in the coming frame.</summary>
    public void Press(Vector2 screen)
    {
        Frame.PointerPosition = screen;
        Frame.PointerHeld = true;
        Frame.PointerPressed = true;
    }

    /// <summary>Lifts the finger in the coming frame.</summary>
    public void Release()
    {
        Frame.PointerHeld = false;
        Frame.PointerReleased = true;
    }

    /// <summary>Presses a key in the next frame of the gesture and lets go of it after that frame.</summary>
    public void PressKey(Key key) => gesture.Enqueue(frame =>
    {
        frame.SetKey(key, isHeld: true, wasPressed: true);
        releaseAfterFrame.Add(key);
    });

    /// <summary>A press in one frame and the release in the next.</summary>
    public void Tap(Vector2 screen)
    {
        gesture.Enqueue(_ => Press(screen));
        gesture.Enqueue(_ => Release());
    }

    /// <summary>A press, <paramref name="frames"/> frames of moving to <paramref name="to"/>, and the release.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        gesture.Enqueue(_ => Press(from));
        for (int i = 1; i <= frames; i++)
        {
            float t = i / (float)frames;
            gesture.Enqueue(frame => frame.PointerPosition = Vector2.Lerp(from, to, t));
        }

        gesture.Enqueue(_ => Release());
    }

    /// <summary>Before a frame: the gesture's next move.</summary>
    public void BeginFrame()
    {
        if (gesture.TryDequeue(out Action<InputFrame>? move))
        {
            move(Frame);
        }
    }

    /// <summary>After a frame: its edges are over, and a key pressed once is let go.</summary>
    public void EndFrame()
    {
        Frame.ClearEdges();
        foreach (Key key in releaseAfterFrame)
        {
            Frame.SetKey(key, isHeld: false, wasPressed: false);
        }

        releaseAfterFrame.Clear();
    }

    /// <summary>Lets go of everything and forgets the gesture under way.</summary>
    public void Reset()
    {
        gesture.Clear();
        EndFrame();
        Frame.PointerHeld = false;
        for (int i = 0; i < InputFrame.KeyCount; i++)
        {
            Frame.SetKey((Key)i, isHeld: false, wasPressed: false);
        }
    }

    /// <summary>Runs one frame; only where the owner steps frames for the hand (headless).</summary>
    public void Step() => (step ?? throw new InvalidOperationException("This hand plays in frames that its host runs."))();

    /// <summary>Steps until the gesture under way has played out.</summary>
    public void StepWhileBusy()
    {
        while (IsBusy)
        {
            Step();
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false if it did not within the time.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }
}
