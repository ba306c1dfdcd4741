namespace Arcade.Platform;

/// <summary>Text placed in the world, such as the number on a brick.</summary>
public sealed class TextMesh : Behaviour
{
    public string Text { get; set; } = string.Empty;

    /// <summary>Height of a line in world units at scale 1.</summary>
    public float CharacterSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public int SortingOrder { get; set; } = 10;

    internal override void CollectDraw(DrawList list)
    {
        float scale = MathF.Abs(Transform.LossyScale.Y);
        list.AddWorldText(Text, Transform.Position, CharacterSize * scale, Color, Align, SortingOrder);
    }
}
