/*
 * Checks how a baked sprite picture is cut into quads, some flagged flat and drawn without regard
 * to alpha. A shape name goes through Cut, which builds the sprite, bakes its picture and asks
 * SpritePieces for the pieces at that picture's size. Piece corners are in picture coordinates, 0
 * to 1 on both axes, so Bounds scales them to texels where alpha is read, while Inside and Area
 * work on them as they are. Together the tests demand that flat pieces touch only opaque texels,
 * that nothing visible is left out, and that the cut saves sampling.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

public class SpritePiecesTests
{
    /// <summary>
    /// These names are the keys of the switch in Shape, which throws on a name it does not know, so
    /// a new entry needs an arm there too.
    /// </summary>
    public static TheoryData<string> Shapes => new()
    {
        "panel",
        "tilted band",
        "tall card",
        "square corners",
        "round button",
        "wide capsule",
        "tall capsule",
        "big circle",
        "small circle",
        "quarter ring",
        "thin half ring",
        "ring across zero",
        "whole ring",
        "big ring",
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Flat_pieces_lie_where_every_texel_the_filter_reaches_is_fully_covered(string shape)
    {
        (BakedImage image, PicturePiece[] pieces) = Cut(shape);

        foreach (PicturePiece piece in pieces.Where(p => p.Flat))
        {
            // A sample inside the piece blends the texels whose centres lie within one texel of it.
            (Vector2 min, Vector2 max) = Bounds(piece, image);
            // A texel's centre is at x + 0.5, so being within one texel of the box means x lies
            // between min - 1.5 and max + 0.5. Rounding outwards makes the loop visit a few texels
            // too many, which the test on the centre then drops.
            for (int y = (int)MathF.Floor(min.Y - 1.5f); y <= (int)MathF.Ceiling(max.Y + 0.5f); y++)
            {
                for (int x = (int)MathF.Floor(min.X - 1.5f); x <= (int)MathF.Ceiling(max.X + 0.5f); x++)
                {
                    var centre = new Vector2(x + 0.5f, y + 0.5f);
                    // The larger of the two differences is how far the centre lies outside the box
                    // on that axis, and is negative inside it. With a box from 10 to 20, the
                    // centre 9.5 gives 0.5 and counts, while 8.5 gives 1.5 and does not.
                    if (Vector2.Max(min - centre, centre - max) is { X: < 1f, Y: < 1f })
                    {
                        Assert.True(image.AlphaAt(x, y) == 255, $"{shape}: texel ({x}, {y}) under a flat piece has alpha {image.AlphaAt(x, y)}");
                    }
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_covered_texel_is_inside_a_piece(string shape)
    {
        (BakedImage image, PicturePiece[] pieces) = Cut(shape);

        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                // Dividing the texel's centre by the picture's size brings it into the 0 to 1
                // coordinates of the pieces' corners.
                var centre = new Vector2((x + 0.5f) / image.Width, (y + 0.5f) / image.Height);
                // Even the faintest edge texel counts, since leaving one out would nick the
                // antialiased rim.
                if (image.AlphaAt(x, y) > 0)
                {
                    Assert.True(pieces.Any(p => Inside(p, centre)), $"{shape}: texel ({x}, {y}) with alpha {image.AlphaAt(x, y)} is in no piece");
                }
            }
        }
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("round button")]
    [InlineData("wide capsule")]
    [InlineData("square corners")]
    [InlineData("big circle")]
    [InlineData("tilted band")]
    public void A_box_or_circle_is_cut_into_pieces_that_cover_its_picture_once(string shape)
    {
        (_, PicturePiece[] pieces) = Cut(shape);

        // Pieces drawn twice would blend a see-through tint twice; the areas add up only if none overlap.
        Assert.Equal(1f, pieces.Sum(Area), 4);
        // A and C are taken as opposite corners, so they alone give the piece's extent. This stops
        // area outside the picture from making up for a gap within the sum.
        Assert.All(pieces, p => Assert.True(Vector2.Min(p.A, p.C) is { X: >= 0f, Y: >= 0f } && Vector2.Max(p.A, p.C) is { X: <= 1f, Y: <= 1f }));
    }

    [Theory]
    [InlineData("panel", 0.05f)]
    [InlineData("wide capsule", 0.4f)]
    [InlineData("big circle", 0.4f)]
    [InlineData("quarter ring", 0.35f)]
    [InlineData("thin half ring", 0.15f)]
    public void Large_shapes_sample_only_a_small_part_of_their_square(string shape, float mostSampled)
    {
        (_, PicturePiece[] pieces) = Cut(shape);

        // The picture has area 1, so this sum is the share of it that must still be read from the
        // texture. For the panel, at most 5 percent may lie in pieces that are not flat.
        Assert.InRange(pieces.Where(p => !p.Flat).Sum(Area), 0f, mostSampled);
    }

    [Fact]
    public void Shapes_without_a_cheaper_cut_draw_as_one_quad()
    {
        // The circle and the ring get a picture that is not square here, and the triangle a square
        // one. Null tells the caller to draw the whole picture as a single quad.
        Assert.Null(SpritePieces.Of(Sprite.Circle(2f), 256, 200));
        Assert.Null(SpritePieces.Of(Sprite.Triangle(0, 2f, 2f), 256, 256));
        Assert.Null(SpritePieces.Of(Sprite.RingSegment(2f, 0.8f, 0f, 90f), 256, 200));
    }

    /// <summary>
    /// The sizes reach for different cases: a corner radius of zero, a radius of half the side that
    /// turns a box into a circle, and a ring from 300 degrees sweeping 120, which passes zero and
    /// ends at 60.
    /// </summary>
    private static Sprite Shape(string name) => name switch
    {
        "panel" => Sprite.RoundedBox(9f, 6f, 0.06f),
        "tilted band" => Sprite.Box(6f, 1.5f),
        "tall card" => Sprite.RoundedBox(2f, 5f, 0.2f),
        "square corners" => Sprite.RoundedBox(3f, 2f, 0f),
        "round button" => Sprite.RoundedBox(1f, 1f, 0.5f),
        "wide capsule" => Sprite.Capsule(4f, 1f),
        "tall capsule" => Sprite.Capsule(0.5f, 3f),
        "big circle" => Sprite.Circle(6f),
        "small circle" => Sprite.Circle(0.4f),
        "quarter ring" => Sprite.RingSegment(3f, 0.8f, 0f, 90f),
        "thin half ring" => Sprite.RingSegment(4f, 0.9f, 90f, 180f),
        "ring across zero" => Sprite.RingSegment(2f, 0.6f, 300f, 120f),
        "whole ring" => Sprite.RingSegment(2f, 0.7f, 0f, 360f),
        "big ring" => Sprite.RingSegment(9f, 0.85f, 45f, 60f),
        _ => throw new ArgumentException(name),
    };

    private static (BakedImage Image, PicturePiece[] Pieces) Cut(string shape)
    {
        Sprite sprite = Shape(shape);
        BakedImage image = SpriteBaker.Bake(sprite);
        // The null-forgiving mark holds only for shapes that do get cut. A shape that draws as one
        // quad would hand the tests a null array.
        return (image, SpritePieces.Of(sprite, image.Width, image.Height)!);
    }

    /// <summary>
    /// Gives the upright box around the piece in texels, so a corner at 0.25 in a picture 256 wide
    /// lands at 64. For a slanted piece the box is larger than the piece, which makes the flatness
    /// test stricter.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(PicturePiece piece, BakedImage image)
    {
        var size = new Vector2(image.Width, image.Height);
        return (Vector2.Min(Vector2.Min(piece.A, piece.B), Vector2.Min(piece.C, piece.D)) * size, Vector2.Max(Vector2.Max(piece.A, piece.B), Vector2.Max(piece.C, piece.D)) * size);
    }

    /// <summary>Inside a convex piece, whichever way round its corners go.</summary>
    private static bool Inside(PicturePiece piece, Vector2 point)
    {
        Vector2[] corners = [piece.A, piece.B, piece.C, piece.D];
        int positive = 0;
        int negative = 0;
        for (int i = 0; i < 4; i++)
        {
            Vector2 edge = corners[(i + 1) % 4] - corners[i];
            Vector2 to = point - corners[i];
            float cross = (edge.X * to.Y) - (edge.Y * to.X);
            // A cross product of zero counts for both sides, so a point on an edge is inside. It
            // also lets a triangle pass as a piece with two equal corners, whose edge of no length
            // gives zero.
            positive += cross >= 0f ? 1 : 0;
            negative += cross <= 0f ? 1 : 0;
        }

        return positive == 4 || negative == 4;
    }

    /// <summary>
    /// Uses the shoelace formula, whose sum is twice the area with a sign that depends on the
    /// corners' direction. The unit square's terms are 0, 1, 1 and 0, which gives 2 and so an area
    /// of 1.
    /// </summary>
    private static float Area(PicturePiece piece)
    {
        Vector2[] corners = [piece.A, piece.B, piece.C, piece.D];
        float twice = 0f;
        for (int i = 0; i < 4; i++)
        {
            twice += (corners[i].X * corners[(i + 1) % 4].Y) - (corners[(i + 1) % 4].X * corners[i].Y);
        }

        return MathF.Abs(twice) / 2f;
    }
}
