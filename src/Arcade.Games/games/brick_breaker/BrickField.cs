/*
 * Builds the objects of one level from its parsed grid and returns the launch ball, which the
 * level screen passes on to the par timer. Build places the walls, the lose area, the paddle and
 * the ball, then makes the templates for drops and smoke, and last the bricks, which carry those
 * templates and use them during play. Tags and layers set here are how the level manager and other
 * behaviours recognise the objects, and the pictures come from BrickArt. The constants depend on
 * one another, since the grid, the walls and the paddle share one coordinate space centred on x 0.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// The world of a brick level: walls and ceiling, the paddle with its ball, the lose area below,
/// the bricks of the level's grid and the templates of what they drop.
/// </summary>
public static class BrickField
{
    public const float CameraHalfHeight = 6.6f;
    /// <summary>
    /// Ten columns of CellWidth 0.7 fill the 7 units between the walls exactly, which matches
    /// BrickLevel.MaxColumns; widening the cells or the grid needs a wider field.
    /// </summary>
    public const float FieldHalfWidth = 3.5f;
    public const float CeilingY = 4.9f;
    public const float WallThickness = 0.6f;
    public const float PaddleY = -5f;
    public const float BallDiameter = 0.3f;
    /// <summary>
    /// Height of the ball's centre above the paddle's. Half the paddle (0.15) plus the ball's
    /// radius (0.15) is 0.3, so the ball rests 0.04 clear of the paddle.
    /// </summary>
    public const float BallRest = 0.34f;
    public const float LoseAreaY = -6.5f;
    /// <summary>
    /// A cell is 0.04 larger than a brick both ways, which leaves a thin gap between neighbours.
    /// </summary>
    public const float CellWidth = 0.7f;
    public const float CellHeight = 0.36f;
    /// <summary>
    /// Centre of row 0. With the 14 rows a level may have, the lowest row is at 3.9 - 13 * 0.36 =
    /// -0.78, well above the paddle.
    /// </summary>
    public const float TopRowY = 3.9f;
    public const float LaunchX = 2.3f;
    public const float LaunchY = 8f;

    /// <summary>How far the paddle's top falls from its middle to its ends, in its own height; the slope steers the ball.</summary>
    public const float PaddleCrown = 0.5f;

    public const float DropGravityScale = 0.25f;
    /// <summary>
    /// BallScript applies this on both axes, so an extra ball sets off at 45 degrees; BallBody sets
    /// its kept speed to BallSpeed, as for the first ball.
    /// </summary>
    public const float ExtraBallForce = 260f;

    /// <summary>Every ball keeps the speed of the launch.</summary>
    public static readonly float BallSpeed = new Vector2(LaunchX, LaunchY).Length();

    /// <summary>The paddle's normal scale; a shrink or grow power-up changes its width by one unit.</summary>
    public static readonly Vector3 PaddleScale = new(2f, 0.3f, 1f);

    public static readonly Vector3 PaddleSizeStep = new(1f, 0f, 0f);

    /// <summary>Shrinks caught one after another stop at half the normal paddle, which can still be played.</summary>
    public static readonly Vector3 SmallestPaddle = new(1f, 0.1f, 0.4f);

    private static readonly Color WallColor = Palette.PanelRaised;
    private static readonly Color SteelColor = Color.FromHex("#6B7280");
    private static readonly Sprite SmokePuff = Sprite.Circle(1f, "smoke puff");

    public static LevelBrickBall Build(Scene scene, BrickLevel level, BrickGameLook look)
    {
        // Each centre lies half a thickness outside the field, so the inner face falls on the
        // field's edge: -3.5 - 0.3 = -3.8 for the left wall. The ceiling is two thicknesses wider
        // than the field to close the corners.
        Wall(scene, "Left Wall", new Vector2(-FieldHalfWidth - (WallThickness / 2f), 0f), new Vector2(WallThickness, 2f * CameraHalfHeight));
        Wall(scene, "Right Wall", new Vector2(FieldHalfWidth + (WallThickness / 2f), 0f), new Vector2(WallThickness, 2f * CameraHalfHeight));
        Wall(scene, "Ceiling", new Vector2(0f, CeilingY + (WallThickness / 2f)), new Vector2((2f * FieldHalfWidth) + (2f * WallThickness), WallThickness));

        GameObject loseArea = scene.CreateObject("LoseCollider");
        loseArea.Transform.Position = new Vector3(0f, LoseAreaY, 0f);
        BoxCollider2D loseTrigger = loseArea.AddComponent<BoxCollider2D>();
        // Twice as wide as the field and a trigger, so it reports what falls in without bouncing
        // it back.
        loseTrigger.Size = new Vector2(4f * FieldHalfWidth, 1f);
        loseTrigger.IsTrigger = true;
        loseArea.AddComponent<LoseCollider>();

        Paddle(scene, look.Accent);
        LevelBrickBall ball = Ball(scene);
        // One template per kind of drop, shared by all bricks of the level. A new BrickDrop value
        // needs an entry here, or the lookup below throws for the first brick that uses it.
        var drops = new Dictionary<BrickDrop, Template>
        {
            [BrickDrop.Shrink] = PaddlePowerUp(LevelBrickPaddle.ShrinkTag, BrickArt.Shrink, Palette.Negative, -PaddleSizeStep),
            [BrickDrop.Grow] = PaddlePowerUp(LevelBrickPaddle.GrowTag, BrickArt.Grow, Palette.Positive, PaddleSizeStep),
            [BrickDrop.ExtraBall] = ExtraBallPowerUp(),
            [BrickDrop.Crystal] = CrystalDrop(),
        };
        Template smoke = Smoke();
        foreach (BrickCell cell in level.Bricks)
        {
            Brick(scene, level, cell, look, smoke, cell.Drop == BrickDrop.None ? null : drops[cell.Drop]);
        }

        return ball;
    }

    /// <summary>
    /// The scale alone sizes the wall, for the picture and the collider together.
    /// </summary>
    private static void Wall(Scene scene, string name, Vector2 center, Vector2 size)
    {
        GameObject wall = scene.CreateObject(name);
        wall.Transform.Position = new Vector3(center, 0f);
        wall.Transform.LocalScale = new Vector3(size, 1f);
        Solid(wall.AddComponent<BoxCollider2D>());
        wall.Add(new SpriteRenderer { Sprite = BrickArt.Wall, Color = WallColor });
    }

    private static void Paddle(Scene scene, Color accent)
    {
        GameObject paddle = scene.CreateObject(LevelBrickPaddle.PaddleName);
        paddle.Tag = LevelBrickPaddle.PaddleTag;
        paddle.Transform.Position = new Vector3(0f, PaddleY, 0f);
        paddle.Transform.LocalScale = PaddleScale;
        // Kinematic, so that hits from the ball do not push the paddle away.
        paddle.AddComponent<Rigidbody2D>().IsKinematic = true;
        Solid(paddle.AddComponent<PolygonCollider2D>()).Points = CrownedTop();
        // Drawn under the walls: a small paddle travels far enough to slide under them.
        paddle.Add(new SpriteRenderer { Sprite = BrickArt.Paddle, Color = accent, SortingOrder = -1 });
        paddle.Add(new AudioSource { Clip = SoundLibrary.Blip, Volume = 0.5f });
        paddle.AddComponent<LevelBrickPaddle>();
    }

    /// <summary>A paddle outline whose top is a low arch: a ball hitting near an end leaves at a steeper slant.</summary>
    private static Vector2[] CrownedTop()
    {
        // The last two points are the bottom corners and the others run along the top from left to
        // right, so the outline goes round in one direction.
        var points = new Vector2[PolygonCollider2D.MaxPoints];
        int top = points.Length - 2;
        for (int i = 0; i < top; i++)
        {
            // Spreads x evenly from -0.5 to 0.5. The arch is 0.5 high at x 0 and 0.5 - 0.5 * 4 *
            // 0.25 = 0 at either end, half the paddle's height lower.
            float x = -0.5f + (i / (top - 1f));
            points[i] = new Vector2(x, 0.5f - (PaddleCrown * 4f * x * x));
        }

        points[top] = new Vector2(0.5f, -0.5f);
        points[top + 1] = new Vector2(-0.5f, -0.5f);
        return points;
    }

    private static LevelBrickBall Ball(Scene scene)
    {
        GameObject ball = scene.CreateObject("Ball");
        ball.Tag = BrickLevelManager.BallTag;
        ball.Layer = LevelBrickBall.BallLayer;
        ball.Transform.Position = new Vector3(0f, PaddleY + BallRest, 0f);
        // The body comes before BallPathGuard, which looks it up in Awake.
        BallBody(ball);
        LevelBrickBall behaviour = ball.Add(new LevelBrickBall { SpeedX = LaunchX, SpeedYY = LaunchY });
        ball.AddComponent<BallPathGuard>();
        return behaviour;
    }

    /// <summary>
    /// Shared by the launch ball and the extra balls, so that they match in size, speed and bounce.
    /// No gravity acts on them, so they fly straight between hits. The collider's radius of 0.5 is
    /// in local units and becomes 0.15 under the scale.
    /// </summary>
    private static void BallBody(GameObject ball)
    {
        ball.Transform.LocalScale = new Vector3(BallDiameter, BallDiameter, 1f);
        Rigidbody2D body = ball.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        body.KeptSpeed = BallSpeed;
        CircleCollider2D collider = ball.AddComponent<CircleCollider2D>();
        collider.Radius = 0.5f;
        Solid(collider);
        ball.Add(new SpriteRenderer { Sprite = BrickArt.Ball, Color = Palette.Text, SortingOrder = 3 });
    }

    private static void Brick(Scene scene, BrickLevel level, BrickCell cell, BrickGameLook look, Template smoke, Template? drop)
    {
        GameObject brick = scene.CreateObject(cell.IsBreakable ? "Brick" : "Steel Brick");
        // The manager wins the level when no object with BrickTag is left, so a steel brick must
        // not carry that tag or the level could not be won.
        brick.Tag = cell.IsBreakable ? BrickLevelManager.BrickTag : GameObject.Untagged;
        // Centres the grid on x 0. With 10 columns, column 0 is at (0 - 4.5) * 0.7 = -3.15; the
        // division must stay in floating point for even column counts.
        float x = (cell.Column - ((level.Columns - 1) / 2f)) * CellWidth;
        brick.Transform.Position = new Vector3(x, TopRowY - (cell.Row * CellHeight), 0f);
        Solid(brick.AddComponent<BoxCollider2D>()).Size = new Vector2(BrickArt.BrickWidth, BrickArt.BrickHeight);
        // One-hit bricks take the first colour, and hit counts beyond the list wrap round to its
        // start. The list must not be empty, or the remainder divides by zero.
        Color color = cell.IsBreakable ? look.BrickColors[(cell.Hits - 1) % look.BrickColors.Count] : SteelColor;
        // A brick that holds a drop is paler, so the player can tell it from a plain one with the
        // same hits.
        if (drop is not null)
        {
            color = Color.Lerp(color, Palette.Text, 0.45f);
        }

        brick.Add(new SpriteRenderer { Sprite = cell.IsBreakable ? BrickArt.Brick : BrickArt.SteelBrick, Color = color, SortingOrder = 1 });
        // One picture for each hit the brick survives; a steel brick has 0 hits and gets an empty
        // array.
        var hitSprites = new Sprite?[Math.Max(0, cell.Hits - 1)];
        for (int i = 0; i < hitSprites.Length; i++)
        {
            // Takes pictures from the end of Cracks, so the last one before breaking is the most
            // damaged. Three hits use both; two hits use only index 2 - 1 + 0 = 1. More than three
            // hits would give a negative index, so Cracks must grow with the hit limit.
            hitSprites[i] = BrickArt.Cracks[(BrickArt.Cracks.Count - hitSprites.Length) + i];
        }

        // The drop comes first: a brick that breaks on a hit is gone for the hooks after its own.
        if (drop is not null)
        {
            brick.Add(new PowerUpDrop { PowerUpPrefab = drop });
        }

        brick.Add(new LevelBrickBrick { brickHit = cell.IsBreakable ? SoundLibrary.Hit : SoundLibrary.Thud, hitSprites = hitSprites, smoke = smoke });
    }

    /// <summary>
    /// The tag also serves as the name of the template and of the object. A negative sizeIncrease
    /// makes the same behaviour shrink the paddle.
    /// </summary>
    private static Template PaddlePowerUp(string tag, Sprite sprite, Color color, Vector3 sizeIncrease) => new(tag, scene =>
    {
        GameObject powerUp = Drop(scene, tag, tag, new Vector2(BrickArt.PowerUpWidth, BrickArt.PowerUpHeight));
        powerUp.Add(new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = 4 });
        powerUp.Add(new AudioSource());
        powerUp.Add(new ChangePaddleSize { Sound = SoundLibrary.Coin, SizeIncrease = sizeIncrease, ResetSize = PaddleScale, MinPaddleSize = SmallestPaddle });
        powerUp.AddComponent<DropLifetime>();
        return powerUp;
    });

    /// <summary>
    /// Nests two templates: the falling capsule carries the one for the ball it releases.
    /// </summary>
    private static Template ExtraBallPowerUp()
    {
        var extraBall = new Template("Extra Ball", scene =>
        {
            GameObject ball = scene.CreateObject("Extra Ball");
            // Shares the tag of the launch ball, so the manager counts it and the level is not
            // lost while it is in play.
            ball.Tag = BrickLevelManager.BallTag;
            ball.Layer = LevelBrickBall.BallLayer;
            BallBody(ball);
            ball.Add(new AudioSource { Clip = SoundLibrary.Pop, PlayOnAwake = true });
            ball.Add(new BallScript { RigidBody = ball.GetComponent<Rigidbody2D>(), ballForce = ExtraBallForce });
            ball.AddComponent<BallPathGuard>();
            return ball;
        });
        return new Template("Extra Ball Power-Up", scene =>
        {
            GameObject powerUp = Drop(scene, "Extra Ball Power-Up", LoseCollider.ExtraTag, new Vector2(BrickArt.PowerUpWidth, BrickArt.PowerUpHeight));
            powerUp.Add(new SpriteRenderer { Sprite = BrickArt.ExtraBall, Color = Palette.Diamond, SortingOrder = 4 });
            powerUp.Add(new ExtraBall { BallPrefab = extraBall });
            return powerUp;
        });
    }

    private static Template CrystalDrop() => new("Crystal", scene =>
    {
        // The catch area repeats the 0.34 by 0.34 size of BrickArt.Crystal; change both together.
        GameObject crystal = Drop(scene, "Crystal", LevelBrickPaddle.CrystalTag, new Vector2(0.34f, 0.34f));
        crystal.Add(new SpriteRenderer { Sprite = BrickArt.Crystal, Color = Palette.Crystal, SortingOrder = 4 });
        return crystal;
    });

    /// <summary>Something that falls from a brick and passes through the balls and the bricks, caught only by the paddle.</summary>
    private static GameObject Drop(Scene scene, string name, string tag, Vector2 size)
    {
        GameObject drop = scene.CreateObject(name);
        drop.Tag = tag;
        drop.Layer = LevelBrickBall.DropLayer;
        Rigidbody2D body = drop.AddComponent<Rigidbody2D>();
        body.GravityScale = DropGravityScale;
        body.FreezeRotation = true;
        BoxCollider2D collider = drop.AddComponent<BoxCollider2D>();
        collider.Size = size;
        collider.IsTrigger = true;
        return drop;
    }

    /// <summary>
    /// A single burst whose puffs grow while their alpha runs down to 0, so they fade out instead
    /// of vanishing at once.
    /// </summary>
    private static Template Smoke() => new("Smoke", scene =>
    {
        GameObject smoke = scene.CreateObject("Smoke");
        smoke.Add(new ParticleSystem
        {
            Sprite = SmokePuff,
            StartColor = new Color(0.75f, 0.77f, 0.82f, 0.8f),
            EndColor = new Color(0.5f, 0.52f, 0.58f, 0f),
            StartSize = 0.22f,
            EndSize = 0.5f,
            Lifetime = 0.7f,
            MinSpeed = 0.3f,
            MaxSpeed = 1.4f,
            Burst = 14,
        });
        return smoke;
    });

    /// <summary>
    /// Full bounce and no friction let a ball leave a surface without losing speed or being dragged
    /// along it. Returning the collider in its own type lets callers go on to set Points or Size.
    /// </summary>
    private static T Solid<T>(T collider)
        where T : Collider2D
    {
        collider.Bounciness = 1f;
        collider.Friction = 0f;
        return collider;
    }
}
