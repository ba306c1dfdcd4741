/*
 * Checks how screens are loaded, refused and numbered, and which sprites a scene reports. The
 * games come from TestScreens.With, so the catalogue holds two screens: the test's own at index 0
 * and Other at index 1. Load only asks for a change, and a Step has to follow before the new
 * screen can be seen.
 */
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class ScreenTests
{
    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_and_ends_every_object_but_survivors()
    {
        GameObject plain = null!;
        GameObject survivor = null!;
        RecordingBehaviour ending = null!;
        HeadlessGame game = TestScreens.With(scene =>
        {
            plain = scene.CreateObject("plain");
            ending = plain.AddComponent<RecordingBehaviour>();
            survivor = scene.CreateObject("music");
            survivor.KeepOnLoad();
        });

        game.Engine.Screens.Load("Other");
        // Nothing has changed yet, so code that runs later in the same frame can still use the old
        // screen's objects.
        Assert.Equal("Test", game.ScreenName);
        Assert.True(plain.IsAlive);
        game.Step();

        Assert.Equal("Other", game.ScreenName);
        Assert.False(plain.IsAlive);
        Assert.Equal("OnDestroy", ending.Calls[^1]);
        Assert.True(survivor.IsAlive);
        Assert.NotNull(game.Find("other"));
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("7")]
    public void An_unknown_screen_is_refused_with_a_log_line_and_the_screen_stays(string screen)
    {
        HeadlessGame game = TestScreens.With(scene => scene.CreateObject("still here"));

        // Text that parses as a number goes to the index overload, so "7" tests an index past the
        // two screens and "Nowhere" tests an unknown name.
        bool accepted = int.TryParse(screen, out int index) ? game.Engine.Screens.Load(index) : game.Engine.Screens.Load(screen);
        game.Step();

        Assert.False(accepted);
        Assert.Equal("Test", game.ScreenName);
        Assert.NotNull(game.Find("still here"));
        Assert.Contains(game.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("No screen", StringComparison.Ordinal));
    }

    [Fact]
    public void Screens_are_found_by_build_index_and_by_name()
    {
        HeadlessGame game = TestScreens.With(_ => { });

        // Indexes follow the order in which screens were added to the catalogue.
        game.Engine.Screens.Load(1);
        game.Step();
        Assert.Equal(("Other", 1), (game.ScreenName, game.Engine.Screens.ActiveIndex));

        game.Engine.Screens.Load("Test");
        game.Step();
        Assert.Equal(0, game.Engine.Screens.ActiveIndex);
    }

    [Fact]
    public void A_screen_names_every_sprite_it_may_draw_shown_or_hidden_deep_or_not()
    {
        Sprite brick = Sprite.RoundedBox(1f, 1f, 0.2f, "brick");
        Sprite panel = Sprite.RoundedBox(8f, 4f, 0.1f, "hidden panel");
        Sprite spark = Sprite.Circle(0.1f, "spark");
        HeadlessGame game = TestScreens.With(scene =>
        {
            scene.AddTo<SpriteRenderer>("brick").Sprite = brick;
            // A renderer without a sprite must add nothing to the set, not even a null entry.
            scene.AddTo<SpriteRenderer>("empty");
            GameObject canvas = scene.CreateObject("canvas");
            canvas.AddComponent<Canvas>();
            GameObject end = scene.CreateObject("end panel", canvas.Transform);
            // Switching off the panel hides the card below it, yet the card's sprite must still be
            // collected because the panel may be shown later.
            end.SetActive(false);
            scene.CreateObject("card", end.Transform).AddComponent<Image>().Sprite = panel;
            scene.AddTo<ParticleSystem>("sparks").Sprite = spark;
        });
        var sprites = new HashSet<Sprite>();

        game.Engine.Scene.CollectSprites(sprites);

        // Sets compare without regard to order, and a missing or an extra sprite fails the test.
        Assert.Equal(new HashSet<Sprite> { brick, panel, spark }, sprites);
    }
}
