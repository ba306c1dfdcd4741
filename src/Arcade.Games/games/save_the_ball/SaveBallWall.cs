using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.SaveTheBall.SaveBallField;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// The wall template: a short bar tagged "Player" whose face bulges gently towards the field, so
/// that a ball meeting it off centre leaves at an angle the player can aim. Its face points along
/// its own up, which the region's turn points into the field.
/// </summary>
internal static class SaveBallWall
{
    public const int Sorting = 5;
    public const float GlowMargin = 0.18f;

    /// <summary>The outline, back corners first then the face from right to left, centred on the wall's middle.</summary>
    public static IReadOnlyList<Vector2> Outline { get; } = MakeOutline();

    // Made once for the process, as every shape of the game: the window bakes each sprite it is
    // given, so sprites made anew with every retry would bake without end.
    private static readonly Sprite Bar = Sprite.Polygon(Normalised(), WallLength, WallThickness, "wall");
    private static readonly Sprite Glow = Sprite.Polygon(Normalised(), WallLength + GlowMargin, WallThickness + GlowMargin, "wall glow");

    public static Template Create(Color bar, Color glow) => new("Player", scene => Build(scene, bar, glow));

    /// <summary>The outline in units of the wall's size, as a polygon sprite takes it.</summary>
    private static Vector2[] Normalised() => [.. Outline.Select(p => new Vector2(p.X / WallLength, p.Y / WallThickness))];

    private static GameObject Build(Scene scene, Color bar, Color glow)
    {
        GameObject wall = scene.CreateObject("Player");
        wall.Tag = BallMovementController.WallTag;
        wall.Add(new PolygonCollider2D { Points = Outline, Friction = 0f, Bounciness = 1f });
        wall.AddComponent<PlayerObjectDestroy>();

        // The look is shown from the wall's first frame, once it has turned to face the field.
        GameObject look = scene.CreateObject("Look", wall.Transform);
        look.Add(new WallFlash
        {
            Glow = SpritePart.Add(scene, look.Transform, "Glow", Glow, Vector2.Zero, glow, Sorting),
            Bar = SpritePart.Add(scene, look.Transform, "Bar", Bar, Vector2.Zero, bar, Sorting + 1),
        });
        return wall;
    }

    private static Vector2[] MakeOutline()
    {
        float half = WallLength / 2f;
        float back = -WallThickness / 2f;
        float shoulder = back + WallThickness - WallBulge;
        float[] faceX = [half, 0.6f * half, 0.2f * half, -0.2f * half, -0.6f * half, -half];
        return [new(-half, back), new(half, back), .. faceX.Select(x => new Vector2(x, shoulder + (WallBulge * (1f - ((x / half) * (x / half))))))];
    }
}
