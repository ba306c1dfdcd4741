/*
 * Holds a scene's routines: Start runs a body to its first wait, and the two resume methods step
 * those whose wait is over. Stopping only marks a routine, and Resume removes the marked ones
 * after its pass. Resume walks a copy because a stepped body may start routines and so change the
 * list.
 */
using System.Collections;

namespace Arcade.Platform;

/// <summary>Keeps the running routines of a scene and resumes them at their points of the frame.</summary>
internal sealed class RoutineRunner
{
    private readonly Scene scene;
    private readonly List<Routine> routines = [];
    private readonly List<Routine> snapshot = [];

    public RoutineRunner(Scene scene)
    {
        this.scene = scene;
    }

    /// <summary>
    /// Stopped and finished routines still count until the next Resume pass removes them.
    /// </summary>
    public int Count => routines.Count;

    public Routine Start(Behaviour owner, string? name, IEnumerator body)
    {
        var routine = new Routine(owner, name, body);
        if (!owner.GameObject.ActiveInHierarchy || owner.Destroyed)
        {
            scene.Engine.Log.Warning($"{owner.GameObject.Name}/{owner.GetType().Name}: routine {name ?? "(unnamed)"} not started, the object is inactive.");
            // The caller still gets a routine, already stopped and with its body never run, so a
            // routine that awaits it is not held up.
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.StartFrame = scene.Engine.Time.FrameCount;
        routine.Step(scene.Engine.Time);
        return routine;
    }

    public void Stop(Behaviour owner, string name)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner && routine.Name == name)
            {
                routine.Stop();
            }
        }
    }

    public void StopAll(Behaviour owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Resumes the routines waiting for a frame or for a time that has come.</summary>
    public void ResumeFrame() => Resume(physicsStep: false);

    /// <summary>Resumes the routines waiting for the physics step.</summary>
    public void ResumePhysicsStep() => Resume(physicsStep: true);

    private void Resume(bool physicsStep)
    {
        Clock clock = scene.Engine.Time;
        snapshot.Clear();
        snapshot.AddRange(routines);
        foreach (Routine routine in snapshot)
        {
            // A body stepped earlier in this pass may have stopped this one.
            if (!routine.IsRunning)
            {
                continue;
            }

            // The start-frame check applies to frame passes only, so a first physics wait can end
            // in the starting frame. A routine awaiting another resumes in this pass only if the
            // other ended before its turn.
            bool due = physicsStep
                ? routine.Waiting == WaitKind.PhysicsStep
                : routine.Waiting != WaitKind.PhysicsStep && routine.StartFrame != clock.FrameCount && routine.IsDue(clock);
            if (due)
            {
                routine.Step(clock);
            }
        }

        snapshot.Clear();
        routines.RemoveAll(static r => !r.IsRunning);
    }
}
