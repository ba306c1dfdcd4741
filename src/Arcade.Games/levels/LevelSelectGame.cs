using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>What a select screen's builder makes for its manager, before the manager is attached.</summary>
public sealed record LevelSelectParts(Template Button, GameObject Spacer, List<LevelSelectManager.Level> LevelList, GameObject Panel, GameObject NavFadePanel);

/// <summary>The attached manager and what the screen's back button does.</summary>
public sealed record LevelSelectControls(LevelSelectManager Manager, Action Back);

/// <summary>
/// One level game's select screen as the shared builder needs it: the game (its select screen,
/// level name stem, level count and stars) and how the game's own button and manager are attached.
/// </summary>
public sealed record LevelSelectGame(
    GameInfo Info,
    Func<GameObject, LevelButton> AddButton,
    Func<GameObject, LevelSelectParts, LevelSelectControls> AddManager)
{
    /// <summary>The select screen's name; the main menu's button opens it.</summary>
    public string Screen => Info.Screen;

    public string Stem => Info.LevelStem;

    public int LevelCount => Info.LevelCount;

    /// <summary>Whether the buttons have star slots: where the game gives stars.</summary>
    public bool ShowsStars => Info.Stars is not null;

    /// <summary>The screen of the first level: a select screen is only offered once it exists.</summary>
    public string FirstLevel => Info.LevelName(1);

    /// <summary>A select screen whose level presses and way back count as one (<see cref="CountedLevelSelectManager"/>); its back button leaves for the main menu.</summary>
    public static LevelSelectGame Counted<TManager, TButton>(GameInfo info)
        where TManager : CountedLevelSelectManager, new()
        where TButton : LevelButton, new() =>
        new(info, o => o.AddComponent<TButton>(), (o, p) =>
        {
            TManager m = o.Add(new TManager { Button = p.Button, Spacer = p.Spacer, LevelList = p.LevelList, panel = p.Panel, NavFadePanel = p.NavFadePanel });
            return new(m, () => m.Navigate(MainMenuScreen.BuildIndex));
        });
}
