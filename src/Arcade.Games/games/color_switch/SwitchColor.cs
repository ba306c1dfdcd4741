using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// One of the four colours: its name, which its segments carry as their tag, its tint, and the mark drawn on every
/// segment of it and on the ball while the ball has it, so that the colours can be told apart by
/// shape as well.
/// </summary>
public sealed record SwitchColor(string Name, Color Tint, Sprite Mark)
{
    public static IReadOnlyList<SwitchColor> All { get; } =
    [
        new("Cyan", Color.FromHex("#35E2F2"), ColorSwitchArt.DashMark),
        new("Yellow", Color.FromHex("#F7DE1E"), ColorSwitchArt.TriangleMark),
        new("Magenta", Color.FromHex("#8E2DF5"), ColorSwitchArt.RingMark),
        new("Pink", Color.FromHex("#FF2D87"), ColorSwitchArt.PlusMark),
    ];

    /// <summary>Null for a tag that is no colour.</summary>
    public static SwitchColor? Named(string name) => All.FirstOrDefault(color => color.Name == name);
}
