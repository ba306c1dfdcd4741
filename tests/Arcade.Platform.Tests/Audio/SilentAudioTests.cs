using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class SilentAudioTests
{
    [Fact]
    public void Sounds_count_as_playing_for_their_length_and_are_then_forgotten()
    {
        double now = 0;
        var audio = new SilentAudio(() => now);
        // A tenth of a second of samples, so a single play has ended by the time the clock moves
        // 0.2.
        var hit = new AudioClip("hit", new float[AudioClip.DefaultSampleRate / 10]);

        int first = audio.Play(hit, 1f, 1f, loop: false);
        int music = audio.Play(hit, 1f, 1f, loop: true);
        Assert.True(audio.IsPlaying(first));

        now = 0.2;
        for (int i = 0; i < 1000; i++)
        {
            audio.Play(hit, 1f, 1f, loop: false);
            now += 0.2;
        }

        Assert.False(audio.IsPlaying(first));
        Assert.True(audio.IsPlaying(music));
        // After 1002 plays only the looping one and the latest few may still be held.
        Assert.True(audio.VoiceCount <= 3);
    }

    [Fact]
    public void The_recorder_keeps_the_latest_plays_of_a_long_play_and_forgets_the_oldest()
    {
        double now = 0;
        var audio = new RecordingAudio(() => now);
        var hit = new AudioClip("hit", new float[AudioClip.DefaultSampleRate / 10]);

        // Makes one play more than may be kept, at times 0, 1, 2 and so on, so the last one's time
        // equals MaxKept.
        for (int i = 0; i <= RecordingAudio.MaxKept; i++)
        {
            audio.Play(hit, 1f, 1f, loop: false);
            now += 1;
        }

        // The lower bound leaves the recorder free to drop old plays in batches, as long as half
        // of them remain.
        Assert.InRange(audio.Plays.Count, RecordingAudio.MaxKept / 2, RecordingAudio.MaxKept);
        Assert.Equal(RecordingAudio.MaxKept, audio.Plays[^1].At);
        Assert.Equal(audio.Plays.Select(p => p.At).Order(), audio.Plays.Select(p => p.At));
    }
}
