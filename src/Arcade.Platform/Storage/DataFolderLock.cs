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

    /// <summary>What a second copy started on the same data folder is told.</summary>
    public const string AlreadyRunning = "Arcade 11 is already running.";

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
    /// Takes the lock, creating the folder if needed. Returns null, with the one line to tell the
    /// player in <paramref name="refusal"/>, when another running copy holds it or when something
    /// in the lock file's place cannot be locked (a folder, a file this user may not open). A lock
    /// file that cannot be made is written to <paramref name="log"/> and gives a lock that is not held.
    /// </summary>
    public static DataFolderLock? TryAcquire(string dataFolder, Log log, out string refusal)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        string path = Path.Combine(dataFolder, FileName);
        refusal = string.Empty;
        try
        {
            SavesFolder.Create(dataFolder);
            if (Directory.Exists(path))
            {
                refusal = InTheWay(path);
                return null;
            }

            SavesFolder.CreateFile(path);
            return new DataFolderLock(OpenExclusive(path));
        }
        catch (IOException ex) when (IsLockedElsewhere(ex))
        {
            refusal = AlreadyRunning;
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(path))
            {
                refusal = InTheWay(path);
                return null;
            }

            log.Warning($"Can't take the lock on the data folder ({ex.Message}); running without it.");
            return new DataFolderLock(null);
        }
    }

    /// <summary>Lets go of the lock. The file stays, so that no other copy can lock a stale one.</summary>
    public void Dispose() => stream?.Dispose();

    private static string InTheWay(string path) => $"Arcade 11 can't lock its saves: {path} is in the way. Remove it and start again.";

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
