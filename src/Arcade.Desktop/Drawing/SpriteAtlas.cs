using System.Numerics;
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// The baked sprites, packed onto a few large textures the first time each is drawn. Sprites that
/// share a page draw in one batch, however their draw order interleaves them; a texture per
/// sprite would cost a draw call at every change.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>Clear texels uploaded around each sprite, so filtering at its edge fades out instead of reaching a neighbour.</summary>
    private const int Border = 2;

    private readonly Dictionary<int, AtlasSlot> slots = [];
    private readonly List<uint> pages = [];
    private readonly ShelfPacker packer = new(PageSize, gap: 0);

    public AtlasSlot Get(Sprite sprite)
    {
        if (!slots.TryGetValue(sprite.Id, out AtlasSlot slot))
        {
            slot = Add(SpriteBaker.Bake(sprite));
            slots.Add(sprite.Id, slot);
        }

        return slot;
    }

    public void Dispose()
    {
        foreach (uint page in pages)
        {
            Rlgl.UnloadTexture(page);
        }

        pages.Clear();
        slots.Clear();
    }

    private unsafe AtlasSlot Add(BakedImage baked)
    {
        BakedImage bordered = WithBorder(baked);
        (int page, int x, int y) = packer.Place(bordered.Width, bordered.Height);
        while (pages.Count < packer.Pages)
        {
            pages.Add(NewPage());
        }

        fixed (byte* pixels = bordered.Rgba)
        {
            Rlgl.UpdateTexture(pages[page], x, y, bordered.Width, bordered.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        }

        var topLeft = new Vector2(x + Border, y + Border);
        return new AtlasSlot(pages[page], topLeft / PageSize, (topLeft + new Vector2(baked.Width, baked.Height)) / PageSize);
    }

    /// <summary>The image inside a frame of clear white texels.</summary>
    private static BakedImage WithBorder(BakedImage image)
    {
        int width = image.Width + (2 * Border);
        int height = image.Height + (2 * Border);
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
        }

        for (int row = 0; row < image.Height; row++)
        {
            Array.Copy(image.Rgba, row * image.Width * 4, rgba, (((row + Border) * width) + Border) * 4, image.Width * 4);
        }

        return new BakedImage(width, height, rgba);
    }

    /// <summary>A page without content: every texel that is ever sampled is uploaded with a sprite.</summary>
    private static unsafe uint NewPage()
    {
        uint page = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = page, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return page;
    }
}
