using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Switches an effect's object off after <see cref="lifeTime"/> seconds of game time.</summary>
public sealed class ParticleLifeManager : Behaviour
{
    public float lifeTime { get; set; } = 1f;

    public float lifetimeSeconds { get; private set; }

    protected override void Start() => lifetimeSeconds = lifeTime;

    protected override void Update()
    {
        lifetimeSeconds -= Time.DeltaTime;
        if (lifetimeSeconds <= 0f)
        {
            GameObject.SetActive(false);
        }
    }
}
