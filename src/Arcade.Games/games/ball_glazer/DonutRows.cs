namespace Arcade.Games.BallGlazer;

/// <summary>
/// The rows on the field, oldest (lowest) first, so that a lane key finds the row it plays: the
/// lowest one whose plain donut is still waiting. A fixed ring; rows leave the field long
/// before it comes round again.
/// </summary>
public sealed class DonutRows
{
    public const int Capacity = 32;

    private readonly DonutScript?[,] donuts = new DonutScript?[Capacity, GameControllerPino.LaneCount];
    private readonly int[] plainLanes = new int[Capacity];
    private int added;

    /// <summary>Records a new row laid above all the others.</summary>
    public void Add(DonutScript?[] row, int plainLane)
    {
        int slot = added % Capacity;
        for (int lane = 0; lane < GameControllerPino.LaneCount; lane++)
        {
            donuts[slot, lane] = row[lane];
        }

        plainLanes[slot] = plainLane;
        added++;
    }

    public void Clear()
    {
        Array.Clear(donuts);
        added = 0;
    }

    /// <summary>The donut in <paramref name="lane"/> of the lowest row still waiting for its glaze, or null when every row is done.</summary>
    public DonutScript? LowestWaiting(int lane)
    {
        for (int i = Math.Max(0, added - Capacity); i < added; i++)
        {
            int slot = i % Capacity;
            if (donuts[slot, plainLanes[slot]] is { isPlain: true } plain && plain.GameObject.IsAlive)
            {
                return donuts[slot, lane] is { } donut && donut.GameObject.IsAlive ? donut : null;
            }
        }

        return null;
    }
}
