namespace Arcade.Platform;

/// <summary>
/// The store as the games see it. While it is sealed (a demo plays), writes reach the store
/// underneath no more: they are kept in memory and read back, so the play on screen goes on as
/// usual, and they are dropped when the seal is lifted.
/// </summary>
public sealed class SealableSettings(ISettingsStore store) : ISettingsStore
{
    private readonly Dictionary<string, int?> sealedWrites = new(StringComparer.Ordinal);
    private bool sealedErased;

    public bool IsSealed { get; private set; }

    public bool CanSave => store.CanSave;

    public SetAsideFile? SetAside => store.SetAside;

    public void Seal() => IsSealed = true;

    /// <summary>Lifts the seal and forgets every write made under it.</summary>
    public void Unseal()
    {
        IsSealed = false;
        sealedWrites.Clear();
        sealedErased = false;
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        if (IsSealed && sealedWrites.TryGetValue(key, out int? value))
        {
            return value ?? defaultValue;
        }

        return IsSealed && sealedErased ? defaultValue : store.GetInt(key, defaultValue);
    }

    public void SetInt(string key, int value)
    {
        if (IsSealed)
        {
            sealedWrites[key] = value;
        }
        else
        {
            store.SetInt(key, value);
        }
    }

    public bool HasKey(string key)
    {
        if (IsSealed && sealedWrites.TryGetValue(key, out int? value))
        {
            return value is not null;
        }

        return !(IsSealed && sealedErased) && store.HasKey(key);
    }

    public void DeleteKey(string key)
    {
        if (IsSealed)
        {
            sealedWrites[key] = null;
        }
        else
        {
            store.DeleteKey(key);
        }
    }

    public void DeleteAll()
    {
        if (IsSealed)
        {
            sealedWrites.Clear();
            sealedErased = true;
        }
        else
        {
            store.DeleteAll();
        }
    }

    public void Flush() => store.Flush();
}
