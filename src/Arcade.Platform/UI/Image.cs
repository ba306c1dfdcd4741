namespace Arcade.Platform;

/// <summary>A sprite filling the element's rectangle, such as a panel, an icon or a progress bar.</summary>
public class Image : UiElement
{
    private float fillAmount = 1f;

    public Image()
    {
        RaycastTarget = true;
    }

    public Sprite Sprite { get; set; } = DefaultSprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the image shows, clamped to [0, 1].</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathx.Clamp01(value);
    }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The tint of the element's state (a pressed or locked button looks different).</summary>
    internal virtual Color StateTint => Color.White;

    private static Sprite DefaultSprite { get; } = Sprite.Box(1f, 1f, "ui box");

    internal override void CollectSprites(ICollection<Sprite> sprites) => sprites.Add(Sprite);

    internal override void DrawUi(DrawList list)
    {
        Color tint = StateTint * Color;
        float rotation = Transform.LocalEulerAngles.Z;
        list.AddScreenSprite(Sprite, Rect, tint.WithAlpha(tint.A * DrawAlpha), fillAmount, FillMethod, DrawClip, rotation);
    }
}
