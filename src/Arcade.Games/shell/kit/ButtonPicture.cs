using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The small picture beside the word of a panel's main buttons, as the corner buttons carry one:
/// a triangle to play or resume, a turning arrow to retry, a house for home, an arrow on to the
/// next level, a grid for the list of levels and an eye to watch a level won. The word moves
/// aside so the two stand centred.
/// </summary>
public static class ButtonPicture
{
    public const float Size = 46f;
    public const float Gap = 18f;

    private static readonly Sprite Play = Sprite.Polygon([new(-0.4f, -0.5f), new(0.5f, 0f), new(-0.4f, 0.5f)], 1f, 1f, "picture play");
    private static readonly Sprite Roof = Sprite.Polygon([new(-0.5f, -0.5f), new(0f, 0.5f), new(0.5f, -0.5f)], 1f, 1f, "picture roof");
    private static readonly Sprite Turn = Sprite.RingSegment(1f, 0.62f, 100f, 260f, "picture turn");
    private static readonly Sprite Lid = Sprite.RingSegment(1f, 0.78f, 0f, 360f, "picture eye");

    /// <summary>Adds the picture for <paramref name="word"/>, where it has one, beside the button's caption of <paramref name="fontSize"/>.</summary>
    public static void Add(Scene scene, Button button, string word, float fontSize)
    {
        Action<Transform, Color>? draw = word switch
        {
            "PLAY" or "RESUME" => (at, ink) => Part(scene, at, Play, new(0.05f, 0f), new(0.8f, 0.9f), ink),
            "RETRY" or "RESTART" => DrawTurn(scene),
            "HOME" => DrawHouse(scene),
            "NEXT LEVEL" or "NEXT" => DrawArrow(scene),
            "LEVELS" => DrawGrid(scene),
            DemoMode.WatchHowText => DrawEye(scene),
            _ => null,
        };
        if (draw is null || button.Transform.Find("Text")?.GameObject.GetComponent<Label>() is not { } caption)
        {
            return;
        }

        float wordWidth = FontMetrics.Width(word, fontSize);
        caption.Position = new Vector2((Size + Gap) / 2f, 0f);
        Image picture = scene.CreateObject("Picture", button.Transform).AddComponent<Image>();
        picture.RaycastTarget = false;
        picture.Color = Color.Clear;
        picture.Place(UiKit.Center, new Vector2(-(wordWidth + Gap) / 2f, 0f), new Vector2(Size));
        draw(picture.Transform, caption.Color);
    }

    private static Action<Transform, Color> DrawTurn(Scene scene) => (at, ink) =>
    {
        Part(scene, at, Turn, Vector2.Zero, Vector2.One, ink);
        Part(scene, at, Play, new(0.06f, -0.38f), new(0.36f, 0.42f), ink, 180f);
    };

    private static Action<Transform, Color> DrawHouse(Scene scene) => (at, ink) =>
    {
        Part(scene, at, Roof, new(0f, -0.22f), new(1f, 0.5f), ink);
        Part(scene, at, UiShapes.Bar, new(0f, 0.22f), new(0.7f, 0.5f), ink);
    };

    private static Action<Transform, Color> DrawArrow(Scene scene) => (at, ink) =>
    {
        Part(scene, at, UiShapes.Bar, new(-0.16f, 0f), new(0.6f, 0.2f), ink);
        Part(scene, at, Play, new(0.22f, 0f), new(0.5f, 0.8f), ink);
    };

    private static Action<Transform, Color> DrawGrid(Scene scene) => (at, ink) =>
    {
        for (int i = 0; i < 4; i++)
        {
            Part(scene, at, UiShapes.Block, new(i % 2 == 0 ? -0.24f : 0.24f, i < 2 ? -0.24f : 0.24f), new(0.4f, 0.4f), ink);
        }
    };

    private static Action<Transform, Color> DrawEye(Scene scene) => (at, ink) =>
    {
        Part(scene, at, Lid, Vector2.Zero, new(1f, 0.62f), ink);
        Part(scene, at, UiShapes.Dot, Vector2.Zero, new(0.34f, 0.34f), ink);
    };

    private static void Part(Scene scene, Transform at, Sprite sprite, Vector2 position, Vector2 size, Color ink, float turn = 0f) =>
        UiShapes.Add(scene, at, sprite, position, size, ink, Size, turn);
}
