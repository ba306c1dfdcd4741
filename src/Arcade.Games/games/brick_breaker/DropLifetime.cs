using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>Removes a paddle power-up long after it has fallen out of sight or its effect has run out.</summary>
public sealed class DropLifetime : Behaviour
{
    public float Seconds { get; set; } = 30f;

    protected override void Start() => Destroy(GameObject, Seconds);
}
