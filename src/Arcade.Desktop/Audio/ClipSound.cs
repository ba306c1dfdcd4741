/*
 * Converts the clip's float samples into a temporary 16-bit array, pinned only while raylib builds
 * its own sound from it.
 */
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>Turns a clip's samples into a raylib sound (16-bit mono, copied by raylib).</summary>
internal static class ClipSound
{
    private const int BitsPerSample = 16;

    public static unsafe Sound Load(AudioClip clip)
    {
        var pcm = new short[clip.Samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            // Clamping first keeps loud samples from overflowing the cast: 1.5 becomes 32767, 0.5
            // becomes 16384 and -1 becomes -32767.
            pcm[i] = (short)MathF.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }

        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = BitsPerSample,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
