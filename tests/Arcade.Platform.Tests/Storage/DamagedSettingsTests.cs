using System.Buffers.Binary;

namespace Arcade.Platform.Tests.Storage;

public sealed class DamagedSettingsTests : IDisposable
{
    private const int PageSize = 4096;

    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> Damages => ["empty", "cut in half", "garbage header", "garbage in the middle", "garbage in a free page", "garbage log"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedFileIsMovedAsideAndTheGameStartsWithDefaults(string damage)
    {
        string database = folder.File(SqliteSettings.FileName);
        WriteHealthyFile();
        (string path, byte[] bad) = Damage(database, damage);
        string asidePath = folder.File(FixedClock.MorningAsideName + path[database.Length..]);

        using (SqliteSettings store = SqliteSettings.Open(folder.Path, log, FixedClock.Morning))
        {
            Assert.False(store.HasKey("level0"));
            Assert.Equal(-1, store.GetInt("level100", -1));
            Assert.True(store.SavesToDisk);
            store.SetInt("fresh", 5);
        }

        Assert.Equal(bad, File.ReadAllBytes(asidePath));
        LogEntry line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(FixedClock.MorningAsideName, line.Message, StringComparison.Ordinal);

        using SqliteSettings reopened = SqliteSettings.Open(folder.Path, log, FixedClock.Morning);
        Assert.Equal(5, reopened.GetInt("fresh"));
        Assert.Single(log.Entries);
    }

    [Fact]
    public void SecondDamageOnTheSameSecondKeepsTheFirst()
    {
        string database = folder.File(SqliteSettings.FileName);
        File.WriteAllText(database, "not a database, the first time");
        SqliteSettings.Open(folder.Path, log, FixedClock.Morning).Dispose();
        File.WriteAllText(database, "not a database, the second time");
        SqliteSettings.Open(folder.Path, log, FixedClock.Morning).Dispose();

        Assert.Equal("not a database, the first time", File.ReadAllText(folder.File(FixedClock.MorningAsideName)));
        Assert.Equal("not a database, the second time", File.ReadAllText(folder.File(FixedClock.MorningAsideName + "-2")));
    }

    private (string Path, byte[] Bad) Damage(string database, string damage)
    {
        if (damage == "garbage in a free page")
        {
            FreeSomePages();
        }

        byte[] good = File.ReadAllBytes(database);
        Assert.True(good.Length >= 4 * PageSize, "the fixture should span several pages");
        var random = new Random(damage.Length);
        byte[] bad = (byte[])good.Clone();
        string path = database;
        switch (damage)
        {
            case "empty":
                bad = [];
                break;
            case "cut in half":
                bad = good[..(good.Length / 2)];
                break;
            case "garbage header":
                random.NextBytes(bad.AsSpan(0, 100));
                break;
            case "garbage in the middle":
                random.NextBytes(bad.AsSpan(good.Length / PageSize / 2 * PageSize, PageSize));
                break;
            case "garbage in a free page":
                // Reading every value never visits free pages; only the check at open sees this.
                int trunk = BinaryPrimitives.ReadInt32BigEndian(good.AsSpan(32));
                Assert.True(trunk > 1, "the fixture should have free pages");
                random.NextBytes(bad.AsSpan((trunk - 1) * PageSize, PageSize));
                break;
            case "garbage log":
                path = database + "-wal";
                bad = new byte[PageSize];
                random.NextBytes(bad);
                break;
        }

        File.WriteAllBytes(path, bad);
        return (path, bad);
    }

    private void FreeSomePages()
    {
        using SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        for (int i = 100; i < 400; i++)
        {
            store.DeleteKey($"level{i}");
        }
    }

    private void WriteHealthyFile()
    {
        using SqliteSettings store = SqliteSettings.Open(folder.Path, log);
        for (int i = 0; i < 400; i++)
        {
            store.SetInt($"level{i}", i + 1);
        }
    }
}
