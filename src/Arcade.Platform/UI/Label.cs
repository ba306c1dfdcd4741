namespace Arcade.Platform;

/// <summary>Text on the UI, centred vertically in its rectangle.</summary>
public sealed class Label : UiElement
{
    public string Text { get; set; } = string.Empty;

    /// <summary>Line height in reference pixels.</summary>
    public float FontSize { get; set; } = 48f;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    internal override void DrawUi(DrawList list)
    {
        float scale = Engine.ScreenWidth / Canvas.ReferenceWidth;
        float x = Align switch
        {
            TextAlign.Left => Rect.X,
            TextAlign.Right => Rect.X + Rect.Width,
            _ => Rect.X + (Rect.Width / 2f),
        };
        list.AddScreenText(Text, new System.Numerics.Vector2(x, Rect.Y + (Rect.Height / 2f)), FontSize * scale * Transform.LocalScale.Y, Color.WithAlpha(Color.A * DrawAlpha), Align, DrawClip);
    }
}
