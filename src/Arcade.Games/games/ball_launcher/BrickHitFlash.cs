using Arcade.Platform;

namespace Arcade.Games.BallLauncher;

/// <summary>Lights a brick up for a moment each time it loses points, so every hit shows.</summary>
public sealed class BrickHitFlash : Behaviour
{
    private const int Unknown = int.MinValue;

    private int lastHealth = Unknown;
    private float flashLeft;
    private Color baseColor;

    public BrickHealthManager? health { get; set; }

    public SpriteRenderer? look { get; set; }

    public float flashSeconds { get; set; } = 0.15f;

    /// <summary>How far towards white the brick goes at the start of a flash.</summary>
    public float brightness { get; set; } = 0.6f;

    public bool IsFlashing => flashLeft > 0f;

    protected override void OnEnable() => lastHealth = Unknown;

    protected override void OnDisable()
    {
        if (IsFlashing && look is not null)
        {
            look.Color = baseColor;
        }

        flashLeft = 0f;
    }

    protected override void Update()
    {
        if (health is null || look is null)
        {
            return;
        }

        int now = health.brickHealth;
        if (lastHealth != Unknown && now < lastHealth)
        {
            if (!IsFlashing)
            {
                baseColor = look.Color;
            }

            flashLeft = flashSeconds;
        }

        lastHealth = now;
        if (!IsFlashing)
        {
            return;
        }

        flashLeft -= Time.DeltaTime;
        look.Color = IsFlashing ? Color.Lerp(baseColor, Color.White, brightness * flashLeft / flashSeconds) : baseColor;
    }
}
