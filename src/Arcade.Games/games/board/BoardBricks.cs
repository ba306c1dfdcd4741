using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Board;

/// <summary>
/// The numbered bricks of a board: a rounded square, or a triangle with its square corner turned
/// by quarter turns, with its collider and the label for its number, and the burst of its colour
/// that it leaves when it breaks.
/// </summary>
internal static class BoardBricks
{
    public const float BrickSize = 0.92f;
    public const float BrickRoundness = 0.14f;

    /// <summary>How far a triangle's number sits from its middle towards its square corner.</summary>
    public const float TriangleNumberShift = 0.2f;

    public const float BurstSeconds = 0.6f;
    public const int BurstParticles = 14;
    public const float BurstParticleSeconds = 0.45f;
    public const float BurstMinSpeed = 1.5f;
    public const float BurstMaxSpeed = 4.5f;
    public const float BurstStartSize = 0.2f;
    public const float BurstEndSize = 0.03f;
    public const float BurstGravity = 6f;

    /// <summary>
    /// A brick on the board's layer, square when <paramref name="turns"/> is null, otherwise a
    /// triangle turned that many quarter turns from the one with its square corner at the lower left.
    /// </summary>
    public static (GameObject Brick, SpriteRenderer Look, TextMesh Number) Build(Scene scene, string tag, int? turns, float numberSize, Transform? parent = null)
    {
        GameObject brick = scene.CreateObject(tag, parent);
        brick.Tag = tag;
        brick.Layer = BoardLayers.Board;
        SpriteRenderer look = brick.AddComponent<SpriteRenderer>();
        float half = BrickSize / 2f;
        Vector2 numberAt = Vector2.Zero;
        if (turns is int t)
        {
            look.Sprite = BoardSprites.Triangles[t];
            PolygonCollider2D shape = brick.AddComponent<PolygonCollider2D>();
            shape.Points = [Turn(new Vector2(-half, -half), t), Turn(new Vector2(half, -half), t), Turn(new Vector2(-half, half), t)];
            shape.Friction = 0f;
            numberAt = Turn(new Vector2(-TriangleNumberShift, -TriangleNumberShift), t);
        }
        else
        {
            look.Sprite = BoardSprites.Brick;
            BoxCollider2D box = brick.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(BrickSize);
            box.Friction = 0f;
        }

        GameObject number = scene.CreateObject("Number", brick.Transform);
        number.Transform.LocalPosition = new Vector3(numberAt.X, numberAt.Y, 0f);
        TextMesh text = number.AddComponent<TextMesh>();
        text.CharacterSize = numberSize;
        text.Color = Palette.Text;
        return (brick, look, text);
    }

    public static Template BurstTemplate() => new("Brick Burst", BuildBurst);

    /// <summary>Bursts <paramref name="burst"/> at <paramref name="at"/> in the colour of the brick that broke, fading as it goes.</summary>
    public static void Burst(Scene scene, Template burst, Vector3 at, Color? color)
    {
        GameObject made = scene.Instantiate(burst, at, Quaternion.Identity);
        if (made.GetComponent<ParticleSystem>() is { } particles && color is Color c)
        {
            particles.StartColor = c;
            particles.EndColor = c.WithAlpha(0f);
        }
    }

    private static Vector2 Turn(Vector2 p, int turns)
    {
        for (int i = 0; i < turns; i++)
        {
            p = new Vector2(-p.Y, p.X);
        }

        return p;
    }

    private static GameObject BuildBurst(Scene scene)
    {
        GameObject obj = scene.CreateObject("Brick Burst");
        ParticleSystem particles = obj.AddComponent<ParticleSystem>();
        particles.MaxParticles = BurstParticles;
        particles.Burst = BurstParticles;
        particles.Lifetime = BurstParticleSeconds;
        particles.MinSpeed = BurstMinSpeed;
        particles.MaxSpeed = BurstMaxSpeed;
        particles.StartSize = BurstStartSize;
        particles.EndSize = BurstEndSize;
        particles.Gravity = BurstGravity;
        scene.Destroy(obj, BurstSeconds);
        return obj;
    }
}
