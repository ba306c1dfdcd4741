using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// The chain over a locked level's button: a dark cover in a hint of the game's accent, the
/// level's number in the corner the chain leaves free, a diagonal of steel links and a brass padlock.
/// </summary>
public static class LevelChain
{
    public const string NumberName = "LockedLevelText";
    public const float NumberFont = 50f;
    public const float NumberInset = 22f;

    public const int Links = 7;
    public const float LinkStep = 34f;
    public const float LinkAngle = 45f;
    public const float CoverAccent = 0.14f;

    private static readonly Color Steel = Color.FromHex("#CBD2E0");
    private static readonly Color Brass = Color.FromHex("#E9B949");
    private static readonly Sprite Ring = Sprite.RingSegment(1f, 0.55f, 0f, 360f, "chain link");
    private static readonly Sprite EdgeOn = Sprite.RoundedBox(1f, 1f, 0.5f, "chain link edge-on");
    private static readonly Sprite Shackle = Sprite.RingSegment(1f, 0.62f, 0f, 180f, "padlock shackle");
    private static readonly Sprite Body = Sprite.RoundedBox(1f, 1f, 0.25f, "padlock body");
    private static readonly Sprite Keyhole = Sprite.Circle(1f, "keyhole");

    public static GameObject Create(Scene scene, Transform button, Color accent)
    {
        GameObject chain = scene.CreateObject("ButtonChain", button);
        // Opaque, so that a locked level shows its chain and its number, and nothing of the stars under it.
        Part(scene, chain, UiKit.Rounded(new Vector2(LevelSelectScreen.CellSize)), Vector2.Zero, new Vector2(LevelSelectScreen.CellSize), Color.Lerp(Palette.Panel, accent, CoverAccent)).Fill();
        UiKit.Label(scene, chain.Transform, NumberName, string.Empty, UiKit.TopLeft, new Vector2(NumberInset), new Vector2(LevelSelectScreen.CellSize / 2f, NumberFont * 1.2f), NumberFont, Palette.TextDim, TextAlign.Left);

        // Links alternate between seen face-on and edge-on, as a real chain hangs.
        var along = Vector2.Normalize(new Vector2(1f, -1f));
        for (int i = 0; i < Links; i++)
        {
            Vector2 at = along * ((i - ((Links - 1) / 2f)) * LinkStep);
            bool faceOn = i % 2 == 0;
            Part(scene, chain, faceOn ? Ring : EdgeOn, at, faceOn ? new Vector2(54f, 32f) : new Vector2(46f, 12f), Steel, LinkAngle);
        }

        Part(scene, chain, Shackle, new Vector2(0f, -22f), new Vector2(58f, 58f), Steel);
        Part(scene, chain, Body, new Vector2(0f, 18f), new Vector2(82f, 64f), Brass);
        Part(scene, chain, Keyhole, new Vector2(0f, 12f), new Vector2(16f, 16f), Palette.Background);
        Part(scene, chain, Body, new Vector2(0f, 24f), new Vector2(7f, 18f), Palette.Background);
        return chain;
    }

    private static Image Part(Scene scene, GameObject chain, Sprite sprite, Vector2 position, Vector2 size, Color color, float turn = 0f)
    {
        GameObject part = scene.CreateObject("Chain part", chain.Transform);
        part.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        Image image = part.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Place(UiKit.Center, position, size);
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }
}
