using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.FlippyBird;

/// <summary>
/// A ground or background tile that, once it has scrolled a whole width out to the left, jumps two
/// widths to the right: two equal tiles side by side make an endless strip.
/// </summary>
public sealed class FlippyBirdRepeatingBackground : Behaviour
{
    public BoxCollider2D? groundCollider { get; private set; }

    public float groundHorizontalLength { get; private set; }

    protected override void Start()
    {
        groundCollider = GetComponent<BoxCollider2D>();
        groundHorizontalLength = groundCollider?.Size.X ?? 0f;
    }

    protected override void Update()
    {
        Vector3 position = Transform.Position;
        if (groundHorizontalLength > 0f && position.X < -groundHorizontalLength)
        {
            Transform.Position = new Vector3(position.X + (2f * groundHorizontalLength), position.Y, 0f);
        }
    }
}
