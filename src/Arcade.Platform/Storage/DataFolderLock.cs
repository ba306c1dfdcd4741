namespace Arcade.Platform;

/// <summary>
/// Keeps a second copy of the game off the same data folder: an exclusive lock on
/// <c>arcade11.lock</c> in the folder, held until disposed (or until the process ends, when
/// the system lets go of it even after a crash).
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The name of the lock file in the data folder.</summary>
    public const string FileName = "arcade11.lock";

    // How "someone else has it locked" comes back: a Win32 error in the HRESULT's low word on
    // Windows, the raw EWOULDBLOCK errno elsewhere.
    private const int ErrorSharingViolation = 32;
    private const int ErrorLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream? stream;

    private DataFolderLock(FileStream? stream)
    {
        this.stream = stream;
    }

    /// <summary>
    /// False when the lock file cannot be made at all (a read-only folder, a full disk): nothing
    /// can be saved there anyway, so the game runs unguarded.
    /// </summary>
    public bool IsHeld => stream is not null;

    /// <summary>
    /// Takes the lock, creating the folder if needed. Returns null only when another running copy
    /// holds it; any other failure is written to <paramref name="log"/> and gives a lock that is
    /// not held.
    /// </summary>
    public static DataFolderLock? TryAcquire(string dataFolder, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new DataFolderLock(OpenExclusive(path));
        }
        catch (IOException ex) when (IsLockedElsewhere(ex))
        {
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Can't take the lock on the data folder ({ex.Message}); running without it.");
            return new DataFolderLock(null);
        }
    }

    /// <summary>Lets go of the lock. The file stays, so that no other copy can lock a stale one.</summary>
    public void Dispose() => stream?.Dispose();

    private static bool IsLockedElsewhere(IOException ex) =>
        OperatingSystem.IsWindows()
            ? (ex.HResult & 0xFFFF) is ErrorSharingViolation or ErrorLockViolation
            : ex.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    private static FileStream OpenExclusive(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A lock file that is ours to read but not to write still locks.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}
