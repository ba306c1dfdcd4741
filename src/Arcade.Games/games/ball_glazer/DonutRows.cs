namespace Arcade.Games.BallGlazer;

/// <summary>
/// The rows on the field, oldest (lowest) first, so that a lane key finds the row it plays: the
/// lowest one whose plain donut is still waiting. A fixed ring; rows leave the field long
/// before it comes round again. Donuts are used again in later rows, so each entry is checked
/// against the row the donut now belongs to.
/// </summary>
public sealed class DonutRows
{
    public const int Capacity = 32;

    private readonly DonutScript?[,] donuts = new DonutScript?[Capacity, GameControllerPino.LaneCount];
    private readonly int[] plainLanes = new int[Capacity];
    private int added;

    /// <summary>The number the next row will carry.</summary>
    public int NextRow => added;

    /// <summary>Records a new row, numbered <see cref="NextRow"/>, laid above all the others.</summary>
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
            if (donuts[slot, plainLanes[slot]] is { isPlain: true } plain && InRow(plain, i))
            {
                return donuts[slot, lane] is { } donut && InRow(donut, i) ? donut : null;
            }
        }

        return null;
    }

    private static bool InRow(DonutScript donut, int row) => donut.Row == row && donut.GameObject is { IsAlive: true, ActiveSelf: true };
}
