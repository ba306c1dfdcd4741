using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A class-wide start-panel flag: 0 shows the start panel on the next entry, 1 skips it.</summary>
public sealed class StartPanelFlag
{
    public const int Show = 0;
    public const int Skip = 1;

    private readonly ProcessCell<int> value = new(Show);

    public int Value
    {
        get => value.Value;
        set => this.value.Value = value;
    }
}
