namespace Arcade.Platform.Tests.Storage;

public sealed class UnwritableSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    [ReadOnlyFolderTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReadOnlyFolderKeepsValuesInMemoryAndSaysSoOnce(bool hasSavedSettings)
    {
        if (hasSavedSettings)
        {
            using SqliteSettings saved = SqliteSettings.Open(folder.Path, log);
            saved.SetInt("level", 4);
        }

        string[] blocked = WriteBlocker.BlockFolder(folder.Path);
        try
        {
            using DataFolderLock? guard = DataFolderLock.TryAcquire(folder.Path, log);
            Assert.NotNull(guard);
            using SqliteSettings store = SqliteSettings.Open(folder.Path, log);
            Assert.False(store.SavesToDisk);
            Assert.Equal(hasSavedSettings ? 4 : 0, store.GetInt("level"));

            PlayOn(store);
        }
        finally
        {
            WriteBlocker.Unblock(blocked);
        }

        Assert.DoesNotContain(Directory.GetFiles(folder.Path), f => f.Contains(".damaged-", StringComparison.Ordinal));
    }

    [BlockedOpenFileFact]
    public void FileThatStopsTakingWritesKeepsValuesInMemoryAndSaysSoOnce()
    {
        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log))
        {
            store.SetInt("level", 4);
            store.SetInt("score", 1);
            // Not the -shm: SQLite has it mapped into memory, and a mapped file that turns
            // immutable kills the process with SIGBUS, which no real full or read-only disk does.
            string database = folder.File(SqliteSettings.FileName);
            string[] blocked = [folder.Path, database, database + "-wal"];
            WriteBlocker.Block(blocked);
            try
            {
                PlayOn(store);
                Assert.False(store.SavesToDisk);
            }
            finally
            {
                WriteBlocker.Unblock(blocked);
            }
        }

        using SqliteSettings reopened = SqliteSettings.Open(folder.Path, new Log());
        Assert.Equal(4, reopened.GetInt("level"));
        Assert.Equal(1, reopened.GetInt("score"));
        Assert.True(reopened.SavesToDisk);
    }

    [DiskFullFact]
    public void FullDiskKeepsValuesInMemoryAndSaysSoOnce()
    {
        string padding = new('x', 300);
        int saved;
        using (TinyDisk.Mount(folder.Path, 256))
        {
            using (SqliteSettings store = SqliteSettings.Open(folder.Path, log))
            {
                int key = 0;
                while (store.SavesToDisk && key < 100_000)
                {
                    store.SetInt($"{padding}{key}", key);
                    key++;
                }

                Assert.False(store.SavesToDisk);
                saved = store.WriteCount;
                Assert.Equal(saved, key - 1);
                PlayOn(store);
            }

            using SqliteSettings reopened = SqliteSettings.Open(folder.Path, new Log());
            Assert.Equal(saved - 1, reopened.GetInt($"{padding}{saved - 1}", -1));
            Assert.False(reopened.HasKey($"{padding}{saved}"));
        }
    }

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
}
