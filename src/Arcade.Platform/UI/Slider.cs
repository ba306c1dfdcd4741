/*
 * Turns the pointer's horizontal position into a number and draws it as a bar with a knob. A press
 * and the drags after it go through PointerDrag, which assigns Value; the setter clamps and raises
 * ValueChanged, and DrawUi reads the result back through Normalized.
 */
using System.Numerics;

namespace Arcade.Platform;

/// <summary>A horizontal bar with a handle the player drags between <see cref="Min"/> and <see cref="Max"/>.</summary>
public sealed class Slider : UiElement
{
    private static readonly Sprite Track = Sprite.RoundedBox(1f, 1f, 0.5f, "slider track");
    private static readonly Sprite Handle = Sprite.Circle(1f, "slider handle");
    private float value;
    private bool dragging;

    public Slider()
    {
        RaycastTarget = true;
    }

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public Color TrackColor { get; set; } = new(1f, 1f, 1f, 0.25f);

    public Color FillColor { get; set; } = Color.White;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            // Math.Clamp throws when Min is above Max, so the bounds must be in order before a
            // value is assigned. Holding the pointer past an end clamps to the same value and
            // raises no event.
            float clamped = Math.Clamp(value, Min, Max);
            if (clamped == this.value)
            {
                return;
            }

            this.value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>Where the value sits between the ends, 0 to 1.</summary>
    public float Normalized => Max > Min ? (value - Min) / (Max - Min) : 0f;

    internal override void CollectSprites(ICollection<Sprite> sprites)
    {
        sprites.Add(Track);
        sprites.Add(Handle);
    }

    internal override void DrawUi(DrawList list)
    {
        float alpha = DrawAlpha;
        var bar = new ScreenRect(Rect.X, Rect.Y + (Rect.Height * 0.35f), Rect.Width, Rect.Height * 0.3f);
        list.AddScreenSprite(Track, bar, TrackColor.WithAlpha(TrackColor.A * alpha), 1f, FillMethod.Horizontal, DrawClip);
        list.AddScreenSprite(Track, bar, FillColor.WithAlpha(FillColor.A * alpha), Normalized, FillMethod.Horizontal, DrawClip);
        float x = Rect.X + (Rect.Width * Normalized);
        // A square centred on the value, so at either end half the knob extends past Rect.
        var knob = new ScreenRect(x - (Rect.Height / 2f), Rect.Y, Rect.Height, Rect.Height);
        list.AddScreenSprite(Handle, knob, FillColor.WithAlpha(FillColor.A * alpha), 1f, FillMethod.Horizontal, DrawClip);
    }

    internal override void PointerDown(Vector2 position)
    {
        dragging = Interactable && DrawInteractable;
        // Runs after dragging is set, so a press moves the value to the pressed point at once.
        PointerDrag(position);
    }

    internal override void PointerDrag(Vector2 position)
    {
        if (dragging && Rect.Width > 0f)
        {
            // With Min 0, Max 10 and a Rect at X 100 that is 200 wide, a pointer at 150 gives
            // 0.25, so Value becomes 2.5.
            Value = Min + ((Max - Min) * Mathx.Clamp01((position.X - Rect.X) / Rect.Width));
        }
    }

    internal override void PointerUp(Vector2 position, bool over) => dragging = false;
}
