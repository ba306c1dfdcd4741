namespace Arcade.Platform;

/// <summary>
/// The stored settings: whole numbers by string key that outlive the program. A read gives the
/// default when the key is absent; a write is stored at once and only when the value changes.
/// </summary>
public interface ISettingsStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Erases every key at once.</summary>
    void DeleteAll();
}
