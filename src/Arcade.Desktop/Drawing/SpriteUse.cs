namespace Arcade.Desktop;

/// <summary>What the atlas knows of one sprite: the look it shares, and the last screen that drew or wanted it.</summary>
internal struct SpriteUse
{
    public AtlasEntry Entry;
    public int LastScreen;
}
