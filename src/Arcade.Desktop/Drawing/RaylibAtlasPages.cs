using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>Atlas pages as textures of the window's graphics context, filtered bilinearly and clamped at their edges.</summary>
internal sealed class RaylibAtlasPages : IAtlasPages
{
    /// <summary>A page without content: every texel that is ever sampled is uploaded with a sprite.</summary>
    public unsafe uint Open(int size)
    {
        uint page = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = page, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return page;
    }

    public unsafe void Upload(uint page, int x, int y, BakedImage image)
    {
        fixed (byte* pixels = image.Rgba)
        {
            Rlgl.UpdateTexture(page, x, y, image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        }
    }

    public void Close(uint page) => Rlgl.UnloadTexture(page);
}
