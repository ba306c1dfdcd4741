using Arcade.Platform;

namespace Arcade.Tests.FlippyBird;

/// <summary>Settings in memory that count the writes of each key, to tell a rewrite from no write at all.</summary>
internal sealed class WriteCountingSettings : ISettingsStore
{
    private readonly MemorySettings inner = new();
    private readonly Dictionary<string, int> writes = [];

    public int Writes(string key) => writes.GetValueOrDefault(key);

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        writes[key] = Writes(key) + 1;
        inner.SetInt(key, value);
    }

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();
}
