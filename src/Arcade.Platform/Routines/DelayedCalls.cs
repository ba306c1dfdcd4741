namespace Arcade.Platform;

/// <summary>Calls made after a delay of game time, owned by a behaviour (or by the scene when the owner is null).</summary>
internal sealed class DelayedCalls
{
    private readonly Scene scene;
    private readonly List<Entry> entries = [];
    private readonly List<Entry> due = [];

    public DelayedCalls(Scene scene)
    {
        this.scene = scene;
    }

    public void Add(Behaviour? owner, Action action, float delay) => Add(owner, action, null, delay);

    /// <summary>Destroys <paramref name="target"/> after the delay; no closure is made for it.</summary>
    public void AddDestroy(GameObject target, float delay) => Add(null, null, target, delay);

    /// <summary>Drops the owner's pending calls; a plain sweep, since objects end often in play.</summary>
    public void Cancel(Behaviour owner)
    {
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Owner != owner)
            {
                entries[kept++] = entries[i];
            }
        }

        entries.RemoveRange(kept, entries.Count - kept);
    }

    public void CancelSceneOwned() => entries.RemoveAll(static e => e.Owner is null || e.Owner.Destroyed);

    /// <summary>Runs the calls whose time has come, in the order they were made.</summary>
    public void RunDue()
    {
        Clock clock = scene.Engine.Time;
        for (int i = 0; i < entries.Count; i++)
        {
            Entry entry = entries[i];
            if (entry.At <= clock.TimeExact + 1e-6 && entry.MadeInFrame != clock.FrameCount)
            {
                due.Add(entry);
                entries.RemoveAt(i);
                i--;
            }
        }

        foreach (Entry entry in due)
        {
            if (entry.Owner is { Destroyed: true })
            {
                continue;
            }

            if (entry.DestroyTarget is { } target)
            {
                scene.Destroy(target);
                continue;
            }

            try
            {
                entry.Action!();
            }
            catch (Exception ex) when (entry.Owner is not null)
            {
                scene.ReportFailure(entry.Owner, "delayed call", ex);
            }
            catch (Exception ex)
            {
                scene.Engine.Log.Error($"delayed call: {ex}");
            }
        }

        due.Clear();
    }

    private void Add(Behaviour? owner, Action? action, GameObject? destroyTarget, float delay) =>
        entries.Add(new Entry(owner, action, destroyTarget, scene.Engine.Time.TimeExact + Math.Max(0f, delay), scene.Engine.Time.FrameCount));

    private readonly record struct Entry(Behaviour? Owner, Action? Action, GameObject? DestroyTarget, double At, long MadeInFrame);
}
