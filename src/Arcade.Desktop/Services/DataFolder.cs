using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// What lives in the saves folder: the stored settings and the lock that keeps a second copy of
/// the program off them. Until the SQLite store and its folder lock are in, settings live in
/// memory and every copy may run.
/// </summary>
public static class DataFolder
{
    /// <summary>The message, with exit code 2, of a second copy started on the same folder.</summary>
    public const string AlreadyRunning = "Arcade 11 is already running.";

    /// <summary>The settings kept in <paramref name="dataDir"/>; disposed by the host at exit when disposable.</summary>
    public static ISettingsStore OpenSettings(string dataDir, Log log)
    {
        _ = (dataDir, log);
        return new MemorySettings();
    }

    /// <summary>Takes the folder for this copy of the program; null when another copy holds it.</summary>
    public static IDisposable? TryLock(string dataDir, Log log)
    {
        _ = (dataDir, log);
        return new UnheldLock();
    }
}
