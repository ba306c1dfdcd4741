/*
 * Fills in LevelSelectManager's hooks for Simple Brick, passing its template, spacer and level
 * list to BuildButtons and giving a button two press handlers, one for the panel and one for
 * loading.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>Simple Brick's level select: no stars, and levels load at once; only the way back counts the ad countdown.</summary>
public sealed class SimpleBrick_Level_Manager : LevelSelectManager
{
    /// <summary>
    /// Static, so the count is shared by all instances and outlives any one screen.
    /// </summary>
    public static readonly AdCountdown SimpleBrickLevelAdCheck = new();

    public GameObject? NavFadePanel { get; set; }

    public GameObject? panel { get; set; }

    public Template? Button { get; set; }

    public GameObject? Spacer { get; set; }

    public List<Level> LevelList { get; set; } = [];

    protected override GameInfo Game => ArcadeGames.SimpleBrick;

    public override void FillList() => BuildButtons(Button, Spacer, LevelList);

    protected override AdCountdown Countdown => SimpleBrickLevelAdCheck;

    protected override GameObject? FadePanel => NavFadePanel;

    /// <summary>
    /// The with expression makes a changed copy, leaving the shared Exit.Navigate untouched.
    /// </summary>
    protected override Exit BackExit { get; } = Exit.Navigate with { Counts = CountAt.Operation };

    protected override void AddPressHandlers(Button button, string levelName)
    {
        // Added before the loading handler; without a panel this does nothing and the level is
        // still requested.
        button.AddListener(() => panel?.SetActive(true));
        button.AddListener(() => loadLevels(levelName));
    }
}
