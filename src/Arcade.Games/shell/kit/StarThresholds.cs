namespace Arcade.Shell;

/// <summary>The best results at which a level's first, second and third stars are earned.</summary>
public sealed record StarThresholds(int First, int Second, int Third)
{
    /// <summary>One star for each of one, two and three: games whose result is the stars themselves.</summary>
    public static StarThresholds OneTwoThree { get; } = new(1, 2, 3);

    /// <summary>The stars that <paramref name="result"/> earns: 0 to 3.</summary>
    public int Earned(int result) => (result >= First ? 1 : 0) + (result >= Second ? 1 : 0) + (result >= Third ? 1 : 0);
}
