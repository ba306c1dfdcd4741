/*
 * Answers whether two colliders may touch, from one bit mask per layer and a set of ignored
 * collider pairs. ShouldTouch needs both to agree: the layers' bit must be set and the pair must
 * not be ignored.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Arcade.Platform;

/// <summary>Which layers touch which, and the pairs of colliders told to ignore each other.</summary>
internal sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly int[] touches = new int[LayerCount];
    private readonly HashSet<long> ignoredPairs = [];

    public LayerMatrix()
    {
        Array.Fill(touches, ~0);
    }

    /// <summary>
    /// Puts the smaller id in the high half, so both orders give one key: ids 3 and 7 yield (3
    /// &lt;&lt; 32) | 7 either way.
    /// </summary>
    public static long PairKey(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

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
            ignoredPairs.Add(PairKey(a, b));
        }
        else
        {
            ignoredPairs.Remove(PairKey(a, b));
        }
    }

    public bool IsIgnored(Collider2D a, Collider2D b) => ignoredPairs.Count > 0 && ignoredPairs.Contains(PairKey(a, b));

    public bool ShouldTouch(Collider2D a, Collider2D b) =>
        Touch(a.GameObject.Layer, b.GameObject.Layer) && !IsIgnored(a, b);
}
