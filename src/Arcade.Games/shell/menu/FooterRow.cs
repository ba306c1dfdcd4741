using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The main menu's row of round buttons, kept centred with no gaps: when a button goes (a social
/// page visited) or comes back (after everything is erased), the others close up or make room.
/// A row too long for <see cref="Width"/> is drawn a little smaller, so that it always fits.
/// </summary>
public sealed class FooterRow : Behaviour
{
    private readonly List<UiElement> slots = [];
    // Which slots were shown at the last layout, one bit each.
    private int shown = -1;

    public float Spacing { get; set; } = 146f;

    public float Y { get; set; }

    /// <summary>The widest the row may be, in reference pixels.</summary>
    public float Width { get; set; } = 1040f;

    /// <summary>The width of a slot's widest piece (its caption), which may reach past its button.</summary>
    public float SlotWidth { get; set; } = 170f;

    /// <summary>Adds a button, or a holder of buttons that share a place, at the end of the row.</summary>
    public void Add(UiElement slot)
    {
        slots.Add(slot);
        LayOut();
    }

    protected override void Update() => LayOut();

    private void LayOut()
    {
        int mask = 0;
        int count = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i].GameObject.ActiveSelf)
            {
                mask |= 1 << i;
                count++;
            }
        }

        if (mask == shown)
        {
            return;
        }

        shown = mask;
        float scale = count == 0 ? 1f : MathF.Min(1f, Width / (((count - 1) * Spacing) + SlotWidth));
        float step = Spacing * scale;
        float x = -(count - 1) * step / 2f;
        foreach (UiElement slot in slots)
        {
            if (slot.GameObject.ActiveSelf)
            {
                slot.Position = new Vector2(x, Y);
                slot.Transform.LocalScale = new Vector3(scale, scale, 1f);
                x += step;
            }
        }
    }
}
