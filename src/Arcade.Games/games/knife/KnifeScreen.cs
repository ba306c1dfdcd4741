using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>
/// A Knife level screen, "KnifeLevel" and its number: the turning log with its targets and the
/// knives the level starts with, the launch position below it, the controller and the panels.
/// </summary>
public static class KnifeScreen
{
    /// <summary>
    /// The view is 16 units high, enough for the log's top at 3.8 and the pommel of the waiting
    /// knife at about -5.7.
    /// </summary>
    public const float CameraHalfHeight = 8f;
    public const float LogRadius = 1.9f;

    /// <summary>Heavy enough that a knife going in does not budge it; the axle holds it in place.</summary>
    public const float LogMass = 20f;

    public const float AxleStiffness = 30f;
    /// <summary>
    /// The same as the width of the blade that KnifeArt draws; the guard is wider and sticks out of
    /// the collider.
    /// </summary>
    public const float KnifeWidth = 0.3f;

    /// <summary>The knife's collider runs from its pommel to short of its point, which goes into the wood unseen.</summary>
    public const float KnifeColliderLength = 1.8f;

    /// <summary>
    /// Puts the collider from -1.0 to 0.8 along the knife. The drawn point reaches 1.25, so 0.45 of
    /// the blade is already in the wood when the collider meets the rim.
    /// </summary>
    public const float KnifeColliderOffsetY = -0.1f;
    public const float TargetRadius = 0.3f;

    /// <summary>How far a target's centre sits outside the rim.</summary>
    public const float TargetLift = 0.02f;

    public const int KnifeOrder = -6;
    public const int TargetOrder = 6;

    public static readonly Vector2 LogCenter = new(0f, 1.9f);
    /// <summary>
    /// The collider's top waits at -4.6 + 0.8 = -3.8 and HitPoint lies at y 0, so a knife has 3.8
    /// units to fly.
    /// </summary>
    public static readonly Vector2 KnifeSpawnPosition = new(0f, -4.6f);

    /// <summary>Where a thrown knife meets the log, straight above the launch position.</summary>
    public static Vector2 HitPoint => LogCenter - new Vector2(0f, LogRadius);

    /// <summary>
    /// Distance from the knife's centre to the front of its flying collider: -0.1 + 0.9 = 0.8.
    /// </summary>
    public static float ColliderTop => KnifeColliderOffsetY + (KnifeColliderLength / 2f);

    public static void Build(Scene scene, KnifeLevel level, DemoPlay? watchHow = null)
    {
        GameCamera.Create(scene, CameraHalfHeight);
        Transform backdrop = scene.CreateObject("Backdrop").Transform;
        SpritePart.Add(scene, backdrop, "Glow", UiShapes.Dot, LogCenter, ArcadeGames.Knife.Accent.WithAlpha(0.05f), -20, new Vector2(8.4f));
        SpritePart.Add(scene, backdrop, "Glow", UiShapes.Dot, LogCenter, ArcadeGames.Knife.Accent.WithAlpha(0.05f), -19, new Vector2(6.2f));

        GameObject log = Log(scene, level);
        GameObject controllerObj = scene.CreateObject("Game Controller");
        GameUI ui = controllerObj.AddComponent<GameUI>();
        controllerObj.AddComponent<AudioSource>();
        GameControllerKnife controller = controllerObj.Add(new GameControllerKnife
        {
            knifeCount = level.Knives,
            knifeSpawnPosition = KnifeSpawnPosition,
            knifeObject = KnifeTemplate(level.ThrowForce),
            TotalBallCollect = level.Targets.Count,
            Score = level.Score,
            KnifeLeftScore = level.KnifeLeftScore,
            CurrentLevel = level.Number,
            audioClip = [SoundLibrary.WinJingle, SoundLibrary.Lose],
        });
        controller.Effects = Effects(scene, log.Transform.Find("Wood"));
        KnifePanels.Build(scene, controller, ui, level, watchHow);
    }

    private static GameObject Log(Scene scene, KnifeLevel level)
    {
        GameObject log = scene.CreateObject("Log");
        log.Tag = GameControllerKnife.LogTag;
        log.Transform.Position = new Vector3(LogCenter, 0f);
        log.Add(new Rigidbody2D { GravityScale = 0f, Mass = LogMass, AngularDamping = 0f, FreezePositionX = true, FreezePositionY = true });
        log.Add(new CircleCollider2D { Radius = LogRadius, Friction = 0f });
        log.Add(new WheelJoint2D { UseMotor = true, SuspensionFrequency = AxleStiffness, SuspensionDampingRatio = 1f });
        log.Add(new LogRotation { rotationPattern = [.. level.Rotation] });

        GameObject wood = scene.CreateObject("Wood", log.Transform);
        KnifeArt.DrawLog(scene, wood.Transform, LogRadius);

        foreach (float angle in level.Targets)
        {
            Target(scene, log.Transform, angle);
        }

        // The knives the level starts with in the log only stand in the way.
        foreach (float angle in level.StuckKnives)
        {
            GameObject stuck = Knife(scene, "Stuck Knife", log.Transform, new Rigidbody2D { BodyType = BodyType.Kinematic }, KnifeScript.StuckColliderOffsetY, KnifeScript.StuckColliderHeight);
            KnifeScript.PlaceOnRim(stuck.Transform, Mathx.Direction(angle));
        }

        return log;
    }

    private static void Target(Scene scene, Transform log, float angle)
    {
        GameObject target = scene.CreateObject("Target", log);
        target.Tag = GameControllerKnife.TargetTag;
        target.Transform.LocalPosition = new Vector3(Mathx.Direction(angle) * (LogRadius + TargetLift), 0f);
        target.Transform.LocalRotation = Mathx.Euler(0f, 0f, angle - 90f);
        target.Add(new CircleCollider2D { Radius = TargetRadius, IsTrigger = true });
        KnifeArt.DrawFruit(scene, target.Transform, TargetRadius, TargetOrder);
    }

    private static Template KnifeTemplate(Vector2 throwForce) => new("Knife", scene =>
    {
        GameObject knife = Knife(scene, "Knife", null, new Rigidbody2D { GravityScale = 0f, FreezeRotation = true }, KnifeColliderOffsetY, KnifeColliderLength);
        knife.Add(new KnifeScript { throwForce = throwForce });
        return knife;
    });

    /// <summary>A knife's body and picture; its collider runs <paramref name="colliderLength"/> along it, centred <paramref name="colliderOffsetY"/> from its middle.</summary>
    private static GameObject Knife(Scene scene, string name, Transform? parent, Rigidbody2D body, float colliderOffsetY, float colliderLength)
    {
        GameObject knife = scene.CreateObject(name, parent);
        knife.Tag = GameControllerKnife.KnifeTag;
        knife.Add(body);
        knife.Add(new BoxCollider2D { Offset = new Vector2(0f, colliderOffsetY), Size = new Vector2(KnifeWidth, colliderLength), Friction = 0f });
        KnifeArt.DrawKnife(scene, knife.Transform, KnifeOrder);
        return knife;
    }

    private static KnifeEffects Effects(Scene scene, Transform? wood)
    {
        GameObject effects = scene.CreateObject("Knife Effects");
        return effects.Add(new KnifeEffects
        {
            Wood = wood,
            Chips = Burst(scene, "Chips", KnifeArt.ChipColor, BurstPreset.Sparks with { Sprite = UiShapes.Bar, Count = 9, Size = 0.16f, EndSize = 0.06f, Lifetime = 0.55f, MinSpeed = 2f, MaxSpeed = 5.5f, Gravity = 12f, Direction = -90f, Spread = 130f }),
            Juice = Burst(scene, "Juice", KnifeArt.Fruit, BurstPreset.Sparks with { Count = 14, Size = 0.24f, EndSize = 0.04f, MaxSpeed = 4.5f, Gravity = 6f }),
            Sparks = Burst(scene, "Sparks", KnifeArt.SparkColor, BurstPreset.Sparks with { Count = 16, Size = 0.14f, EndSize = 0.02f, Lifetime = 0.3f, MinSpeed = 3f, MaxSpeed = 8f, Gravity = 2f }),
        });
    }

    /// <summary>A burst the effects play where a knife hits.</summary>
    private static ParticleSystem Burst(Scene scene, string name, Color color, BurstPreset preset)
    {
        GameObject obj = scene.CreateObject(name);
        obj.Transform.Position = new Vector3(HitPoint, 0f);
        return preset.AddTo(obj, color);
    }
}
