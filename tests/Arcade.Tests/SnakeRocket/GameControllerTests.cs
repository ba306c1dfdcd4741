/*
 * Checks the rules of a Snake Rocket play: speed steps, pay and best score, restart, and the two
 * ways in from the main menu. Tests open the game through SnakeRocketGame.Open or the menu, then
 * play by keys or by calling the controller. Scores and game state are static on GameController,
 * so tests can set and read them without holding an instance.
 */
using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.SnakeRocket;

public class GameControllerTests
{
    /// <summary>
    /// Each row holds mode, speed, snake score, rocket score and expected speed. A step needs both
    /// the score window and the matching speed: at 3, scores 151 and 154 lead to 4 but 155 is too
    /// late, and at 2 a score of 151 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Snake, 3f, 151, 0, 4f)]
    [InlineData(GameModes.Snake, 3f, 154, 0, 4f)]
    [InlineData(GameModes.Snake, 3f, 155, 0, 3f)]
    [InlineData(GameModes.Snake, 4f, 301, 0, 5f)]
    [InlineData(GameModes.Snake, 5f, 451, 0, 6f)]
    [InlineData(GameModes.Snake, 2f, 151, 0, 2f)]
    [InlineData(GameModes.Rocket, 3f, 0, 501, 4f)]
    [InlineData(GameModes.Rocket, 4f, 0, 1004, 5f)]
    [InlineData(GameModes.Rocket, 5f, 0, 1500, 5f)]
    public void The_speed_steps_up_once_at_its_score_window(int mode, float speed, int score, int rocketScore, float expected)
    {
        HeadlessGame game = SnakeRocketGame.Open(mode);
        SnakeMovement snake = game.Snake();
        snake.speed = speed;
        GameController.SCORE = score;
        GameController.ROCKETSCORE = rocketScore;

        // The score stays inside its window for all 30 frames, so a step taken on every frame
        // would end far above the expected speed.
        game.Step(30);

        Assert.Equal(expected, snake.speed);
    }

    /// <summary>
    /// Crystals are the score divided by six and rounded down: 17 pays 2, 5 pays 0, 10 pays 1 and
    /// 40 pays 6. The third row only equals the best of 10, which stays as it is.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Snake, 17, 10, 2, 17)]
    [InlineData(GameModes.Snake, 5, 10, 0, 10)]
    [InlineData(GameModes.Snake, 10, 10, 1, 10)]
    [InlineData(GameModes.Rocket, 40, 12, 6, 40)]
    public void Game_over_pays_a_crystal_per_six_points_and_keeps_only_a_greater_best(int mode, int score, int storedBest, int crystals, int best)
    {
        var settings = new MemorySettings();
        string bestKey = mode == GameModes.Snake ? GameController.SnakeBestKey : GameController.RocketBestKey;
        string otherKey = mode == GameModes.Snake ? GameController.RocketBestKey : GameController.SnakeBestKey;
        settings.SetInt(bestKey, storedBest);
        settings.SetInt(GoldManager.GoldKey, 7);
        HeadlessGame game = SnakeRocketGame.Open(mode, settings);
        // The running amount is static and could still hold another test's crystals, so it is set
        // to match the stored 7.
        GoldManager.Gold = 7;
        game.PressKey(Key.Space);
        GameController controller = game.Controller();
        for (int i = 0; i < score; i++)
        {
            (mode == GameModes.Snake ? (Action)controller.SnakePoint : controller.RocketPoint)();
        }

        // Three points of the other mode must not count: the score text stays the same and the
        // other mode's best stays 0.
        for (int i = 0; i < 3; i++)
        {
            (mode == GameModes.Snake ? (Action)controller.RocketPoint : controller.SnakePoint)();
        }

        Assert.Equal(Numbers.Plain(score), game.TextOf("ScoreText"));
        controller.SetGameover();
        game.Step();

        Assert.Equal(best, game.Stored(bestKey));
        Assert.Equal(0, game.Stored(otherKey));
        Assert.Equal(7 + crystals, game.Stored(GoldManager.GoldKey));
        Assert.Equal(
            (Numbers.Plain(crystals), Numbers.Plain(best), Numbers.Plain(score)),
            (game.TextOf("CrystalsEarnedText"), game.TextOf("EndBestScoreText"), game.TextOf("CurrentScoreText")));
    }

    [Fact]
    public void Space_restarts_after_a_game_over_at_score_zero_with_an_empty_field_and_a_new_snake_at_the_origin()
    {
        HeadlessGame game = SnakeRocketGame.Open(parts: 2);
        // The block sits in the snake's way with a life of 9 against two body parts, so running
        // into it ends the play within the 5 seconds allowed below.
        game.PlaceBlock(new System.Numerics.Vector3(0f, 2f, 0f), life: 9);
        // Set away from the starting speed, so that the 3 expected after the restart proves a
        // reset.
        game.Snake().speed = 4f;
        game.PressKey(Key.Space);
        Assert.True(game.StepUntil(() => GameController.gameState == GameController.GameState.GAMEOVER, 5f));

        // Pressed before the end panel has stood its hold, so it must not restart anything; the
        // same key works once the hold is over.
        game.PressKey(Key.Space);
        Assert.False(SnakeRocketGame.Playing);
        game.Advance(ButtonKey.HoldSeconds);
        game.PressKey(Key.Space);

        Assert.True(SnakeRocketGame.Playing);
        Assert.Equal((0, 0, 3f), (GameController.SCORE, GameController.ROCKETSCORE, game.Snake().speed));
        Assert.Equal(0, game.Count(AutoDestroy.RowTag) + game.Count(AutoDestroy.SingleTag) + game.Count(AutoDestroy.BarTag));
        Assert.Equal(2, game.Snake().BodyParts.Count);
        // Allows a little above the origin, as the new snake may already have moved in the frames
        // since the restart.
        Assert.True(game.Head().Position.Y < 0.2f);
        Assert.Equal(1f, game.Snake().PartsAmountTextMesh!.CharacterSize);
    }

    /// <summary>
    /// Each row holds the button, the title, the loading text, whether there is food, and the best
    /// score. Both bests are stored in every case, so showing the wrong mode's would be caught.
    /// </summary>
    [Theory]
    [InlineData("SNAKE", "SNAKE BRICK", "SNAKE BALL GAME", true, 42)]
    [InlineData("ROCKET", "ROCKET BRICK", "ROCKET BALL GAME", false, 77)]
    public void Each_mode_button_of_the_main_menu_opens_the_game_with_its_title_best_score_and_food(string button, string title, string loading, bool food, int best)
    {
        var settings = new MemorySettings();
        settings.SetInt(GameController.SnakeBestKey, 42);
        settings.SetInt(GameController.RocketBestKey, 77);
        HeadlessGame game = ShellGame.Start(settings: settings);

        game.Click(button);
        Assert.True(game.StepUntil(() => game.ScreenName == SnakeRocketScreen.Name, 3f));
        game.Step();
        // The loading text is checked first because the title, best score and food are looked for
        // only once the loading time has passed.
        Assert.True(game.ShowsText(loading));
        game.Advance(SnakeRocketScreen.LoadingSeconds + 0.1f);

        Assert.True(game.ShowsText(title));
        Assert.Equal(Numbers.Plain(best), game.TextOf("BestScoreText"));
        Assert.Equal(food, game.Find("Food")!.ActiveSelf);
        Assert.Equal(food, game.Count(HitBoxBehavior.FoodTag) > 0);
        Assert.Equal(food ? "Snake Ball" : "Rocket", game.Head().GameObject.Name);
        Assert.All(game.Scene.FindAllWithTag(AutoDestroy.RowTag), b => Assert.Equal(food ? "Block" : "Rocket Block", b.Name));
        Assert.NotNull(game.FindButton("PLAY"));
    }
}
