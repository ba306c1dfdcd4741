/*
 * Moves behaviours through waking, going live, starting, running and going dead. Attaching a
 * behaviour wakes it at once if its object is active, or queues it while a build is open; waking
 * then makes it live if it is enabled. MakeLive and MakeDead keep the Live flag and the per-hook
 * lists in step, whether the cause is waking, enabling or activation. RunUpdates and
 * RunFixedUpdates read those lists but skip a behaviour until RunStarts has started it. Exceptions
 * from hooks are caught and logged, so one failing behaviour does not stop the others.
 */
namespace Arcade.Platform;

public sealed partial class Scene
{
    private readonly List<Behaviour> live = [];
    private readonly List<Behaviour> updaters = [];
    private readonly List<Behaviour> fixedUpdaters = [];
    private readonly List<Behaviour> drawables = [];
    /// <summary>
    /// May hold a behaviour twice if it is disabled and enabled again before its Start; the Started
    /// flag keeps the hook to one run.
    /// </summary>
    private readonly List<Behaviour> pendingStart = [];
    private readonly List<Behaviour> snapshot = [];

    internal IReadOnlyList<Behaviour> Drawables => drawables;

    internal void OnBehaviourAttached(Behaviour behaviour)
    {
        // Must be set before waking, because MakeLive chooses the lists from it.
        behaviour.Hooks = HookTable.For(behaviour.GetType());
        if (buildDepth > 0)
        {
            deferredAwake.Add(behaviour);
            return;
        }

        if (behaviour.GameObject.ActiveInHierarchy)
        {
            Wake(behaviour);
        }
    }

    internal void OnBehaviourLiveChanged(Behaviour behaviour, bool nowLive)
    {
        // A behaviour not yet awake needs no switch here, as Wake reads its enabled state after
        // Awake.
        if (!behaviour.Awoken || behaviour.Destroyed)
        {
            return;
        }

        if (nowLive && !behaviour.Live)
        {
            MakeLive(behaviour);
        }
        else if (!nowLive && behaviour.Live)
        {
            MakeDead(behaviour);
        }
    }

    /// <summary>Walks the subtree whose active state just flipped and tells its behaviours.</summary>
    internal void OnActivationChanged(GameObject obj, bool nowActive)
    {
        // The index changes before the hooks below run, so a tag look-up in OnEnable or OnDisable
        // already sees this object's new state.
        if (nowActive)
        {
            Tags.Add(obj);
        }
        else
        {
            Tags.Remove(obj);
        }

        IReadOnlyList<Behaviour> behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour behaviour = behaviours[i];
            if (behaviour.Destroyed)
            {
                continue;
            }

            if (nowActive)
            {
                // An object switched on during a build leaves its new behaviours asleep;
                // WakeDeferred reaches them when the outermost build ends.
                if (buildDepth > 0 && !behaviour.Awoken)
                {
                    continue;
                }

                if (!behaviour.Awoken)
                {
                    Wake(behaviour);
                }
                else if (behaviour.Enabled && !behaviour.Live)
                {
                    MakeLive(behaviour);
                }
            }
            else
            {
                if (behaviour.Live)
                {
                    MakeDead(behaviour);
                }

                // Comes after OnDisable, so a routine started by that hook is stopped too, and
                // also covers behaviours that were not live.
                Routines.StopAll(behaviour);
            }
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject child = children[i].GameObject;
            // A child switched off by itself is inactive whichever way its parent goes, so its
            // whole branch is skipped.
            if (child.ActiveSelf && child.IsAlive)
            {
                OnActivationChanged(child, nowActive);
            }
        }

        Physics.OnActivationChanged(obj, nowActive);
    }

    /// <summary>Runs Start for the behaviours that are live and have not started yet.</summary>
    internal void RunStarts()
    {
        // Count is read again on each step, so a behaviour that goes live during another's Start
        // is started in this same run.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            Behaviour behaviour = pendingStart[i];
            if (behaviour.Live && !behaviour.Started)
            {
                // Set before the call, so a Start that throws is not tried again.
                behaviour.Started = true;
                Run(behaviour, Hook.Start);
            }
        }

        pendingStart.RemoveAll(static b => b.Started || b.Destroyed);
    }

    internal void RunUpdates() => RunAll(updaters, Hook.Update);

    internal void RunFixedUpdates() => RunAll(fixedUpdaters, Hook.FixedUpdate);

    internal void Run(Behaviour behaviour, Hook hook)
    {
        try
        {
            behaviour.InvokeHook(hook);
        }
        catch (Exception ex)
        {
            ReportFailure(behaviour, hook.ToString(), ex);
        }
    }

    internal void RunCollision(Behaviour behaviour, Hook hook, Collision collision)
    {
        try
        {
            behaviour.InvokeCollision(hook, collision);
        }
        catch (Exception ex)
        {
            ReportFailure(behaviour, hook.ToString(), ex);
        }
    }

    internal void RunTrigger(Behaviour behaviour, Hook hook, Collider2D other)
    {
        try
        {
            behaviour.InvokeTrigger(hook, other);
        }
        catch (Exception ex)
        {
            ReportFailure(behaviour, hook.ToString(), ex);
        }
    }

    internal void ReportFailure(Behaviour behaviour, string where, Exception ex) =>
        Engine.Log.Error($"{behaviour.GameObject.Name}/{behaviour.GetType().Name}.{where}: {ex}");

    /// <summary>
    /// Works on a copy because hooks can change the list: a behaviour that goes live now waits for
    /// the next pass, and one that goes dead is skipped by the Live check. The copy is one shared
    /// buffer, so a hook must not begin another pass.
    /// </summary>
    private void RunAll(List<Behaviour> list, Hook hook)
    {
        snapshot.Clear();
        snapshot.AddRange(list);
        for (int i = 0; i < snapshot.Count; i++)
        {
            Behaviour behaviour = snapshot[i];
            if (behaviour.Live && behaviour.Started)
            {
                Run(behaviour, hook);
            }
        }

        snapshot.Clear();
    }

    private void WakeDeferred()
    {
        // An Awake that builds more objects adds to this same list; the inner call wakes all that
        // remain and clears it, which ends the outer loop.
        for (int i = 0; i < deferredAwake.Count; i++)
        {
            Behaviour behaviour = deferredAwake[i];
            // Behaviours on inactive objects are dropped from the queue here; OnActivationChanged
            // wakes them when their object is switched on.
            if (!behaviour.Awoken && !behaviour.Destroyed && behaviour.GameObject.ActiveInHierarchy)
            {
                Wake(behaviour);
            }
        }

        deferredAwake.Clear();
    }

    private void Wake(Behaviour behaviour)
    {
        // Marked first so that enabling changes made inside Awake take effect. Such a change may
        // already have made the behaviour live, hence the Live check below.
        behaviour.Awoken = true;
        Run(behaviour, Hook.Awake);
        if (behaviour.IsActiveAndEnabled && !behaviour.Live && !behaviour.Destroyed)
        {
            MakeLive(behaviour);
        }
    }

    private void MakeLive(Behaviour behaviour)
    {
        behaviour.Live = true;
        live.Add(behaviour);
        HookSet hooks = behaviour.Hooks;
        if ((hooks & HookSet.Update) != 0)
        {
            updaters.Add(behaviour);
        }

        if ((hooks & HookSet.FixedUpdate) != 0)
        {
            fixedUpdaters.Add(behaviour);
        }

        if ((hooks & HookSet.Draw) != 0)
        {
            drawables.Add(behaviour);
        }

        if (!behaviour.Started)
        {
            pendingStart.Add(behaviour);
        }

        // Runs last, so an OnEnable that disables its own behaviour finds it fully listed and
        // MakeDead can take it out again.
        Run(behaviour, Hook.OnEnable);
    }

    private void MakeDead(Behaviour behaviour)
    {
        behaviour.Live = false;
        live.Remove(behaviour);
        HookSet hooks = behaviour.Hooks;
        if ((hooks & HookSet.Update) != 0)
        {
            updaters.Remove(behaviour);
        }

        if ((hooks & HookSet.FixedUpdate) != 0)
        {
            fixedUpdaters.Remove(behaviour);
        }

        if ((hooks & HookSet.Draw) != 0)
        {
            drawables.Remove(behaviour);
        }

        Run(behaviour, Hook.OnDisable);
    }
}
