/*
 * Checks the packer that places rectangles on shelves across numbered square pages. The tests call
 * Place and Free in turn and look at where rectangles land, how many pages are open and when a
 * page closes. One long random run checks the main rule, that live rectangles never overlap, and
 * the shorter tests pin down the reuse of freed room and the limits on sizes.
 */
namespace Arcade.Desktop.Tests;

public class ShelfPackerTests
{
    /// <summary>
    /// Rectangles that only touch count as apart, since X + Width is the first column outside.
    /// </summary>
    private static bool Apart(PackedRect a, PackedRect b) =>
        a.Page != b.Page || a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;

    [Fact]
    public void Rectangles_placed_and_freed_at_random_never_overlap_and_stay_on_their_page()
    {
        const int page = 256;
        var packer = new ShelfPacker(page);
        var random = new Random(7);
        var live = new List<PackedRect>();
        for (int i = 0; i < 2000; i++)
        {
            // About one step in three frees a rectangle, so the live set keeps growing while gaps
            // open up in it.
            if (live.Count > 0 && random.Next(3) == 0)
            {
                int gone = random.Next(live.Count);
                packer.Free(live[gone]);
                live.RemoveAt(gone);
                continue;
            }

            // The upper bound of Next is exclusive, so sides run from 1 to 119 and fit the 256
            // page.
            PackedRect placed = packer.Place(random.Next(1, 120), random.Next(1, 120));
            Assert.InRange(placed.X, 0, page - placed.Width);
            Assert.InRange(placed.Y, 0, page - placed.Height);
            Assert.True(packer.IsOpen(placed.Page));
            Assert.All(live, other => Assert.True(Apart(placed, other), $"{placed} overlaps {other}"));
            live.Add(placed);
        }

        // Makes sure the run spilled past one page; otherwise the checks across pages would have
        // tested nothing.
        Assert.True(packer.Pages > 1);
    }

    [Fact]
    public void A_freed_place_is_taken_by_the_next_rectangle_of_its_height()
    {
        var packer = new ShelfPacker(256);
        PackedRect first = packer.Place(100, 60);
        PackedRect second = packer.Place(100, 60);
        // The shelf now holds 100 + 100 + 40 = 240 of 256, so a rectangle 90 wide can stay on it
        // only by taking the freed place.
        packer.Place(40, 60);

        packer.Free(first);
        PackedRect next = packer.Place(90, 58);

        Assert.Equal((first.Page, first.X, first.Y), (next.Page, next.X, next.Y));
        Assert.True(Apart(next, second));
    }

    [Fact]
    public void Placing_and_freeing_the_same_rectangles_over_and_over_uses_no_more_room()
    {
        var packer = new ShelfPacker(512);
        int[] sizes = [30, 200, 64, 90, 12, 300, 150];
        for (int round = 0; round < 50; round++)
        {
            // ToArray runs all the placements before the first Free; a lazy query would place them
            // later and more than once.
            PackedRect[] placed = sizes.Select(s => packer.Place(s, (s / 2) + 1)).ToArray();
            Assert.All(placed, p => Assert.Equal(0, p.Page));
            Assert.Equal(1, packer.Pages);
            foreach (PackedRect p in placed.Reverse())
            {
                packer.Free(p);
            }
        }
    }

    [Fact]
    public void A_page_left_empty_is_closed_and_its_number_opened_again_when_needed()
    {
        var packer = new ShelfPacker(128);
        // This fills page 0 completely, so the next rectangle has to open page 1.
        PackedRect full = packer.Place(128, 128);
        PackedRect other = packer.Place(50, 50);
        Assert.Equal(1, other.Page);

        // Free returns true when it leaves the page empty, which also closes that page.
        Assert.True(packer.Free(full));
        Assert.False(packer.IsOpen(0));
        Assert.Equal(0, packer.Place(128, 100).Page);
        // Pages 0 and 1 both still hold another rectangle, so freeing this one closes nothing.
        Assert.False(packer.Free(packer.Place(20, 20)));
    }

    /// <summary>
    /// Shelf heights run 8, 12, 16, 24, 32 and so on, and a height takes the first one that is not
    /// smaller. So 100 passes over 96 and gets 128, and 8 is the least.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(8, 8)]
    [InlineData(9, 12)]
    [InlineData(13, 16)]
    [InlineData(100, 128)]
    [InlineData(260, 384)]
    [InlineData(1028, 1536)]
    public void Shelves_go_up_in_half_powers_of_two(int height, int shelf) =>
        Assert.Equal(shelf, ShelfPacker.ShelfHeight(height));

    [Theory]
    [InlineData(129, 10)]
    [InlineData(10, 129)]
    [InlineData(0, 10)]
    public void A_rectangle_that_cannot_fit_a_page_is_refused(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new ShelfPacker(128).Place(width, height));
}
