/*
 * Assembles the board's objects in code: the constructor wraps the builder methods in templates,
 * and a builder puts together one object with its layer, look, collider and behaviours. Assign
 * hands the placeable templates to GameManager, which instantiates its first row from them, while
 * PoolItems gives the object pool its templates and counts, and later rows are drawn from there by
 * tag. Bars, bursts and collected balls are in neither list: the circles, bricks and pickups that
 * need them hold their templates, and these short-lived objects are set up to remove themselves.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallLauncher.BallLauncherScreen;

namespace Arcade.Games.BallLauncher;

/// <summary>The templates of everything that stands on the board or flies over it, sized for one board.</summary>
internal sealed class BoardTemplates
{
    private readonly BoardLayout board;
    private readonly Color accent;
    private readonly float ballSpeed;
    private readonly Template burst;
    private readonly Template collectedBall;

    /// <summary>Templates for <paramref name="board"/>, whose extra balls hold <paramref name="ballSpeed"/>, the shots' launch speed.</summary>
    public BoardTemplates(BoardLayout board, Color accent, float ballSpeed)
    {
        // The three values are stored before any template is made, because the builders read them
        // from the fields whenever they run.
        this.board = board;
        this.accent = accent;
        this.ballSpeed = ballSpeed;
        burst = new Template("Brick Burst", BuildBurst);
        collectedBall = new Template("Collected Ball", BuildCollectedBall);
        // The last argument picks the shape: null gives a square with a box collider, 0 to 3 a
        // triangle turned by that many quarter turns.
        SquareBrick = new Template(BoardTags.SquareBrick, scene => BuildBrick(scene, BoardTags.SquareBrick, null));
        TriangleBrick = new Template(BoardTags.TriangleBrick, scene => BuildBrick(scene, BoardTags.TriangleBrick, 0));
        TriangleBrick1 = new Template(BoardTags.TriangleBrick1, scene => BuildBrick(scene, BoardTags.TriangleBrick1, 1));
        TriangleBrick2 = new Template(BoardTags.TriangleBrick2, scene => BuildBrick(scene, BoardTags.TriangleBrick2, 2));
        TriangleBrick3 = new Template(BoardTags.TriangleBrick3, scene => BuildBrick(scene, BoardTags.TriangleBrick3, 3));
        // Twice the board's width plus 2 lets a bar centred anywhere across the board still reach
        // both sides. With a width of 7 the bar is 16 long, so even when centred on one edge it
        // ends 1 unit past the other. The vertical bar does the same with the rows.
        Template horBar = new("Horizontal Bar", scene => BuildBar(scene, new Vector2((2f * board.Width) + 2f, BarThickness)));
        Template verBar = new("Vertical Bar", scene => BuildBar(scene, new Vector2(BarThickness, (2f * board.Rows) + 2f)));
        HorPowerCircle = new Template(BoardTags.HorPowerCircle, scene => BuildCircle(scene, BoardTags.HorPowerCircle, horBar, horizontal: true));
        VerPowerCircle = new Template(BoardTags.VerPowerCircle, scene => BuildCircle(scene, BoardTags.VerPowerCircle, verBar, horizontal: false));
        Gold = new Template(BoardTags.Gold, BuildGold);
        ExtraBallPowerUp = new Template(BoardTags.ExtraBallPowerup, BuildExtraBallPickup);
        ExtraBall = new Template(BoardTags.ExtraBall, BuildExtraBall);
    }

    public Template SquareBrick { get; }

    public Template TriangleBrick { get; }

    public Template TriangleBrick1 { get; }

    public Template TriangleBrick2 { get; }

    public Template TriangleBrick3 { get; }

    public Template HorPowerCircle { get; }

    public Template VerPowerCircle { get; }

    public Template Gold { get; }

    public Template ExtraBallPowerUp { get; }

    public Template ExtraBall { get; }

    /// <summary>
    /// Must run before the game's Start, which fills the first row from these properties and leaves
    /// a lane empty when its template is null. ExtraBall is not handed over, since no lane roll
    /// yields it; it goes only to the pool.
    /// </summary>
    public void Assign(GameManager game)
    {
        game.SquareBrick = SquareBrick;
        game.TriangleBrick = TriangleBrick;
        game.TriangleBrick1 = TriangleBrick1;
        game.TriangleBrick2 = TriangleBrick2;
        game.TriangleBrick3 = TriangleBrick3;
        game.HorPowerCircle = HorPowerCircle;
        game.VerPowerCircle = VerPowerCircle;
        game.Gold = Gold;
        game.ExtraBallPowerUp = ExtraBallPowerUp;
    }

    /// <summary>
    /// Enough of every brick shape to fill the whole board, one circle, crystal and extra-ball
    /// pickup per row, and the most extra balls a shot can fire. The balls come first, since they
    /// are asked for most often.
    /// </summary>
    public IReadOnlyList<ObjectPoolItem> PoolItems()
    {
        // A board of 7 lanes and 9 play rows gives 63 copies of each brick shape and 9 of each
        // pickup. One pickup of a kind per row is enough because GameManager's row counters refuse
        // a second one in the same row.
        int fullBoard = board.Lanes * board.PlayRows;
        int perRow = board.PlayRows;
        return
        [
            new(ExtraBallManager.MaxExtraBalls, ExtraBall),
            new(fullBoard, SquareBrick),
            new(fullBoard, TriangleBrick),
            new(fullBoard, TriangleBrick1),
            new(fullBoard, TriangleBrick2),
            new(fullBoard, TriangleBrick3),
            new(perRow, HorPowerCircle),
            new(perRow, VerPowerCircle),
            new(perRow, Gold),
            new(perRow, ExtraBallPowerUp),
        ];
    }

    /// <summary>
    /// Turns a point counterclockwise about the origin in quarter steps by swapping coordinates,
    /// which avoids the rounding of sine and cosine. The corner (-1, -1) becomes (1, -1), then (1,
    /// 1), then (-1, 1); zero turns return it unchanged.
    /// </summary>
    private static Vector2 Turn(Vector2 p, int turns)
    {
        for (int i = 0; i < turns; i++)
        {
            p = new Vector2(-p.Y, p.X);
        }

        return p;
    }

    /// <summary>
    /// Square and triangle bricks share all but sprite, collider and number position, so a
    /// behaviour added here reaches all five kinds.
    /// </summary>
    private GameObject BuildBrick(Scene scene, string tag, int? turns)
    {
        GameObject brick = scene.CreateObject(tag);
        brick.Tag = tag;
        brick.Layer = BoardLayer;
        SpriteRenderer look = brick.AddComponent<SpriteRenderer>();
        float half = BrickSize / 2f;
        Vector2 numberAt = Vector2.Zero;
        if (turns is int t)
        {
            look.Sprite = BoardSprites.Triangles[t];
            PolygonCollider2D shape = brick.AddComponent<PolygonCollider2D>();
            // Unturned, the right angle is at the lower left and the slanted side faces the upper
            // right. The same count picks the sprite and turns the points, so the picture and the
            // collider must be kept in step.
            shape.Points = [Turn(new Vector2(-half, -half), t), Turn(new Vector2(half, -half), t), Turn(new Vector2(-half, half), t)];
            shape.Friction = 0f;
            // The slanted side runs through the brick's centre, so a number at zero would sit on
            // the edge. The offset follows the diagonal through the right-angle corner and turns
            // with the shape.
            numberAt = Turn(new Vector2(-TriangleNumberShift, -TriangleNumberShift), t);
        }
        else
        {
            look.Sprite = BoardSprites.Brick;
            BoxCollider2D box = brick.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(BrickSize);
            box.Friction = 0f;
        }

        // The text has to be on the brick or below it, because BrickHealthManager looks it up
        // among the children in Start and then writes the remaining points to it.
        GameObject number = scene.CreateObject("Number", brick.Transform);
        number.Transform.LocalPosition = new Vector3(numberAt.X, numberAt.Y, 0f);
        TextMesh text = number.AddComponent<TextMesh>();
        text.CharacterSize = turns is null ? SquareNumberSize : TriangleNumberSize;
        text.Color = Palette.Text;

        // GameManager moves only objects that carry this component, so without it the brick would
        // stay in its row when the turn ends.
        brick.AddComponent<BrickMovementController>();
        BrickHealthManager health = brick.AddComponent<BrickHealthManager>();
        health.brickDestroyParticle = burst;
        brick.AddComponent<BrickColorController>().gradient = BrickGradient;
        BrickHitFlash flash = brick.AddComponent<BrickHitFlash>();
        flash.health = health;
        flash.look = look;
        flash.flashSeconds = HitFlashSeconds;
        return brick;
    }

    private GameObject BuildCircle(Scene scene, string tag, Template bar, bool horizontal)
    {
        GameObject circle = Pickup(scene, tag, BoardSprites.PowerRing, CircleColor);
        // The glyph gets an object of its own because the ring already uses the circle's renderer;
        // as a child it moves along with the circle.
        GameObject glyph = scene.CreateObject("Glyph", circle.Transform);
        SpriteRenderer glyphLook = glyph.AddComponent<SpriteRenderer>();
        glyphLook.Sprite = horizontal ? BoardSprites.HorizontalGlyph : BoardSprites.VerticalGlyph;
        glyphLook.Color = CircleColor;
        circle.AddComponent<PowerCircle>().Bar = bar;
        return circle;
    }

    private GameObject BuildGold(Scene scene)
    {
        GameObject gold = Pickup(scene, BoardTags.Gold, BoardSprites.Crystal, Palette.Crystal);
        gold.AddComponent<AddDiamond>();
        return gold;
    }

    private GameObject BuildExtraBallPickup(Scene scene)
    {
        GameObject pickup = Pickup(scene, BoardTags.ExtraBallPowerup, BoardSprites.ExtraBallRing, accent);
        GameObject core = scene.CreateObject("Core", pickup.Transform);
        SpriteRenderer coreLook = core.AddComponent<SpriteRenderer>();
        coreLook.Sprite = BoardSprites.Ball;
        coreLook.Color = Color.White;
        pickup.AddComponent<AddBall>().collectedBall = collectedBall;
        return pickup;
    }

    /// <summary>
    /// The common base of circles, gold and extra-ball pickups. The collider is a trigger, so balls
    /// pass through instead of bouncing, and the movement component lets the pickup step down with
    /// the bricks. Callers add what happens on contact.
    /// </summary>
    private static GameObject Pickup(Scene scene, string tag, Sprite sprite, Color color)
    {
        GameObject pickup = scene.CreateObject(tag);
        pickup.Tag = tag;
        pickup.Layer = PickupLayer;
        SpriteRenderer look = pickup.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.Color = color;
        CircleCollider2D area = pickup.AddComponent<CircleCollider2D>();
        area.Radius = PickupRadius;
        area.IsTrigger = true;
        pickup.AddComponent<BrickMovementController>();
        return pickup;
    }

    private GameObject BuildBar(Scene scene, Vector2 size)
    {
        GameObject bar = scene.CreateObject("Bar");
        bar.Tag = BoardTags.BarAppear;
        bar.Layer = BarLayer;
        // A kinematic body is not pushed by forces or gravity, so the bar stays where it is
        // placed.
        bar.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        SpriteRenderer look = BoardSprites.Stretched(bar, size, BarColor, 3);
        // As a trigger the bar reports the bricks it overlaps without deflecting balls;
        // BrickHealthManager takes points off on that event.
        bar.AddComponent<BoxCollider2D>().IsTrigger = true;
        // BarFlash destroys the bar once its lifetime is over, so no timed Destroy is scheduled
        // here.
        BarFlash flash = bar.AddComponent<BarFlash>();
        flash.lifeTime = BarSeconds;
        flash.look = look;
        return bar;
    }

    private GameObject BuildExtraBall(Scene scene)
    {
        GameObject ball = scene.CreateObject(BoardTags.ExtraBall);
        // This tag makes BoardTags.IsBall true, so bricks lose a point to an extra ball just as
        // they do to the main one.
        ball.Tag = BoardTags.ExtraBall;
        ball.Layer = ExtraBallLayer;
        Rigidbody2D body = BoardWorld.BallBody(ball);
        BoardWorld.BallCollider(ball);
        SpriteRenderer look = ball.AddComponent<SpriteRenderer>();
        look.Sprite = BoardSprites.Ball;
        look.Color = accent;
        look.SortingOrder = 5;
        // Gives the extra ball the launch speed of the shots, so both kinds travel at the same
        // pace.
        body.KeptSpeed = ballSpeed;
        ball.AddComponent<IncreaseBallSpeed>();
        return ball;
    }

    private GameObject BuildCollectedBall(Scene scene)
    {
        GameObject ball = scene.CreateObject("Collected Ball");
        ball.Layer = CollectedLayer;
        Rigidbody2D body = ball.AddComponent<Rigidbody2D>();
        // Without this the ball would fall under gravity.
        body.GravityScale = 0f;
        CircleCollider2D area = ball.AddComponent<CircleCollider2D>();
        area.Radius = BallRadius;
        area.IsTrigger = true;
        SpriteRenderer look = ball.AddComponent<SpriteRenderer>();
        look.Sprite = BoardSprites.Ball;
        look.Color = accent.WithAlpha(0.8f);
        look.SortingOrder = 5;
        ball.AddComponent<BallAppearScript>().moveSpeed = CollectedBallSpeed;
        // The removal is scheduled as the ball is built, so whoever spawns it has nothing to clean
        // up. That also makes it unfit for the pool, which expects its objects to be reused.
        scene.Destroy(ball, CollectedBallSeconds);
        return ball;
    }

    /// <summary>
    /// No colour is set here, because BrickHealthManager passes the brick's own when it bursts. The
    /// cap of 16 leaves room for all 14 particles, and BurstSeconds has to cover their 0.45 s or
    /// they vanish early.
    /// </summary>
    private static GameObject BuildBurst(Scene scene)
    {
        GameObject obj = scene.CreateObject("Brick Burst");
        ParticleSystem particles = obj.AddComponent<ParticleSystem>();
        particles.MaxParticles = 16;
        particles.Burst = 14;
        particles.Lifetime = 0.45f;
        particles.MinSpeed = 1.5f;
        particles.MaxSpeed = 4.5f;
        particles.StartSize = 0.2f;
        particles.EndSize = 0.03f;
        particles.Gravity = 6f;
        scene.Destroy(obj, BurstSeconds);
        return obj;
    }
}
