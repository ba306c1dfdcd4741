/*
 * Get bakes and uploads on a miss and stores the texture by sprite id, so sprites that look alike
 * still get one each, held until Dispose.
 */
using Arcade.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Arcade.Desktop;

/// <summary>The GPU textures of baked sprites, one per sprite, made the first time it is drawn.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<int, Texture2D> textures = [];

    public int Count => textures.Count;

    public Texture2D Get(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite.Id, out Texture2D texture))
        {
            texture = Upload(SpriteBaker.Bake(sprite));
            textures.Add(sprite.Id, texture);
        }

        return texture;
    }

    /// <summary>
    /// The texture is not added to the cache, so a direct caller must unload it.
    /// </summary>
    public static unsafe Texture2D Upload(BakedImage baked)
    {
        // The image only borrows the managed array, which must stay pinned until raylib has
        // uploaded it.
        fixed (byte* pixels = baked.Rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = baked.Width,
                Height = baked.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Texture2D texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            // Without clamping, bilinear filtering would blend opposite edges at the border.
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    /// <summary>
    /// Must run while the window's graphics context still exists.
    /// </summary>
    public void Dispose()
    {
        foreach (Texture2D texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        // Emptied so that a second Dispose unloads nothing twice.
        textures.Clear();
    }
}
