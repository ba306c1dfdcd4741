using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallGlazer;

/// <summary>
/// The Ball Glazer screen: the camera over five lanes, the controller with its donut looks and
/// speed steps, the line at the bottom that a plain donut must not reach, the scrolling
/// background and the panels.
/// </summary>
public static class BallGlazerScreen
{
    public static string Name => ArcadeGames.BallGlazer.Screen;

    public static Color Accent => ArcadeGames.BallGlazer.Accent;

    // A speed step every ten donuts; rows come every 2 / speed seconds and scroll at half the
    // speed, one unit apart: one row a second at first, two and a quarter at the top step.
    public const int DifficultyStep = 10;
    public static IReadOnlyList<float> GameSpeeds { get; } = [2f, 2.5f, 3f, 3.5f, 4f, 4.5f];

    // Five lanes a little more than a donut apart on a field 5.6 units wide; a taller screen
    // shows more rows. Below the line, the counter names each lane's keys.
    public const float FieldHalfWidth = 2.8125f;
    public const float MinCameraHalfHeight = 5f;
    public const float LaneSpacing = 1.08f;
    public const float DonutSize = 0.9f;
    public const float SpawnAboveView = 0.55f;
    public const float LineAboveBottom = 0.8f;
    public const float TileWidth = 12f;
    public const float KeyHintDepth = 0.4f;
    public const float KeyHintSize = 0.3f;

    private static readonly string[] LaneKeyHints = ["1  D", "2  F", "3  G", "4  H", "5  J"];

    private static readonly Color LaneShade = Color.FromHex("#FFFFFF").WithAlpha(0.035f);
    private static readonly Color CounterColor = Color.FromHex("#1E2333");
    private static readonly Sprite LaneStripe = Sprite.Box(LaneSpacing, 1f, "glazer lane");
    private static readonly Sprite Counter = Sprite.Box(TileWidth, 1f, "glazer counter");
    private static readonly Sprite Line = Sprite.RoundedBox(2f * FieldHalfWidth, 0.08f, 0.5f, "glazer line");

    public static void Build(Scene scene)
    {
        float halfHeight = MathF.Max(MinCameraHalfHeight, FieldHalfWidth * scene.Engine.ScreenHeight / scene.Engine.ScreenWidth);
        GameCamera.Create(scene, halfHeight);

        GameObject controllerObject = scene.CreateObject("GameControllerPino");
        controllerObject.AddComponent<AudioSource>();
        GameControllerPino controller = controllerObject.AddComponent<GameControllerPino>();
        controller.Speeds = SpeedCurve.Every(DifficultyStep, GameSpeeds);
        controller.SpawnPositionY = halfHeight + SpawnAboveView;
        controller.HighestTapY = HudBar.PlayTop(scene.Engine, 0f, halfHeight) - (DonutSize / 2f);
        controller.audioClip = [SoundLibrary.Pop, SoundLibrary.Lose];
        controllerObject.AddComponent<LaneKeys>().Controller = controller;

        float tileLength = MathF.Ceiling(2f * halfHeight) + 1f;
        BallGlazerTemplates.Tile(scene, "Tile A", tileLength, 0f);
        BallGlazerTemplates.Tile(scene, "Tile B", tileLength, tileLength);
        BuildLanes(scene, halfHeight);
        BuildBottom(scene, halfHeight);

        BallGlazerPanels.Build(scene, controller);
    }

    private static void BuildLanes(Scene scene, float halfHeight)
    {
        GameObject lanes = scene.CreateObject("Lanes");
        for (int lane = 0; lane < GameControllerPino.LaneCount; lane += 2)
        {
            GameObject stripe = scene.CreateObject("Lane", lanes.Transform);
            stripe.Transform.Position = new Vector3((lane - 2) * LaneSpacing, 0f, 0f);
            stripe.Transform.LocalScale = new Vector3(1f, 2f * halfHeight, 1f);
            SpritePart.Look(stripe, LaneStripe, LaneShade, -20);
        }
    }

    private static void BuildBottom(Scene scene, float halfHeight)
    {
        float lineY = -halfHeight + LineAboveBottom;
        GameObject bottom = scene.CreateObject("BottomCollider");
        bottom.Tag = DonutScript.BottomTag;
        bottom.Transform.Position = new Vector3(0f, lineY - 1.5f, 0f);
        BoxCollider2D area = bottom.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(TileWidth, 3f);
        area.IsTrigger = true;

        GameObject counter = scene.CreateObject("Counter");
        counter.Transform.Position = new Vector3(0f, lineY - (LineAboveBottom / 2f), 0f);
        counter.Transform.LocalScale = new Vector3(1f, LineAboveBottom, 1f);
        SpritePart.Look(counter, Counter, CounterColor, 20);

        // Under each lane, the keys that tap it.
        for (int lane = 0; lane < GameControllerPino.LaneCount; lane++)
        {
            GameObject keys = scene.CreateObject("Lane Keys", counter.Transform);
            keys.Transform.Position = new Vector3((lane - 2) * LaneSpacing, lineY - KeyHintDepth, 0f);
            TextMesh hint = keys.AddComponent<TextMesh>();
            hint.Text = LaneKeyHints[lane];
            hint.CharacterSize = KeyHintSize;
            hint.Color = Palette.TextDim;
            hint.SortingOrder = 22;
        }

        GameObject line = scene.CreateObject("Line");
        line.Transform.Position = new Vector3(0f, lineY, 0f);
        SpritePart.Look(line, Line, Accent, 21);
    }
}
