using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// The question the erase button asks first, because erasing wipes every game's progress and
/// the wallet. Only its confirm button erases; the screen then reloads to show the fresh state.
/// </summary>
public static class ErasePanel
{
    public const string Question = "Erase all progress?";
    public const float CardWidth = 900f;
    public const float CardHeight = 600f;

    public static GameObject Create(Scene scene, Transform parent, LevelSelectManager manager)
    {
        GameObject layer = UiKit.Layer(scene, parent, "ErasePanel");
        Image card = UiKit.Panel(scene, layer.Transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        UiKit.Label(scene, card.Transform, "Heading", Question, UiKit.Top, new Vector2(0f, 80f), new Vector2(CardWidth, 90f), 66f, Palette.Text)
            .Pivot = new Vector2(0.5f, 0f);
        UiKit.Label(scene, card.Transform, "Line 1", "Every game's levels, stars and best scores,", UiKit.Top, new Vector2(0f, 210f), new Vector2(CardWidth - 60f, 56f), 38f, Palette.TextDim)
            .Pivot = new Vector2(0.5f, 0f);
        UiKit.Label(scene, card.Transform, "Line 2", "the crystals and the diamonds will be gone.", UiKit.Top, new Vector2(0f, 266f), new Vector2(CardWidth - 60f, 56f), 38f, Palette.TextDim)
            .Pivot = new Vector2(0.5f, 0f);
        UiKit.Button(scene, card.Transform, "Cancel", "CANCEL", UiKit.Bottom, new Vector2(-210f, -100f), new Vector2(360f, 120f), Palette.PanelRaised, () => layer.SetActive(false));
        UiKit.Button(scene, card.Transform, "Confirm", "ERASE ALL", UiKit.Bottom, new Vector2(210f, -100f), new Vector2(360f, 120f), Palette.Negative, () =>
        {
            manager.DeleteAll();
            manager.Screens.Reload();
        });
        layer.SetActive(false);
        return layer;
    }
}
