/*
 * Builds a scene of fixed size that loads physics, drawing and per-frame behaviours at once. Build
 * sets up the world's rules, then adds walls, bricks, balls and stars through one helper for each
 * kind of solid object. All random values come from the engine's generator in that order, so an
 * added or moved draw changes the layout of everything after it. FreeSpot repeats the brick grid's
 * arithmetic from Build, and the two must change together.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// The engine's heavy scene: 300 objects that each run a behaviour every frame, 150 of them balls
/// bouncing at a kept speed among 60 numbered bricks inside four walls. The balls pass through each
/// other (their layer ignores itself), as the games keep theirs apart.
/// </summary>
public static class EngineStressScene
{
    public const int BallCount = 150;
    public const int BrickColumns = 6;
    public const int BrickRows = 10;
    /// <summary>
    /// Brings the total to 300: 150 balls, 60 bricks, 4 walls and 86 stars. Change it with the
    /// other counts.
    /// </summary>
    public const int DecorCount = 86;

    private const int BallLayer = 8;
    private const float BallRadius = 0.15f;
    private const float BallSpeed = 6f;
    private const float ArenaHalfWidth = 5.5f;
    private const float ArenaHalfHeight = 9.5f;
    private const float WallThickness = 1f;
    private static readonly Vector2 BrickSize = new(1.2f, 0.6f);
    /// <summary>
    /// Measured from centre to centre, so the gaps between bricks are 0.4 across and 0.9 down, both
    /// wider than a ball's 0.3.
    /// </summary>
    private static readonly Vector2 BrickSpacing = new(1.6f, 1.5f);

    public static void Build(Scene scene)
    {
        GameRandom random = scene.Engine.Random;
        scene.Physics.Gravity = Vector2.Zero;
        scene.Physics.IgnoreLayerCollision(BallLayer, BallLayer);
        scene.CreateObject("camera").AddComponent<Camera>().HalfHeight = 10f;

        // Each wall's centre lies half a thickness outside the arena, which puts its inner face
        // exactly on the edge: -5.5 - 0.5 = -6 here. The side walls are two thicknesses longer
        // than the arena is high, 21 in all, to close the corners.
        Wall(scene, "left wall", new Vector2(-ArenaHalfWidth - (WallThickness / 2f), 0f), new Vector2(WallThickness, (2f * ArenaHalfHeight) + (2f * WallThickness)));
        Wall(scene, "right wall", new Vector2(ArenaHalfWidth + (WallThickness / 2f), 0f), new Vector2(WallThickness, (2f * ArenaHalfHeight) + (2f * WallThickness)));
        Wall(scene, "top wall", new Vector2(0f, ArenaHalfHeight + (WallThickness / 2f)), new Vector2(2f * ArenaHalfWidth, WallThickness));
        Wall(scene, "bottom wall", new Vector2(0f, -ArenaHalfHeight - (WallThickness / 2f)), new Vector2(2f * ArenaHalfWidth, WallThickness));

        for (int row = 0; row < BrickRows; row++)
        {
            for (int column = 0; column < BrickColumns; column++)
            {
                // Subtracting half the last index centres the grid on the origin: columns run from
                // -2.5 * 1.6 = -4 to 4, rows from -6.75 to 6.75.
                var at = new Vector2(
                    (column - ((BrickColumns - 1) / 2f)) * BrickSpacing.X,
                    (row - ((BrickRows - 1) / 2f)) * BrickSpacing.Y);
                Brick(scene, $"brick {row}.{column}", at, random.Range(50, NumberedBrick.MaxNumber));
            }
        }

        for (int i = 0; i < BallCount; i++)
        {
            Ball(scene, $"ball {i}", FreeSpot(random), random.Range(0f, 2f * MathF.PI));
        }

        for (int i = 0; i < DecorCount; i++)
        {
            GameObject star = scene.CreateObject($"star {i}");
            star.Transform.Position = new Vector3(random.Range(-ArenaHalfWidth, ArenaHalfWidth), random.Range(-ArenaHalfHeight, ArenaHalfHeight), 1f);
            star.AddComponent<SpriteRenderer>().Sprite = Sprite.Triangle(3, 0.3f, 0.3f, "star");
            star.AddComponent<Spinner>().DegreesPerSecond = random.Range(-90f, 90f);
        }
    }

    private static void Wall(Scene scene, string name, Vector2 at, Vector2 size)
    {
        GameObject wall = scene.CreateObject(name);
        wall.Transform.Position = new Vector3(at, 0f);
        wall.AddComponent<BoxCollider2D>().Size = size;
        wall.AddComponent<SpriteRenderer>().Sprite = Sprite.Box(size.X, size.Y, "wall");
        // Gives the wall a behaviour to run each frame; without it the wall would not count
        // towards the 300.
        wall.AddComponent<Spinner>();
    }

    private static void Brick(Scene scene, string name, Vector2 at, int number)
    {
        GameObject brick = scene.CreateObject(name);
        brick.Transform.Position = new Vector3(at, 0f);
        brick.AddComponent<BoxCollider2D>().Size = BrickSize;
        brick.AddComponent<SpriteRenderer>().Sprite = Sprite.Box(BrickSize.X, BrickSize.Y, "brick");
        brick.AddComponent<TextMesh>().CharacterSize = 0.4f;
        brick.AddComponent<NumberedBrick>().Number = number;
    }

    private static void Ball(Scene scene, string name, Vector2 at, float heading)
    {
        GameObject ball = scene.CreateObject(name);
        ball.Layer = BallLayer;
        ball.Transform.Position = new Vector3(at, 0f);
        Rigidbody2D body = ball.AddComponent<Rigidbody2D>();
        // Cosine and sine give a direction of length one, so every ball starts at exactly the
        // speed KeptSpeed holds it to.
        body.Velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * BallSpeed;
        body.AngularDamping = 0f;
        body.KeptSpeed = BallSpeed;
        CircleCollider2D collider = ball.AddComponent<CircleCollider2D>();
        collider.Radius = BallRadius;
        collider.Bounciness = 1f;
        collider.Friction = 0f;
        ball.AddComponent<SpriteRenderer>().Sprite = Sprite.Circle(2f * BallRadius, "ball");
        ball.AddComponent<Spinner>();
    }

    /// <summary>A point inside the walls and clear of every brick.</summary>
    private static Vector2 FreeSpot(GameRandom random)
    {
        // Draws points until one is clear, so the number of random values used varies with the
        // seed.
        while (true)
        {
            var spot = new Vector2(
                random.Range(-ArenaHalfWidth + BallRadius, ArenaHalfWidth - BallRadius),
                random.Range(-ArenaHalfHeight + BallRadius, ArenaHalfHeight - BallRadius));
            // Build's placement formula turned round: x = 1 gives column 1 / 1.6 + 2.5 = 3.125.
            Vector2 cell = new(
                (spot.X / BrickSpacing.X) + ((BrickColumns - 1) / 2f),
                (spot.Y / BrickSpacing.Y) + ((BrickRows - 1) / 2f));
            // Rounding picks the nearest brick, and the clamp keeps points beyond the grid on its
            // outer bricks. Column 3.125 becomes 3, whose centre is at 0.8.
            Vector2 nearest = new(
                (MathF.Round(Math.Clamp(cell.X, 0f, BrickColumns - 1)) - ((BrickColumns - 1) / 2f)) * BrickSpacing.X,
                (MathF.Round(Math.Clamp(cell.Y, 0f, BrickRows - 1)) - ((BrickRows - 1) / 2f)) * BrickSpacing.Y);
            // Distance from the brick's edge on each axis, negative within its span: x = 1 gives
            // 0.2 - 0.6 = -0.4.
            Vector2 gap = Vector2.Abs(spot - nearest) - (BrickSize / 2f);
            // Clearance on one axis is enough to keep the ball off the brick.
            if (gap.X > BallRadius || gap.Y > BallRadius)
            {
                return spot;
            }
        }
    }
}
