using System.Numerics;
using Arcade.Games.ColorSwitch;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.ColorSwitch;

/// <summary>A Color Switch level in a fresh process, on its first frame, with its ball and controller at hand.</summary>
internal sealed class SwitchPlay
{
    private SwitchPlay(HeadlessGame game)
    {
        Game = game;
        game.Step();
    }

    public HeadlessGame Game { get; }

    public Player Ball => Game.FindObjectOfType<Player>()!;

    public ColorSwitchGameController Controller => Game.FindObjectOfType<ColorSwitchGameController>()!;

    public Rigidbody2D Body => Ball.rb;

    public static SwitchPlay Shipped(int level, ISettingsStore? settings = null) =>
        new(ShellGame.Start(ColorSwitchScreen.Name(level), settings));

    /// <summary>A level screen the test has just started its own way.</summary>
    public static SwitchPlay On(HeadlessGame game) => new(game);

    /// <summary>
    /// A small course of its own, built as level 3 on a screen named <paramref name="screen"/>:
    /// rows as a level file gives them, top row first. The select screen and the main menu are
    /// there too.
    /// </summary>
    public static SwitchPlay Course(string screen, params string[] rows) => Course(3, screen, rows);

    /// <summary>As <see cref="Course(string, string[])"/>, built as level <paramref name="number"/>.</summary>
    public static SwitchPlay Course(int number, string screen, params string[] rows)
    {
        ColorSwitchLevel level = ColorSwitchLevel.From(LevelFile.Parse("test.txt", ["gold: 12", "gap: 2", "grid:", .. rows]), number);
        var catalogue = new ScreenCatalogue()
            .Add(LoadingScreen.Name, _ => { })
            .Add(MainMenuScreen.Name, _ => { })
            .Add(screen, scene => ColorSwitchScreen.Build(scene, level))
            .Add(ArcadeGames.ColorSwitch.Screen, _ => { });
        return new SwitchPlay(new HeadlessGame(catalogue).GoTo(screen));
    }

    public void Ready() => Game.Click("READY");

    /// <summary>Puts the ball on <paramref name="target"/>'s centre and lets one physics step judge the touch.</summary>
    public void Touch(GameObject target) => Touch(target.Transform.Position.XY());

    public void Touch(Vector2 at)
    {
        Ball.Transform.Position = new Vector3(at, 0f);
        Game.Step(2);
    }

    /// <summary>A bar piece of the colour <paramref name="color"/>, or of any other colour.</summary>
    public GameObject Piece(string color, bool same = true)
    {
        foreach (SwitchColor candidate in SwitchColor.All)
        {
            if ((candidate.Name == color) == same)
            {
                return Game.Scene.FindAllWithTag(candidate.Name).First(p => p.GetComponent<BoxCollider2D>() is not null);
            }
        }

        throw new InvalidOperationException("no such colour");
    }

    public GameObject Finish => Game.Scene.FindWithTag(Player.WinTag)!;

    public bool Shows(string panel) => Game.IsShown(panel);
}
