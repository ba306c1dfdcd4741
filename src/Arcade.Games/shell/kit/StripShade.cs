using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// On a panel that dims the game under it: while one shows, the advertisement strip below the
/// game is dimmed alike, so that every dialog dims the whole window as the strip's own do.
/// </summary>
public sealed class StripShade : Behaviour
{
    private static readonly ProcessCell<int> ShownCell = new(0);

    /// <summary>Whether a panel that dims the game is showing.</summary>
    public static bool AnyShown => ShownCell.Value > 0;

    protected override void OnEnable() => ShownCell.Value++;

    protected override void OnDisable() => ShownCell.Value = Math.Max(0, ShownCell.Value - 1);
}
