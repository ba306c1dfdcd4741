/*
 * Paints the sprites that BrickField puts on the objects of a level. Static initialisers draw them
 * no later than their first use, and every level built afterwards shares the results. The private
 * helpers at the end start a fresh canvas with a common shape or add cracks to one, and the sprite
 * properties add their marks and turn the canvas into a sprite of a given world size.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// The pictures of the brick levels, painted once: a brick whole and with one and two sets of
/// cracks (white, tinted by each brick), and the power-up capsules whose marks say what they do.
/// </summary>
public static class BrickArt
{
    public const float BrickWidth = 0.66f;
    public const float BrickHeight = 0.32f;
    public const float PowerUpWidth = 0.8f;
    public const float PowerUpHeight = 0.35f;

    /// <summary>
    /// 66 by 32 pixels over 0.66 by 0.32 units is 100 pixels per unit on both axes; changing one
    /// size without the other stretches the picture.
    /// </summary>
    private const int BrickPixelsWide = 66;
    private const int BrickPixelsHigh = 32;
    private const int CapsulePixelsWide = 64;
    private const int CapsulePixelsHigh = 28;

    /// <summary>
    /// Static initialisers run in the order they are written, so both colours must stay above the
    /// sprites that draw with them.
    /// </summary>
    private static readonly Color Crack = new(0.1f, 0.1f, 0.14f);
    private static readonly Color Mark = new(0.07f, 0.08f, 0.12f);

    public static Sprite Brick { get; } = BrickCanvas().ToSprite(BrickWidth, BrickHeight, "brick");

    /// <summary>The damage pictures in order: after the first hit, then after the second.</summary>
    public static IReadOnlyList<Sprite> Cracks { get; } =
    [
        FirstCracks(BrickCanvas()).ToSprite(BrickWidth, BrickHeight, "brick cracked"),
        SecondCracks(FirstCracks(BrickCanvas())).ToSprite(BrickWidth, BrickHeight, "brick shattered"),
    ];

    public static Sprite SteelBrick { get; } = new PixelCanvas(BrickPixelsWide, BrickPixelsHigh)
        .RoundedBox(Color.White, 5f)
        .Line(new(4f, 6f), new(62f, 6f), 2f, new Color(1f, 1f, 1f, 0.55f))
        .Disc(new(8f, 16f), 2.5f, Mark).Disc(new(58f, 16f), 2.5f, Mark)
        .ToSprite(BrickWidth, BrickHeight, "steel brick");

    /// <summary>
    /// The arrow tips sit at x 8 and 56, pointing outwards; Shrink puts them at 26 and 38, pointing
    /// at the middle.
    /// </summary>
    public static Sprite Grow { get; } = Capsule()
        .Path(3f, Mark, new(26f, 14f), new(8f, 14f)).Path(3f, Mark, new(14f, 8f), new(8f, 14f), new(14f, 20f))
        .Path(3f, Mark, new(38f, 14f), new(56f, 14f)).Path(3f, Mark, new(50f, 8f), new(56f, 14f), new(50f, 20f))
        .ToSprite(PowerUpWidth, PowerUpHeight, "grow power-up");

    public static Sprite Shrink { get; } = Capsule()
        .Path(3f, Mark, new(8f, 14f), new(26f, 14f)).Path(3f, Mark, new(20f, 8f), new(26f, 14f), new(20f, 20f))
        .Path(3f, Mark, new(56f, 14f), new(38f, 14f)).Path(3f, Mark, new(44f, 8f), new(38f, 14f), new(44f, 20f))
        .ToSprite(PowerUpWidth, PowerUpHeight, "shrink power-up");

    public static Sprite ExtraBall { get; } = Capsule()
        .Disc(new(40f, 14f), 7f, Mark)
        .Line(new(14f, 14f), new(26f, 14f), 3f, Mark).Line(new(20f, 8f), new(20f, 20f), 3f, Mark)
        .ToSprite(PowerUpWidth, PowerUpHeight, "extra ball power-up");

    public static Sprite Crystal { get; } = Sprite.Polygon(UiShapes.CrystalOutline, 0.34f, 0.34f, "crystal");

    /// <summary>
    /// Ball, Paddle and Wall are made at unit size and get their real size from the scale of their
    /// object.
    /// </summary>
    public static Sprite Ball { get; } = Sprite.Circle(1f, "ball");

    public static Sprite Paddle { get; } = Sprite.RoundedBox(1f, 1f, 0.12f, "paddle");

    public static Sprite Wall { get; } = Sprite.Box(1f, 1f, "wall");

    private static PixelCanvas BrickCanvas() => new PixelCanvas(BrickPixelsWide, BrickPixelsHigh)
        .RoundedBox(Color.White, 6f)
        .Line(new(6f, 4f), new(60f, 4f), 2f, new Color(1f, 1f, 1f, 0.7f));

    private static PixelCanvas FirstCracks(PixelCanvas canvas) => canvas
        .Path(2f, Crack, new(24f, 0f), new(28f, 9f), new(23f, 15f), new(30f, 23f))
        .Path(1.5f, Crack, new(28f, 9f), new(36f, 12f));

    /// <summary>
    /// Starts at (30, 23), where the first long crack ends, so the damage seems to grow; it expects
    /// a canvas that has been through FirstCracks.
    /// </summary>
    private static PixelCanvas SecondCracks(PixelCanvas canvas) => canvas
        .Path(2f, Crack, new(30f, 23f), new(27f, 32f))
        .Path(2f, Crack, new(66f, 10f), new(52f, 14f), new(47f, 22f), new(38f, 20f))
        .Path(2f, Crack, new(0f, 22f), new(10f, 19f), new(15f, 26f))
        .Path(1.5f, Crack, new(52f, 14f), new(55f, 25f));

    private static PixelCanvas Capsule() => new PixelCanvas(CapsulePixelsWide, CapsulePixelsHigh).RoundedBox(Color.White, CapsulePixelsHigh / 2f);
}
