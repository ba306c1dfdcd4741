using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

public class SpriteBakerTests
{
    private const byte Opaque = 250;
    private const byte Clear = 5;

    public static TheoryData<string, float, float, bool> Probes => new()
    {
        // Shape, a point in fractions of the texture from the top left, whether it is covered.
        { "circle", 0.5f, 0.5f, true },
        { "circle", 0.03f, 0.03f, false },
        { "box", 0.01f, 0.99f, true },
        { "rounded", 0.5f, 0.02f, true },
        { "rounded", 0.01f, 0.01f, false },
        { "triangle 0", 0.1f, 0.9f, true }, // right angle at the bottom left
        { "triangle 0", 0.9f, 0.1f, false },
        { "triangle 1", 0.9f, 0.9f, true }, // a quarter turn counter-clockwise: bottom right
        { "triangle 1", 0.1f, 0.1f, false },
        { "triangle 2", 0.9f, 0.1f, true },
        { "triangle 3", 0.1f, 0.1f, true },
        { "triangle 3", 0.9f, 0.9f, false },
        { "ring", 0.5f, 0.5f, false }, // the hole
        { "ring", 0.5f, 0.05f, true }, // top of the ring, inside the sweep
        { "ring", 0.95f, 0.5f, false }, // the gap at 0 degrees
        { "capsule", 0.5f, 0.1f, true },
        { "capsule", 0.02f, 0.02f, false },
        { "star", 0.5f, 0.5f, true },
        { "star", 0.5f, 0.03f, true }, // the top point
        { "star", 0.1f, 0.1f, false },
    };

    [Theory]
    [MemberData(nameof(Probes))]
    public void Each_shape_covers_its_own_area_and_leaves_the_rest_clear(string shape, float fx, float fy, bool covered)
    {
        BakedImage image = SpriteBaker.Bake(Shape(shape));

        byte alpha = image.AlphaAt((int)(fx * (image.Width - 1)), (int)(fy * (image.Height - 1)));

        Assert.True(covered ? alpha >= Opaque : alpha <= Clear, $"{shape} at ({fx}, {fy}) has alpha {alpha}");
    }

    [Fact]
    public void A_circle_edge_is_smoothed_over_about_one_texel()
    {
        BakedImage image = SpriteBaker.Bake(Sprite.Circle());
        int row = image.Height / 2;

        int partial = Enumerable.Range(0, image.Width / 2).Count(x => image.AlphaAt(x, row) is > Clear and < Opaque);

        Assert.InRange(partial, 1, 2);
    }

    [Theory]
    [InlineData(1f, 1f, 256, 256)]
    [InlineData(2f, 1f, 256, 128)]
    [InlineData(0.2f, 0.1f, 256, 128)] // small shapes still get enough texels to be smooth
    [InlineData(10f, 1f, 1000, 100)] // large ones a texel per reference pixel
    [InlineData(12f, 0.5f, 1024, 43)] // but never grow past the largest texture
    [InlineData(3f, 0.4f, 480, 64)] // thin shapes keep enough texels across
    public void Shapes_are_baked_at_a_resolution_that_keeps_their_proportions(float width, float height, int texelsWide, int texelsHigh)
    {
        Assert.Equal((texelsWide, texelsHigh), SpriteBaker.TexelSize(new Vector2(width, height)));
    }

    [Fact]
    public void A_texture_sprite_keeps_its_pixels_from_the_top_row_down()
    {
        Color[] pixels = [Color.Red, Color.Clear, Color.White, new Color(0f, 0f, 1f, 0.5f)];

        BakedImage image = SpriteBaker.Bake(Sprite.Texture(2, 2, pixels, 1f, 1f));

        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 0, 0, 255, 255, 255, 255, 0, 0, 255, 128 }, image.Rgba);
    }

    private static Sprite Shape(string name)
    {
        Vector2[] star = Enumerable.Range(0, 10)
            .Select(i => new Vector2(MathF.Cos((MathF.PI / 2f) + (i * MathF.PI / 5f)), MathF.Sin((MathF.PI / 2f) + (i * MathF.PI / 5f))) * (i % 2 == 0 ? 0.5f : 0.2f))
            .ToArray();
        return name switch
        {
            "circle" => Sprite.Circle(),
            "box" => Sprite.Box(2f, 1f),
            "rounded" => Sprite.RoundedBox(2f, 1f, 0.3f),
            "ring" => Sprite.RingSegment(1f, 0.5f, 30f, 300f),
            "capsule" => Sprite.Capsule(0.5f, 2f),
            "star" => Sprite.Polygon(star),
            _ => Sprite.Triangle(int.Parse(name["triangle ".Length..], System.Globalization.CultureInfo.InvariantCulture)),
        };
    }
}
