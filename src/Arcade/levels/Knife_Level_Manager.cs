/*
 * Lets the player pick a level, with LevelSelectManager building the buttons from Button, Spacer
 * and LevelList. Each button gets two handlers, one to show panel and one to step the ad countdown
 * and load by name. Navigate goes by scene number instead, and loads through a routine so that
 * NavFadePanel shows first.
 */
using System.Collections;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>Knife's level select: stars for a level's best points, and one ad countdown for level presses and the way back.</summary>
public sealed class Knife_Level_Manager : LevelSelectManager
{
    public const string LevelStem = "KnifeLevel";

    public static readonly AdCountdown KnifeLevelAdCheck = new();

    public Template? Button { get; set; }

    public GameObject? Spacer { get; set; }

    public List<Level> LevelList { get; set; } = [];

    public GameObject? panel { get; set; }

    public GameObject? NavFadePanel { get; set; }

    protected override string Stem => LevelStem;

    /// <summary>
    /// Points in rising order: a best of 800 is past the first two marks and short of the third.
    /// </summary>
    protected override (int First, int Second, int Third)? StarThresholds => (500, 750, 1000);

    public override void FillList() => BuildButtons(Button, Spacer, LevelList);

    public override void loadLevels(string value)
    {
        KnifeLevelAdCheck.Step(Services.Ads);
        Screens.Load(value);
    }

    public void Navigate(int scene)
    {
        KnifeLevelAdCheck.Step(Services.Ads);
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
