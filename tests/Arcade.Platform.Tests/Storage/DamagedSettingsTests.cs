/*
 * Checks how SqliteSettings opens a folder whose database or write-ahead log is damaged, empty or
 * of the wrong shape. A test writes a file through the store, spoils it by overwriting bytes or
 * running SQL, and opens it again under a fixed clock, so the name of the file set aside is known.
 * It then checks which values survived, that the bad bytes were kept unchanged and what was
 * logged. Stores must be disposed before their files are read or overwritten directly. The folder
 * and the log are fields, and xUnit makes a new instance for each case, so cases share neither.
 */
using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Arcade.Platform.Tests.Storage;

public sealed class DamagedSettingsTests : IDisposable
{
    /// <summary>
    /// SQLite's default page size; page numbers, which start at 1, are turned into byte offsets
    /// with it.
    /// </summary>
    private const int PageSize = 4096;
    private const string TheDatabase = "the database";
    private const string TheLog = "its log";

    private readonly TempFolder folder = new();
    private readonly Log log = new();

    /// <summary>
    /// Value i is stored as i + 1, so no stored value can be mistaken for the -1 that marks a
    /// missing one.
    /// </summary>
    private const int Saved = 400;

    /// <summary>How the settings are damaged, what of them is damaged and so goes aside, and how many of the saved values can still be read.</summary>
    public static TheoryData<string, string, Kept> Damages => new()
    {
        { "cut in half", TheDatabase, Kept.None }, // SQLite reads nothing of a file shorter than its header says
        { "garbage header", TheDatabase, Kept.None },
        { "garbage in the middle", TheDatabase, Kept.Some },
        { "garbage in a free page", TheDatabase, Kept.All },
        { "garbage log", TheLog, Kept.All },
        { "a settings table of other columns", TheDatabase, Kept.None },
        { "a view in the settings table's place", TheDatabase, Kept.None },
        { "a trigger that drops every write", TheDatabase, Kept.All },
    };

    /// <summary>
    /// Judged against the number of values held before the damage: none, more than zero but fewer
    /// than held, or exactly that number.
    /// </summary>
    public enum Kept
    {
        None,
        Some,
        All,
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void OnlyWhatIsDamagedIsMovedAsideAndTheGameStartsWithWhatCanStillBeRead(string damage, string damaged, Kept kept)
    {
        string database = folder.File(SqliteSettings.FileName);
        WriteHealthyFile();
        // 400, or 100 in the free-page case, where the other 300 are deleted on purpose and must
        // not count as lost.
        int held = Saved;
        if (damage == "garbage in a free page")
        {
            held = FreeSomePages();
        }

        (string path, byte[] bad) = Damage(database, damage);
        // The slice takes what the damaged path has beyond the database path: nothing for the
        // database itself, "-wal" for its log.
        string asidePath = folder.File(FixedClock.MorningAsideName + path[database.Length..]);

        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log, FixedClock.Morning))
        {
            int[] values = [.. Enumerable.Range(0, Saved).Select(i => store.GetInt($"level{i}", -1))];
            // A value may be lost but never wrong: each key reads as i + 1 or as missing.
            Assert.All(values.Select((value, i) => (value, i)), v => Assert.True(v.value == -1 || v.value == v.i + 1, $"level{v.i} reads {v.value}"));
            int read = values.Count(v => v != -1);
            Assert.True(kept switch { Kept.None => read == 0, Kept.All => read == held, _ => read > 0 && read < held }, $"{read} of {held} values kept");
            // The store's own report must agree with the count made here.
            Assert.Equal(new SetAsideFile(asidePath, damaged == TheLog, read), store.SetAside);
            Assert.True(store.CanSave);
            // Written to be found after reopening, since a write that is silently dropped would
            // not show here.
            store.SetInt("fresh", 5);
        }

        // The damaged bytes must be set aside exactly as they were, with nothing repaired or cut.
        Assert.Equal(bad, File.ReadAllBytes(asidePath));
        // When the log alone is damaged, the database must not be moved aside with it.
        Assert.Equal(damaged == TheDatabase, File.Exists(folder.File(FixedClock.MorningAsideName)));
        LogEntry line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(Path.GetFileName(asidePath), line.Message, StringComparison.Ordinal);

        using SqliteSettings reopened = SqliteSettings.Open(folder.Path, log, FixedClock.Morning);
        // In the trigger case this proves that the trigger did not come along into the fresh file.
        Assert.Equal(5, reopened.GetInt("fresh"));
        // Still the one warning from the first opening: the second start finds a sound file.
        Assert.Single(log.Entries);
    }

    [Theory]
    [InlineData("the last page")]
    [InlineData("a page in the middle")]
    [InlineData("the last page and one in the middle")]
    public void EveryValueThatCanStillBeReadFromADamagedFileIsKeptInTheFreshOne(string damagedPages)
    {
        string database = folder.File(SqliteSettings.FileName);
        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log))
        {
            store.SetInt("Gold", 1234);
            for (int i = 0; i < 1200; i++)
            {
                // The many long keys spread the table over enough pages that losing one or two
                // leaves others readable.
                store.SetInt($"ColorSwitchLevel{i}_score", i % 3);
            }
        }

        byte[] bytes = File.ReadAllBytes(database);
        int pages = bytes.Length / PageSize;
        Assert.True(pages >= 11, $"the fixture has {pages} pages");
        // Seeded with the page count, so the same fixture gets the same garbage on each run.
        var random = new Random(pages);
        foreach (int page in damagedPages switch { "the last page" => [pages], "a page in the middle" => [pages / 2], _ => new[] { pages, pages / 2 } })
        {
            // With 11 pages the middle one is page 5, which covers bytes 16384 to 20479.
            random.NextBytes(bytes.AsSpan((page - 1) * PageSize, PageSize));
        }

        File.WriteAllBytes(database, bytes);
        Dictionary<string, int> saved = Enumerable.Range(0, 1200).ToDictionary(i => $"ColorSwitchLevel{i}_score", i => i % 3);
        saved["Gold"] = 1234;
        // Must run before the store opens the file, because opening moves the damaged file away.
        Dictionary<string, int> readable = ReadOneByOne(database, [.. saved.Keys]);
        Assert.Equal(1234, readable["Gold"]);
        // At least one key besides Gold is readable and at least one is lost, so the damage did
        // hit stored values.
        Assert.InRange(readable.Count, 2, saved.Count - 1);

        int kept;
        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log, FixedClock.Morning))
        {
            Assert.All(readable, row => Assert.Equal(row.Value, store.GetInt(row.Key, -1)));
            kept = store.SetAside!.Kept;
            // The store may save more than single lookups find, since a row can be intact while
            // the path to it by key is broken, but it cannot save everything.
            Assert.InRange(kept, readable.Count, saved.Count - 1);
        }

        // The fresh file holds what was kept, and nothing that was not saved.
        Dictionary<string, int> fresh = ReadOneByOne(database, [.. saved.Keys, "level0"]);
        // "level0" was never saved in this test, so if the fresh file held it, the count would be
        // one too high.
        Assert.Equal(kept, fresh.Count);
        Assert.All(fresh, row => Assert.Equal(saved[row.Key], row.Value));
        Assert.Equal(bytes, File.ReadAllBytes(folder.File(FixedClock.MorningAsideName)));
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
            // Creates the file with a length of zero.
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
        // An empty file holds nothing worth keeping, so none may be set aside.
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), f => f.Contains(".damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void SecondDamageOnTheSameSecondKeepsTheFirst()
    {
        string database = folder.File(SqliteSettings.FileName);
        File.WriteAllText(database, "not a database, the first time");
        SqliteSettings.Open(folder.Path, log, FixedClock.Morning).Dispose();
        File.WriteAllText(database, "not a database, the second time");
        // The clock gives the same time as before, so the aside name is already taken and the
        // second file has to get the suffix "-2".
        SqliteSettings.Open(folder.Path, log, FixedClock.Morning).Dispose();

        Assert.Equal("not a database, the first time", File.ReadAllText(folder.File(FixedClock.MorningAsideName)));
        Assert.Equal("not a database, the second time", File.ReadAllText(folder.File(FixedClock.MorningAsideName + "-2")));
    }

    /// <summary>
    /// Applies the named damage and returns the path of the spoilt file with the bytes now in it,
    /// for comparison with the file set aside. Damage to the schema goes through SQL and leaves a
    /// valid SQLite file; the rest overwrites bytes.
    /// </summary>
    private (string Path, byte[] Bad) Damage(string database, string damage)
    {
        if (ShapeDamage(damage) is { } sql)
        {
            Execute(database, sql);
            return (database, File.ReadAllBytes(database));
        }

        byte[] good = File.ReadAllBytes(database);
        Assert.True(good.Length >= 4 * PageSize, "the fixture should span several pages");
        // Seeded from the name of the damage, so each case gets the same garbage every time.
        var random = new Random(damage.Length);
        byte[] bad = (byte[])good.Clone();
        string path = database;
        switch (damage)
        {
            case "cut in half":
                bad = good[..(good.Length / 2)];
                break;
            case "garbage header":
                // The first 100 bytes are SQLite's file header.
                random.NextBytes(bad.AsSpan(0, 100));
                break;
            case "garbage in the middle":
                // Evaluated left to right in whole numbers to land on a page start: 7 pages give
                // 3, so the garbage begins at byte 12288, the fourth page.
                random.NextBytes(bad.AsSpan(good.Length / PageSize / 2 * PageSize, PageSize));
                break;
            case "garbage in a free page":
                // Reading every value never visits free pages; only the check at open sees this.
                int trunk = BinaryPrimitives.ReadInt32BigEndian(good.AsSpan(32));
                // The header stores the number of the first free-list page at byte 32, or 0 if
                // there is none. Page 1 holds the header itself, so a free page is numbered 2 or
                // higher.
                Assert.True(trunk > 1, "the fixture should have free pages");
                random.NextBytes(bad.AsSpan((trunk - 1) * PageSize, PageSize));
                break;
            case "garbage log":
                // The database keeps its good bytes; the garbage goes into the file SQLite would
                // read as its write-ahead log.
                path = database + "-wal";
                bad = new byte[PageSize];
                random.NextBytes(bad);
                break;
        }

        File.WriteAllBytes(path, bad);
        return (path, bad);
    }

    /// <summary>Each key looked up by itself, as one would in SQLite's shell: those whose way down the file is whole.</summary>
    private static Dictionary<string, int> ReadOneByOne(string database, string[] keys)
    {
        var readable = new Dictionary<string, int>(StringComparer.Ordinal);
        // Read-only, so looking does not alter the damaged file, and unpooled, so disposing really
        // closes it before the store moves it.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM settings WHERE key = $key";
        SqliteParameter key = command.Parameters.Add("$key", SqliteType.Text);
        foreach (string name in keys)
        {
            key.Value = name;
            // A lookup that runs into a damaged page throws, and that key is left out while the
            // loop goes on. A key that is absent gives no long and is left out too.
            try
            {
                if (command.ExecuteScalar() is long value)
                {
                    readable[name] = (int)value;
                }
            }
            catch (SqliteException)
            {
            }
        }

        return readable;
    }

    /// <summary>
    /// Returns the SQL for damage done to the schema, or null for damage done to bytes. The foreign
    /// table and the view both offer level0 as 1, its correct value, so a store that read from them
    /// would break the expected count of zero. The trigger's RAISE(IGNORE) skips an insert without
    /// an error, so a lost write looks like a success.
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
        // Without pooling the file is closed on return, so the caller can read its final bytes.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Deletes most of the values, so that their pages are free; returns how many are left.</summary>
    private int FreeSomePages()
    {
        const int left = 100;
        using SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        // Deletes level100 to level399, which leaves level0 to level99.
        for (int i = left; i < Saved; i++)
        {
            store.DeleteKey($"level{i}");
        }

        return left;
    }

    /// <summary>
    /// Stores 1 to 400 under level0 to level399. The store is disposed on return, which must happen
    /// before the file is damaged.
    /// </summary>
    private void WriteHealthyFile()
    {
        using SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        for (int i = 0; i < Saved; i++)
        {
            store.SetInt($"level{i}", i + 1);
        }
    }
}
