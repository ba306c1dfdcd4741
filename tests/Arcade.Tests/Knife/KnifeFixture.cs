using System.Numerics;
using Arcade.Games.Knife;
using Arcade.Levels;
using Arcade.Platform;
using Arcade.Players;
using Arcade.Shell;

namespace Arcade.Tests.Knife;

/// <summary>
/// Small Knife levels made for a test, each on its own screen in a fresh process. The log turns
/// steadily with one target where a knife thrown at once meets it.
/// </summary>
internal static class KnifeFixture
{
    public const float SlowTurn = 30f;

    /// <summary>About the time from a throw to the knife going in.</summary>
    public const float FlightSeconds = 0.2f;

    public static KnifeLevel Level(int number = 1, int knives = 1, int score = 600, int knifeLeftScore = 100, float speed = SlowTurn) =>
        new(number, knives, [-90f - (speed * FlightSeconds)], [], score, knifeLeftScore, [new RotationElement(speed, 30f)], new Vector2(0f, 30f));

    /// <summary>The level on its screen after its first frame, with the first knife on the launch position.</summary>
    public static KnifePlay Start(KnifeLevel level, ISettingsStore? settings = null, IAdService? ads = null)
    {
        string name = ArcadeGames.Knife.LevelName(level.Number);
        ScreenCatalogue catalogue = new ScreenCatalogue().Add(name, scene => KnifeScreen.Build(scene, level));
        if (level.Number < ArcadeGames.Knife.LevelCount)
        {
            string next = ArcadeGames.Knife.LevelName(level.Number + 1);
            catalogue.Add(next, scene => scene.CreateObject(next + " stand-in"));
        }

        var game = new HeadlessGame(LevelSelectScreens.AddTo(catalogue), settings, ads: ads);
        KnifePlay play = KnifePlay.On(game.GoTo(name));
        play.Step();
        return play;
    }

    /// <summary>Throws the waiting knife and steps until it has hit something.</summary>
    public static void ThrowAndLand(this KnifePlay play)
    {
        play.Throw();
        Assert.True(play.Land(), "the knife never hit anything");
    }

    public static bool Shown(this GameObject? panel) => panel is { ActiveSelf: true };
}
