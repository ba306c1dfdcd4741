/*
 * Keeps one list per tag and stores each object's place in it as TagSlot on the object, so Remove
 * needs no search; a negative slot means not listed.
 */
namespace Arcade.Platform;

/// <summary>The active objects of a screen by tag, kept up to date as objects come and go.</summary>
internal sealed class TagIndex
{
    private static readonly List<GameObject> None = [];
    private readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);

    public IReadOnlyList<GameObject> All(string tag) => byTag.TryGetValue(tag, out List<GameObject>? list) ? list : None;

    public GameObject? First(string tag) => byTag.TryGetValue(tag, out List<GameObject>? list) && list.Count > 0 ? list[0] : null;

    public void Add(GameObject obj)
    {
        if (obj.TagSlot >= 0)
        {
            return;
        }

        if (!byTag.TryGetValue(obj.Tag, out List<GameObject>? list))
        {
            list = [];
            byTag.Add(obj.Tag, list);
        }

        obj.TagSlot = list.Count;
        list.Add(obj);
    }

    public void Remove(GameObject obj)
    {
        if (obj.TagSlot < 0)
        {
            return;
        }

        // The tag must be the one the object was added under. The last entry fills the gap, so
        // order is not kept: removing b from [a, b, c] leaves [a, c].
        List<GameObject> list = byTag[obj.Tag];
        int slot = obj.TagSlot;
        GameObject last = list[^1];
        list[slot] = last;
        last.TagSlot = slot;
        list.RemoveAt(list.Count - 1);
        // Comes last because the object may itself be the last entry.
        obj.TagSlot = -1;
    }
}
