namespace Arcade.Desktop;

/// <summary>The textures that hold the atlas's pages: the window's own in the program, a recorder in tests.</summary>
internal interface IAtlasPages
{
    /// <summary>Makes a square texture of <paramref name="size"/> texels, without content; its id.</summary>
    uint Open(int size);

    /// <summary>Writes <paramref name="image"/> into the texture with its top left at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    void Upload(uint page, int x, int y, BakedImage image);

    void Close(uint page);
}
