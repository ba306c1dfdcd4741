using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>
/// A level select whose level presses and way back share one ad countdown: the press shows the
/// loading overlay, counts, and loads the level at once; the way back counts, fades and waits.
/// </summary>
public abstract class CountedLevelSelectManager : LevelSelectManager
{
    public Template? Button { get; set; }

    public GameObject? Spacer { get; set; }

    public List<Level> LevelList { get; set; } = [];

    public GameObject? panel { get; set; }

    public GameObject? NavFadePanel { get; set; }

    public override void FillList() => BuildButtons(Button, Spacer, LevelList);

    protected override GameObject? FadePanel => NavFadePanel;

    protected override Exit LevelExit { get; } = Exit.AtOnce with { Counts = CountAt.Operation };

    protected override Exit BackExit { get; } = Exit.Navigate with { Counts = CountAt.Operation };

    protected override void AddPressHandlers(Button button, string levelName)
    {
        button.AddListener(() => panel?.SetActive(true));
        button.AddListener(() => loadLevels(levelName));
    }
}
