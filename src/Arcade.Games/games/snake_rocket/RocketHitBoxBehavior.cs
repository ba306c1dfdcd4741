using Arcade.Platform;

namespace Arcade.Games.SnakeRocket;

/// <summary>A shot's strike: one life off the block it hits and one rocket point, with a burst where it struck.</summary>
public sealed class RocketHitBoxBehavior : Behaviour
{
    public SnakeMovement? Snake { get; private set; }

    public Template? ParticlePrefabs { get; set; }

    /// <summary>How long an impact burst stays before it is removed.</summary>
    public float ImpactSeconds { get; set; } = 1f;

    protected override void Start() => Snake = FindObjectOfType<SnakeMovement>();

    protected override void OnCollisionEnter(Collision collision)
    {
        GameObject other = collision.GameObject;
        if (other.CompareTag(AutoDestroy.RowTag) || other.CompareTag(AutoDestroy.SingleTag))
        {
            if (ParticlePrefabs is not null)
            {
                Destroy(Instantiate(ParticlePrefabs, Transform.Position, Transform.Rotation), ImpactSeconds);
            }

            Destroy(GameObject);
            Snake?.GC?.RocketPoint();
            Snake?.PlaySound(0);
            if (other.GetComponent<AutoDestroy>() is { } block)
            {
                block.life -= 1;
                block.UpdateText();
                block.SetBoxColor();
            }
        }
        else if (other.CompareTag(AutoDestroy.BarTag))
        {
            Destroy(GameObject);
        }
    }
}
