using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// Something on a canvas, placed in reference pixels (the canvas is 1080 wide; y grows
/// downwards). Its rectangle hangs from anchors in its parent's rectangle: equal anchors pin
/// a point and <see cref="Size"/> gives the size; different anchors stretch between them and
/// <see cref="Size"/> is added to the stretched size. An object's scale scales it and everything
/// on it, so a group of elements can be shrunk to fit as one.
/// </summary>
public abstract class UiElement : Behaviour
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the element that sits on its anchored position, from (0, 0) top left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor point, in reference pixels.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>Whether a press on this element belongs to the UI rather than the game.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The element's rectangle on the virtual screen as last laid out.</summary>
    public ScreenRect Rect { get; internal set; }

    /// <summary>Screen pixels per reference pixel where the element was last laid out, its own scale included.</summary>
    public float LayoutScale { get; private set; }

    internal float DrawAlpha { get; set; } = 1f;

    internal bool DrawInteractable { get; set; } = true;

    internal ScreenRect DrawClip { get; set; }

    /// <summary>Pins the element to one anchor point of its parent.</summary>
    public UiElement Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Position = position;
        Size = size;
        Pivot = pivot ?? anchor;
        return this;
    }

    /// <summary>Stretches the element over its parent, less <paramref name="inset"/> on every side.</summary>
    public UiElement Fill(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = Vector2.Zero;
        Size = new Vector2(-2f * inset);
        return this;
    }

    internal ScreenRect Layout(ScreenRect parent, float scale)
    {
        Vector2 parentSize = parent.Size;
        Vector2 min = new Vector2(parent.X, parent.Y) + (AnchorMin * parentSize);
        Vector2 max = new Vector2(parent.X, parent.Y) + (AnchorMax * parentSize);
        Vector3 local = Transform.LocalScale;
        Vector2 size = ((max - min) + (Size * scale)) * new Vector2(local.X, local.Y);
        Vector2 anchorPoint = min + ((max - min) * Pivot) + (Position * scale);
        Vector2 topLeft = anchorPoint - (size * Pivot);
        Rect = new ScreenRect(topLeft.X, topLeft.Y, MathF.Max(0f, size.X), MathF.Max(0f, size.Y));
        LayoutScale = scale * local.Y;
        return Rect;
    }

    /// <summary>Adds this element's own drawing; children are drawn after it.</summary>
    internal virtual void DrawUi(DrawList list)
    {
    }

    /// <summary>The pointer went down on this element (it is a raycast target and on top).</summary>
    internal virtual void PointerDown(Vector2 position)
    {
    }

    internal virtual void PointerDrag(Vector2 position)
    {
    }

    /// <summary>The gesture ended; <paramref name="over"/> tells whether it ended on this element.</summary>
    internal virtual void PointerUp(Vector2 position, bool over)
    {
    }
}
