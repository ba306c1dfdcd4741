namespace Arcade.Platform;

/// <summary>Text on the UI, centred vertically in its rectangle.</summary>
public sealed class Label : UiElement
{
    public string Text { get; set; } = string.Empty;

    /// <summary>Line height in reference pixels.</summary>
    public float FontSize { get; set; } = 48f;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether the label only names what the picture beside it shows: where it would be too small to read, it is left out.</summary>
    public bool LeftOutWhenSmall { get; set; }

    /// <summary>Line height in screen pixels at <see cref="FontSize"/>.</summary>
    public float ScreenFontSize => FontSize * (LayoutScale > 0f ? LayoutScale : Engine.ScreenWidth / Canvas.ReferenceWidth * Transform.LocalScale.Y);

    /// <summary>Width of the text in screen pixels at <see cref="FontSize"/>.</summary>
    public float TextWidth => FontMetrics.Width(Text, ScreenFontSize);

    /// <summary>
    /// The line height drawn: a text that has grown wider than its box is drawn smaller, never
    /// outside it, but never below <see cref="Engine.SmallestLegibleText"/>; there it grows
    /// instead, or, if <see cref="LeftOutWhenSmall"/>, is not drawn (0).
    /// </summary>
    public float DrawnFontSize
    {
        get
        {
            float width = TextWidth;
            float fitted = width > Rect.Width && Rect.Width > 0f ? ScreenFontSize * Rect.Width / width : ScreenFontSize;
            float smallest = Engine.SmallestLegibleText;
            return fitted >= smallest ? fitted : LeftOutWhenSmall ? 0f : smallest;
        }
    }

    internal override void DrawUi(DrawList list)
    {
        float size = DrawnFontSize;
        if (size <= 0f)
        {
            return;
        }

        float x = Align switch
        {
            TextAlign.Left => Rect.X,
            TextAlign.Right => Rect.X + Rect.Width,
            _ => Rect.X + (Rect.Width / 2f),
        };
        list.AddScreenText(Text, new System.Numerics.Vector2(x, Rect.Y + (Rect.Height / 2f)), size, Color.WithAlpha(Color.A * DrawAlpha), Align, DrawClip);
    }
}
