using Arcade.Platform;

namespace Arcade.Tests.Knife;

/// <summary>Stored settings that count how often each key is written, to tell a save that ran twice from one that ran once.</summary>
internal sealed class CountingSettings : ISettingsStore
{
    private readonly MemorySettings store = new();
    private readonly Dictionary<string, int> writes = [];

    public int Writes(string key) => writes.GetValueOrDefault(key);

    public int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        writes[key] = Writes(key) + 1;
        store.SetInt(key, value);
    }

    public bool HasKey(string key) => store.HasKey(key);

    public void DeleteKey(string key) => store.DeleteKey(key);

    public void DeleteAll() => store.DeleteAll();
}
