/*
 * Describes the games as plain data: title, screen name, icon, accent colour and mode buttons. A
 * mode carries a delegate instead of a value, so whoever handles the button passes in the
 * UseInOverAllGame that the choice is written to.
 */
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A mode button of a two-mode game: its caption and the selector it writes.</summary>
public sealed record GameMode(string Caption, Action<UseInOverAllGame> Select);

/// <summary>A game of the collection as the main menu shows it.</summary>
public sealed record GameInfo(string Title, string Screen, GameIcon Icon, Color Accent, IReadOnlyList<GameMode> Modes);

/// <summary>The eleven games, in the main menu's order.</summary>
public static class ArcadeGames
{
    /// <summary>
    /// Built once, when the class is initialised, and then shared by its readers. Title and screen
    /// name are both strings, so swapping them still compiles. The screen name is what identifies
    /// the screen and need not resemble the title: BALL LAUNCHER opens "7 Brick Game". An empty
    /// mode list means the game offers no choice.
    /// </summary>
    public static IReadOnlyList<GameInfo> All { get; } =
    [
        new("SNAKE & ROCKET", "Snake and Rocket Brick", GameIcon.SnakeRocket, Color.FromHex("#4ADE80"),
            [new("SNAKE", m => m.SelectSnakeGame()), new("ROCKET", m => m.SelectRocketGame())]),
        new("BALL LAUNCHER", "7 Brick Game", GameIcon.BallLauncher, Color.FromHex("#38BDF8"),
            [new("BRICK 7", m => m.Brick7Game()), new("BRICK 13", m => m.Brick13Game())]),
        new("FLIPPY BIRD", "Flippy Bird", GameIcon.FlippyBird, Color.FromHex("#FACC15"), []),
        new("SAVE THE BALL", "Save the Ball", GameIcon.SaveTheBall, Color.FromHex("#F472B6"), []),
        new("SIMPLE BRICK", "Simple Brick Levels", GameIcon.SimpleBrick, Color.FromHex("#22D3EE"), []),
        new("DOUBLE BRICK", "Double Brick Levels", GameIcon.DoubleBrick, Color.FromHex("#A78BFA"), []),
        new("NUMBER BRICK", "Number Brick Levels", GameIcon.NumberBrick, Color.FromHex("#FB7185"), []),
        new("COLOR SWITCH", "Color Switch Levels", GameIcon.ColorSwitch, Color.FromHex("#E879F9"), []),
        new("KNIFE", "Knife Levels", GameIcon.Knife, Color.FromHex("#F87171"), []),
        new("BALL CATCH", "Ball Catch", GameIcon.BallCatch, Color.FromHex("#34D399"), []),
        new("BALL GLAZER", "Ball Glazer", GameIcon.BallGlazer, Color.FromHex("#FBBF24"), []),
    ];
}
