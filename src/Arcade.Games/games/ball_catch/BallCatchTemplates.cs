/*
 * Builds the falling objects and effects of Ball Catch as templates, whose builder lambdas create
 * the objects in the scene they are given. Ball and Bomb both begin with Falling, which supplies
 * the tag, layer, body and collider, then add their pictures and a FallByScore curve. A bomb also
 * carries its fuse sparks and the Explosion template, which HT_Explode uses when it lands.
 * CatchBurst is no template: it makes one particle system directly under a parent.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.BallCatch.BallCatchScreen;

namespace Arcade.Games.BallCatch;

/// <summary>What falls on the Ball Catch screen, and what it leaves behind: balls in three colours, the bomb, its explosion and the catch burst.</summary>
public static class BallCatchTemplates
{
    /// <summary>
    /// Drops uses indexes 0 to 2, so at least three colours are needed; the index is read inside
    /// the builder, not while Drops is set up.
    /// </summary>
    public static IReadOnlyList<Color> BallColors { get; } = [Color.FromHex("#FACC15"), Color.FromHex("#38BDF8"), Color.FromHex("#A78BFA")];

    // Explosions draw over everything on the field.
    private const int EffectsOrder = 1000;

    private static readonly Color BombBody = Color.FromHex("#2E3248");
    private static readonly Color BombRim = Color.FromHex("#F87171");
    private static readonly Color FuseColor = Color.FromHex("#D6C6A8");
    private static readonly Color SparkColor = Color.FromHex("#FDE68A");
    private static readonly Color FireColor = Color.FromHex("#FB923C");
    private static readonly Color FireEnd = Color.FromHex("#DC2626");
    private static readonly Color SmokeColor = Color.FromHex("#6B7280");

    private static readonly Sprite BallSprite = Sprite.Circle(BallDiameter, "catch ball");
    private static readonly Sprite ShineSprite = Sprite.Circle(BallDiameter * 0.3f, "catch ball shine");
    private static readonly Sprite BombRimSprite = Sprite.Circle(BombDiameter, "bomb rim");
    private static readonly Sprite BombSprite = Sprite.Circle(BombDiameter * 0.78f, "bomb");
    private static readonly Sprite BombShine = Sprite.Circle(BombDiameter * 0.2f, "bomb shine");
    private static readonly Sprite FuseSprite = Sprite.RoundedBox(0.12f, 0.26f, 0.4f, "bomb fuse");

    /// <summary>The drop list: three balls to one bomb.</summary>
    public static Template[] Drops { get; } =
    [
        Ball(0),
        Ball(1),
        Ball(2),
        Bomb(),
    ];

    /// <summary>The bomb's explosion: fire, smoke and a boom, drawn over the field.</summary>
    public static Template Explosion { get; } = new("Explosion", scene =>
    {
        GameObject blast = scene.CreateObject("Explosion");
        (BurstPreset.Blast with { Count = 44, Size = 0.42f }).AddTo(blast, FireColor, FireEnd).SortingOrder = EffectsOrder + 2;
        AudioSource boom = blast.AddComponent<AudioSource>();
        boom.Clip = SoundLibrary.Explosion;
        // HT_Explode only instantiates the blast and never calls Play, so the sound has to start
        // by itself.
        boom.PlayOnAwake = true;

        // As a child of the blast, the smoke goes with it when HT_Explode's timed Destroy runs;
        // order 1001 puts it under the fire at 1002.
        GameObject smoke = scene.CreateObject("Smoke", blast.Transform);
        BurstPreset.Smoke.AddTo(smoke, SmokeColor.WithAlpha(0.7f), SmokeColor).SortingOrder = EffectsOrder + 1;
        return blast;
    });

    /// <summary>The burst that leaps out of the catcher at each catch, in the caught ball's colour.</summary>
    public static ParticleSystem CatchBurst(Scene scene, Transform parent)
    {
        GameObject obj = scene.CreateObject("CatchBurst", parent);
        // White is only the initial colour: HT_Score sets StartColor from the caught ball before
        // it plays its burst.
        return (BurstPreset.Sparks with { Count = 18, MinSpeed = 2f, MaxSpeed = 5f, Gravity = 9f, Size = 0.2f, EndSize = 0.04f, Spread = 140f }).AddTo(obj, Color.White);
    }

    private static Template Ball(int colour) => new($"Ball {colour + 1}", scene =>
    {
        GameObject ball = Falling(scene, "Ball", HT_Score.BallTag, BallDiameter);
        // The colour sits on the ball's own object, where HT_Score looks for the SpriteRenderer.
        SpritePart.Look(ball, BallSprite, BallColors[colour], 5);
        GameObject shine = scene.CreateObject("Shine", ball.Transform);
        shine.Transform.LocalPosition = new Vector3(-BallDiameter * 0.18f, BallDiameter * 0.18f, 0f);
        SpritePart.Look(shine, ShineSprite, Color.White.WithAlpha(0.55f), 6);
        ball.AddComponent<FallByScore>().Curve = CatchGravity.Ball;
        return ball;
    });

    private static Template Bomb() => new("Bomb", scene =>
    {
        GameObject bomb = Falling(scene, "Bomb", HT_Explode.BombTag, BombDiameter);
        SpritePart.Look(bomb, BombRimSprite, BombRim, 5);
        // At 0.78 of the diameter, the body leaves a rim 0.11 of the diameter wide showing all
        // round.
        SpritePart.Add(scene, bomb.Transform, "Body", BombSprite, Vector2.Zero, BombBody, 6);
        SpritePart.Add(scene, bomb.Transform, "Shine", BombShine, new Vector2(-BombDiameter * 0.14f, BombDiameter * 0.14f), Color.White.WithAlpha(0.35f), 7);
        SpritePart.Add(scene, bomb.Transform, "Fuse", FuseSprite, new Vector2(0.1f, BombDiameter * 0.5f), FuseColor, 4, degrees: -25f);

        GameObject sparks = scene.CreateObject("Spark", bomb.Transform);
        // Near the tip of the tilted fuse: its centre is at x 0.1, and half its 0.26 length turned
        // 25 degrees adds about 0.05 across and 0.12 up.
        sparks.Transform.LocalPosition = new Vector3(0.17f, BombDiameter * 0.5f + 0.12f, 0f);
        ParticleSystem spark = (BurstPreset.Stream with { Count = 4, Lifetime = 0.25f, MinSpeed = 0.5f, MaxSpeed = 2f }).AddTo(sparks, SparkColor, FireColor);

        HT_Explode explode = bomb.AddComponent<HT_Explode>();
        // Read inside the builder on purpose: Drops is initialised before Explosion, so reading it
        // as Bomb() runs would give null.
        explode.explosion = Explosion;
        // HT_Explode detaches, stops and later destroys the effect's object, so the sparks need an
        // object of their own.
        explode.effects = [spark];
        // FallByScore defaults to the ball curve; without this the bomb would start at gravity 1
        // instead of 0.5.
        bomb.AddComponent<FallByScore>().Curve = CatchGravity.Bomb;
        return bomb;
    });

    private static GameObject Falling(Scene scene, string name, string tag, float diameter)
    {
        GameObject obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Layer = FallingLayer;
        Rigidbody2D body = obj.AddComponent<Rigidbody2D>();
        // Keeps the shine and fuse upright when a drop bounces or is struck off centre.
        body.FreezeRotation = true;
        CircleCollider2D shape = obj.AddComponent<CircleCollider2D>();
        shape.Radius = diameter / 2f;
        shape.Bounciness = 0.3f;
        return obj;
    }
}
