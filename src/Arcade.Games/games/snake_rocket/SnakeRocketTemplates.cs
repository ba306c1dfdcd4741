/*
 * Holds the recipes for the things that appear on the snake field, along with the count text and
 * hit burst that the screen makes once. Each template wraps a lambda that builds one complete
 * object in a given scene, while sprites and colours are static and shared by the copies. Part is
 * the common base of ball and rocket; BuildBlock serves both block templates, and BuildBar serves
 * them and the loose bar. The rocket refers to the shot and the shot to its impact. Sizes and
 * tuning come from SnakeRocketScreen.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.SnakeRocket.SnakeRocketScreen;

namespace Arcade.Games.SnakeRocket;

/// <summary>The things the snake screen makes copies of: balls, the rocket, blocks with their bars, food, shots and bursts.</summary>
public static class SnakeRocketTemplates
{
    private static readonly Color BallColor = Color.FromHex("#FACC15");
    private static readonly Color NumberColor = Color.FromHex("#12151F");
    private static readonly Color BarColor = Color.FromHex("#E2E8F0");
    private static readonly Color ShotColor = Color.FromHex("#FDE68A");
    private static readonly Color RocketColor = Color.FromHex("#E2E8F0");
    private static readonly Color RocketFlame = Color.FromHex("#FB923C");

    private static readonly Sprite BallSprite = Sprite.Circle(BallDiameter, "snake ball");
    private static readonly Sprite BlockSprite = Sprite.RoundedBox(BlockSize, BlockSize, 0.18f, "snake block");
    private static readonly Sprite BarSprite = Sprite.Box(BarWidth, BarLength, "snake bar");
    private static readonly Sprite FoodSprite = Sprite.Circle(FoodDiameter, "snake food");
    private static readonly Sprite ShotSprite = Sprite.Capsule(0.12f, 0.34f, "rocket shot");
    private static readonly Sprite FlameSprite = Sprite.Triangle(0, 0.3f, 0.3f, "rocket flame");
    private static readonly Sprite RocketSprite = Sprite.Polygon(
        [new(0f, 0.5f), new(0.25f, 0.2f), new(0.25f, -0.3f), new(0.5f, -0.5f), new(-0.5f, -0.5f), new(-0.25f, -0.3f), new(-0.25f, 0.2f)],
        0.56f,
        0.9f,
        "rocket");

    public static Template Ball { get; } = new("Snake Ball", scene =>
    {
        GameObject ball = Part(scene, "Snake Ball");
        ball.AddComponent<SpriteRenderer>().Sprite = BallSprite;
        ball.GetComponent<SpriteRenderer>()!.Color = BallColor;
        // The collider takes a radius, so half the diameter: 0.21.
        ball.AddComponent<CircleCollider2D>().Radius = BallDiameter / 2f;
        return ball;
    });

    public static Template Rocket { get; } = new("Rocket", scene =>
    {
        GameObject rocket = Part(scene, "Rocket");
        SpriteRenderer look = rocket.AddComponent<SpriteRenderer>();
        look.Sprite = RocketSprite;
        look.Color = RocketColor;
        look.SortingOrder = 2;
        rocket.AddComponent<BoxCollider2D>().Size = new Vector2(RocketWidth, RocketHeight);

        GameObject flame = scene.CreateObject("Flame", rocket.Transform);
        flame.Transform.LocalPosition = new Vector3(0f, -0.55f, 0f);
        flame.Transform.LocalEulerAngles = new Vector3(0f, 0f, -135f);
        SpriteRenderer fire = flame.AddComponent<SpriteRenderer>();
        fire.Sprite = FlameSprite;
        fire.Color = RocketFlame;
        // Lower than the hull's 2, so the flame is drawn behind it.
        fire.SortingOrder = 1;

        GameObject nose = scene.CreateObject("FirePoint", rocket.Transform);
        // Lies 0.2 beyond the top of the hit box, which ends at 0.4. RocketScript gives each shot
        // this object's position and rotation, so moving or turning it changes where shots start
        // and which way they fly.
        nose.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        RocketScript gun = rocket.AddComponent<RocketScript>();
        // Shot is declared further down; it is read when this lambda runs, so static
        // initialisation must have reached it by then.
        gun.bulletPrefab = Shot;
        gun.firePoint = nose.Transform;
        // A shot every 0.1 s at speed 14, from a rocket climbing at 3, leaves about 1.1 units
        // between shots.
        gun.timedelayvalue = ShotInterval;
        return rocket;
    });

    /// <summary>Where a bar hangs under its block, in the block's own units.</summary>
    public static readonly Vector3 BarPlace = new(-LaneHalfWidth, -(BlockSize + BarLength) / 2f, 0f);

    public static Template Block { get; } = new("Block", scene => BuildBlock(scene, "Block"));

    /// <summary>A bar on its own, for a block used again whose bar was left standing on the field.</summary>
    public static Template Bar { get; } = new("Bar", BuildBar);

    /// <summary>
    /// Built just as Block is, apart from its name.
    /// </summary>
    public static Template RocketBlock { get; } = new("Rocket Block", scene => BuildBlock(scene, "Rocket Block"));

    public static Template Food { get; } = new("Food", scene =>
    {
        GameObject food = scene.CreateObject("Food");
        food.Tag = HitBoxBehavior.FoodTag;
        SpriteRenderer look = food.AddComponent<SpriteRenderer>();
        look.Sprite = FoodSprite;
        look.Color = BallColor;
        CircleCollider2D area = food.AddComponent<CircleCollider2D>();
        // Larger than the drawn radius of 0.17: with a ball of radius 0.21, contact starts when
        // the centres are 0.51 apart, before the pictures meet at 0.38.
        area.Radius = FoodReach;
        // A trigger reports contact without pushing, so food does not hold up the snake.
        area.IsTrigger = true;
        GameObject number = scene.CreateObject("Number", food.Transform);
        number.Transform.LocalPosition = new Vector3(0f, 0.4f, 0f);
        TextMesh text = number.AddComponent<TextMesh>();
        text.CharacterSize = FoodNumberSize;
        text.Color = Palette.Text;
        food.AddComponent<FoodBehavior>();
        return food;
    });

    public static Template Shot { get; } = new("Shot", scene =>
    {
        GameObject shot = scene.CreateObject("Shot");
        // The screen's collision rules let this layer pass through snake parts and other shots, so
        // the stream strikes neither itself nor the rocket.
        shot.Layer = ShotLayer;
        SpriteRenderer look = shot.AddComponent<SpriteRenderer>();
        look.Sprite = ShotSprite;
        look.Color = ShotColor;
        Rigidbody2D body = shot.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        // ShootingScript flies along the shot's own up direction, so a turn would bend its path.
        body.FreezeRotation = true;
        shot.AddComponent<CircleCollider2D>().Radius = ShotRadius;
        ShootingScript flight = shot.AddComponent<ShootingScript>();
        flight.rb = body;
        flight.speed = ShotSpeed;
        RocketHitBoxBehavior strike = shot.AddComponent<RocketHitBoxBehavior>();
        strike.ParticlePrefabs = Impact;
        strike.ImpactSeconds = ImpactSeconds;
        return shot;
    });

    public static Template Impact { get; } = new("Impact", scene =>
    {
        GameObject impact = scene.CreateObject("Impact");
        ParticleSystem sparks = impact.AddComponent<ParticleSystem>();
        sparks.MaxParticles = 12;
        // Ten sparks fit under the cap of 12, and each lives 0.35 s, less than the 0.5 s of
        // ImpactSeconds handed to the shot.
        sparks.Burst = 10;
        sparks.Lifetime = 0.35f;
        sparks.MinSpeed = 1f;
        sparks.MaxSpeed = 3.5f;
        sparks.StartSize = 0.14f;
        sparks.Direction = -90f;
        sparks.Spread = 160f;
        sparks.StartColor = ShotColor;
        sparks.EndColor = RocketFlame.WithAlpha(0f);
        return impact;
    });

    /// <summary>The part count that rides above the head.</summary>
    public static TextMesh CountText(Scene scene)
    {
        GameObject obj = scene.CreateObject("PartsAmount");
        // The scale carries the real size, leaving CharacterSize free to switch between 0 and 1 to
        // hide and show the count. KeepInView multiplies the two to find the width.
        obj.Transform.LocalScale = new Vector3(CountTextScale);
        TextMesh text = obj.AddComponent<TextMesh>();
        text.Color = Palette.Text;
        text.CharacterSize = 1f;
        text.SortingOrder = 30;
        return text;
    }

    /// <summary>The burst moved to wherever the head hits a block.</summary>
    public static ParticleSystem HitBurst(Scene scene)
    {
        GameObject obj = scene.CreateObject("SnakeParticle");
        ParticleSystem burst = obj.AddComponent<ParticleSystem>();
        burst.PlayOnAwake = false;
        // Room for three bursts of 16 at once, should hits follow one another within the 0.45 s a
        // particle lives.
        burst.MaxParticles = 48;
        burst.Burst = 16;
        burst.Lifetime = 0.45f;
        burst.MinSpeed = 1.5f;
        burst.MaxSpeed = 4.5f;
        burst.StartSize = 0.16f;
        burst.Direction = -90f;
        burst.Spread = 200f;
        burst.StartColor = BallColor;
        burst.EndColor = BallColor.WithAlpha(0f);
        return burst;
    }

    private static GameObject Part(Scene scene, string name)
    {
        GameObject part = scene.CreateObject(name);
        part.Tag = "Snake";
        // This layer is set to ignore itself, so balls can overlap, as a new one does on the tail,
        // without pushing each other apart.
        part.Layer = SnakeLayer;
        Rigidbody2D body = part.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Mass = HeadMass;
        // Mass and damping, together with SteeringForce, decide how far a drag slides the head, so
        // changing one alone alters the steering.
        body.LinearDamping = HeadDamping;
        // SnakeMovement climbs along the head's own up direction, so a body turned by a knock
        // would veer off.
        body.FreezeRotation = true;
        part.AddComponent<HitBoxBehavior>();
        return part;
    }

    private static GameObject BuildBlock(Scene scene, string name)
    {
        GameObject block = scene.CreateObject(name);
        block.Tag = AutoDestroy.RowTag;
        block.AddComponent<SpriteRenderer>().Sprite = BlockSprite;
        block.AddComponent<BoxCollider2D>().Size = new Vector2(BlockSize, BlockSize);

        GameObject number = scene.CreateObject("Number", block.Transform);
        TextMesh text = number.AddComponent<TextMesh>();
        text.CharacterSize = BlockNumberSize;
        text.Color = NumberColor;

        GameObject burstObject = scene.CreateObject("Break", block.Transform);
        ParticleSystem burst = burstObject.AddComponent<ParticleSystem>();
        burst.PlayOnAwake = false;
        burst.MaxParticles = 24;
        burst.Burst = 22;
        // Outlives the broken block's last moments, so it plays once and is not started again.
        burst.Lifetime = AutoDestroy.BreakSeconds + 0.1f;
        burst.MinSpeed = 1f;
        burst.MaxSpeed = 4f;
        burst.StartSize = 0.22f;

        // Keeping the local position rather than the world one leaves BarPlace measured from the
        // block, wherever the block is.
        BuildBar(scene).Transform.SetParent(block.Transform, keepWorldPosition: false);
        block.AddComponent<AutoDestroy>().maxLifeForRed = MaxLifeForRed;
        return block;
    }

    // A wall hanging from its block's left edge; most are taken away as the block is laid.
    private static GameObject BuildBar(Scene scene)
    {
        GameObject bar = scene.CreateObject("Bar");
        bar.Tag = AutoDestroy.BarTag;
        // The centre lies at x -0.5625, the lane's edge, and y -1.725, so the bar's top meets the
        // block's bottom at -0.525. Blocks 1.05 wide in lanes of 1.125 leave a gap of 0.075
        // between neighbours, and the 0.07 bar just fits in it; a wider bar or block would
        // overlap.
        bar.Transform.LocalPosition = BarPlace;
        SpriteRenderer barLook = bar.AddComponent<SpriteRenderer>();
        barLook.Sprite = BarSprite;
        barLook.Color = BarColor;
        bar.AddComponent<BoxCollider2D>().Size = new Vector2(BarWidth, BarLength);
        bar.AddComponent<AutoDestroyBar>();
        return bar;
    }
}
