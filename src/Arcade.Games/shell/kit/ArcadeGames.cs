/*
 * Holds one fixed GameInfo for each game and finds the game that a screen name belongs to. The
 * entries are built once, when the class is initialised, and All gathers them into the list that
 * ForScreen searches. A game with levels gives a stem and a count; its level screens are
 * recognised by the stem followed by digits.
 */
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The eleven games, each stated once, in the main menu's order.</summary>
public static class ArcadeGames
{
    /// <summary>
    /// Each mode pairs a label with a call on an object handed in later, so building the entry
    /// selects nothing.
    /// </summary>
    public static GameInfo SnakeRocket { get; } = new("SNAKE & ROCKET", "Snake and Rocket Brick", GameIcon.SnakeRocket, Color.FromHex("#4ADE80"))
    {
        Modes = [new("SNAKE", m => m.SelectSnakeGame()), new("ROCKET", m => m.SelectRocketGame())],
    };

    public static GameInfo BallLauncher { get; } = new("BALL LAUNCHER", "7 Brick Game", GameIcon.BallLauncher, Color.FromHex("#38BDF8"))
    {
        Modes = [new("BRICK 7", m => m.Brick7Game()), new("BRICK 13", m => m.Brick13Game())],
    };

    public static GameInfo FlippyBird { get; } = new("FLIPPY BIRD", "Flippy Bird", GameIcon.FlippyBird, Color.FromHex("#FACC15"));

    public static GameInfo SaveTheBall { get; } = new("SAVE THE BALL", "Save the Ball", GameIcon.SaveTheBall, Color.FromHex("#F472B6"));

    public static GameInfo SimpleBrick { get; } = new("SIMPLE BRICK", "Simple Brick Levels", GameIcon.SimpleBrick, Color.FromHex("#22D3EE"))
    {
        LevelStem = "SimpleBrickLevel",
        LevelCount = 24,
    };

    public static GameInfo DoubleBrick { get; } = new("DOUBLE BRICK", "Double Brick Levels", GameIcon.DoubleBrick, Color.FromHex("#A78BFA"))
    {
        LevelStem = "DoubleBrickLevel",
        LevelCount = 24,
        Stars = StarThresholds.OneTwoThree,
    };

    public static GameInfo NumberBrick { get; } = new("NUMBER BRICK", "Number Brick Levels", GameIcon.NumberBrick, Color.FromHex("#FB7185"))
    {
        LevelStem = "NumberBrickLevel",
        LevelCount = 32,
        Stars = StarThresholds.OneTwoThree,
    };

    /// <summary>
    /// WinningRuns.Load accepts only keys up to this LevelCount, so with 24 "level24" loads and
    /// "level25" throws a ContentError.
    /// </summary>
    public static GameInfo ColorSwitch { get; } = new("COLOR SWITCH", "Color Switch Levels", GameIcon.ColorSwitch, Color.FromHex("#E879F9"))
    {
        LevelStem = "ColorSwitchLevel",
        LevelCount = 24,
    };

    public static GameInfo Knife { get; } = new("KNIFE", "Knife Levels", GameIcon.Knife, Color.FromHex("#F87171"))
    {
        LevelStem = "KnifeLevel",
        LevelCount = 24,
        Stars = new(500, 750, 1000),
    };

    public static GameInfo BallCatch { get; } = new("BALL CATCH", "Ball Catch", GameIcon.BallCatch, Color.FromHex("#34D399"));

    public static GameInfo BallGlazer { get; } = new("BALL GLAZER", "Ball Glazer", GameIcon.BallGlazer, Color.FromHex("#FBBF24"));

    /// <summary>
    /// Must stay below the entries: static initialisers run in textual order, and a game declared
    /// after this list would enter it as null.
    /// </summary>
    public static IReadOnlyList<GameInfo> All { get; } =
        [SnakeRocket, BallLauncher, FlippyBird, SaveTheBall, SimpleBrick, DoubleBrick, NumberBrick, ColorSwitch, Knife, BallCatch, BallGlazer];

    /// <summary>The game played on screen <paramref name="name"/> (its own screen or one of its levels), or null.</summary>
    public static GameInfo? ForScreen(string name)
    {
        foreach (GameInfo game in All)
        {
            // "KnifeLevel07" leaves "07" after the stem and matches; "KnifeLevel" leaves nothing
            // and "KnifeLevelX" leaves a letter, so neither does. The number is not compared with
            // LevelCount. Without the first test, an empty stem would claim any name made only of
            // digits.
            bool level = game.LevelStem.Length > 0 && name.Length > game.LevelStem.Length && name.StartsWith(game.LevelStem, StringComparison.Ordinal)
                && name.AsSpan(game.LevelStem.Length).IndexOfAnyExceptInRange('0', '9') < 0;
            if (name == game.Screen || level)
            {
                return game;
            }
        }

        return null;
    }
}
