using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Levels;

/// <summary>Number Brick's level select: stars for one, two and three; a press loads its level at once, with no overlay and no advertisement.</summary>
public sealed class NumberBrick_Level_Manager : LevelSelectManager
{
    public Template? Button { get; set; }

    public GameObject? Spacer { get; set; }

    public List<Level> LevelList { get; set; } = [];

    protected override GameInfo Game => ArcadeGames.NumberBrick;


    public override void FillList() => BuildButtons(Button, Spacer, LevelList);

    protected override void AddPressHandlers(Button button, string levelName) => button.AddListener(() => loadLevels(levelName));
}
