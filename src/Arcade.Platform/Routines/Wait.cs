namespace Arcade.Platform;

/// <summary>What a routine can yield. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    /// <summary>Resumes at the next physics step, after the step's FixedUpdate.</summary>
    public static Wait ForPhysicsStep { get; } = new PhysicsStepWait();

    /// <summary>Waits seconds of game time: it stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, realTime: false);

    /// <summary>Waits seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, realTime: true);

    internal sealed class SecondsWait(float seconds, bool realTime) : Wait
    {
        public float Duration { get; } = seconds;

        public bool RealTime { get; } = realTime;
    }

    internal sealed class PhysicsStepWait : Wait
    {
    }
}
