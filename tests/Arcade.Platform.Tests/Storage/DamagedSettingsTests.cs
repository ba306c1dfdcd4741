/*
 * Damages a healthy settings database in many ways and checks that opening it moves just the
 * damaged file aside, logs one warning and leaves a store that can save. Each case writes 400
 * keys, closes the store, spoils the file or its log, and opens it again under a stopped clock, so
 * the aside name is known beforehand. Empty files and two damages within one second are covered as
 * well. Stores must be closed before the raw bytes are read or replaced.
 */
using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Arcade.Platform.Tests.Storage;

public sealed class DamagedSettingsTests : IDisposable
{
    /// <summary>
    /// Page offsets in Damage are worked out from this, so it has to match the page size of the
    /// database.
    /// </summary>
    private const int PageSize = 4096;
    private const string TheDatabase = "the database";
    private const string TheLog = "its log";

    private readonly TempFolder folder = new();
    private readonly Log log = new();

    /// <summary>How the settings are damaged, and what of them is damaged and so goes aside.</summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "cut in half", TheDatabase },
        { "garbage header", TheDatabase },
        { "garbage in the middle", TheDatabase },
        { "garbage in a free page", TheDatabase },
        { "garbage log", TheLog },
        { "a settings table of other columns", TheDatabase },
        { "a view in the settings table's place", TheDatabase },
        { "a trigger that drops every write", TheDatabase },
    };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void OnlyWhatIsDamagedIsMovedAsideAndTheGameStartsWithWhatIsLeft(string damage, string damaged)
    {
        string database = folder.File(SqliteSettings.FileName);
        // The healthy store is closed again before Damage touches the bytes.
        WriteHealthyFile();
        (string path, byte[] bad) = Damage(database, damage);
        // The slice keeps what follows the database name: nothing for the database itself, "-wal"
        // for the log, so a bad log goes to the aside name plus "-wal".
        string asidePath = folder.File(FixedClock.MorningAsideName + path[database.Length..]);

        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log, FixedClock.Morning))
        {
            // A bad log leaves the database in use, so level0 is 1 and level100 is 101. A bad
            // database is replaced by an empty one, so the fallbacks 0 and -1 come back.
            Assert.Equal(damaged == TheLog ? 1 : 0, store.GetInt("level0"));
            Assert.Equal(damaged == TheLog ? 101 : -1, store.GetInt("level100", -1));
            Assert.True(store.CanSave);
            store.SetInt("fresh", 5);
        }

        // What was moved aside must be byte for byte what was damaged, so that it can still be
        // examined or recovered.
        Assert.Equal(bad, File.ReadAllBytes(asidePath));
        // When just the log is bad, the database must not have been moved along with it.
        Assert.Equal(damaged == TheDatabase, File.Exists(folder.File(FixedClock.MorningAsideName)));
        LogEntry line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(Path.GetFileName(asidePath), line.Message, StringComparison.Ordinal);

        using SqliteSettings reopened = SqliteSettings.Open(folder.Path, log, FixedClock.Morning);
        Assert.Equal(5, reopened.GetInt("fresh"));
        // Still the one line from the first opening: the repaired store opens without a second
        // warning.
        Assert.Single(log.Entries);
    }

    /// <summary>What a first start killed while making the file leaves, or one on a full disk.</summary>
    [Theory]
    [InlineData(SqliteSettings.FileName)]
    [InlineData(SqliteSettings.FileName, SqliteSettings.FileName + "-wal")]
    [InlineData(SqliteSettings.FileName, SqliteSettings.FileName + "-wal", SqliteSettings.FileName + "-shm")]
    public void EmptyFilesAreANewDatabaseWithoutAWarning(params string[] emptyFiles)
    {
        foreach (string name in emptyFiles)
        {
            // Zero-length files hold nothing to lose, so they must be neither moved aside nor
            // reported.
            File.WriteAllBytes(folder.File(name), []);
        }

        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log, FixedClock.Morning))
        {
            Assert.True(store.CanSave);
            store.SetInt("fresh", 5);
        }

        using SqliteSettings reopened = SqliteSettings.Open(folder.Path, log, FixedClock.Morning);
        Assert.Equal(5, reopened.GetInt("fresh"));
        Assert.Empty(log.Entries);
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), f => f.Contains(".damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void SecondDamageOnTheSameSecondKeepsTheFirst()
    {
        string database = folder.File(SqliteSettings.FileName);
        File.WriteAllText(database, "not a database, the first time");
        SqliteSettings.Open(folder.Path, log, FixedClock.Morning).Dispose();
        File.WriteAllText(database, "not a database, the second time");
        // The clock has not moved, so the plain aside name is already taken and this file must get
        // the suffix "-2".
        SqliteSettings.Open(folder.Path, log, FixedClock.Morning).Dispose();

        Assert.Equal("not a database, the first time", File.ReadAllText(folder.File(FixedClock.MorningAsideName)));
        Assert.Equal("not a database, the second time", File.ReadAllText(folder.File(FixedClock.MorningAsideName + "-2")));
    }

    private (string Path, byte[] Bad) Damage(string database, string damage)
    {
        // Pages have to be freed before the good bytes are read below, since the free page is
        // looked up in them.
        if (damage == "garbage in a free page")
        {
            FreeSomePages();
        }

        // These cases change the schema through SQL, so the file stays a valid database and just
        // its shape is wrong. The bytes are read after the connection has closed and the change is
        // in the main file.
        if (ShapeDamage(damage) is { } sql)
        {
            Execute(database, sql);
            return (database, File.ReadAllBytes(database));
        }

        byte[] good = File.ReadAllBytes(database);
        Assert.True(good.Length >= 4 * PageSize, "the fixture should span several pages");
        // Seeding from the name's length gives a case the same garbage on every run.
        var random = new Random(damage.Length);
        byte[] bad = (byte[])good.Clone();
        string path = database;
        switch (damage)
        {
            case "cut in half":
                bad = good[..(good.Length / 2)];
                break;
            case "garbage header":
                // The first 100 bytes of an SQLite file are its header.
                random.NextBytes(bad.AsSpan(0, 100));
                break;
            case "garbage in the middle":
                // Integer division lands on a page boundary: with 9 pages, 9 / 2 = 4, so the fifth
                // page is overwritten, from byte 16384.
                random.NextBytes(bad.AsSpan(good.Length / PageSize / 2 * PageSize, PageSize));
                break;
            case "garbage in a free page":
                // Reading every value never visits free pages; only the check at open sees this.
                int trunk = BinaryPrimitives.ReadInt32BigEndian(good.AsSpan(32));
                // Bytes 32 to 35 of the header hold the number of the first free-list trunk page,
                // or 0 when no page is free. Pages count from 1, so page 7 starts at 6 * 4096 =
                // 24576.
                Assert.True(trunk > 1, "the fixture should have free pages");
                random.NextBytes(bad.AsSpan((trunk - 1) * PageSize, PageSize));
                break;
            case "garbage log":
                // The returned path changes to the log, and the database keeps its good bytes.
                path = database + "-wal";
                bad = new byte[PageSize];
                random.NextBytes(bad);
                break;
        }

        File.WriteAllBytes(path, bad);
        return (path, bad);
    }

    /// <summary>
    /// Gives the SQL for damage done through the schema, or null for damage done to raw bytes.
    /// </summary>
    private static string? ShapeDamage(string damage) => damage switch
    {
        "a settings table of other columns" => "DROP TABLE settings; CREATE TABLE settings (name TEXT PRIMARY KEY, amount INTEGER); INSERT INTO settings VALUES ('level0', 1)",
        "a view in the settings table's place" => "DROP TABLE settings; CREATE VIEW settings AS SELECT 'level0' AS key, 1 AS value",
        "a trigger that drops every write" => "CREATE TRIGGER keep_out BEFORE INSERT ON settings BEGIN SELECT RAISE(IGNORE); END",
        _ => null,
    };

    private static void Execute(string database, string sql)
    {
        // Without pooling, disposing really closes the file, so no idle connection holds it while
        // its bytes are read.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private void FreeSomePages()
    {
        using SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        // Deleting 300 neighbouring keys empties whole pages, which SQLite puts on its free list.
        for (int i = 100; i < 400; i++)
        {
            store.DeleteKey($"level{i}");
        }
    }

    private void WriteHealthyFile()
    {
        using SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        // Values are one above their index, so no stored value equals the default 0.
        for (int i = 0; i < 400; i++)
        {
            store.SetInt($"level{i}", i + 1);
        }
    }
}
