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
        DataFolderLock? first = DataFolderLock.TryAcquire(folder.Path, log);
        Assert.True(first?.IsHeld);
        Assert.Null(DataFolderLock.TryAcquire(folder.Path, log));
        Assert.Null(DataFolderLock.TryAcquire(folder.Path + Path.DirectorySeparatorChar, log));

        first!.Dispose();
        using DataFolderLock? second = DataFolderLock.TryAcquire(folder.Path, log);
        Assert.True(second?.IsHeld);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void LocksOnDifferentFoldersDoNotMeet()
    {
        string missing = Path.Combine(otherFolder.Path, "not", "made", "yet");
        using DataFolderLock? first = DataFolderLock.TryAcquire(folder.Path, log);
        using DataFolderLock? second = DataFolderLock.TryAcquire(missing, log);
        Assert.True(first?.IsHeld);
        Assert.True(second?.IsHeld);
        Assert.True(File.Exists(Path.Combine(missing, DataFolderLock.FileName)));
    }
}
