/*
 * Takes the settings store into a spell in which its database refuses writes and out again,
 * comparing what the store answers from memory with what is in the file. WriteBlocker brings the
 * refusal about by changing file modes and flags, TinyDisk by a mounted disk that FillUp fills.
 * The blocked tests call PlayOn during the spell, then unblock, flush, dispose and call
 * AssertPlayedOnIsSaved, which reopens the folder. The log field is shared by a test and its
 * helpers, so an Assert.Single on it counts messages since the test began, not since the last
 * step.
 */
namespace Arcade.Platform.Tests.Storage;

/// <summary>
/// A disk that stops taking writes (read-only, blocked, full) and later takes them again: the
/// values live on in memory, the player is told once each way, and nothing played meanwhile is lost.
/// </summary>
public sealed class UnwritableSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    [ReadOnlyFolderTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReadOnlyFolderKeepsValuesInMemoryAndSavesThemOnceItIsWritableAgain(bool hasSavedSettings)
    {
        // With true, a level of 4 has to be read back from a folder that is already read-only;
        // with false, the store opens where no database exists and none can be created. The inner
        // using closes the first store before the folder is blocked.
        if (hasSavedSettings)
        {
            using SqliteSettings saved = SqliteSettings.Open(folder.Path, log);
            saved.SetInt("level", 4);
        }

        SqliteSettings store;
        // Only entries present at this moment are blocked, and the returned paths are kept so that
        // exactly these are unblocked.
        string[] blocked = WriteBlocker.BlockFolder(folder.Path);
        try
        {
            using DataFolderLock? guard = DataFolderLock.TryAcquire(folder.Path, log, out _);
            Assert.NotNull(guard);
            store = SqliteSettings.Open(folder.Path, log);
            Assert.False(store.CanSave);
            Assert.Equal(hasSavedSettings ? 4 : 0, store.GetInt("level"));

            PlayOn(store);
            // A flush that is refused again must neither throw nor make the store claim that it
            // can save.
            store.Flush();
            Assert.False(store.CanSave);
        }
        finally
        {
            // In a finally, so a failed assertion still leaves a folder that can be deleted.
            WriteBlocker.Unblock(blocked);
        }

        // The store does not notice by itself that the folder is writable again; this flush makes
        // it try, so it comes before the check of CanSave.
        store.Flush();
        Assert.True(store.CanSave);
        store.Dispose();

        AssertPlayedOnIsSaved();
        // A refused write must not be mistaken for a broken database and leave a file marked as
        // damaged.
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), f => f.Contains(".damaged-", StringComparison.Ordinal));
    }

    [BlockedOpenFileFact]
    public void FileThatStopsTakingWritesKeepsValuesInMemoryAndSavesThemOnceItTakesThemAgain()
    {
        SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        store.SetInt("level", 4);
        // Both keys reach the file before the block. PlayOn deletes them in memory, so their
        // absence after reopening shows that deletions are caught up on too, not only new values.
        store.SetInt("score", 1);

        // Not the -shm: SQLite has it mapped into memory, and a mapped file that turns immutable
        // kills the process with SIGBUS, which no real full or read-only disk does.
        string database = folder.File(SqliteSettings.FileName);
        // The -wal file has to exist by now, since setting the mode of a missing file throws; the
        // writes above and the still open store see to that.
        string[] blocked = [folder.Path, database, database + "-wal"];
        WriteBlocker.Block(blocked);
        try
        {
            PlayOn(store);
            Assert.False(store.CanSave);
            // PlayOn has deleted the level in memory, so a 4 here comes from the file and shows
            // that nothing got through.
            Assert.Equal(4, SavedIn(folder.Path, "level"));
        }
        finally
        {
            WriteBlocker.Unblock(blocked);
        }

        store.Flush();
        Assert.True(store.CanSave);
        store.Dispose();

        AssertPlayedOnIsSaved();
    }

    [DiskFullTheory]
    [InlineData("the next change")]
    [InlineData("a calm moment")]
    [InlineData("the end of the game")]
    public void WritesRefusedByAFullDiskAreKeptAndWrittenOnceItHasRoomAgain(string writtenAt)
    {
        string filler = folder.File("filler");
        // The disk is mounted over the test's folder, so the filler and the saves share its 256
        // KB. The store has to be disposed inside this block, because a disk with open files can't
        // be unmounted.
        using (TinyDisk.Mount(folder.Path, 256))
        {
            string saves = folder.File("saves");
            SqliteSettings store = SqliteSettings.Open(saves, log);
            store.SetInt("Gold", 255);
            FillUp(filler);
            store.SetInt("Gold", 300);

            // Closing the file after the refused write may have given some room back.
            FillUp(filler);
            store.SetInt("Gold", 1017);
            store.Flush();
            Assert.False(store.CanSave);
            Assert.Equal(1017, store.GetInt("Gold"));
            // 255 is the last value written while there was room; 300 and 1017 were both refused
            // and live in memory only.
            Assert.Equal(255, SavedIn(saves, "Gold"));

            File.Delete(filler);
            // The end of the game has no case here: nothing touches the store before Dispose,
            // which then has to write the kept values by itself.
            switch (writtenAt)
            {
                case "the next change":
                    store.SetInt("Diamond", 5);
                    Assert.True(store.CanSave);
                    break;
                case "a calm moment":
                    store.Flush();
                    Assert.True(store.CanSave);
                    break;
            }

            store.Dispose();
            Assert.Equal(1017, SavedIn(saves, "Gold"));
            // Diamond is set in one case only; in the others the key is missing and reads as 0.
            Assert.Equal(writtenAt == "the next change" ? 5 : 0, SavedIn(saves, "Diamond"));
        }

        // Two refused changes and a refused flush add up to one error, and the recovery to one
        // info line, whichever of the three moments brought it.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        LogEntry again = Assert.Single(log.Entries, e => e.Level == LogLevel.Info);
        Assert.Contains("saved again", again.Message, StringComparison.Ordinal);
    }

    [DiskFullFact]
    public void AFirstStartOnAFullDiskSavesOnceTheDiskHasRoom()
    {
        string filler = folder.File("filler");
        using (TinyDisk.Mount(folder.Path, 256))
        {
            string saves = folder.File("saves");
            // The folder is made while there is still room, so that only the database is left to
            // create on the full disk.
            Directory.CreateDirectory(saves);
            FillUp(filler);
            SqliteSettings store = SqliteSettings.Open(saves, log);
            Assert.False(store.CanSave);
            store.SetInt("Gold", 25);

            File.Delete(filler);
            store.Flush();
            Assert.True(store.CanSave);
            store.Dispose();
            Assert.Equal(25, SavedIn(saves, "Gold"));
        }

        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Reads the file apart from any open store, so values held only in memory can't answer. A
    /// missing key gives 0.
    /// </summary>
    private static int SavedIn(string dataFolder, string key)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        SettingsDatabase.ReadOnly(Path.Combine(dataFolder, SqliteSettings.FileName), values);
        return values.GetValueOrDefault(key);
    }

    /// <summary>Writes to <paramref name="path"/> until the disk has not one byte left.</summary>
    private static void FillUp(string path)
    {
        using Microsoft.Win32.SafeHandles.SafeFileHandle file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        byte[] block = new byte[64 * 1024];
        // Each size is written until it is refused, then halved down to a single byte. With 70000
        // bytes left, and refused writes leaving nothing behind, one block of 65536 fits, then
        // 4096, 256, 64, 32 and 16 take the remaining 4464.
        for (int size = block.Length; size > 0; size /= 2)
        {
            try
            {
                while (true)
                {
                    // Asking for the length each time appends, also when a second call finds the
                    // filler already there. Only the exception ends the inner loop.
                    RandomAccess.Write(file, block.AsSpan(0, size), RandomAccess.GetLength(file));
                }
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>
    /// Makes eight changes that are all refused and leaves lives = 3 as the only value. Call it
    /// while writes are blocked: it expects exactly one error in the log so far, however many
    /// changes failed.
    /// </summary>
    private void PlayOn(SqliteSettings store)
    {
        for (int score = 10; score <= 50; score += 10)
        {
            store.SetInt("score", score);
        }

        store.DeleteKey("level");
        store.DeleteAll();
        store.SetInt("lives", 3);

        Assert.Equal(3, store.GetInt("lives"));
        Assert.False(store.HasKey("score"));
        LogEntry line = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("can't be saved", line.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Needs the writing store disposed and the folder writable. The reopened store gets a log of
    /// its own, so that its messages don't mix with the single "saved again" line expected in the
    /// shared one.
    /// </summary>
    private void AssertPlayedOnIsSaved()
    {
        using SqliteSettings reopened = SqliteSettings.Open(folder.Path, new Log());
        Assert.Equal(3, reopened.GetInt("lives"));
        Assert.False(reopened.HasKey("score") || reopened.HasKey("level"));
        Assert.True(reopened.CanSave);
        LogEntry again = Assert.Single(log.Entries, e => e.Level == LogLevel.Info);
        Assert.Contains("saved again", again.Message, StringComparison.Ordinal);
    }
}
