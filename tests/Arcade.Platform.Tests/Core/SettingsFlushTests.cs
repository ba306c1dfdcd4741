/*
 * Checks that the engine calls Flush on its settings store each time SettingsFlushSeconds of real
 * time have passed. The time scale is zero, so a timer that counted game time would never fire.
 */
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class SettingsFlushTests
{
    [Fact]
    public void The_engine_tries_refused_settings_again_every_few_real_seconds_even_while_game_time_stands_still()
    {
        var settings = new FlushCounter();
        HeadlessGame game = new HeadlessGame(new ScreenCatalogue().Add("Test", _ => { }), settings).GoTo("Test");
        game.FrameTime = 0.25f;
        game.Engine.Time.TimeScale = 0f;

        // Stops one frame of 0.25 s short of the interval, so that the single Step after it is the
        // one that reaches it.
        game.Advance(Engine.SettingsFlushSeconds - game.FrameTime);
        Assert.Equal(0, settings.Flushes);
        game.Step();
        Assert.Equal(1, settings.Flushes);
        game.Advance(Engine.SettingsFlushSeconds);
        Assert.Equal(2, settings.Flushes);
    }

    /// <summary>
    /// Keeps values in a MemorySettings and passes the calls on to it, except Flush, which is only
    /// counted.
    /// </summary>
    private sealed class FlushCounter : ISettingsStore
    {
        private readonly MemorySettings values = new();

        public int Flushes { get; private set; }

        public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

        public void SetInt(string key, int value) => values.SetInt(key, value);

        public bool HasKey(string key) => values.HasKey(key);

        public void DeleteKey(string key) => values.DeleteKey(key);

        public void DeleteAll() => values.DeleteAll();

        public void Flush() => Flushes++;
    }
}
