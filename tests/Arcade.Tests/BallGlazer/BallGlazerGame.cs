using Arcade.Games.BallGlazer;
using Arcade.Platform;

namespace Arcade.Tests.BallGlazer;

/// <summary>Ball Glazer opened in a fresh process, by default past its start panel and ready button.</summary>
internal static class BallGlazerGame
{
    public static HeadlessGame Open(ISettingsStore? settings = null, int seed = 1, bool begin = true, IAdService? ads = null)
    {
        HeadlessGame game = ShellGame.Start(BallGlazerScreen.Name, settings, ads: ads);
        game.Engine.Random.Reseed(seed);
        game.Step();
        if (begin)
        {
            game.Click("PLAY");
            game.Click("TAP TO START");
        }

        return game;
    }

    /// <summary>The test recorder with no rewarded advertisement to show, as when advertisements are off.</summary>
    public static RecordingAds WithoutRewarded() => new() { RewardedReady = false };

    public static GameControllerPino Controller(this HeadlessGame game) => game.FindObjectOfType<GameControllerPino>()!;

    public static List<DonutScript> Donuts(this HeadlessGame game) =>
        [.. game.Scene.FindAllWithTag(DonutScript.DonutTag).Select(d => d.GetComponent<DonutScript>()!)];

    /// <summary>The plain donut nearest the line.</summary>
    public static DonutScript LowestPlain(this HeadlessGame game) =>
        game.Donuts().Where(d => d.isPlain).OrderBy(d => d.Transform.Position.Y).First();

    /// <summary>Taps the donut as soon as it has come out from under the top bar.</summary>
    public static void TapDonut(this HeadlessGame game, DonutScript donut)
    {
        Assert.True(game.StepUntil(() => donut.Transform.Position.Y <= game.Controller().HighestTapY, 5f));
        game.TapWorld(donut.Transform.Position);
    }

    /// <summary>Glazes the lowest plain donut <paramref name="count"/> times, as a player's taps would.</summary>
    public static void GlazeLowest(this HeadlessGame game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (!game.Donuts().Any(d => d.isPlain))
            {
                Assert.True(game.StepUntil(() => game.Donuts().Any(d => d.isPlain), 3f));
            }

            game.TapDonut(game.LowestPlain());
        }
    }

    /// <summary>Loses by tapping a glazed donut.</summary>
    public static void Lose(this HeadlessGame game)
    {
        Assert.True(game.StepUntil(() => game.Donuts().Count > 0, 3f));
        game.TapDonut(game.Donuts().Where(d => !d.isPlain).OrderBy(d => d.Transform.Position.Y).First());
    }

    public static int Sounds(this HeadlessGame game, AudioClip clip) => game.Audio.Plays.Count(p => p.Clip == clip.Name);
}
