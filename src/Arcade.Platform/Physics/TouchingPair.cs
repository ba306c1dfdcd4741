namespace Arcade.Platform;

/// <summary>Two colliders that touched in a recent step, and where this step's news about them is.</summary>
internal struct TouchingPair
{
    public Collider2D A;
    public Collider2D B;
    public int SeenStep;
    public int EventIndex;
    public bool Trigger;
}
