using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>
/// A fixed stock of inactive copies made when the screen starts. A copy is free while it is
/// inactive; the pool never grows, so an exhausted tag hands out nothing.
/// </summary>
public sealed class ObjectPool : Behaviour
{
    public List<GameObject> pooledObjects { get; private set; } = [];

    public IReadOnlyList<ObjectPoolItem> itemsToPool { get; set; } = [];

    /// <summary>The first free copy with the tag, or null; the caller places and activates it.</summary>
    public GameObject? GetPooledObject(string tag)
    {
        for (int i = 0; i < pooledObjects.Count; i++)
        {
            GameObject candidate = pooledObjects[i];
            if (!candidate.ActiveSelf && candidate.CompareTag(tag))
            {
                return candidate;
            }
        }

        return null;
    }

    protected override void Start()
    {
        int total = 0;
        foreach (ObjectPoolItem item in itemsToPool)
        {
            total += item.amountToPool;
        }

        pooledObjects = new List<GameObject>(total);
        foreach (ObjectPoolItem item in itemsToPool)
        {
            for (int i = 0; i < item.amountToPool; i++)
            {
                GameObject copy = Instantiate(item.objectToPool, Vector3.Zero, Quaternion.Identity);
                copy.SetActive(false);
                pooledObjects.Add(copy);
            }
        }
    }
}
