using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BrickBreaker.NumberBrick.NumberBrickScreen;

namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>Sets out a level's cells on the board: its numbered bricks from the top row down, and its extra-ball pickups.</summary>
internal static class NumberBrickBoard
{
    public const string BrickTag = "Number Brick";

    private static readonly Sprite SquareBrick = Sprite.RoundedBox(BrickSize, BrickSize, BrickRoundness, "brick");

    /// <summary>The triangle bricks by their quarter turns.</summary>
    private static readonly Sprite[] TriangleBricks = [.. Enumerable.Range(0, 4).Select(turns => Sprite.Triangle(turns, BrickSize, BrickSize, "triangle brick"))];

    public static CountdownBrick[] Build(Scene scene, BoardLayout board, NumberBrickLevel level, Template extraBallPickup)
    {
        var burst = new Template("Brick Burst", BuildBurst);
        int mostHits = level.Cells.Max(c => c.Hits);
        var bricks = new List<CountdownBrick>();
        GameObject layout = scene.CreateObject("Level Layout");
        foreach (LevelCell cell in level.Cells)
        {
            var at = new Vector3(board.LaneX(cell.Column), -cell.Row, 0f);
            if (cell.Shape == BrickShape.ExtraBall)
            {
                scene.Instantiate(extraBallPickup, at, Quaternion.Identity, layout.Transform);
                continue;
            }

            CountdownBrick brick = BuildBrick(scene, cell, layout.Transform);
            brick.Transform.Position = at;
            brick.hits = cell.Hits;
            brick.mostHits = mostHits;
            brick.burst = burst;
            bricks.Add(brick);
        }

        return [.. bricks];
    }

    private static Vector2 Turn(Vector2 p, int turns)
    {
        for (int i = 0; i < turns; i++)
        {
            p = new Vector2(-p.Y, p.X);
        }

        return p;
    }

    private static CountdownBrick BuildBrick(Scene scene, LevelCell cell, Transform parent)
    {
        GameObject obj = scene.CreateObject(BrickTag, parent);
        obj.Tag = BrickTag;
        obj.Layer = BallLauncherScreen.BoardLayer;
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        float half = BrickSize / 2f;
        Vector2 numberAt = Vector2.Zero;
        if (cell.Shape == BrickShape.Square)
        {
            look.Sprite = SquareBrick;
            BoxCollider2D box = obj.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(BrickSize);
            box.Friction = 0f;
        }
        else
        {
            int turns = cell.Shape - BrickShape.LowerLeft;
            look.Sprite = TriangleBricks[turns];
            PolygonCollider2D shape = obj.AddComponent<PolygonCollider2D>();
            shape.Points = [Turn(new Vector2(-half, -half), turns), Turn(new Vector2(half, -half), turns), Turn(new Vector2(-half, half), turns)];
            shape.Friction = 0f;
            numberAt = Turn(new Vector2(-TriangleNumberShift, -TriangleNumberShift), turns);
        }

        GameObject number = scene.CreateObject("Number", obj.Transform);
        number.Transform.LocalPosition = new Vector3(numberAt.X, numberAt.Y, 0f);
        TextMesh text = number.AddComponent<TextMesh>();
        text.CharacterSize = cell.Shape == BrickShape.Square ? SquareNumberSize : TriangleNumberSize;
        text.Color = Palette.Text;

        CountdownBrick brick = obj.AddComponent<CountdownBrick>();
        brick.hitsText = text;
        brick.look = look;
        brick.gradient = BrickGradient;
        return brick;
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
