using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The counter of crystals in a game's corner: a crystal and the number caught so far.</summary>
public static class CrystalChip
{
    public static readonly Vector2 Size = new(240f, 96f);

    /// <summary>Builds the chip at <paramref name="position"/> from <paramref name="anchor"/>; returns the number's label, named <paramref name="name"/>.</summary>
    public static Label Create(Scene scene, Transform root, string name, Vector2 anchor, Vector2 position)
    {
        Image chip = UiKit.Panel(scene, root, "Crystals", anchor, position, Size, Palette.Panel);
        chip.Pivot = new Vector2(anchor.X, 0f);
        chip.RaycastTarget = false;
        UiKit.Icon(scene, chip.Transform, "Gem", UiShapes.Crystal, new Vector2(-70f, 0f), 52f, Palette.Crystal);
        return UiKit.Label(scene, chip.Transform, name, "0", UiKit.Center, new Vector2(30f, 0f), new Vector2(140f, 80f), 54f, Palette.Text);
    }
}
