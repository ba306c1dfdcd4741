/*
 * Checks the generated music loop on its samples alone, with no sound device. Signal measures
 * peak, loudness and sharpness of bend, and the tests use these to judge the length, the level and
 * the seam where the end meets the start.
 */
namespace Arcade.Platform.Tests.Audio;

public class MusicLoopTests
{
    [Theory]
    [InlineData(MusicLoop.DefaultBars, MusicLoop.DefaultBeatsPerMinute)]
    [InlineData(8, 120f)]
    [InlineData(4, 90f)]
    public void Loop_lasts_its_bars_at_its_tempo_and_stays_gentle(int bars, float beatsPerMinute)
    {
        var clip = MusicLoop.Make("music", bars, beatsPerMinute);

        // Four beats to a bar: 8 bars at 120 beats a minute are 32 beats of half a second, or 16
        // s.
        Assert.Equal(bars * 4 * 60.0 / beatsPerMinute, clip.Length, precision: 3);
        Assert.Equal(MusicLoop.Peak, Signal.Peak(clip.Samples), precision: 4);
    }

    [Theory]
    [InlineData(MusicLoop.DefaultBars, MusicLoop.DefaultBeatsPerMinute)]
    [InlineData(8, 120f)]
    [InlineData(4, 90f)]
    public void Loop_runs_from_its_end_into_its_start_without_a_click_or_a_gap(int bars, float beatsPerMinute)
    {
        var samples = MusicLoop.Make("music", bars, beatsPerMinute).Samples;
        // A thousandth of the loop, which is 16 ms of a 16 s loop.
        int near = samples.Length / 1000;

        // Played round, the wave bends across the seam no more sharply than it did just before it...
        float[] acrossSeam = [.. samples[^near..], .. samples[..2]];
        // The loop's own last stretch sets the limit, so no fixed threshold has to suit each
        // tempo.
        float beforeSeam = Signal.SharpestBend(samples.AsSpan(^near..));
        Assert.True(Signal.SharpestBend(acrossSeam) <= beforeSeam, $"bends {Signal.SharpestBend(acrossSeam)} at the seam, {beforeSeam} before it");

        // ...and the music does not fade out and back in there.
        double whole = Signal.Rms(samples);
        Assert.True(Signal.Rms(samples.AsSpan(^near..)) > whole / 3, "quiet before the seam");
        Assert.True(Signal.Rms(samples.AsSpan(0, near)) > whole / 3, "quiet after the seam");
    }

    [Fact]
    public void Loop_is_the_same_every_time()
    {
        // Two separate builds are compared sample by sample, so any unseeded randomness would
        // show.
        Assert.Equal(MusicLoop.Make().Samples, MusicLoop.Make().Samples);
    }

    /// <summary>
    /// Each row breaks one rule: the first two have a refused bar count, the last two a tempo out
    /// of range with a bar count that is accepted.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(6, 100f)]
    [InlineData(8, 30f)]
    [InlineData(8, 400f)]
    public void Bars_that_do_not_fit_the_chords_or_an_odd_tempo_are_refused(int bars, float beatsPerMinute)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => MusicLoop.Make("music", bars, beatsPerMinute));
    }
}
