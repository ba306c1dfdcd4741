using nkast.Aether.Physics2D.Dynamics;

namespace Arcade.Platform;

/// <summary>Which layers touch which, and the pairs of colliders told to ignore each other.</summary>
internal sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly int[] touches = new int[LayerCount];
    private readonly HashSet<long> ignoredPairs = [];

    // The colliders each collider ignores, by id, so that a collider that ends takes its pairs along.
    private readonly Dictionary<int, List<int>> partners = [];

    public LayerMatrix()
    {
        Array.Fill(touches, ~0);
    }

    /// <summary>The pairs of colliders told to ignore each other, of colliders that have not ended.</summary>
    public int IgnoredPairCount => ignoredPairs.Count;

    public static long PairKey(Collider2D a, Collider2D b) => PairKey(a.Id, b.Id);

    public static Category CategoryOf(int layer) => (Category)(1 << layer);

    public Category TouchedBy(int layer) => (Category)touches[layer];

    public bool Touch(int a, int b) => (touches[a] & (1 << b)) != 0;

    /// <summary>Sets whether layers <paramref name="a"/> and <paramref name="b"/> pass through each other.</summary>
    public void SetIgnored(int a, int b, bool ignore)
    {
        if (ignore)
        {
            // Both rows change together, because Touch reads only the row of its first layer and
            // must answer alike in either order.
            touches[a] &= ~(1 << b);
            touches[b] &= ~(1 << a);
        }
        else
        {
            touches[a] |= 1 << b;
            touches[b] |= 1 << a;
        }
    }

    public void SetIgnored(Collider2D a, Collider2D b, bool ignore)
    {
        if (ignore)
        {
            if (ignoredPairs.Add(PairKey(a, b)))
            {
                PartnersOf(a.Id).Add(b.Id);
                PartnersOf(b.Id).Add(a.Id);
            }
        }
        else if (ignoredPairs.Remove(PairKey(a, b)))
        {
            Unlink(a.Id, b.Id);
            Unlink(b.Id, a.Id);
        }
    }

    /// <summary>Drops every pair of a collider that has ended.</summary>
    public void Forget(Collider2D collider)
    {
        if (!partners.Remove(collider.Id, out List<int>? others))
        {
            return;
        }

        foreach (int other in others)
        {
            ignoredPairs.Remove(PairKey(collider.Id, other));
            Unlink(other, collider.Id);
        }
    }

    public bool IsIgnored(Collider2D a, Collider2D b) => ignoredPairs.Count > 0 && ignoredPairs.Contains(PairKey(a, b));

    public bool ShouldTouch(Collider2D a, Collider2D b) =>
        Touch(a.GameObject.Layer, b.GameObject.Layer) && !IsIgnored(a, b);

    private static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private List<int> PartnersOf(int id)
    {
        if (!partners.TryGetValue(id, out List<int>? others))
        {
            others = [];
            partners[id] = others;
        }

        return others;
    }

    private void Unlink(int id, int other)
    {
        if (partners.TryGetValue(id, out List<int>? others) && others.Remove(other) && others.Count == 0)
        {
            partners.Remove(id);
        }
    }
}
