/*
 * Renders small recipes through Synth.Make and measures the samples with Signal, so the tests hold
 * for the sound itself and not for how it is computed. Pitch is read by counting zero crossings in
 * a short window, which is why the checks go through AssertPitchWithin and its tolerance. The
 * remaining tests cover peak level, forced fades, repeatable noise and the refusal of recipes that
 * are out of range.
 */
namespace Arcade.Platform.Tests.Audio;

public class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine, 300f, 3000f)]
    [InlineData(Waveform.Square, 2000f, 250f)]
    [InlineData(Waveform.Triangle, 200f, 800f)]
    [InlineData(Waveform.Saw, 1000f, 400f)]
    public void Sweep_moves_the_pitch_from_start_to_end(Waveform wave, float start, float end)
    {
        var recipe = new SoundSpec { Wave = wave, StartFrequency = start, EndFrequency = end, Duration = 0.5f };

        var clip = Synth.Make("sweep", recipe);

        // The sweep is even in pitch, so after a tenth of the time the frequency is start * (end/start)^0.1.
        double early = start * Math.Pow(end / (double)start, 0.1);
        // The two windows cover the first and last tenth of the 0.5 s clip. For 300 to 3000 Hz,
        // early is about 378 and late about 2383, so the pitch must lie in 300 to 378 at first and
        // 2383 to 3000 at the end.
        double late = start * Math.Pow(end / (double)start, 0.9);
        AssertPitchWithin(Signal.PitchBetween(clip, 0.0, 0.05), start, early);
        AssertPitchWithin(Signal.PitchBetween(clip, 0.45, 0.5), late, end);
    }

    [Fact]
    public void Noise_darkens_as_its_frequency_falls()
    {
        var recipe = new SoundSpec { Wave = Waveform.Noise, StartFrequency = 8000f, EndFrequency = 500f, Duration = 0.5f };

        var clip = Synth.Make("rumble", recipe);

        double early = Signal.PitchBetween(clip, 0.0, 0.05);
        double late = Signal.PitchBetween(clip, 0.45, 0.5);
        // Noise has no pitch, so the crossing rate stands for brightness. The frequency falls
        // sixteenfold over the clip, and asking for only a fourfold drop leaves room for
        // randomness.
        Assert.True(late * 4 < early, $"crossings fell from {early:F0} to {late:F0} a second");
    }

    [Fact]
    public void Arpeggio_steps_through_its_notes_and_holds_the_last()
    {
        var recipe = new SoundSpec { StartFrequency = 400f, EndFrequency = 400f, Duration = 0.6f, Arpeggio = [0, 7, 12], NoteLength = 0.1f };

        var clip = Synth.Make("arpeggio", recipe);

        double fifthUp = 400.0 * Math.Pow(2.0, 7.0 / 12.0);
        // The windows keep 0.01 s away from the note changes at 0.1 and 0.2 s, so that no count
        // mixes two notes.
        AssertPitchWithin(Signal.PitchBetween(clip, 0.01, 0.09), 400.0, 400.0);
        AssertPitchWithin(Signal.PitchBetween(clip, 0.11, 0.19), fifthUp, fifthUp);
        // Three notes of 0.1 s are over by 0.3 s, so this window can only read 800 Hz, twelve
        // semitones up, if the last note is held.
        AssertPitchWithin(Signal.PitchBetween(clip, 0.3, 0.55), 800.0, 800.0);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(5f, Synth.MaxPeak)]
    public void Volume_sets_the_peak_but_never_above_the_cap(float volume, float expectedPeak)
    {
        var recipe = new SoundSpec { Wave = Waveform.Saw, HarmonyLevel = 1f, Volume = volume };

        var clip = Synth.Make("loud", recipe);

        Assert.Equal(expectedPeak, Signal.Peak(clip.Samples), precision: 4);
    }

    [Fact]
    public void Fades_reach_silence_even_when_the_spec_asks_for_none()
    {
        var recipe = new SoundSpec { Wave = Waveform.Square, StartFrequency = 3000f, EndFrequency = 3000f, Attack = 0f, Release = 0f, Volume = 0.9f };

        var clip = Synth.Make("abrupt", recipe);

        Signal.AssertFadesAtBothEnds(clip);
    }

    [Fact]
    public void Same_spec_makes_the_same_samples_and_the_seed_picks_the_noise()
    {
        var recipe = new SoundSpec
        {
            Wave = Waveform.Noise,
            StartFrequency = 4000f,
            EndFrequency = 300f,
            Duration = 0.3f,
            HarmonyLevel = 0.5f,
            VibratoRate = 7f,
            VibratoDepth = 1f,
            Arpeggio = [0, 3],
            Seed = 42,
        };

        float[] first = Synth.Make("noise", recipe).Samples;
        float[] again = Synth.Make("noise", recipe).Samples;
        float[] reseeded = Synth.Make("noise", recipe with { Seed = 43 }).Samples;

        // Both comparisons go element by element. The first would fail if any random state were
        // carried from one Make call to the next.
        Assert.Equal(first, again);
        Assert.NotEqual(first, reseeded);
    }

    [Theory]
    [InlineData(nameof(SoundSpec.Duration), 0f)]
    [InlineData(nameof(SoundSpec.Duration), 60f)]
    [InlineData(nameof(SoundSpec.StartFrequency), 0f)]
    [InlineData(nameof(SoundSpec.EndFrequency), 30000f)]
    [InlineData(nameof(SoundSpec.Release), -0.1f)]
    [InlineData(nameof(SoundSpec.Volume), -1f)]
    public void Out_of_range_spec_is_refused(string property, float value)
    {
        // Volume is the fallback arm, so a new property in the data needs an arm of its own;
        // without one its value would land in Volume and the name check below would fail.
        var recipe = property switch
        {
            nameof(SoundSpec.Duration) => new SoundSpec { Duration = value },
            nameof(SoundSpec.StartFrequency) => new SoundSpec { StartFrequency = value },
            nameof(SoundSpec.EndFrequency) => new SoundSpec { EndFrequency = value },
            nameof(SoundSpec.Release) => new SoundSpec { Release = value },
            _ => new SoundSpec { Volume = value },
        };

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Synth.Make("bad", recipe));
        Assert.Equal(property, error.ParamName);
    }

    /// <summary>
    /// Takes its bounds in either order because sweeps may fall: 2000 and 1625 give a range of
    /// about 1543 to 2100. Equal bounds simply mean five percent either way.
    /// </summary>
    private static void AssertPitchWithin(double measured, double low, double high)
    {
        const double Tolerance = 0.05;
        double min = Math.Min(low, high) * (1.0 - Tolerance);
        double max = Math.Max(low, high) * (1.0 + Tolerance);
        Assert.InRange(measured, min, max);
    }
}
