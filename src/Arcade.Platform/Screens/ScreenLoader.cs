namespace Arcade.Platform;

/// <summary>Loads screens at the end of the frame in which the load was asked for.</summary>
public sealed class ScreenLoader
{
    private readonly Engine engine;
    private ScreenEntry? pending;
    private Action? pendingBeforeBuild;

    internal ScreenLoader(Engine engine, ScreenCatalogue catalogue)
    {
        this.engine = engine;
        Catalogue = catalogue;
    }

    public ScreenCatalogue Catalogue { get; }

    /// <summary>The loaded screen's name; empty before the first load.</summary>
    public string ActiveName { get; private set; } = string.Empty;

    public int ActiveIndex { get; private set; } = -1;

    public int LoadCount { get; private set; }

    public bool IsLoadPending => pending is not null;

    public bool Load(int index) => Queue(Catalogue.Find(index), index.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public bool Load(string name) => Queue(Catalogue.Find(name), $"'{name}'");

    /// <summary>
    /// Loads a screen as a program that has just started would find it: the random numbers seeded
    /// with <paramref name="seed"/> and no physics time owed, so that a run recorded on a fresh
    /// program plays the same on it.
    /// </summary>
    public bool LoadFresh(string name, int seed) => Load(name, () =>
    {
        engine.Random.Reseed(seed);
        engine.Time.DropOwedSteps();
    });

    /// <summary>Loads a screen, running <paramref name="beforeBuild"/> once the old screen has ended and before the new one is built.</summary>
    public bool Load(string name, Action beforeBuild)
    {
        bool queued = Load(name);
        pendingBeforeBuild = queued ? beforeBuild : null;
        return queued;
    }

    /// <summary>Reloads the screen that is showing.</summary>
    public bool Reload() => Load(ActiveIndex);

    internal void LoadNow(ScreenEntry entry)
    {
        pending = null;
        Action? beforeBuild = pendingBeforeBuild;
        pendingBeforeBuild = null;
        Scene scene = engine.Scene;
        scene.Clear();
        beforeBuild?.Invoke();
        ActiveName = entry.Name;
        ActiveIndex = entry.Index;
        LoadCount++;
        scene.Build(() => entry.Build(scene));
    }

    /// <summary>Loads the screen asked for this frame, if any; true when one was loaded.</summary>
    internal bool ApplyPending()
    {
        if (pending is null)
        {
            return false;
        }

        LoadNow(pending);
        return true;
    }

    private bool Queue(ScreenEntry? entry, string asked)
    {
        if (entry is null)
        {
            engine.Log.Warning($"No screen {asked} in the catalogue; staying on '{ActiveName}'.");
            return false;
        }

        pending = entry;
        pendingBeforeBuild = null;
        return true;
    }
}
