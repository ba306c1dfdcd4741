/*
 * Checks that the current culture affects neither stored numbers nor the name given to a damaged
 * file. Each test works inside a CultureScope, under cultures with other signs, digits or
 * calendars.
 */
namespace Arcade.Platform.Tests.Storage;

public sealed class SettingsCultureTests : IDisposable
{
    private static readonly int[] Numbers = [int.MinValue, -1234567, -1, 0, 1234567, int.MaxValue];

    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void NumbersReadBackTheSameUnderAnyCulture(string culture)
    {
        using (new CultureScope(culture))
        {
            using (SqliteSettings store = SqliteSettings.Open(folder.Path, log))
            {
                foreach (int number in Numbers)
                {
                    // The key is formatted under the current culture too, so writing and reading
                    // must share one scope to form the same keys.
                    store.SetInt($"n{number}", number);
                }
            }

            using SqliteSettings reopened = SqliteSettings.Open(folder.Path, log);
            // The fallback 42 is not among the numbers, so a lost key cannot pass unnoticed.
            Assert.Equal(Numbers, Numbers.Select(n => reopened.GetInt($"n{n}", 42)));
        }
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    public void DamagedFileIsNamedByTheGregorianUtcTimeUnderAnyCulture(string culture)
    {
        File.WriteAllText(folder.File(SqliteSettings.FileName), "not a database");
        using (new CultureScope(culture))
        {
            // The Thai calendar, for one, would turn 2026 into 2569 if the time were formatted by
            // culture.
            SqliteSettings.Open(folder.Path, log, FixedClock.Morning).Dispose();
        }

        Assert.True(File.Exists(folder.File(FixedClock.MorningAsideName)));
    }
}
