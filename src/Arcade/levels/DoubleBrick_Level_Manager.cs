/*
 * Runs a level select on top of LevelSelectManager, which supplies the button building and the
 * delayed load. A level press shows panel, steps the ad countdown and loads the screen by name.
 * Navigate steps the same countdown, shows NavFadePanel and leaves a routine to load the screen by
 * index after a wait.
 */
using System.Collections;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>Double Brick's level select: stars for one, two and three, and one ad countdown for level presses and the way back.</summary>
public sealed class DoubleBrick_Level_Manager : LevelSelectManager
{
    public const string LevelStem = "DoubleBrickLevel";

    /// <summary>
    /// Static, so the count carries on when the screen is built again with a new manager.
    /// </summary>
    public static readonly AdCountdown DoubleBrickLevelAdCheck = new();

    public Template? Button { get; set; }

    public GameObject? Spacer { get; set; }

    public List<Level> LevelList { get; set; } = [];

    public GameObject? panel { get; set; }

    public GameObject? NavFadePanel { get; set; }

    protected override string Stem => LevelStem;

    protected override (int First, int Second, int Third)? StarThresholds => (1, 2, 3);

    public override void FillList() => BuildButtons(Button, Spacer, LevelList);

    public override void loadLevels(string value)
    {
        DoubleBrickLevelAdCheck.Step(Services.Ads);
        Screens.Load(value);
    }

    public void Navigate(int scene)
    {
        DoubleBrickLevelAdCheck.Step(Services.Ads);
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
