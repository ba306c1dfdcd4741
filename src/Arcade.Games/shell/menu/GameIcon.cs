/*
 * Draws the small picture on each game's menu tile from a handful of shared sprites and, for one
 * game, a text label. Build derives a lighter and a fainter tone from the game's accent, then
 * picks the enum value's recipe in a switch. Nearly all parts go through the local function Shape,
 * which hands its numbers to UiShapes.Add together with the icon's size, so recipes are written in
 * fractions of the square with 0,0 at its centre. The sprites are static and shared by the icons;
 * colour, size and turn are given per shape.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The pictures of the games on the main menu, each a few shapes in the game's accent colour.</summary>
public enum GameIcon
{
    SnakeRocket,
    BallLauncher,
    FlippyBird,
    SaveTheBall,
    SimpleBrick,
    DoubleBrick,
    NumberBrick,
    ColorSwitch,
    Knife,
    BallCatch,
    BallGlazer,
}

/// <summary>Draws a <see cref="GameIcon"/> into a square of the UI.</summary>
public static class GameIcons
{
    private static readonly Sprite Dot = UiShapes.Dot;
    private static readonly Sprite Block = UiShapes.Block;
    private static readonly Sprite Ring = Sprite.RingSegment(1f, 0.62f, 0f, 360f, "icon ring");
    private static readonly Sprite Wedge = Sprite.Triangle(0, 1f, 1f, "icon wedge");
    private static readonly Sprite Blade = Sprite.Polygon([new(-0.12f, -0.5f), new(0.12f, -0.5f), new(0.12f, 0.25f), new(0f, 0.5f), new(-0.12f, 0.25f)], 1f, 1f, "icon blade");
    /// <summary>
    /// Four 90-degree arcs starting at 0, 90, 180 and 270 degrees, which close into one full ring
    /// when drawn at the same place. They are separate sprites so that each can take its own
    /// colour.
    /// </summary>
    private static readonly Sprite[] Quarters =
    [
        Sprite.RingSegment(1f, 0.7f, 0f, 90f, "icon quarter 1"),
        Sprite.RingSegment(1f, 0.7f, 90f, 90f, "icon quarter 2"),
        Sprite.RingSegment(1f, 0.7f, 180f, 90f, "icon quarter 3"),
        Sprite.RingSegment(1f, 0.7f, 270f, 90f, "icon quarter 4"),
    ];

    /// <summary>Builds the icon as children of <paramref name="parent"/>, inside a square of <paramref name="size"/> reference pixels.</summary>
    public static void Build(Scene scene, Transform parent, GameIcon icon, Color accent, float size)
    {
        Color light = Color.Lerp(accent, Color.White, 0.45f);
        Color dim = accent.WithAlpha(0.55f);
        // Positions and sizes are fractions of the square, and y grows downwards: with a size of
        // 100, an x of -0.3 is 30 pixels left of the centre and a y of 0.36 is 36 pixels below it.
        // The sprite is stretched to w by h, so unequal values turn a circle into an oval.
        void Shape(Sprite sprite, float x, float y, float w, float h, Color color, float turn = 0f) =>
            UiShapes.Add(scene, parent, sprite, new Vector2(x, y), new Vector2(w, h), color, size, turn);

        // There is no default case, so an enum value without a recipe here leaves the tile's icon
        // area empty and raises no error.
        switch (icon)
        {
            case GameIcon.SnakeRocket:
                Shape(Block, 0f, -0.3f, 0.7f, 0.22f, dim);
                for (int i = 0; i < 4; i++)
                {
                    // Climbs from the bottom towards the block: y runs 0.36, 0.20, 0.04, -0.12
                    // while x drifts right from -0.05 to 0.07. The step of 0.16 is less than the
                    // 0.18 diameter, so the dots overlap into one body, and the last and highest
                    // one is light.
                    Shape(Dot, -0.05f + (i * 0.04f), 0.36f - (i * 0.16f), 0.18f, 0.18f, i == 3 ? light : accent);
                }

                break;
            case GameIcon.BallLauncher:
                for (int i = 0; i < 3; i++)
                {
                    Shape(Block, -0.28f + (i * 0.28f), -0.28f, 0.24f, 0.24f, i == 1 ? light : accent);
                }

                // Sits exactly one step of 0.28 under the right-hand block of the row above, which
                // keeps the same 0.04 gap downwards as the row has sideways.
                Shape(Block, 0.28f, 0f, 0.24f, 0.24f, accent);
                Shape(Dot, -0.2f, 0.36f, 0.14f, 0.14f, Color.White);
                Shape(Dot, -0.08f, 0.18f, 0.08f, 0.08f, light);
                break;
            case GameIcon.FlippyBird:
                Shape(Block, -0.32f, -0.3f, 0.2f, 0.45f, dim);
                Shape(Block, -0.32f, 0.38f, 0.2f, 0.3f, dim);
                Shape(Dot, 0.12f, 0f, 0.42f, 0.42f, accent);
                // This dot lies wholly within the larger one before it, its far edge about 0.15
                // from that centre against a radius of 0.21, so the order of the two calls
                // matters.
                Shape(Dot, 0.2f, -0.06f, 0.1f, 0.1f, Color.White);
                Shape(Wedge, 0.38f, 0.04f, 0.16f, 0.12f, light, 45f);
                break;
            case GameIcon.SaveTheBall:
                Shape(Ring, 0f, 0f, 0.9f, 0.9f, dim);
                Shape(Block, 0.22f, 0.3f, 0.36f, 0.08f, light, 35f);
                Shape(Dot, -0.05f, -0.05f, 0.24f, 0.24f, accent);
                break;
            case GameIcon.SimpleBrick:
                for (int i = 0; i < 3; i++)
                {
                    Shape(Block, -0.3f + (i * 0.3f), -0.3f, 0.26f, 0.14f, accent);
                }

                Shape(Dot, 0.05f, 0.1f, 0.14f, 0.14f, Color.White);
                Shape(Block, 0f, 0.36f, 0.5f, 0.09f, light);
                break;
            case GameIcon.DoubleBrick:
                for (int row = 0; row < 2; row++)
                {
                    for (int i = 0; i < 3; i++)
                    {
                        // Row 0 is the upper one, at y -0.36, and row 1 is at -0.16; with a brick
                        // height of 0.14 that leaves 0.06 between them.
                        Shape(Block, -0.3f + (i * 0.3f), -0.36f + (row * 0.2f), 0.26f, 0.14f, row == 0 ? light : accent);
                    }
                }

                Shape(Dot, -0.1f, 0.16f, 0.14f, 0.14f, Color.White);
                Shape(Block, 0f, 0.38f, 0.5f, 0.09f, light);
                break;
            case GameIcon.NumberBrick:
                Shape(Block, 0f, -0.06f, 0.7f, 0.6f, accent);
                // UiKit.Label takes pixels, not fractions, so position, box and font size are
                // multiplied by size here. The box repeats the block's numbers to keep the digit
                // centred on it; a change to one needs the same change to the other.
                UiKit.Label(scene, parent, "Number", "5", UiKit.Center, new Vector2(0f, -0.06f) * size, new Vector2(0.7f, 0.6f) * size, size * 0.42f, Palette.Background);
                Shape(Dot, 0f, 0.4f, 0.14f, 0.14f, Color.White);
                break;
            case GameIcon.ColorSwitch:
                // One colour per entry of Quarters, matched by index. They are fixed and do not
                // follow the accent, which colours just the dot below the ring.
                Color[] colors = [Color.FromHex("#F472B6"), Color.FromHex("#FACC15"), Color.FromHex("#38BDF8"), Color.FromHex("#A78BFA")];
                for (int i = 0; i < 4; i++)
                {
                    Shape(Quarters[i], 0f, -0.08f, 0.76f, 0.76f, colors[i]);
                }

                Shape(Dot, 0f, 0.4f, 0.16f, 0.16f, accent);
                break;
            case GameIcon.Knife:
                Shape(Dot, 0f, -0.22f, 0.52f, 0.52f, dim);
                Shape(Blade, 0f, 0.26f, 0.5f, 0.5f, light);
                Shape(Blade, -0.28f, -0.42f, 0.34f, 0.34f, accent, 140f);
                break;
            case GameIcon.BallCatch:
                Shape(Dot, -0.22f, -0.34f, 0.16f, 0.16f, light);
                Shape(Dot, 0.18f, -0.16f, 0.16f, 0.16f, accent);
                Shape(Dot, -0.02f, 0.04f, 0.16f, 0.16f, Color.White);
                Shape(Block, 0f, 0.34f, 0.6f, 0.14f, accent);
                break;
            case GameIcon.BallGlazer:
                Shape(Ring, -0.22f, 0f, 0.4f, 0.4f, dim);
                Shape(Ring, 0.22f, 0f, 0.4f, 0.4f, accent);
                Shape(Ring, 0.22f, 0f, 0.3f, 0.3f, light);
                break;
        }
    }
}
