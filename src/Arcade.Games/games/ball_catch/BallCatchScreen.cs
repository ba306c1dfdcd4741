using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>
/// The Ball Catch screen: the camera, the dropper above the field, the catcher on its line, the
/// two side walls, the area below the field that takes missed drops away, and the panels.
/// </summary>
public static class BallCatchScreen
{
    public static string Name => ArcadeGames.BallCatch.Screen;

    public static Color Accent => ArcadeGames.BallCatch.Accent;

    /// <summary>How far the catcher may go each side of the middle: the number of bomb hits it survives.</summary>
    public const float CatcherRange = 3f;

    // The field is 9 units wide on a 9:16 screen; a taller screen shows more of the fall. Below
    // the catcher's line there is room to see a missed ball drop away.
    public const float FieldHalfWidth = 4.5f;
    /// <summary>
    /// Half the height of a 9:16 view that is 9 units wide; a wider screen keeps this height and
    /// shows more at the sides.
    /// </summary>
    public const float MinCameraHalfHeight = 8f;
    public const float BelowCatcher = 1.6f;
    public const float DropAboveView = 0.8f;
    public const float FallGravity = 7f;

    public const float CatcherWidth = 1.7f;
    public const float CatcherHeight = 0.7f;
    /// <summary>
    /// Narrower than the catcher, which leaves 0.2 units of solid basket outside the trigger at
    /// each end.
    /// </summary>
    public const float CatchAreaWidth = 1.3f;
    public const float CatchAreaHeight = 0.4f;
    public const float BallDiameter = 0.72f;
    public const float BombDiameter = 0.8f;
    public const float WallThickness = 0.4f;
    public const float WallGap = 0.1f;
    public const float ShadeWidth = 8f;
    public const float FloorY = -0.55f;

    /// <summary>
    /// Balls and bombs are put on this layer by the templates, and Build switches off collisions
    /// within it.
    /// </summary>
    public const int FallingLayer = 8;

    private static readonly Color WallColor = Color.FromHex("#2F3A55");
    private static readonly Color WallFlash = Color.FromHex("#F87171");
    private static readonly Color ShadeColor = Color.FromHex("#07090F").WithAlpha(0.75f);
    private static readonly Color FloorColor = Color.FromHex("#1E2333");
    private static readonly Color RimColor = Color.FromHex("#A7F3D0");
    /// <summary>
    /// Corners are fractions of the size, so the bottom is 0.76 of the top, about 1.29 units
    /// against 1.7. The collider is a full box and reaches past the drawn slope.
    /// </summary>
    private static readonly Sprite Basket = Sprite.Polygon(
        [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.38f, -0.5f), new(-0.38f, -0.5f)], CatcherWidth, CatcherHeight, "catcher basket");
    private static readonly Sprite Rim = Sprite.RoundedBox(CatcherWidth + 0.14f, 0.16f, 0.5f, "catcher rim");
    private static readonly Sprite Floor = Sprite.RoundedBox(2f * FieldHalfWidth, 0.12f, 0.5f, "catch floor");
    private static readonly Sprite Shade = Sprite.Box(ShadeWidth, 1f, "catch shade");
    private static readonly Sprite Wall = Sprite.Box(WallThickness, 1f, "catch wall");

    /// <summary>The x of the left wall's middle before any narrowing; the right wall mirrors it.</summary>
    public static float WallStartX => CatcherRange + (CatcherWidth / 2f) + WallGap + (WallThickness / 2f);

    public static void Build(Scene scene)
    {
        scene.Physics.Gravity = new Vector2(0f, -FallGravity);
        scene.Physics.IgnoreLayerCollision(FallingLayer, FallingLayer);

        float halfHeight = MathF.Max(MinCameraHalfHeight, FieldHalfWidth * scene.Engine.ScreenHeight / scene.Engine.ScreenWidth);
        float cameraY = halfHeight - BelowCatcher;
        Camera camera = GameCamera.Create(scene, halfHeight, cameraY);

        GameObject dropper = scene.CreateObject("Dropper");
        dropper.Transform.Position = new Vector3(0f, cameraY + halfHeight + DropAboveView, 0f);
        HT_GameController controller = dropper.AddComponent<HT_GameController>();
        controller.cam = camera;
        controller.balls = BallCatchTemplates.Drops;

        HT_Score score = BuildCatcher(scene, camera);
        score.LeftSideWall = BuildWall(scene, "LeftSideWall", -1f, cameraY, halfHeight);
        score.RightSideWall = BuildWall(scene, "RightSideWall", 1f, cameraY, halfHeight);
        BuildFloor(scene, cameraY, halfHeight);

        BallCatchPanels.Build(scene, controller, score);
    }

    private static HT_Score BuildCatcher(Scene scene, Camera camera)
    {
        GameObject hat = scene.CreateObject("Catcher");
        hat.Tag = HT_Score.CatcherTag;
        Rigidbody2D body = hat.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        hat.AddComponent<BoxCollider2D>().Size = new Vector2(CatcherWidth, CatcherHeight);
        SpritePart.Look(hat, Basket, Accent, 10);
        GameObject rim = scene.CreateObject("Rim", hat.Transform);
        rim.Transform.LocalPosition = new Vector3(0f, CatcherHeight / 2f, 0f);
        SpritePart.Look(rim, Rim, RimColor, 11);
        HT_HatController catcher = hat.AddComponent<HT_HatController>();
        catcher.cam = camera;
        catcher.maxWidth = CatcherRange;
        catcher.Player = hat.Transform;

        GameObject area = scene.CreateObject("CatchArea", hat.Transform);
        area.Tag = HT_Score.CatchAreaTag;
        area.Transform.LocalPosition = new Vector3(0f, (CatcherHeight / 2f) - 0.05f, 0f);
        BoxCollider2D mouth = area.AddComponent<BoxCollider2D>();
        mouth.Size = new Vector2(CatchAreaWidth, CatchAreaHeight);
        mouth.IsTrigger = true;
        area.AddComponent<AudioSource>();
        HT_Score score = area.AddComponent<HT_Score>();
        score.Box2DCollider = mouth;
        score.audioClip = [SoundLibrary.Pop, SoundLibrary.Lose];
        score.CatchBurst = BallCatchTemplates.CatchBurst(scene, area.Transform);
        return score;
    }

    private static Transform BuildWall(Scene scene, string name, float side, float cameraY, float halfHeight)
    {
        // Taller than the view, up past the dropper, so that no drop can come to rest on a wall's top.
        float height = 2f * (halfHeight + DropAboveView + 2f);
        GameObject wall = scene.CreateObject(name);
        wall.Transform.Position = new Vector3(side * WallStartX, cameraY, 0f);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(WallThickness, height);

        GameObject look = scene.CreateObject("Look", wall.Transform);
        SpriteRenderer bar = SpritePart.Look(look, Wall, WallColor, 12);
        WallSlide slide = look.AddComponent<WallSlide>();
        slide.Look = bar;
        slide.Normal = WallColor;
        slide.Flash = WallFlash;

        look.Transform.LocalScale = new Vector3(1f, height, 1f);
        GameObject shade = scene.CreateObject("Shade", look.Transform);
        shade.Transform.LocalPosition = new Vector3(side * ((WallThickness + ShadeWidth) / 2f), 0f, 0f);
        SpritePart.Look(shade, Shade, ShadeColor, 11);
        return wall.Transform;
    }

    private static void BuildFloor(Scene scene, float cameraY, float halfHeight)
    {
        GameObject floor = scene.CreateObject("Floor");
        floor.Transform.Position = new Vector3(0f, FloorY, 0f);
        SpritePart.Look(floor, Floor, FloorColor, 0);

        // Below the view, wide enough for anything that bounces off the catcher.
        GameObject below = scene.CreateObject("DestroyArea");
        below.Transform.Position = new Vector3(0f, cameraY - halfHeight - 1.5f, 0f);
        BoxCollider2D area = below.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(6f * FieldHalfWidth, 1f);
        area.IsTrigger = true;
        below.AddComponent<HT_DestroyOnContact>();
    }
}
