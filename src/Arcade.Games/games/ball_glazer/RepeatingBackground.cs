using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallGlazer;

/// <summary>A background tile, as tall as its picture, that repeats above its partner as they scroll down.</summary>
public sealed class RepeatingBackground : RepeatingTile
{
    public float verticalLength { get; private set; }

    protected override Vector2 Direction => -Vector2.UnitY;

    protected override float Length => verticalLength;

    protected override void Awake() => verticalLength = GetComponent<SpriteRenderer>()?.Bounds.Size.Y ?? 0f;
}
