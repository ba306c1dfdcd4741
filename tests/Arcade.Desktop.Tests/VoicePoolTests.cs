/*
 * Checks how plays, each under a number chosen by the caller, are spread over a limited set of
 * device sounds per clip. A fake device counts loads and aliases and can end all its sounds at
 * once, so no audio is played. The tests follow a play's number from Play until it finishes, is
 * stopped or is cut off.
 */
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

public class VoicePoolTests
{
    private readonly FakeSoundDevice device = new();
    private readonly AudioClip pop = new("pop", new float[441]);
    private readonly AudioClip thud = new("thud", new float[441]);

    [Fact]
    public void A_clip_loads_once_and_overlapping_plays_share_it_through_aliases()
    {
        var pool = new VoicePool(device);

        pool.Play(0, pop, 1f, 1f);
        pool.Play(1, pop, 1f, 1f);
        pool.Play(2, thud, 1f, 1f);
        pool.Play(3, pop, 1f, 1f);

        Assert.Equal(["pop", "thud"], device.Loaded);
        // The first play of a clip uses the loaded sound itself. Three pops therefore need two
        // aliases, and the single thud needs none.
        Assert.Equal(2, device.Aliases);
        Assert.All([0, 1, 2, 3], voice => Assert.True(pool.IsPlaying(voice)));
    }

    [Fact]
    public void A_finished_voice_is_reused_and_its_old_number_no_longer_plays()
    {
        var pool = new VoicePool(device);
        pool.Play(0, pop, 1f, 1f);
        device.FinishAll();

        pool.Play(1, pop, 1f, 1f);

        // The finished sound is played again, so no alias has to be made.
        Assert.Equal(0, device.Aliases);
        Assert.False(pool.IsPlaying(0));
        Assert.True(pool.IsPlaying(1));
    }

    [Fact]
    public void One_play_too_many_cuts_off_the_oldest_play_of_that_clip_only()
    {
        var pool = new VoicePool(device);
        // This number must lie above those the loop and the extra play use, or two plays would
        // share it.
        pool.Play(100, thud, 1f, 1f);
        for (int voice = 0; voice < VoicePool.MaxVoicesPerClip; voice++)
        {
            pool.Play(voice, pop, 1f, 1f);
        }

        pool.Play(VoicePool.MaxVoicesPerClip, pop, 1f, 1f);

        Assert.False(pool.IsPlaying(0));
        Assert.All(Enumerable.Range(1, VoicePool.MaxVoicesPerClip), voice => Assert.True(pool.IsPlaying(voice)));
        Assert.True(pool.IsPlaying(100));
        // One loaded sound and its aliases make up the limit, and the extra play takes over the
        // oldest one's sound.
        Assert.Equal(VoicePool.MaxVoicesPerClip - 1, device.Aliases);
    }

    [Fact]
    public void Stopping_a_voice_silences_it_and_stopping_an_old_number_leaves_the_new_play_alone()
    {
        var pool = new VoicePool(device);
        pool.Play(0, pop, 1f, 1f);
        pool.Stop(0);
        Assert.False(pool.IsPlaying(0));

        pool.Play(1, pop, 1f, 1f);
        // Number 0 may point at a sound that now belongs to play 1, so an outdated number must be
        // ignored.
        pool.Stop(0);

        Assert.True(pool.IsPlaying(1));
    }
}
