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

    public void Add(Behaviour? owner, Action action, float delay) =>
        entries.Add(new Entry(owner, action, scene.Engine.Time.TimeExact + Math.Max(0f, delay), scene.Engine.Time.FrameCount));

    public void Cancel(Behaviour owner) => entries.RemoveAll(e => e.Owner == owner);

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

            try
            {
                entry.Action();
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

    private readonly record struct Entry(Behaviour? Owner, Action Action, double At, long MadeInFrame);
}
