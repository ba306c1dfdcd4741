using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The screen a way out loads: one by build index or by name, or a level counted from the one being played.</summary>
public readonly record struct ExitTarget
{
    private readonly int index;
    private readonly string? name;
    private readonly int? levelsAhead;

    private ExitTarget(int index, string? name, int? levelsAhead)
    {
        this.index = index;
        this.name = name;
        this.levelsAhead = levelsAhead;
    }

    /// <summary>The level screen being played.</summary>
    public static ExitTarget ThisLevel => new(-1, null, 0);

    /// <summary>The level screen after the one being played.</summary>
    public static ExitTarget NextLevel => new(-1, null, 1);

    public static ExitTarget Screen(int buildIndex) => new(buildIndex, null, null);

    public static ExitTarget Screen(string screenName) => new(-1, screenName, null);

    internal void Load(ScreenLoader screens, IExitOwner owner)
    {
        if (levelsAhead is int ahead)
        {
            screens.Load(owner.LevelScreen(ahead));
        }
        else if (name is not null)
        {
            screens.Load(name);
        }
        else
        {
            screens.Load(index);
        }
    }
}
