namespace Arcade.Platform;

/// <summary>
/// The stored settings: whole numbers by string key that outlive the program. A read gives the
/// default when the key is absent; a write is stored at once and only when the value changes.
/// </summary>
public interface ISettingsStore
{
    /// <summary>
    /// False while changes cannot be written (a full or read-only disk): they are kept in memory,
    /// read back as usual, and written once the disk takes them again.
    /// </summary>
    bool CanSave => true;

    /// <summary>The damaged file that was last moved aside while the settings were opened, if one was.</summary>
    SetAsideFile? SetAside => null;

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Erases every key at once.</summary>
    void DeleteAll();

    /// <summary>Tries again to write changes that the disk refused; the engine calls it every few seconds.</summary>
    void Flush()
    {
    }
}
