namespace Arcade.Desktop.Tests;

public class ShelfPackerTests
{
    [Fact]
    public void Packed_rectangles_never_overlap_keep_their_gap_and_stay_on_their_page()
    {
        const int page = 256;
        const int gap = 2;
        var packer = new ShelfPacker(page, gap);
        var random = new Random(7);
        var placed = new List<(int Page, int X, int Y, int W, int H)>();
        for (int i = 0; i < 200; i++)
        {
            int w = random.Next(1, 120);
            int h = random.Next(1, 120);
            (int p, int x, int y) = packer.Place(w, h);
            placed.Add((p, x, y, w, h));
        }

        Assert.True(packer.Pages > 1);
        foreach (var a in placed)
        {
            Assert.InRange(a.X, gap, page - gap - a.W);
            Assert.InRange(a.Y, gap, page - gap - a.H);
            foreach (var b in placed.Where(b => b != a && b.Page == a.Page))
            {
                bool apart = a.X + a.W + gap <= b.X || b.X + b.W + gap <= a.X || a.Y + a.H + gap <= b.Y || b.Y + b.H + gap <= a.Y;
                Assert.True(apart, $"{a} and {b} are closer than the gap");
            }
        }
    }

    [Fact]
    public void A_rectangle_larger_than_a_page_is_refused()
    {
        var packer = new ShelfPacker(128, 2);

        Assert.Throws<ArgumentOutOfRangeException>(() => packer.Place(127, 10));
    }
}
