/*
 * Runs the whole program without a window to check the menu music. The player is looked up by its
 * tag, and frames are stepped after a click or a screen load before its state is read. Whether the
 * music started afresh is judged by the list of plays in game.Audio, because IsPlaying is equally
 * true for a restarted and an uninterrupted tune.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests;

public class MusicTests
{
    [Fact]
    public void A_fresh_install_plays_music_and_the_off_button_stops_it_for_good()
    {
        var settings = new MemorySettings();
        HeadlessGame game = ShellGame.Start(settings: settings);
        game.Step();
        AudioSource music = MusicSource(game);
        Assert.True(music.IsPlaying);

        game.Click("MUSIC_OFF");
        game.Step();
        Assert.False(music.IsPlaying);
        Assert.True(game.IsShown("MUSIC_ON"));
        Assert.False(game.IsShown("MUSIC_OFF"));

        // A second program over the same settings object acts as the next launch, so the choice
        // can reach it through the store.
        game = ShellGame.Start(settings: settings);
        game.Step(3);
        Assert.False(MusicSource(game).IsPlaying);
        Assert.True(game.IsShown("MUSIC_ON"));
    }

    [Fact]
    public void Turning_music_on_again_starts_it_from_the_beginning()
    {
        HeadlessGame game = ShellGame.Start();
        game.Step();
        game.Click("MUSIC_OFF");
        game.Step();
        // Counting looped plays alone keeps one-shot sounds out of the difference.
        int starts = game.Audio.Plays.Count(p => p.Loop);

        game.Click("MUSIC_ON");
        game.Step();

        Assert.True(MusicSource(game).IsPlaying);
        Assert.Equal(starts + 1, game.Audio.Plays.Count(p => p.Loop));
    }

    [Fact]
    public void Returning_to_the_menu_leaves_exactly_one_player_and_does_not_restart_the_music()
    {
        HeadlessGame game = ShellGame.Start(extra: ShellGame.StandIn);
        game.Step();
        AudioSource first = MusicSource(game);
        int starts = game.Audio.Plays.Count;

        game.Engine.Screens.Load(ShellGame.StandIn);
        game.Step(2);
        Assert.Same(first, MusicSource(game));
        game.Engine.Screens.Load(MainMenuScreen.Name);
        game.Step(2);

        // One tagged object, the same instance and an unchanged play count together rule out both
        // a second player and a restart of the first.
        Assert.Single(game.Scene.FindAllWithTag(DontDestory.MusicTag));
        Assert.Same(first, MusicSource(game));
        Assert.True(first.IsPlaying);
        Assert.Equal(starts, game.Audio.Plays.Count);
    }

    private static AudioSource MusicSource(HeadlessGame game) =>
        game.Scene.FindWithTag(DontDestory.MusicTag)!.GetComponent<AudioSource>()!;
}
