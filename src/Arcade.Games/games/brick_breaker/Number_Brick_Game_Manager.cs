using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// Number Brick's level bookkeeping: which level this screen is (its builder says), and what a win
/// records. It does nothing by itself; the play on the screen asks for both.
/// </summary>
public sealed class Number_Brick_Game_Manager : Behaviour
{
    /// <summary>The stars to record; the play sets it just before <see cref="SaveMyGame"/>.</summary>
    public int score { get; set; }

    public int LevelAmount => ArcadeGames.NumberBrick.LevelCount;

    public int CurrentLevel { get; set; }

    /// <summary>Shows the level number alone.</summary>
    public Label? Level { get; set; }

    public void ShowLevel() => Level?.Text = Numbers.Plain(CurrentLevel);

    /// <summary>Unlocks the next level and keeps the stars when they beat the stored best.</summary>
    public void SaveMyGame()
    {
        LevelProgress.RecordWin(Settings, ArcadeGames.NumberBrick.LevelStem, LevelAmount, CurrentLevel, score);
        score = 0;
    }
}
