using System.Collections;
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

    /// <summary>The class-wide countdown of the game's select screen.</summary>
    protected abstract AdCountdown Countdown { get; }

    public override void FillList() => BuildButtons(Button, Spacer, LevelList);

    public override void loadLevels(string value)
    {
        Countdown.Step(Services.Ads);
        Screens.Load(value);
    }

    public void Navigate(int scene)
    {
        Countdown.Step(Services.Ads);
        NavFadePanel?.SetActive(true);
        StartRoutine(nameof(NavigateTimeDelay), NavigateTimeDelay(scene));
    }

    public IEnumerator NavigateTimeDelay(int Scene) => LoadAfterWait(Scene);

    protected override void AddPressHandlers(Button button, string levelName)
    {
        button.AddListener(() => panel?.SetActive(true));
        button.AddListener(() => loadLevels(levelName));
    }
}
