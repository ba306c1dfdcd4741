using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// A background tile that, once it has scrolled a whole length past the centre the way the screen
/// scrolls, jumps two lengths back: two equal tiles end to end make an endless strip.
/// </summary>
public abstract class RepeatingTile : Behaviour
{
    /// <summary>The way the screen scrolls, a unit vector.</summary>
    protected abstract Vector2 Direction { get; }

    /// <summary>The tile's length along <see cref="Direction"/>, read once the tile is built.</summary>
    protected abstract float Length { get; }

    protected override void Update()
    {
        Vector3 position = Transform.Position;
        float along = Vector2.Dot(new Vector2(position.X, position.Y), Direction);
        if (Length > 0f && along > Length)
        {
            Vector2 back = Direction * (2f * Length);
            Transform.Position = new Vector3(position.X - back.X, position.Y - back.Y, 0f);
        }
    }
}
