/*
 * Builds the scenery and the bird for the screen, which calls the builders in turn and hands the
 * stand, the bird and its effects to the controller. Sky and ground are pairs of tiles that share
 * one helper for body, collider, scrolling and wrapping. ScrollSpeed is passed to the scrollers as
 * a function, so they follow the controller's state instead of a fixed number. The bird keeps its
 * place across the view while the world moves past it, and its picture hangs on a child object
 * apart from the physics body.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.FlippyBird.FlippyBirdScreen;

namespace Arcade.Games.FlippyBird;

/// <summary>The fixed parts of the Flippy Bird screen: camera, sky, ground, ceiling, the stand and the bird with its bursts.</summary>
public static class FlippyBirdWorld
{
    /// <summary>
    /// Public because the screen uses it as the camera's background; the sky tiles draw only hills,
    /// clouds and stars over it.
    /// </summary>
    public static readonly Color Sky = Color.FromHex("#101626");
    private static readonly Color FarHill = Color.FromHex("#172036");
    private static readonly Color NearHill = Color.FromHex("#1C2842");
    private static readonly Color Cloud = Color.FromHex("#1E2A44");
    private static readonly Color Star = Color.FromHex("#3B4A6B");
    private static readonly Color Soil = Color.FromHex("#2A2F45");
    private static readonly Color SoilStripe = Color.FromHex("#232739");
    private static readonly Color Grass = Color.FromHex("#84CC16");
    private static readonly Color GrassShade = Color.FromHex("#4D7C0F");
    private static readonly Color StandWood = Color.FromHex("#A16207");
    private static readonly Color BirdBody = Color.FromHex("#FB7185");
    private static readonly Color BirdBelly = Color.FromHex("#FECDD3");
    private static readonly Color BirdWing = Color.FromHex("#E11D48");
    private static readonly Color Beak = Color.FromHex("#FB923C");
    private static readonly Color Eye = Color.FromHex("#F8FAFC");
    private static readonly Color Pupil = Color.FromHex("#0F172A");

    /// <summary>
    /// Disc and Block measure one unit, so the size given with a part is the size it is drawn at.
    /// </summary>
    private static readonly Sprite Disc = Sprite.Circle(1f, "flippy disc");
    private static readonly Sprite Block = Sprite.Box(1f, 1f, "flippy block");
    private static readonly Sprite Puff = Sprite.Capsule(1f, 0.5f, "flippy cloud");
    private static readonly Sprite Plank = Sprite.RoundedBox(1f, 0.18f, 0.5f, "flippy stand");
    private static readonly Sprite BeakSprite = Sprite.Polygon([new(-0.5f, 0.5f), new(0.5f, 0f), new(-0.5f, -0.5f)], 0.24f, 0.18f, "flippy beak");
    private static readonly Sprite WingSprite = Sprite.Capsule(0.3f, 0.18f, "flippy wing");

    /// <summary>Two sky tiles of hills, clouds and stars, as wide as the view or wider, side by side.</summary>
    public static void BuildSky(Scene scene, float width)
    {
        // The tiles start one width apart and carry the same picture, so the pattern carries on
        // when one is moved to the far side of the other.
        for (int i = 0; i < 2; i++)
        {
            GameObject tile = Tile(scene, $"Sky {i + 1}", new Vector3(i * width, 1f, 0f), width, 2f * CameraHalfHeight, SceneryLayer);
            Transform at = tile.Transform;
            // Parts are placed relative to the tile, whose centre is at height 1. Taking that 1
            // off turns the ground's top at -3.4 into -4.4 within the tile.
            float groundY = GroundTop - 1f;
            // The disc's centre lies below the ground's top, so only its cap shows as a hill: -5.6
            // plus half of 5 gives -3.1, which is 1.3 above the ground line.
            SpritePart.Add(scene, at, "Part", Disc, new Vector2(-0.3f * width, groundY - 1.2f), FarHill, HillOrder, new Vector2(0.9f * width, 5f));
            SpritePart.Add(scene, at, "Part", Disc, new Vector2(0.25f * width, groundY - 1.6f), FarHill, HillOrder, new Vector2(0.7f * width, 4.6f));
            SpritePart.Add(scene, at, "Part", Disc, new Vector2(0f, groundY - 1.4f), NearHill, HillOrder + 1, new Vector2(0.6f * width, 3f));
            SpritePart.Add(scene, at, "Part", Disc, new Vector2(0.45f * width, groundY - 1.2f), NearHill, HillOrder + 1, new Vector2(0.5f * width, 2.6f));
            SpritePart.Add(scene, at, "Part", Puff, new Vector2(-0.28f * width, 2.4f), Cloud, HillOrder, new Vector2(1.8f, 0.6f));
            SpritePart.Add(scene, at, "Part", Puff, new Vector2(0.2f * width, 3.3f), Cloud, HillOrder, new Vector2(2.4f, 0.75f));
            SpritePart.Add(scene, at, "Part", Puff, new Vector2(0.05f * width, 0.9f), Cloud, HillOrder, new Vector2(1.4f, 0.5f));
            for (int s = 0; s < 9; s++)
            {
                // Fractional steps scatter the stars without a random source, so both tiles get
                // the same sky. Star 3 has 1.11, which leaves 0.11 and gives x = -0.39 of the
                // width; its 1.83 leaves 0.83 and gives y of about 1.24.
                float x = ((s * 0.37f) % 1f) - 0.5f;
                float y = 3.9f - (((s * 0.61f) % 1f) * 3.2f);
                SpritePart.Add(scene, at, "Part", Disc, new Vector2(x * width, y), Star, HillOrder, new Vector2(0.07f));
            }
        }
    }

    /// <summary>Two ground tiles tagged "Ground", grass on top and striped soil below that shows it moving.</summary>
    public static void BuildGround(Scene scene, float width)
    {
        const float Stripe = 0.7f;

        // Each tile's picture reaches a hair into its neighbour's, so no seam shows where they meet.
        float drawn = width + 0.06f;
        for (int i = 0; i < 2; i++)
        {
            // The centre lies half the depth under the top edge, at -4.6. Layer 0 keeps the ground
            // solid for the bird, whereas the scenery layer ignores collisions with all layers.
            GameObject tile = Tile(scene, $"Ground {i + 1}", new Vector3(i * width, GroundTop - (GroundDepth / 2f), 0f), width, GroundDepth, 0);
            tile.Tag = Bird.GroundTag;
            Transform at = tile.Transform;
            SpritePart.Add(scene, at, "Part", Block, Vector2.Zero, Soil, GroundOrder, new Vector2(drawn, GroundDepth));
            int stripes = (int)(width / Stripe);
            for (int s = 0; s < stripes; s++)
            {
                // Rounding the count down and spreading it over the full width keeps the spacing
                // even across the join. A width of 6 gives 8 stripes 0.75 apart, from -2.625 to
                // 2.625, and the next tile's first stripe is at 3.375, again 0.75 on.
                float x = (-width / 2f) + ((s + 0.5f) * width / stripes);
                SpritePart.Add(scene, at, "Part", Block, new Vector2(x, -0.1f), SoilStripe, GroundOrder + 1, new Vector2(0.22f, GroundDepth * 1.2f), 30f);
            }

            // Drawn over the stripes to cover their upper ends. The grass fills the top 0.2 of the
            // soil, and the shade begins exactly where it stops.
            SpritePart.Add(scene, at, "Part", Block, new Vector2(0f, (GroundDepth / 2f) - 0.1f), Grass, GroundOrder + 2, new Vector2(drawn, 0.2f));
            SpritePart.Add(scene, at, "Part", Block, new Vector2(0f, (GroundDepth / 2f) - 0.24f), GrassShade, GroundOrder + 2, new Vector2(drawn, 0.08f));
        }
    }

    /// <summary>The columns, ground and sky move left at the game's scroll speed from their first frame, and stop when the game is over.</summary>
    public static float ScrollSpeed() => FlippyBirdGameController.Instance is { isGameOver: false } controller ? controller.scrollSpeed : 0f;

    /// <summary>A lid just above the view: the bird bumps its head on it rather than flying over the columns.</summary>
    public static void BuildCeiling(Scene scene)
    {
        GameObject ceiling = scene.CreateObject("Ceiling");
        float top = HudBar.PlayTop(scene.Engine, 0f, CameraHalfHeight);
        // Raising the centre by half the thickness puts the lower face exactly at the top of the
        // play area. The ceiling gets no ground tag, unlike the columns and the ground tiles.
        ceiling.Transform.Position = new Vector3(0f, top + (CeilingThickness / 2f), 0f);
        ceiling.AddComponent<BoxCollider2D>().Size = new Vector2(100f, CeilingThickness);
    }

    /// <summary>The perch the bird waits on until the player is ready.</summary>
    public static GameObject BuildStand(Scene scene)
    {
        GameObject stand = scene.CreateObject("BallStartStand");
        float top = BirdStartY - BirdRadius;
        // The bird's lowest point is 0.6 - 0.28 = 0.32. The plank is 0.18 thick, so a centre 0.09
        // lower brings its upper face right under the bird.
        stand.Transform.Position = new Vector3(BirdX, top - 0.09f, 0f);
        SpritePart.Look(stand, Plank, StandWood, BirdOrder - 1);
        stand.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 0.18f);
        float pole = top - GroundTop;
        // The pole's upper end is at the plank's middle, hidden behind it by the lower order, and
        // its foot reaches 0.09 below the ground's top.
        SpritePart.Add(scene, stand.Transform, "Part", Block, new Vector2(0f, -pole / 2f), StandWood, BirdOrder - 2, new Vector2(0.1f, pole));
        return stand;
    }

    public static Bird BuildBird(Scene scene)
    {
        GameObject birdObject = scene.CreateObject("Bird");
        birdObject.Tag = Bird.BirdTag;
        birdObject.Layer = BirdLayer;
        birdObject.Transform.Position = new Vector3(BirdX, BirdStartY, 0f);
        Rigidbody2D body = birdObject.AddComponent<Rigidbody2D>();
        // Mass and push belong together: 200 for one step of 0.02 s is an impulse of 4, and 4
        // divided by a mass of about 0.571 gives the flap speed of 7. Changing one alone changes
        // the hop.
        body.Mass = BirdMass;
        body.GravityScale = BirdGravityScale;
        body.FreezeRotation = true;
        // The columns come to the bird, so a knock from one must not push it along the view.
        body.FreezePositionX = true;
        // Checks the path between steps too, so that a fast bird does not skip through a thin
        // overlap.
        body.ContinuousCollision = true;
        birdObject.AddComponent<CircleCollider2D>().Radius = BirdRadius;

        BirdEffects effects = birdObject.AddComponent<BirdEffects>();
        effects.FlapSound = FlippyBirdSounds.Flap;
        effects.PointSound = FlippyBirdSounds.Point;
        effects.PickupSound = SoundLibrary.Coin;
        effects.GameOverSound = SoundLibrary.Lose;
        effects.FlapPuff = Burst(scene, birdObject.Transform, "FlapPuff", 6, 0.35f, 0.5f, 1.6f, 225f, 70f, Eye.WithAlpha(0.7f), 0.12f);
        effects.ScoreSparkle = Burst(scene, birdObject.Transform, "ScoreSparkle", 12, 0.45f, 1.5f, 3.5f, 90f, 360f, Accent, 0.14f);
        // With no parent this burst does not travel with the bird, unlike the other three.
        effects.PickupBurst = Burst(scene, null, "PickupBurst", 16, 0.5f, 1.5f, 4f, 90f, 360f, Palette.Crystal, 0.16f);
        effects.HitBurst = Burst(scene, birdObject.Transform, "HitBurst", 22, 0.6f, 2f, 5f, 90f, 360f, BirdBody, 0.18f);

        Bird bird = birdObject.AddComponent<Bird>();
        bird.upForce = UpForce;
        bird.Effects = effects;
        // The look gets the same body and effects objects as the bird, so both work from one
        // state.
        BuildLook(scene, birdObject.Transform, body, effects);
        return bird;
    }

    private static void BuildLook(Scene scene, Transform bird, Rigidbody2D body, BirdEffects effects)
    {
        // A child of its own lets the picture be moved or turned without touching the bird's
        // collider.
        GameObject look = scene.CreateObject("Look", bird);
        Transform at = look.Transform;
        float d = 2f * BirdRadius;
        SpritePart.Add(scene, at, "Part", Disc, Vector2.Zero, BirdBody, BirdOrder, new Vector2(d * 1.08f, d));
        SpritePart.Add(scene, at, "Part", Disc, new Vector2(0.04f, -0.09f), BirdBelly, BirdOrder + 1, new Vector2(d * 0.6f, d * 0.45f));
        SpritePart.Add(scene, at, "Part", Disc, new Vector2(0.13f, 0.09f), Eye, BirdOrder + 2, new Vector2(0.2f));
        SpritePart.Add(scene, at, "Part", Disc, new Vector2(0.16f, 0.09f), Pupil, BirdOrder + 3, new Vector2(0.09f));
        SpritePart.Add(scene, at, "Part", BeakSprite, new Vector2(0.32f, -0.03f), Beak, BirdOrder + 2, BeakSprite.Size);

        // An empty pivot for the wing. The wing is 0.3 long and set 0.12 back, so it runs from
        // 0.27 behind the shoulder to 0.03 ahead, and turning the shoulder swings it about its
        // front end.
        GameObject shoulder = scene.CreateObject("Wing", at);
        shoulder.Transform.LocalPosition = new Vector3(-0.06f, 0f, 0f);
        SpritePart.Add(scene, shoulder.Transform, "Part", WingSprite, new Vector2(-0.12f, 0f), BirdWing, BirdOrder + 4, WingSprite.Size);

        BirdLook birdLook = look.AddComponent<BirdLook>();
        birdLook.Body = body;
        birdLook.Effects = effects;
        birdLook.Wing = shoulder.Transform;
    }

    /// <summary>
    /// The width serves as both collider size and wrap length, and callers must also space the two
    /// tiles by it, or gaps and overlaps appear. The kinematic body moves by its velocity alone,
    /// untouched by gravity or collisions.
    /// </summary>
    private static GameObject Tile(Scene scene, string name, Vector3 position, float width, float height, int layer)
    {
        GameObject tile = scene.CreateObject(name);
        tile.Layer = layer;
        tile.Transform.Position = position;
        Rigidbody2D body = tile.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        body.GravityScale = 0f;
        tile.AddComponent<BoxCollider2D>().Size = new Vector2(width, height);
        Scroller.On(tile, Vector2.UnitX, ScrollSpeed);
        RepeatingTile.On(tile, -Vector2.UnitX, width);
        return tile;
    }

    /// <summary>
    /// Settings not named here keep the values of the Sparks preset, and the shared end size of
    /// 0.05 makes the particles shrink from their starting size.
    /// </summary>
    private static ParticleSystem Burst(Scene scene, Transform? parent, string name, int count, float lifetime, float minSpeed, float maxSpeed, float direction, float spread, Color color, float size) =>
        (BurstPreset.Sparks with { Count = count, Lifetime = lifetime, MinSpeed = minSpeed, MaxSpeed = maxSpeed, Direction = direction, Spread = spread, Size = size, EndSize = 0.05f })
            .AddTo(scene.CreateObject(name, parent), color);
}
