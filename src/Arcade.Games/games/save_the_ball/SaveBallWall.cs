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

    /// <summary>The outline, back corners first then the face from right to left, centred on the wall's middle.</summary>
    public static IReadOnlyList<Vector2> Outline { get; } = MakeOutline();

    public static Template Create(Color bar, Color glow) => new("Player", scene => Build(scene, bar, glow));

    /// <summary>The outline in units of the wall's size, as a polygon sprite takes it.</summary>
    public static Vector2[] Normalised() => [.. Outline.Select(p => new Vector2(p.X / WallLength, p.Y / WallThickness))];

    private static GameObject Build(Scene scene, Color bar, Color glow)
    {
        GameObject wall = scene.CreateObject("Player");
        wall.Tag = BallMovementController.WallTag;
        PolygonCollider2D collider = wall.AddComponent<PolygonCollider2D>();
        collider.Points = Outline;
        collider.Friction = 0f;
        collider.Bounciness = 1f;
        wall.AddComponent<PlayerObjectDestroy>();

        GameObject look = scene.CreateObject("Look", wall.Transform);
        WallFlash flash = look.AddComponent<WallFlash>();
        flash.Glow = Renderer(scene, look, "Glow", SaveBallSprites.WallGlow, glow, Sorting);
        flash.Bar = Renderer(scene, look, "Bar", SaveBallSprites.Wall, bar, Sorting + 1);
        flash.BarColor = bar;
        flash.GlowColor = glow;
        return wall;
    }

    private static SpriteRenderer Renderer(Scene scene, GameObject parent, string name, Sprite sprite, Color color, int sorting)
    {
        GameObject obj = scene.CreateObject(name, parent.Transform);
        SpriteRenderer renderer = SpritePart.Look(obj, sprite, color, sorting);

        // Shown from the wall's first frame, once it has turned to face the field.
        renderer.Enabled = false;
        return renderer;
    }

    private static Vector2[] MakeOutline()
    {
        float half = WallLength / 2f;
        float back = -WallThickness / 2f;
        float shoulder = back + WallThickness - WallBulge;
        float[] faceX = [half, 0.6f * half, 0.2f * half];
        var points = new List<Vector2> { new(-half, back), new(half, back) };
        foreach (float x in faceX)
        {
            points.Add(new Vector2(x, Face(x)));
        }

        for (int i = faceX.Length - 1; i >= 0; i--)
        {
            points.Add(new Vector2(-faceX[i], Face(faceX[i])));
        }

        return [.. points];

        float Face(float x) => shoulder + (WallBulge * (1f - ((x / half) * (x / half))));
    }
}
