using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The band a demo plays under: "DEMO" in the accent of the game below it and how to leave, over
/// the foot of the screen, letting every touch of the scripted player through.
/// </summary>
public sealed class DemoBand : Behaviour
{
    public const string Title = "DEMO";
    public const string Hint = "press any key to leave";
    public const float Height = 150f;
    public const int SortOrder = 900;

    private Image stripe = null!;
    private Label title = null!;

    /// <summary>A canvas kept through screen loads, carrying the band.</summary>
    public static DemoBand Create(Scene scene)
    {
        DemoBand made = null!;
        scene.Build(() =>
        {
            GameObject canvas = UiKit.Canvas(scene, "Demo", SortOrder);
            canvas.KeepOnLoad();
            made = canvas.AddComponent<DemoBand>();
            Image band = UiKit.Panel(scene, canvas.Transform, "Demo Band", UiKit.Bottom, new Vector2(0f, -40f), new Vector2(1000f, Height), Palette.Background.WithAlpha(0.82f));
            band.RaycastTarget = false;
            made.stripe = UiKit.Panel(scene, band.Transform, "Stripe", new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(14f, Height - 40f));
            made.stripe.RaycastTarget = false;
            made.title = UiKit.Label(scene, band.Transform, "Demo Title", Title, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(330f, 110f), 92f, Palette.Shell, TextAlign.Left);
            UiKit.Label(scene, band.Transform, "Demo Hint", Hint, new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(560f, 60f), 40f, Palette.Text, TextAlign.Right);
        });
        return made;
    }

    /// <summary>Colours the band in the accent of the game under it.</summary>
    public void Tint(Color accent)
    {
        stripe.Color = accent;
        title.Color = accent;
    }
}
