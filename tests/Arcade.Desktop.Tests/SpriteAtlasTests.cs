/*
 * Checks how the sprite atlas shares, bakes, places and drops the pictures of sprites, with
 * RecordingPages noting the uploads and open pages in place of a graphics device. A look enters
 * the atlas in one of two ways: Get bakes it on demand, or ChangeScreen starts baking it in the
 * background and PlaceBaked uploads it later. ChangeScreen also drops looks that have gone unused.
 * Most checks count uploads, since one upload stands for one bake.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

public class SpriteAtlasTests
{
    private static readonly Color[] Checker = [Color.White, Color.Black, Color.Black, Color.White];

    /// <summary>
    /// The last value tells whether the pair must share a slot. Names and drawn sizes may differ in
    /// pairs that share, because only the baked texels count. The second checker is a copied array,
    /// so equal pixels have to be found by content and not by reference.
    /// </summary>
    public static TheoryData<string, Sprite, Sprite, bool> Pairs => new()
    {
        { "two bricks made apart", Sprite.RoundedBox(0.9f, 0.9f, 0.2f, "brick"), Sprite.RoundedBox(0.9f, 0.9f, 0.2f, "another brick"), true },
        { "circles baked at the same texels", Sprite.Circle(1f), Sprite.Circle(0.5f), true },
        { "equal pixels", Sprite.Texture(2, 2, Checker, 1f, 1f), Sprite.Texture(2, 2, [.. Checker], 3f, 3f), true },
        { "equal corners", Sprite.Polygon([new(0f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)]), Sprite.Polygon([new(0f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)]), true },
        { "other roundness", Sprite.RoundedBox(1f, 1f, 0.2f), Sprite.RoundedBox(1f, 1f, 0.3f), false },
        { "other turn", Sprite.Triangle(0), Sprite.Triangle(1), false },
        { "other shape", Sprite.Box(), Sprite.Circle(), false },
        { "other shape of box", Sprite.Box(1f, 1f), Sprite.Box(2f, 1f), false },
        { "other pixels", Sprite.Texture(2, 2, Checker, 1f, 1f), Sprite.Texture(2, 2, [Color.White, Color.White, Color.Black, Color.White], 1f, 1f), false },
        { "other sweep", Sprite.RingSegment(1f, 0.7f, 0f, 90f), Sprite.RingSegment(1f, 0.7f, 0f, 180f), false },
    };

    private static void PlaceAll(SpriteAtlas atlas)
    {
        // PlaceBaked returns true once no background bake is left to place. The short sleep leaves
        // the processor to the baking, and a bake that never finished would keep this loop going
        // for good.
        while (!atlas.PlaceBaked(1.0))
        {
            Thread.Sleep(1);
        }
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Sprites_that_look_the_same_share_one_slot_and_one_bake(string pair, Sprite a, Sprite b, bool shared)
    {
        var pages = new RecordingPages();
        using var atlas = new SpriteAtlas(pages);

        AtlasSlot first = atlas.Get(a);
        AtlasSlot second = atlas.Get(b);

        Assert.True(shared == (first == second), pair);
        Assert.Equal(shared ? 1 : 2, pages.Uploads.Count);
        // Asking for the first sprite again must return its old slot, and the unchanged count
        // below shows that it was not baked again.
        Assert.Equal(first, atlas.Get(a));
        Assert.Equal(shared ? 1 : 2, pages.Uploads.Count);
    }

    [Fact]
    public void A_look_no_screen_has_used_since_the_one_before_frees_its_place_for_the_next()
    {
        var pages = new RecordingPages();
        using var atlas = new SpriteAtlas(pages);
        Sprite kept = Sprite.Circle(1f, "drawn on every screen");
        Sprite left = Sprite.RoundedBox(1f, 1f, 0.25f, "only on the first screen");
        atlas.Get(kept);
        AtlasSlot leftSlot = atlas.Get(left);

        // The look was drawn since the atlas was made, so it survives this change. No screen uses
        // it before the next change, and that one drops it.
        atlas.ChangeScreen([kept]);
        Assert.Equal(2, atlas.Looks);
        atlas.ChangeScreen([kept]);
        Assert.Equal(1, atlas.Looks);

        AtlasSlot newcomer = atlas.Get(Sprite.Capsule(1f, 1f, "new on the third screen"));
        // Slots are equal only if page and texture corners match, so the newcomer sits exactly
        // where the dropped look was.
        Assert.Equal(leftSlot, newcomer);
        Assert.Single(pages.Open);
    }

    [Fact]
    public void Going_back_and_forth_between_two_screens_bakes_each_look_once_however_often_they_are_built()
    {
        var pages = new RecordingPages();
        using var atlas = new SpriteAtlas(pages);
        for (int load = 0; load < 40; load++)
        {
            // Each build of a screen makes its sprites anew, as screens do.
            Sprite[] screen = load % 2 == 0
                ? [Sprite.Circle(1f, "menu button"), Sprite.RoundedBox(8f, 2f, 0.1f, "menu panel")]
                : [Sprite.RoundedBox(0.9f, 0.9f, 0.2f, "brick"), Sprite.Triangle(1, 0.9f, 0.9f, "brick"), Sprite.Circle(0.2f, "ball")];
            // A screen's looks go unused for just one change before the screen comes back, so they
            // are not dropped and later loads find them already baked.
            atlas.ChangeScreen(screen);
            foreach (Sprite sprite in screen)
            {
                atlas.Get(sprite);
            }
        }

        // The menu's button and the ball are baked at the same texels: one look between them.
        Assert.Equal(4, pages.Uploads.Count);
        Assert.Equal(4, atlas.Looks);
        Assert.Single(pages.Open);
    }

    [Fact]
    public void Screens_that_each_show_new_looks_keep_the_atlas_to_two_screens_worth()
    {
        var pages = new RecordingPages();
        using var atlas = new SpriteAtlas(pages);
        for (int load = 0; load < 30; load++)
        {
            // The width grows with each load and the height with each sprite, so no two of the
            // boxes share a look.
            Sprite[] screen = [.. Enumerable.Range(0, 6).Select(i => Sprite.RoundedBox(4f + load, 2f + i, 0.1f))];
            // Being listed here is enough to count as used, as this test never calls Get. Six
            // looks are held after the first load, and twelve once there is a screen before.
            atlas.ChangeScreen(screen);
            PlaceAll(atlas);

            // Kept all, the 180 looks would fill more than twenty pages.
            Assert.InRange(atlas.Looks, 6, 12);
            Assert.InRange(pages.Open.Count, 1, 4);
        }
    }

    [Fact]
    public void What_a_new_screen_shows_is_baked_in_the_background_and_drawn_without_baking_again()
    {
        var pages = new RecordingPages();
        using var atlas = new SpriteAtlas(pages);
        Sprite[] screen = [Sprite.Circle(1f), Sprite.RoundedBox(6f, 3f, 0.1f), Sprite.Triangle(2)];

        atlas.ChangeScreen(screen);
        Assert.Equal(3, atlas.Baking);
        PlaceAll(atlas);

        Assert.Equal(3, pages.Uploads.Count);
        // The lambda only draws each sprite; the check is the upload count that follows, which
        // must not move.
        Assert.All(screen, sprite => atlas.Get(sprite));
        Assert.Equal(3, pages.Uploads.Count);
        Assert.Equal(0, atlas.Baking);
    }

    [Fact]
    public void A_sprite_drawn_before_its_background_bake_is_done_waits_for_it_rather_than_baking_twice()
    {
        var pages = new RecordingPages();
        using var atlas = new SpriteAtlas(pages);
        // A 10 x 10 box bakes at 1000 x 1000 texels, large enough that its background bake is
        // likely to be still running when Get asks for it.
        Sprite big = Sprite.RoundedBox(10f, 10f, 0.1f);

        atlas.ChangeScreen([big]);
        atlas.Get(big);

        Assert.Single(pages.Uploads);
        // Get has already taken the finished bake, so nothing is left to place and the upload
        // count stays at one.
        Assert.True(atlas.PlaceBaked(1.0));
        Assert.Single(pages.Uploads);
    }

    [Fact]
    public void Each_slot_sits_inside_its_upload_with_a_clear_border()
    {
        var pages = new RecordingPages();
        using var atlas = new SpriteAtlas(pages);
        Sprite sprite = Sprite.RoundedBox(2f, 1f, 0.2f);

        AtlasSlot slot = atlas.Get(sprite);

        (uint page, int x, int y, int width, int height) = pages.Uploads.Single();
        (int w, int h) = SpriteBaker.TexelSize(sprite.Size);
        // The upload carries a border on both sides of each axis, while the slot covers only the
        // picture inside it.
        Assert.Equal((w + (2 * SpriteAtlas.Border), h + (2 * SpriteAtlas.Border)), (width, height));
        Assert.Equal(page, slot.Texture);
        // Texture coordinates are texels divided by the page size. This sprite bakes at 256 x 128,
        // so its corners lie 256 / PageSize and 128 / PageSize apart.
        Assert.Equal(new Vector2(x + SpriteAtlas.Border, y + SpriteAtlas.Border) / SpriteAtlas.PageSize, slot.UvMin);
        Assert.Equal(new Vector2(x + SpriteAtlas.Border + w, y + SpriteAtlas.Border + h) / SpriteAtlas.PageSize, slot.UvMax);
    }
}
