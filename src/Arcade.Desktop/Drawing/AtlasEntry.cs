namespace Arcade.Desktop;

/// <summary>One look in the atlas: its bake while it is being made, then where it sits, and the last screen that used it.</summary>
internal sealed class AtlasEntry(SpriteLook look, Task<BakedImage> bake)
{
    public SpriteLook Look { get; } = look;

    /// <summary>The pixels being made, with their clear border; null once they are on a page.</summary>
    public Task<BakedImage>? Bake { get; set; } = bake;

    public PackedRect Rect { get; set; }

    public AtlasSlot Slot { get; set; }

    /// <summary>The parts a large sprite of this look is drawn in; null where it is drawn as one quad.</summary>
    public PicturePiece[]? Pieces { get; set; }

    public int LastScreen { get; set; }
}
