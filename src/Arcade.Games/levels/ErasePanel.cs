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
    public static GameObject Create(Scene scene, Transform parent, LevelSelectManager manager)
    {
        PanelColumn column = PanelColumn.Card(scene, parent, "ErasePanel", Palette.Negative);
        column.Title(Question, Palette.Text, "Heading");
        column.Line("Line 1", "Every game's levels, stars, scores and stats,", 38f, Palette.TextDim);
        column.Line("Line 2", "the crystals and the diamonds will be gone.", 38f, Palette.TextDim);
        column.Gap(30f);
        column.Button("CANCEL", () => column.Panel.SetActive(false), Palette.PanelRaised, "Cancel");
        column.Button("ERASE ALL", () =>
        {
            manager.DeleteAll();
            manager.Screens.Reload();
        }, Palette.Negative, "Confirm");
        return column.Done();
    }
}
