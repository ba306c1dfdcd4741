using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// The look of a wall: it flashes white and settles from a little larger as it goes up, new or
/// used again, and flashes again each time the ball bounces off it.
/// </summary>
public sealed class WallFlash : Behaviour
{
    public const float AppearSeconds = 0.22f;
    public const float AppearScale = 1.3f;
    public const float HitSeconds = 0.16f;
    public const float HitScale = 1.12f;
    public const float GlowRest = 0.3f;

    private float left;
    private float length;
    private float fromScale = 1f;
    private Color barColor;
    private Color glowColor;

    public SpriteRenderer? Bar { get; set; }

    public SpriteRenderer? Glow { get; set; }

    /// <summary>The ball bounced off this wall.</summary>
    public void Hit() => Flash(HitSeconds, HitScale);

    // The wall's own colours are the ones its pieces are made in.
    protected override void Awake()
    {
        barColor = Bar?.Color ?? Color.White;
        glowColor = Glow?.Color ?? Color.White;
    }

    // The wall is switched on already turned for its place, so the flash shows from its first frame.
    protected override void OnEnable() => Flash(AppearSeconds, AppearScale);

    protected override void Update()
    {
        if (left > 0f)
        {
            left = MathF.Max(0f, left - Time.DeltaTime);
            Show(1f - (left / length));
        }
    }

    private void Flash(float seconds, float scale)
    {
        left = length = seconds;
        fromScale = scale;
        Show(0f);
    }

    /// <summary>Shows the flash <paramref name="t"/> of the way from white and large to the wall's rest, easing out.</summary>
    private void Show(float t)
    {
        float eased = 1f - ((1f - t) * (1f - t));
        Bar?.Color = Color.Lerp(Color.White, barColor, eased);
        Glow?.Color = glowColor.WithAlpha(Mathx.Lerp(1f, GlowRest, eased) * glowColor.A);
        float scale = Mathx.Lerp(fromScale, 1f, eased);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
