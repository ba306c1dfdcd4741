/*
 * Checks the settings store's ordinary behaviour: what survives closing and reopening, which calls
 * count as writes, and how it uses its SQLite file. Tests compare WriteCount before and after
 * calls, and a second, read-only connection watches the same file from outside. The store creates
 * the file, so it must be opened before the observer.
 */
using Microsoft.Data.Sqlite;

namespace Arcade.Platform.Tests.Storage;

public sealed class SqliteSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveReopen()
    {
        // Pasted into a statement as text, this key would end the string and drop the table; it
        // must be stored as a plain key.
        const string Hostile = "'); DROP TABLE settings; --";
        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log))
        {
            store.SetInt("lowest", int.MinValue);
            store.SetInt("highest", int.MaxValue);
            store.SetInt("zero", 0);
            store.SetInt(Hostile, 7);
            store.SetInt("Größe ☃", -42);
            store.SetInt("overwritten", 1);
            store.SetInt("overwritten", 2);
            store.SetInt("deleted", 3);
            store.DeleteKey("deleted");
        }

        using SqliteSettings reopened = SqliteSettings.Open(folder.Path, log);
        Assert.Equal(int.MinValue, reopened.GetInt("lowest"));
        Assert.Equal(int.MaxValue, reopened.GetInt("highest"));
        Assert.True(reopened.HasKey("zero"));
        Assert.Equal(7, reopened.GetInt(Hostile));
        Assert.Equal(-42, reopened.GetInt("Größe ☃"));
        // Keys are case-sensitive, beyond ASCII letters too.
        Assert.False(reopened.HasKey("größe ☃"));
        Assert.Equal(2, reopened.GetInt("overwritten"));
        Assert.False(reopened.HasKey("deleted"));
        Assert.Equal(-5, reopened.GetInt("deleted", -5));
        Assert.Empty(log.Entries);
        Assert.True(reopened.CanSave);
    }

    [Fact]
    public void WritesThatChangeNothingNeverReachTheFile()
    {
        using SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        store.SetInt("lives", 3);
        using SqliteConnection observer = Observe();
        // SQLite changes this number for a connection when another one commits, so both readings
        // must come from the same observer.
        long version = DataVersion(observer);
        int writes = store.WriteCount;

        // Setting an equal value, deleting an absent key and reading must leave both the counter
        // and the file alone.
        store.SetInt("lives", 3);
        store.DeleteKey("never set");
        store.GetInt("lives");
        Assert.Equal(writes, store.WriteCount);
        Assert.Equal(version, DataVersion(observer));

        store.SetInt("lives", 2);
        Assert.Equal(writes + 1, store.WriteCount);
        Assert.NotEqual(version, DataVersion(observer));
    }

    [Fact]
    public void DeleteAllErasesEveryKeyForGood()
    {
        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log))
        {
            for (int i = 0; i < 200; i++)
            {
                store.SetInt($"level{i}", i + 1);
            }

            int writes = store.WriteCount;
            store.DeleteAll();
            // Erasing 200 keys counts as one write, and erasing an already empty store counts as
            // none.
            Assert.Equal(writes + 1, store.WriteCount);
            Assert.False(store.HasKey("level0"));

            store.DeleteAll();
            Assert.Equal(writes + 1, store.WriteCount);
            // A write after the erasure shows that the store still works and that the new key
            // outlives it.
            store.SetInt("after", 1);
        }

        using SqliteSettings reopened = SqliteSettings.Open(folder.Path, log);
        Assert.Equal(0, Enumerable.Range(0, 200).Count(i => reopened.HasKey($"level{i}")));
        Assert.Equal(1, reopened.GetInt("after"));
    }

    [Fact]
    public void FileIsInWriteAheadModeAndClosesWithTheStore()
    {
        SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        store.SetInt("x", 1);
        // The observer must close before the store does, or the store's connection would not be
        // the last and the log would stay.
        using (SqliteConnection observer = Observe())
        using (SqliteCommand command = observer.CreateCommand())
        {
            command.CommandText = "PRAGMA journal_mode";
            Assert.Equal("wal", command.ExecuteScalar());
        }

        store.Dispose();
        // Reads still answer after disposal, while writes throw.
        Assert.Equal(1, store.GetInt("x"));
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("x", 2));

        // SQLite removes the log when the last connection to the file closes.
        Assert.False(File.Exists(folder.File(SqliteSettings.FileName + "-wal")));
    }

    private static long DataVersion(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA data_version";
        return (long)command.ExecuteScalar()!;
    }

    private SqliteConnection Observe()
    {
        // Read-only mode keeps the observer from changing the file, and without pooling its
        // connection truly closes on disposal.
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = folder.File(SqliteSettings.FileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        return connection;
    }
}
