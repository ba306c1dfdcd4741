/*
 * Passes settings through to a MemorySettings and logs each SetInt as "key=value", so tests can
 * tell a repeated write from none.
 */
using Arcade.Platform;

namespace Arcade.Tests;

/// <summary>Settings in memory that note every write asked for, also of an unchanged value.</summary>
internal sealed class RecordingSettings : ISettingsStore
{
    private readonly MemorySettings values = new();

    public List<string> Writes { get; } = [];

    /// <summary>
    /// The "=" closes the key, so counting "Level1" doesn't also count an entry such as
    /// "Level10=1".
    /// </summary>
    public int WritesOf(string key) => Writes.Count(w => w.StartsWith(key + "=", StringComparison.Ordinal));

    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Writes.Add($"{key}={value}");
        values.SetInt(key, value);
    }

    public bool HasKey(string key) => values.HasKey(key);

    public void DeleteKey(string key) => values.DeleteKey(key);

    public void DeleteAll() => values.DeleteAll();
}
