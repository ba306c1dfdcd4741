using System.Numerics;

namespace Arcade.Desktop;

/// <summary>Where a baked sprite sits in the atlas: its page's texture and its corners in texture coordinates.</summary>
internal readonly record struct AtlasSlot(uint Texture, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>A point of the sprite, from (0, 0) top left to (1, 1), in the page's coordinates.</summary>
    public Vector2 Map(Vector2 local) => UvMin + ((UvMax - UvMin) * local);
}
