namespace Arcade.Shell;

/// <summary>How many crystals a finished play pays, from its score and the crystals picked up on the way.</summary>
public sealed record CrystalRule(Func<int, int, int> Pay)
{
    /// <summary>A crystal for every point.</summary>
    public static CrystalRule Score { get; } = new((score, _) => score);

    /// <summary>A crystal for every point and every pickup.</summary>
    public static CrystalRule ScoreAndPickups { get; } = new((score, pickups) => score + pickups);

    /// <summary>A crystal for every <paramref name="points"/> points, rounded down.</summary>
    public static CrystalRule PerPoints(int points) => new((score, _) => score / points);

    /// <summary>The pickups alone: the score pays nothing.</summary>
    public static CrystalRule Pickups { get; } = new((_, pickups) => pickups);

    public int For(int score, int pickups) => Math.Max(0, Pay(score, pickups));
}
