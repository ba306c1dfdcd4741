namespace Arcade.Platform;

/// <summary>
/// The frame's time. Game time is real time multiplied by <see cref="TimeScale"/>; physics runs in
/// fixed steps of game time. The host owns the clock: nothing in the games reads the wall clock.
/// </summary>
public sealed class Clock
{
    /// <summary>A longer frame (a hitch, a minimised window) counts as this long.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    /// <summary>At most this many physics steps in one frame; the time owed beyond them is dropped.</summary>
    public const int MaxStepsPerFrame = 8;

    private const float SmoothingFactor = 0.2f;

    private float deltaTime;
    private float smoothDeltaTime;
    private float timeScale = 1f;
    private double accumulator;

    public float FixedDeltaTime { get; } = 0.02f;

    /// <summary>Scaled seconds since the last frame; the fixed step while physics steps run.</summary>
    public float DeltaTime => InPhysicsStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>
    /// Scaled seconds per frame smoothed over the last frames; 0 while game time stands still, so
    /// that nothing moved by it creeps on under a pause, and smooth again from where it was after.
    /// </summary>
    public float SmoothDeltaTime => deltaTime > 0f ? smoothDeltaTime : 0f;

    /// <summary>Seconds of game time since the program started.</summary>
    public float Time => (float)TimeExact;

    /// <summary>Seconds of real time since the program started.</summary>
    public float UnscaledTime => (float)UnscaledTimeExact;

    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0f, value);
    }

    public bool InPhysicsStep { get; internal set; }

    internal double TimeExact { get; private set; }

    internal double UnscaledTimeExact { get; private set; }

    internal void BeginFrame(float realDeltaSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(realDeltaSeconds, 0f, MaxDeltaTime);
        deltaTime = UnscaledDeltaTime * timeScale;
        if (deltaTime > 0f)
        {
            smoothDeltaTime = smoothDeltaTime <= 0f ? deltaTime : smoothDeltaTime + ((deltaTime - smoothDeltaTime) * SmoothingFactor);
        }

        TimeExact += deltaTime;
        UnscaledTimeExact += UnscaledDeltaTime;
        accumulator = Math.Min(accumulator + deltaTime, FixedDeltaTime * MaxStepsPerFrame);
    }

    /// <summary>Forgets the physics time owed, as a program that has just started owes none.</summary>
    internal void DropOwedSteps() => accumulator = 0;

    /// <summary>True while the frame still owes a physics step; takes it from the accumulator.</summary>
    internal bool TakePhysicsStep()
    {
        if (accumulator + 1e-7 < FixedDeltaTime)
        {
            return false;
        }

        accumulator = Math.Max(0, accumulator - FixedDeltaTime);
        return true;
    }
}
