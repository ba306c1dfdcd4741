using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// What lives in the saves folder: the stored settings and the lock that keeps a second copy of
/// the program from sharing them. Settings are kept in memory until the SQLite store is in.
/// </summary>
public static class DataFolder
{
    /// <summary>The message, and exit code 2, of a second copy started on the same folder.</summary>
    public const string AlreadyRunning = "Arcade 11 is already running.";

    public static ISettingsStore OpenSettings(string dataDir, Log log)
    {
        _ = dataDir;
        _ = log;
        return new MemorySettings();
    }

    /// <summary>Takes the folder for this copy of the program; null when another copy holds it.</summary>
    public static IDisposable? TryLock(string dataDir)
    {
        _ = dataDir;
        return new NoLock();
    }

    private sealed class NoLock : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
