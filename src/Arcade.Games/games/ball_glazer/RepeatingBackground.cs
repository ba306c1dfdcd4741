using Arcade.Platform;

namespace Arcade.Games.BallGlazer;

/// <summary>A background tile: once it has scrolled a whole tile below the middle it jumps up above its partner, so two tiles scroll for ever.</summary>
public sealed class RepeatingBackground : Behaviour
{
    public float verticalLength { get; private set; }

    protected override void Awake() => verticalLength = GetComponent<SpriteRenderer>()?.Bounds.Size.Y ?? 0f;

    protected override void Update()
    {
        var position = Transform.Position;
        if (position.Y < -verticalLength)
        {
            Transform.Position = position with { Y = position.Y + (2f * verticalLength), Z = 0f };
        }
    }
}
