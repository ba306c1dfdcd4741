using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// How a burst of particles looks, as data. A game takes the preset nearest to what it shows and
/// changes what is its own with <c>with</c>: <c>BurstPreset.Sparks with { Count = 28 }</c>.
/// </summary>
public sealed record BurstPreset
{
    public int Count { get; init; } = 20;

    public float Lifetime { get; init; } = 0.5f;

    public float MinSpeed { get; init; } = 1.5f;

    public float MaxSpeed { get; init; } = 4f;

    public float Size { get; init; } = 0.15f;

    public float EndSize { get; init; } = 0.03f;

    /// <summary>Pull on the particles, downward; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The middle of the spray in degrees (90 is up), and how wide it fans out.</summary>
    public float Direction { get; init; } = 90f;

    public float Spread { get; init; } = 360f;

    /// <summary>Particles a second after the first <see cref="Count"/>; above 0 the system streams for as long as it lives (a fuse, a trail).</summary>
    public float Rate { get; init; }

    /// <summary>The picture of each particle; the particles' own round dot unless given.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Whether the burst goes off as its object is made (a copy left where something happened); otherwise the game plays it.</summary>
    public bool PlaysOnCreation { get; init; }

    /// <summary>Where the particles are drawn among the sprites, where it is not the engine's own.</summary>
    public int? Order { get; init; }

    /// <summary>Small bright sparks that scatter and fade: a catch, a glaze, a bounce.</summary>
    public static BurstPreset Sparks { get; } = new();

    /// <summary>A wide, fast blast: an explosion, the end of a play.</summary>
    public static BurstPreset Blast { get; } = new() { Count = 40, Lifetime = 0.6f, MinSpeed = 2f, MaxSpeed = 8f, Size = 0.4f, EndSize = 0.06f, PlaysOnCreation = true };

    /// <summary>A steady stream of small sparks from where its object is, from the moment it is made: a burning fuse, a trail.</summary>
    public static BurstPreset Stream { get; } = new() { Count = 0, Rate = 40f, Lifetime = 0.3f, MinSpeed = 0f, MaxSpeed = 0.5f, Size = 0.1f, EndSize = 0.02f, PlaysOnCreation = true };

    /// <summary>Slow smoke that grows as it rises.</summary>
    public static BurstPreset Smoke { get; } = new() { Count = 14, Lifetime = 1.1f, MinSpeed = 0.4f, MaxSpeed = 1.8f, Size = 0.5f, EndSize = 0.9f, Gravity = -0.8f, PlaysOnCreation = true };

    /// <summary>Adds the burst to <paramref name="obj"/> in <paramref name="color"/>, fading out into <paramref name="fadeTo"/> (its own colour unless given).</summary>
    public ParticleSystem AddTo(GameObject obj, Color color, Color? fadeTo = null)
    {
        ParticleSystem burst = obj.AddComponent<ParticleSystem>();
        burst.PlayOnAwake = PlaysOnCreation;
        burst.MaxParticles = Math.Max(Count * 3, Count + (int)MathF.Ceiling(2f * Rate * Lifetime));
        burst.Burst = Count;
        burst.Rate = Rate;
        burst.Loop = Rate > 0f;
        burst.Duration = Rate > 0f ? 1f : burst.Duration;
        burst.Lifetime = Lifetime;
        burst.MinSpeed = MinSpeed;
        burst.MaxSpeed = MaxSpeed;
        burst.StartSize = Size;
        burst.EndSize = EndSize;
        burst.Gravity = Gravity;
        burst.Direction = Direction;
        burst.Spread = Spread;
        burst.Sprite = Sprite ?? burst.Sprite;
        burst.StartColor = color;
        burst.EndColor = (fadeTo ?? color).WithAlpha(0f);
        burst.SortingOrder = Order ?? burst.SortingOrder;
        return burst;
    }
}
