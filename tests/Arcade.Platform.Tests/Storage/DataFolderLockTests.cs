/*
 * Checks that a data folder can be locked by one holder at a time. The tests take locks through
 * TryAcquire, which returns null and a refusal text when it fails, and cover a second attempt,
 * release by disposal, a folder blocking the lock file's path, and separate folders.
 */
namespace Arcade.Platform.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TempFolder otherFolder = new();
    private readonly Log log = new();

    public void Dispose()
    {
        folder.Dispose();
        otherFolder.Dispose();
    }

    [Fact]
    public void SecondLockIsRefusedWhileTheFirstIsHeldAndAllowedAfter()
    {
        DataFolderLock? first = DataFolderLock.TryAcquire(folder.Path, log, out _);
        Assert.True(first?.IsHeld);
        Assert.Null(DataFolderLock.TryAcquire(folder.Path, log, out string refusal));
        Assert.Equal(DataFolderLock.AlreadyRunning, refusal);
        // A trailing separator is another spelling of the same folder, so it must meet the same
        // lock.
        Assert.Null(DataFolderLock.TryAcquire(folder.Path + Path.DirectorySeparatorChar, log, out _));

        // The first lock has to go before the next attempt, which then succeeds on the same
        // folder.
        first!.Dispose();
        using DataFolderLock? second = DataFolderLock.TryAcquire(folder.Path, log, out _);
        Assert.True(second?.IsHeld);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AFolderInTheLockFilesPlaceRefusesTheStartWithALineSayingWhatToRemove()
    {
        string inTheWay = Path.Combine(folder.Path, DataFolderLock.FileName);
        Directory.CreateDirectory(inTheWay);

        Assert.Null(DataFolderLock.TryAcquire(folder.Path, log, out string refusal));

        Assert.Equal($"Arcade 11 can't lock its saves: {inTheWay} is in the way. Remove it and start again.", refusal);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void LocksOnDifferentFoldersDoNotMeet()
    {
        // None of these nested folders exist, so taking the lock has to create them.
        string missing = Path.Combine(otherFolder.Path, "not", "made", "yet");
        using DataFolderLock? first = DataFolderLock.TryAcquire(folder.Path, log, out _);
        using DataFolderLock? second = DataFolderLock.TryAcquire(missing, log, out _);
        Assert.True(first?.IsHeld);
        Assert.True(second?.IsHeld);
        Assert.True(File.Exists(Path.Combine(missing, DataFolderLock.FileName)));
    }
}
