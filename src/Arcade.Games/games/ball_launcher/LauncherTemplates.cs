/*
 * Turns the board's measurements into templates for bricks, pickups, power circles and their bars.
 * The constructor only stores build callbacks; each callback assembles an object from a Scene when
 * its template is built. Assign hands the row templates to the GameManager, and PoolItems lists
 * the same instances, plus the extra ball, with the number of copies to hold. Whatever sits in a
 * row gets a BrickMovementController so that it steps down with the rest; bars and extra balls do
 * not.
 */
using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallLauncher.BallLauncherScreen;

namespace Arcade.Games.BallLauncher;

/// <summary>The templates of everything that the rows bring onto the board or that flies over it, sized for one board.</summary>
internal sealed class LauncherTemplates
{
    private readonly BoardLayout board;
    private readonly BallTemplates balls;
    /// <summary>
    /// One burst template shared by every brick shape, so it must exist before any brick callback
    /// runs.
    /// </summary>
    private readonly Template burst;

    /// <summary>Templates for <paramref name="board"/>, whose extra balls hold <paramref name="ballSpeed"/>, the shots' launch speed.</summary>
    public LauncherTemplates(BoardLayout board, Color accent, float ballSpeed)
    {
        this.board = board;
        balls = new BallTemplates(accent, ballSpeed);
        burst = BoardBricks.BurstTemplate();
        // A null turn count means a square. The triangles pass 0 to 3, and 0 still counts as a
        // triangle because the test is for null, not for zero.
        SquareBrick = new Template(LauncherTags.SquareBrick, scene => BuildBrick(scene, LauncherTags.SquareBrick, null));
        TriangleBrick = new Template(LauncherTags.TriangleBrick, scene => BuildBrick(scene, LauncherTags.TriangleBrick, 0));
        TriangleBrick1 = new Template(LauncherTags.TriangleBrick1, scene => BuildBrick(scene, LauncherTags.TriangleBrick1, 1));
        TriangleBrick2 = new Template(LauncherTags.TriangleBrick2, scene => BuildBrick(scene, LauncherTags.TriangleBrick2, 2));
        TriangleBrick3 = new Template(LauncherTags.TriangleBrick3, scene => BuildBrick(scene, LauncherTags.TriangleBrick3, 3));
        // A bar is spawned at its circle's position, so it is over twice the board's length to
        // cross the whole board from any lane. With a width of 7 it is 16 long: centred at x = 3
        // it spans -5 to 11, past both edges at -3.5 and 3.5. The vertical bar does the same with
        // Rows.
        Template horBar = new("Horizontal Bar", scene => BuildBar(scene, new Vector2((2f * board.Width) + 2f, BarThickness)));
        Template verBar = new("Vertical Bar", scene => BuildBar(scene, new Vector2(BarThickness, (2f * board.Rows) + 2f)));
        // The circle keeps the bar's template, not a bar, because it spawns a new one for each
        // ball that enters. The bars are absent from Assign and PoolItems and are reached only
        // through their circle.
        HorPowerCircle = new Template(LauncherTags.HorPowerCircle, scene => BuildCircle(scene, LauncherTags.HorPowerCircle, horBar, horizontal: true));
        VerPowerCircle = new Template(LauncherTags.VerPowerCircle, scene => BuildCircle(scene, LauncherTags.VerPowerCircle, verBar, horizontal: false));
        Gold = new Template(LauncherTags.Gold, BuildGold);
        ExtraBallPowerUp = new Template(BoardTags.ExtraBallPowerup, BuildExtraBallPickup);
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

    /// <summary>
    /// Built with its kept speed set to the constructor's ballSpeed. Assign does not pass it on, so
    /// it is reached through this property or PoolItems.
    /// </summary>
    public Template ExtraBall => balls.ExtraBall;

    /// <summary>
    /// Passes on the very instances that PoolItems lists, so there is one template per kind. A new
    /// kind of row item needs an entry in both methods.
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
        // Each shape is counted for a board made of that shape alone, since a row may choose any
        // of them. With 7 lanes and 9 play rows that is 63 of each, 315 bricks over the five
        // shapes.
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

    private GameObject BuildBrick(Scene scene, string tag, int? turns)
    {
        (GameObject brick, SpriteRenderer look, _) = BoardBricks.Build(scene, tag, turns, turns is null ? SquareNumberSize : TriangleNumberSize);
        brick.AddComponent<BrickMovementController>();
        BrickHealthManager health = brick.AddComponent<BrickHealthManager>();
        health.brickDestroyParticle = burst;
        brick.AddComponent<BrickColorController>().gradient = BrickGradient;
        BrickHitFlash flash = brick.AddComponent<BrickHitFlash>();
        // The flash works on this brick's own health and renderer, so both references must be set
        // here, for each brick built.
        flash.Health = health;
        flash.Look = look;
        flash.FlashSeconds = HitFlashSeconds;
        return brick;
    }

    private GameObject BuildCircle(Scene scene, string tag, Template bar, bool horizontal)
    {
        GameObject circle = Pickup(scene, tag, LauncherSprites.PowerRing, CircleColor);
        // Parented to the circle, so the glyph moves with it as the rows step down.
        GameObject glyph = scene.CreateObject("Glyph", circle.Transform);
        SpriteRenderer glyphLook = glyph.AddComponent<SpriteRenderer>();
        glyphLook.Sprite = horizontal ? LauncherSprites.HorizontalGlyph : LauncherSprites.VerticalGlyph;
        glyphLook.Color = CircleColor;
        circle.AddComponent<PowerCircle>().Bar = bar;
        return circle;
    }

    private GameObject BuildGold(Scene scene)
    {
        GameObject gold = Pickup(scene, LauncherTags.Gold, LauncherSprites.Crystal, Palette.Crystal);
        gold.AddComponent<AddDiamond>();
        return gold;
    }

    // The board's extra-ball pickup, stepping down with the rows like everything placed.
    private GameObject BuildExtraBallPickup(Scene scene)
    {
        GameObject pickup = balls.BuildExtraBallPickup(scene);
        pickup.AddComponent<BrickMovementController>();
        return pickup;
    }

    /// <summary>
    /// Adds row movement to the shared trigger circle, which BallTemplates leaves standing still.
    /// </summary>
    private static GameObject Pickup(Scene scene, string tag, Sprite sprite, Color color)
    {
        GameObject pickup = BallTemplates.Pickup(scene, tag, sprite, color);
        pickup.AddComponent<BrickMovementController>();
        return pickup;
    }

    /// <summary>
    /// The collider is a trigger, so balls fly through the bar without bouncing, and the body is
    /// kinematic, so gravity does not pull it down. BarFlash receives the lifetime and the renderer
    /// it works on.
    /// </summary>
    private GameObject BuildBar(Scene scene, Vector2 size)
    {
        GameObject bar = scene.CreateObject("Bar");
        bar.Tag = LauncherTags.BarAppear;
        bar.Layer = BarLayer;
        bar.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        SpriteRenderer look = BoardSprites.Stretched(bar, size, BarColor, 3);
        bar.AddComponent<BoxCollider2D>().IsTrigger = true;
        BarFlash flash = bar.AddComponent<BarFlash>();
        flash.lifeTime = BarSeconds;
        flash.Look = look;
        return bar;
    }
}
