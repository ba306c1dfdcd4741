using System.Numerics;

namespace Arcade.Platform;

public enum DrawKind
{
    Sprite,
    Text,

    /// <summary>The outline of a rounded rectangle around the focused control: <see cref="DrawCommand.FontSize"/> is its line's width and <see cref="DrawCommand.CornerRadius"/> its corners', in virtual pixels.</summary>
    FocusRing,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How much of an image a fill amount below 1 shows.</summary>
public enum FillMethod
{
    /// <summary>Fills from the left edge.</summary>
    Horizontal,

    /// <summary>Fills from the bottom edge.</summary>
    Vertical,
}

/// <summary>A rectangle in virtual-screen pixels, y growing downwards.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public static ScreenRect None { get; } = new(0, 0, 0, 0);

    public bool IsNone => Width <= 0f || Height <= 0f;

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public ScreenRect Intersect(ScreenRect other)
    {
        if (IsNone)
        {
            return other;
        }

        if (other.IsNone)
        {
            return this;
        }

        float left = MathF.Max(X, other.X);
        float top = MathF.Max(Y, other.Y);
        float right = MathF.Min(X + Width, other.X + other.Width);
        float bottom = MathF.Min(Y + Height, other.Y + other.Height);
        return new ScreenRect(left, top, MathF.Max(0.01f, right - left), MathF.Max(0.01f, bottom - top));
    }
}

/// <summary>
/// One thing to draw, already placed in virtual-screen pixels. A sprite is the quad spanned by
/// <see cref="AxisX"/> (centre to the middle of its right edge) and <see cref="AxisY"/> (centre to
/// the middle of its top edge), so turned, mirrored and squashed sprites all draw alike.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Sprite? Sprite;
    public string? Text;
    public Vector2 Center;
    public Vector2 AxisX;
    public Vector2 AxisY;
    public Color Color;

    /// <summary>Height of a line of text in pixels.</summary>
    public float FontSize;
    public TextAlign Align;
    public float Fill;
    public FillMethod FillMethod;
    public ScreenRect Clip;
    public float CornerRadius;
    internal int SortingOrder;
    internal int Sequence;
}
