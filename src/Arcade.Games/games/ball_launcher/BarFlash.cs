using Arcade.Platform;

namespace Arcade.Games.BallLauncher;

/// <summary>A power circle's bar: it flashes across the board, fades and removes itself.</summary>
public sealed class BarFlash : Behaviour
{
    private float age;

    public float lifeTime { get; set; } = 0.3f;

    public SpriteRenderer? Look { get; set; }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (Look is not null)
        {
            Look.Color = Look.Color.WithAlpha(1f - Mathx.Clamp01(age / lifeTime));
        }

        if (age >= lifeTime)
        {
            Destroy(GameObject);
        }
    }
}
