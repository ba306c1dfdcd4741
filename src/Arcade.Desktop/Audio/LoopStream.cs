using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// A clip played round and round without a gap: an audio stream whose buffers are refilled
/// from the clip, wrapping at its end, whenever raylib has used one up. Restarting a finished
/// sound instead would leave a frame's silence at every turn, which music makes audible.
/// </summary>
internal sealed class LoopStream : IDisposable
{
    /// <summary>Frames in each of the stream's buffers: long enough to outlast a slow frame or two.</summary>
    public const int BufferFrames = 4096;

    private const int BitsPerSample = 16;

    private readonly AudioClip clip;
    private readonly short[] buffer = new short[BufferFrames];
    private readonly AudioStream stream;
    private int position;

    public LoopStream(AudioClip clip, float volume, float pitch)
    {
        this.clip = clip;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, BitsPerSample, 1);
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.SetAudioStreamPitch(stream, pitch);
        Refill();
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Tops up the buffers raylib has finished with; called once a frame.</summary>
    public void Refill()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Fill();
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }

    private unsafe void Fill()
    {
        float[] samples = clip.Samples;
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = samples.Length == 0 ? (short)0 : (short)MathF.Round(Math.Clamp(samples[position], -1f, 1f) * short.MaxValue);
            position = samples.Length == 0 ? 0 : (position + 1) % samples.Length;
        }

        fixed (short* data = buffer)
        {
            Raylib.UpdateAudioStream(stream, data, buffer.Length);
        }
    }
}
