/*
 * Checks each clip in SoundLibrary.All for level and silent ends, and measures the win and lose
 * clips for the tune they should carry. Peaks and pitches come from Signal, so the tests judge the
 * rendered samples.
 */
namespace Arcade.Platform.Tests.Audio;

public class SoundLibraryTests
{
    private const float QuietestPeak = 0.2f;

    public static TheoryData<string> Presets => new(SoundLibrary.All.Select(clip => clip.Name));

    [Theory]
    [MemberData(nameof(Presets))]
    public void Preset_is_audible_within_range_and_fades_at_both_ends(string name)
    {
        var clip = SoundLibrary.All.Single(c => c.Name == name);

        // The extra 1e-6 leaves room for float rounding in a clip scaled right up to the cap.
        Assert.InRange(Signal.Peak(clip.Samples), QuietestPeak, Synth.MaxPeak + 1e-6f);
        Signal.AssertFadesAtBothEnds(clip);
    }

    [Fact]
    public void Win_jingle_climbs_a_major_chord_to_the_octave()
    {
        var clip = SoundLibrary.WinJingle;

        double root = Signal.PitchBetween(clip, 0.01, 0.09);
        // 12 * log2(ratio) turns each later pitch into semitones above the first note: a ratio of
        // 1.5 gives about 7.02, well within 0.4 of the expected 7.
        double[] semitonesUp = [.. new[] { 0.11, 0.21, 0.4 }.Select(from => 12.0 * Math.Log2(Signal.PitchBetween(clip, from, from + 0.08) / root))];

        Assert.Equal([4.0, 7.0, 12.0], semitonesUp, (expected, actual) => Math.Abs(expected - actual) < 0.4);
        Assert.InRange(clip.Length, 0.7f, 0.9f);
    }

    [Fact]
    public void Lose_falls()
    {
        var clip = SoundLibrary.Lose;

        double start = Signal.PitchBetween(clip, 0.0, clip.Length / 10.0);
        double end = Signal.PitchBetween(clip, clip.Length * 0.9, clip.Length);

        Assert.True(end < start * 0.75, $"from {start:F0} Hz to {end:F0} Hz");
        Assert.InRange(clip.Length, 0.7f, 0.9f);
    }

    [Fact]
    public void Each_preset_is_made_once()
    {
        Assert.Same(SoundLibrary.Coin, SoundLibrary.Coin);
        Assert.Equal(SoundLibrary.All, SoundLibrary.All);
    }
}
