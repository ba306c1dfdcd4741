using System.Collections;

namespace Arcade.Platform;

/// <summary>
/// A resumable routine owned by a behaviour. Its body yields waits; it ends when the body ends,
/// when it is stopped, or when its owner's object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> frames = new();

    internal Routine(Behaviour owner, string? name, IEnumerator body)
    {
        Owner = owner;
        Name = name;
        frames.Push(body);
    }

    public Behaviour Owner { get; }

    public string? Name { get; }

    public bool IsRunning { get; private set; } = true;

    internal WaitKind Waiting { get; private set; }

    /// <summary>
    /// Set only by the two timed waits and left stale by the others, so read it together with
    /// Waiting.
    /// </summary>
    internal double ResumeAt { get; private set; }

    internal Routine? AwaitedRoutine { get; private set; }

    /// <summary>The frame in which the routine was started; it first resumes in a later frame.</summary>
    internal long StartFrame { get; set; }

    public void Stop()
    {
        IsRunning = false;
        frames.Clear();
    }

    /// <summary>Runs the body until it yields a wait or ends.</summary>
    internal void Step(Clock clock)
    {
        while (IsRunning)
        {
            IEnumerator top = frames.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception ex)
            {
                Stop();
                Owner.Scene.ReportFailure(Owner, $"routine {Name ?? "(unnamed)"}", ex);
                return;
            }

            // The body may have stopped its own routine, switching its object off or destroying it.
            if (!IsRunning)
            {
                return;
            }

            if (!more)
            {
                frames.Pop();
                if (frames.Count == 0)
                {
                    IsRunning = false;
                    return;
                }

                continue;
            }

            switch (top.Current)
            {
                case IEnumerator nested:
                    frames.Push(nested);
                    continue;
                case Wait.SecondsWait { RealTime: true } real:
                    Waiting = WaitKind.RealTime;
                    ResumeAt = clock.UnscaledTimeExact + real.Duration;
                    return;
                case Wait.SecondsWait game:
                    Waiting = WaitKind.GameTime;
                    ResumeAt = clock.TimeExact + game.Duration;
                    return;
                case Wait.PhysicsStepWait:
                    Waiting = WaitKind.PhysicsStep;
                    return;
                case Routine other:
                    Waiting = WaitKind.Routine;
                    AwaitedRoutine = other;
                    return;
                default:
                    Waiting = WaitKind.Frame;
                    return;
            }
        }
    }

    /// <summary>
    /// The tolerance accepts a clock just short of ResumeAt: a 0.5 second wait begun at 10 is due
    /// from 10.499999. PhysicsStep gives false because the runner tests for it separately.
    /// </summary>
    internal bool IsDue(Clock clock) => Waiting switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => clock.TimeExact >= ResumeAt - 1e-6,
        WaitKind.RealTime => clock.UnscaledTimeExact >= ResumeAt - 1e-6,
        WaitKind.Routine => AwaitedRoutine is null || !AwaitedRoutine.IsRunning,
        _ => false,
    };
}

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    PhysicsStep,
    Routine,
}
