using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.FlippyBird;

/// <summary>A ground or background tile, as wide as its collider, that repeats to the right of its partner as they scroll left.</summary>
public sealed class FlippyBirdRepeatingBackground : RepeatingTile
{
    public float groundHorizontalLength { get; private set; }

    protected override Vector2 Direction => -Vector2.UnitX;

    protected override float Length => groundHorizontalLength;

    protected override void Start() => groundHorizontalLength = GetComponent<BoxCollider2D>()?.Size.X ?? 0f;
}
