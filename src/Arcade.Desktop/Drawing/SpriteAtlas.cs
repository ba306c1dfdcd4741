using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// The baked sprites, packed onto a few large textures. Sprites that share a page draw in one
/// batch, however their draw order interleaves them; a texture per sprite would cost a draw call
/// at every change. A bake is kept by its look, so equal shapes share one place however many
/// sprites show them and whichever screen made them; a look that neither the showing screen nor
/// the one before it has used gives its place back, so memory stays level however many screens
/// come and go, and going back to where the player just was bakes nothing.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>Clear texels uploaded around each sprite, so filtering at its edge fades out instead of reaching a neighbour.</summary>
    public const int Border = 2;

    private readonly IAtlasPages textures;
    private readonly ShelfPacker packer = new(PageSize);

    /// <summary>The texture of each of the packer's pages; 0 where the page is closed.</summary>
    private readonly List<uint> pages = [];
    private readonly Dictionary<int, SpriteUse> bySprite = [];
    private readonly Dictionary<SpriteLook, AtlasEntry> byLook = [];
    private readonly List<AtlasEntry> baking = [];
    private int screen;

    public SpriteAtlas(IAtlasPages textures) => this.textures = textures;

    /// <summary>Looks held, baked or being baked.</summary>
    public int Looks => byLook.Count;

    /// <summary>Looks whose bake has been started in the background and is not on a page yet.</summary>
    public int Baking => baking.Count;

    /// <summary>Where <paramref name="sprite"/> is drawn from, baking it now if it is new.</summary>
    public AtlasSlot Get(Sprite sprite) => Placed(sprite).Slot;

    /// <summary>The entry of <paramref name="sprite"/>'s look, on its page: baked now if it is new.</summary>
    public AtlasEntry Placed(Sprite sprite)
    {
        AtlasEntry entry = Use(sprite, background: false);
        if (entry.Bake is not null)
        {
            Place(entry);
        }

        return entry;
    }

    /// <summary>
    /// A new screen is showing: what it will draw is kept or baked in the background, and looks
    /// that neither it nor the screen before it has used are freed.
    /// </summary>
    public void ChangeScreen(IEnumerable<Sprite> wanted)
    {
        screen++;
        foreach (Sprite sprite in wanted)
        {
            Use(sprite, background: true);
        }

        FreeUnused(screen - 1);
    }

    /// <summary>
    /// Puts the background bakes that are done onto their pages in the order they were asked
    /// for, so that where each lands does not depend on which finished first; for about
    /// <paramref name="seconds"/> at most, but at least one if one is done. True when none is left.
    /// </summary>
    public bool PlaceBaked(double seconds)
    {
        long start = Stopwatch.GetTimestamp();
        while (baking.Count > 0 && baking[0].Bake!.IsCompleted)
        {
            Place(baking[0]);
            if (Stopwatch.GetElapsedTime(start).TotalSeconds >= seconds)
            {
                break;
            }
        }

        return baking.Count == 0;
    }

    public void Dispose()
    {
        foreach (uint page in pages)
        {
            if (page != 0)
            {
                textures.Close(page);
            }
        }

        pages.Clear();
        byLook.Clear();
        bySprite.Clear();
        baking.Clear();
    }

    private AtlasEntry Use(Sprite sprite, bool background)
    {
        ref SpriteUse use = ref CollectionsMarshal.GetValueRefOrAddDefault(bySprite, sprite.Id, out bool known);
        if (!known)
        {
            use.Entry = Find(SpriteLook.Of(sprite), background);
        }

        use.LastScreen = screen;
        use.Entry.LastScreen = screen;
        return use.Entry;
    }

    private AtlasEntry Find(SpriteLook look, bool background)
    {
        if (!byLook.TryGetValue(look, out AtlasEntry? entry))
        {
            entry = new AtlasEntry(look, background ? Task.Run(() => Bake(look)) : Task.FromResult(Bake(look)));
            byLook.Add(look, entry);
            baking.Add(entry);
        }

        return entry;
    }

    /// <summary>Waits for the entry's bake if it is not done yet, and uploads it into a free place.</summary>
    private void Place(AtlasEntry entry)
    {
        BakedImage image = entry.Bake!.GetAwaiter().GetResult();
        PackedRect rect = packer.Place(image.Width, image.Height);
        while (pages.Count <= rect.Page)
        {
            pages.Add(0);
        }

        if (pages[rect.Page] == 0)
        {
            pages[rect.Page] = textures.Open(PageSize);
        }

        textures.Upload(pages[rect.Page], rect.X, rect.Y, image);
        var topLeft = new Vector2(rect.X + Border, rect.Y + Border);
        var size = new Vector2(entry.Look.Width, entry.Look.Height);
        entry.Rect = rect;
        entry.Slot = new AtlasSlot(pages[rect.Page], topLeft / PageSize, (topLeft + size) / PageSize);
        entry.Pieces = SpritePieces.Of(entry.Look.Model, entry.Look.Width, entry.Look.Height);
        entry.Bake = null;
        baking.Remove(entry);
    }

    private void FreeUnused(int oldest)
    {
        foreach ((SpriteLook look, AtlasEntry entry) in byLook)
        {
            if (entry.LastScreen >= oldest)
            {
                continue;
            }

            byLook.Remove(look);
            if (entry.Bake is not null)
            {
                baking.Remove(entry);
            }
            else if (packer.Free(entry.Rect))
            {
                textures.Close(pages[entry.Rect.Page]);
                pages[entry.Rect.Page] = 0;
            }
        }

        // A sprite's last use is never later than its look's, so this drops every use of a freed look.
        foreach ((int id, SpriteUse use) in bySprite)
        {
            if (use.LastScreen < oldest)
            {
                bySprite.Remove(id);
            }
        }
    }

    private static BakedImage Bake(SpriteLook look) => WithBorder(SpriteBaker.Bake(look.Model));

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
}
