using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// A background tile that, once it has scrolled a whole length past the centre the way the screen
/// scrolls, jumps two lengths back: two equal tiles end to end make an endless strip.
/// </summary>
public sealed class RepeatingTile : Behaviour
{
    /// <summary>The way the screen scrolls, a unit vector.</summary>
    public Vector2 Direction { get; set; } = -Vector2.UnitY;

    /// <summary>The tile's length along <see cref="Direction"/>.</summary>
    public float Length { get; set; }

    /// <summary>Adds a tile of <paramref name="length"/> to <paramref name="obj"/>, scrolling along <paramref name="direction"/>.</summary>
    public static RepeatingTile On(GameObject obj, Vector2 direction, float length)
    {
        RepeatingTile tile = obj.AddComponent<RepeatingTile>();
        tile.Direction = direction;
        tile.Length = length;
        return tile;
    }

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
