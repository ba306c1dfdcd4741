using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;
using static Arcade.Games.SaveTheBall.SaveBallField;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// The Save the Ball screen: the field and its deadly line, the ball, the wall template and the
/// trap that places walls, the manager, and the panels over them.
/// </summary>
public static class SaveTheBallScreen
{
    public static string Name => ArcadeGames.SaveTheBall.Screen;

    /// <summary>The ball's speed at the start, in units a second; each speed-up adds one.</summary>
    public const float StartSpeed = 6f;

    /// <summary>
    /// Higher numbers draw in front: walls at 5 and 6, the ball's glow and trail at 9, the ball at
    /// 10, its speed ring at 11 and sparks at 20.
    /// </summary>
    public const int BallSorting = 10;
    public const int TrailSorting = 9;
    public const int SparkSorting = 20;
    /// <summary>
    /// Scale of the glow relative to the ball, whose sprite it shares, so 2 makes it twice as wide.
    /// </summary>
    public const float BallGlowSize = 2f;
    public const float TrailRate = 70f;

    /// <summary>How long the ring of a speed-up spreads, and how many times the ball's size it grows to.</summary>
    public const float SpeedRingSeconds = 0.55f;
    public const float SpeedRingGrowth = 8f;

    public static Color Accent => ArcadeGames.SaveTheBall.Accent;

    public static Color WallColor { get; } = Color.FromHex("#FCE7F3");

    private static readonly Sprite BallSprite = Sprite.Circle(2f * BallRadius, "ball");
    private static readonly Sprite SpeedRing = Sprite.RingSegment(2f * BallRadius, 0.8f, 0f, 360f, "speed ring");

    /// <summary>The ball at each speed: pink, then hotter with each speed-up.</summary>
    public static IReadOnlyList<Color> BallColors { get; } =
        [Color.FromHex("#F472B6"), Color.FromHex("#FB923C"), Color.FromHex("#F43F5E"), Color.FromHex("#FDE047")];

    public static void Build(Scene scene, LinkTargets links)
    {
        Engine engine = scene.Engine;
        (float halfHeight, float cameraY) = Frame(engine.ScreenWidth, engine.ScreenHeight);
        Camera camera = GameCamera.Create(scene, halfHeight, cameraY);
        scene.Physics.Gravity = Vector2.Zero;

        SaveBallFieldArt.Build(scene, Accent);
        BuildGround(scene);
        BallMovementController ball = BuildBall(scene);
        ball.Sparks = Effect(scene, "Bounce Sparks", WallColor, 0.22f, 0.4f, 1.5f, 5f, 150f);
        ball.Crash = Effect(scene, "Crash", Palette.Negative, 0.3f, 0.8f, 1f, 6f, 360f);

        var walls = new TemplatePool(SaveBallWall.Create(WallColor, Accent.WithAlpha(0.6f)));
        TraptheBallPlayer trap = scene.CreateObject("Trap the Ball").Add(new TraptheBallPlayer { Walls = walls, Keys = new ArrowKeyPress(ball.rb!) });
        GameObject managerObj = scene.CreateObject("Ball Save Game Manager");
        BallSaveGameManager manager = managerObj.Add(new BallSaveGameManager { Ball = ball, HowToPlayLink = links.YouTube });
        trap.Manager = manager;
        SpeedUpCue cue = managerObj.Add(new SpeedUpCue { Ball = ball, LevelColors = BallColors });
        managerObj.AddComponent<AudioSource>();
        LookOfBall(scene, ball, cue);

        SaveTheBallPanels.Build(scene, camera, manager, cue);
    }

    /// <summary>The deadly line around the field: one closed chain, so a ball that reaches a corner ends the game once.</summary>
    private static void BuildGround(Scene scene)
    {
        GameObject ground = scene.CreateObject("Ground");
        ground.Tag = BallMovementController.GroundTag;
        float w = BoundaryHalfWidth;
        ground.Add(new EdgeCollider2D { Points = [new(-w, BoundaryBottom), new(w, BoundaryBottom), new(w, BoundaryTop), new(-w, BoundaryTop), new(-w, BoundaryBottom)] });
    }

    private static BallMovementController BuildBall(Scene scene)
    {
        GameObject obj = scene.CreateObject("Ball");
        obj.Tag = "Ball";
        obj.Transform.Position = new Vector3(0f, BallStartY, 0f);

        // No gravity, no damping, no friction and a full bounce: the ball keeps the speed it is
        // given for as long as the game lasts.
        Rigidbody2D body = obj.Add(new Rigidbody2D { GravityScale = 0f, LinearDamping = 0f, AngularDamping = 0f, FreezeRotation = true });
        obj.Add(new CircleCollider2D { Radius = BallRadius, Friction = 0f, Bounciness = 1f });
        obj.AddComponent<AudioSource>();
        return obj.Add(new BallMovementController { rb = body, speed = StartSpeed, audioClip = [SoundLibrary.Pop, SoundLibrary.Lose] });
    }

    private static void LookOfBall(Scene scene, BallMovementController ball, SpeedUpCue cue)
    {
        float glowSize = BallGlowSize * 2f * BallRadius;
        cue.BallGlow = SpritePart.Add(scene, ball.Transform, "Glow", BallSprite, Vector2.Zero, BallColors[0].WithAlpha(0.22f), BallSorting - 1, new Vector2(glowSize));
        cue.BallLook = SpritePart.Look(ball.GameObject, BallSprite, BallColors[0], BallSorting);

        BurstPreset trail = BurstPreset.Stream with { Rate = TrailRate, MaxSpeed = 0.15f, Size = 1.6f * BallRadius, EndSize = 0.2f * BallRadius };
        cue.Trail = trail.AddTo(scene.CreateObject("Trail", ball.Transform), BallColors[0].WithAlpha(0.45f), BallColors[0]);
        cue.Trail.SortingOrder = TrailSorting;
        cue.Ring = Ripple.Add(scene, ball.Transform, "Speed Ring", SpeedRing, BallSorting + 1, SpeedRingSeconds, 1f, SpeedRingGrowth);
        cue.Ring.Tint = Color.White.WithAlpha(0.9f);
    }

    private static ParticleSystem Effect(Scene scene, string name, Color color, float size, float lifetime, float minSpeed, float maxSpeed, float spread)
    {
        ParticleSystem effect = (BurstPreset.Sparks with { Size = size, EndSize = size * 0.2f, Lifetime = lifetime, MinSpeed = minSpeed, MaxSpeed = maxSpeed, Spread = spread })
            .AddTo(scene.CreateObject(name), color);
        effect.SortingOrder = SparkSorting;
        return effect;
    }
}
