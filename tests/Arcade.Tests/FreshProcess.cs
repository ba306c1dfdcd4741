/*
 * Assigns starting values to the static fields of the games, the shell and the level screens, so
 * that a test does not inherit what an earlier one in the same process left behind. Reset reads
 * nothing and gives the same result however often it runs, but it has to run before the game under
 * test begins to use these values. Stored settings are not touched. A new static field that
 * changes during play needs its own line here, or its value leaks from test to test.
 */
using Arcade.Games.BallCatch;
using Arcade.Games.BallGlazer;
using Arcade.Games.BallLauncher;
using Arcade.Games.BrickBreaker;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Games.SnakeRocket;
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Tests;

/// <summary>Puts every class-wide value back as a new start of the program finds it.</summary>
internal static class FreshProcess
{
    public static void Reset()
    {
        // The amount and its loaded mark go back together, so that a zero never stands beside a
        // mark left by an earlier test.
        GoldManager.Gold = 0;
        GoldManager.Loaded = false;
        GameModes.SnakeRocket = GameModes.Snake;
        GameModes.BallLauncher = GameModes.Brick7;
        Link.YouTubeButtonCheck = 0;
        Link.FacebookButtonCheck = 0;
        // Starts at 5, unlike the zeros around it.
        Link.RateUsCheck = 5;
        Link.InternetCheck = 0;
        DontDestory.Music = 0;
        DontDestory.check = DontDestory.Pending;
        Setting.setting_music = 0;
        ScoreManager.GoldCollect = 0;
        // Here and in the countdowns below, the holder stays in place and only its Value is
        // assigned.
        EndGameManager.StartPanelActive.Value = StartPanelFlag.Show;
        EndGameManager.EndGameManagerAdCheck.Value = AdCountdown.Initial;
        PowerCircle.Check = 0;
        BallAppearScript.BallAppearMoveCheck = 0;
        IncreaseBallSpeed.SpeedCheck = 0;
        SimpleBrick_Level_Manager.SimpleBrickLevelAdCheck.Value = AdCountdown.Initial;
        DoubleBrick_Level_Manager.DoubleBrickLevelAdCheck.Value = AdCountdown.Initial;
        ColorSwitch_Level_Manager.ColorSwitchLevelManagerAdCheck.Value = AdCountdown.Initial;
        Knife_Level_Manager.KnifeLevelAdCheck.Value = AdCountdown.Initial;
        NumberBrickGame.NumberBrickGameAdCheck.Value = AdCountdown.Initial;
        LevelManager.LevelManagerAdCheck.Value = AdCountdown.Initial;
        Double_Brick_Game_Manager.DoubleBrickAdCheck.Value = AdCountdown.Initial;
        LevelBrickBrick.breakableCount = 0;
        GameController.gameState = GameController.GameState.MENU;
        GameController.SCORE = 0;
        GameController.ROCKETSCORE = 0;
        GameController.SNAKEBESTSCORE = 0;
        GameController.ROCKETBESTSCORE = 0;
        GameController.GameControllerAdCheck.Value = AdCountdown.Initial;
        RocketScript.WhenRocketStartShooting = 0;
        HT_GameController.RetryCheck.Value = StartPanelFlag.Show;
        HT_GameController.HTGameControllerAdCheck.Value = AdCountdown.Initial;
        GameControllerPino.StartPanelActive.Value = StartPanelFlag.Show;
        GameControllerPino.GameControllerPinoAdCheck.Value = AdCountdown.Initial;
        // Lets go of the controller that belonged to an earlier test's scene.
        GameControllerPino.Instance = null;
    }
}
