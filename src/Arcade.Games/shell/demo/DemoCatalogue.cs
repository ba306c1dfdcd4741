namespace Arcade.Shell;

/// <summary>
/// The demos the program can show: one for each game, played one after another when the menu is
/// idle, and the winning run of each level of the level games, for their WATCH buttons.
/// </summary>
public sealed class DemoCatalogue(IReadOnlyList<DemoPlay> games, Func<GameInfo, int, DemoPlay?> level)
{
    public static DemoCatalogue None { get; } = new([], (_, _) => null);

    /// <summary>A demo for each game, in the order the menu shows them.</summary>
    public IReadOnlyList<DemoPlay> Games => games;

    /// <summary>The winning run of <paramref name="number"/> of <paramref name="game"/>, or null where none is known.</summary>
    public DemoPlay? Level(GameInfo game, int number) => level(game, number);
}
