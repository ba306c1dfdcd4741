using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BallCatch;

/// <summary>
/// The look of a side wall: when the wall steps in, its picture slides after it over a moment
/// and flashes, so that the player sees the field close in.
/// </summary>
public sealed class WallSlide : Behaviour
{
    public const float SlideRate = 9f;
    public const float FlashSeconds = 0.5f;

    private float lastWallX;
    private float offset;
    private float flashLeft;

    public SpriteRenderer? Look { get; set; }

    public Color Normal { get; set; } = Color.White;

    public Color Flash { get; set; } = Color.White;

    protected override void Start()
    {
        lastWallX = WallX;
        Look?.Color = Normal;
    }

    protected override void Update()
    {
        float wallX = WallX;
        if (wallX != lastWallX)
        {
            offset += lastWallX - wallX;
            lastWallX = wallX;
            flashLeft = FlashSeconds;
        }

        float dt = Time.DeltaTime;
        offset *= MathF.Exp(-SlideRate * dt);
        Transform.LocalPosition = new Vector3(offset, 0f, 0f);
        if (Look is not null)
        {
            flashLeft = MathF.Max(0f, flashLeft - dt);
            Look.Color = Color.Lerp(Normal, Flash, flashLeft / FlashSeconds);
        }
    }

    private float WallX => Transform.Parent?.Position.X ?? 0f;
}
