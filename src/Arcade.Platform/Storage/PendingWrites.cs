namespace Arcade.Platform;

/// <summary>
/// The changes to the settings that the file has not taken yet: a value per key (null for a
/// deleted key), and whether every key was erased before them. Written in one transaction.
/// </summary>
internal sealed class PendingWrites
{
    private readonly Dictionary<string, int?> changes = new(StringComparer.Ordinal);

    public bool ErasesAll { get; private set; }

    public IReadOnlyDictionary<string, int?> Changes => changes;

    public bool IsEmpty => !ErasesAll && changes.Count == 0;

    public void Set(string key, int value) => changes[key] = value;

    public void Delete(string key) => changes[key] = null;

    public void DeleteAll()
    {
        changes.Clear();
        ErasesAll = true;
    }

    /// <summary>Everything, for a file that started afresh: it is to hold exactly <paramref name="values"/>.</summary>
    public void ReplaceWith(IReadOnlyDictionary<string, int> values)
    {
        DeleteAll();
        foreach ((string key, int value) in values)
        {
            changes[key] = value;
        }
    }

    public void Clear()
    {
        changes.Clear();
        ErasesAll = false;
    }
}
