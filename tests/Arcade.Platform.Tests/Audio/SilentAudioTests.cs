/*
 * Steps a fake clock past a silent player to check that finished one-shot voices are dropped while
 * a looping voice stays.
 */
using Arcade.Platform;

namespace Arcade.Platform.Tests;

public class SilentAudioTests
{
    [Fact]
    public void Sounds_count_as_playing_for_their_length_and_are_then_forgotten()
    {
        double now = 0;
        var audio = new SilentAudio(() => now);
        var hit = new AudioClip("hit", new float[AudioClip.DefaultSampleRate / 10]);

        int first = audio.Play(hit, 1f, 1f, loop: false);
        int music = audio.Play(hit, 1f, 1f, loop: true);
        Assert.True(audio.IsPlaying(first));

        now = 0.2;
        // Each play follows the last by 0.2 s, twice the clip's length, so voices would pile up
        // towards 1000 if finished ones were kept.
        for (int i = 0; i < 1000; i++)
        {
            audio.Play(hit, 1f, 1f, loop: false);
            now += 0.2;
        }

        Assert.False(audio.IsPlaying(first));
        Assert.True(audio.IsPlaying(music));
        Assert.True(audio.VoiceCount <= 3);
    }
}
