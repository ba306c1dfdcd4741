using Arcade.Platform;

namespace Arcade.Games.BallLauncher;

/// <summary>Lights a brick up for a moment each time it loses points, so every hit shows.</summary>
public sealed class BrickHitFlash : Behaviour
{
    private const int Unknown = int.MinValue;

    private int lastHealth = Unknown;
    private float flashLeft;
    private Color baseColor;

    public BrickHealthManager? Health { get; set; }

    public SpriteRenderer? Look { get; set; }

    public float FlashSeconds { get; set; } = 0.15f;

    /// <summary>How far towards white the brick goes at the start of a flash.</summary>
    public float Brightness { get; set; } = 0.6f;

    public bool IsFlashing => flashLeft > 0f;

    protected override void OnEnable() => lastHealth = Unknown;

    protected override void OnDisable()
    {
        if (IsFlashing && Look is not null)
        {
            Look.Color = baseColor;
        }

        flashLeft = 0f;
    }

    protected override void Update()
    {
        if (Health is null || Look is null)
        {
            return;
        }

        int now = Health.brickHealth;
        if (lastHealth != Unknown && now < lastHealth)
        {
            if (!IsFlashing)
            {
                baseColor = Look.Color;
            }

            flashLeft = FlashSeconds;
        }

        lastHealth = now;
        if (!IsFlashing)
        {
            return;
        }

        flashLeft -= Time.DeltaTime;
        Look.Color = IsFlashing ? Color.Lerp(baseColor, Color.White, Brightness * flashLeft / FlashSeconds) : baseColor;
    }
}
