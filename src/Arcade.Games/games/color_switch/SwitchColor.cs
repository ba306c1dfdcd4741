using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// One of the four colours: the tag its segments carry, its tint, and the mark drawn on every
/// segment of it and on the ball while the ball has it, so that the colours can be told apart by
/// shape as well.
/// </summary>
public sealed record SwitchColor(string Name, Color Tint, Sprite Mark)
{
    /// <summary>In the order of the random draw: 0 cyan, 1 yellow, 2 magenta, 3 pink.</summary>
    public static IReadOnlyList<SwitchColor> All { get; } =
    [
        new(ColorSwitchTags.Cyan, Color.FromHex("#35E2F2"), ColorSwitchArt.DashMark),
        new(ColorSwitchTags.Yellow, Color.FromHex("#F7DE1E"), ColorSwitchArt.TriangleMark),
        new(ColorSwitchTags.Magenta, Color.FromHex("#8E2DF5"), ColorSwitchArt.RingMark),
        new(ColorSwitchTags.Pink, Color.FromHex("#FF2D87"), ColorSwitchArt.PlusMark),
    ];

    /// <summary>The colour whose tag is <paramref name="name"/>, or null for a tag that is no colour.</summary>
    public static SwitchColor? Named(string name)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Name == name)
            {
                return All[i];
            }
        }

        return null;
    }
}
