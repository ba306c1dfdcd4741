using System.Diagnostics;
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// Plays the engine's clips through raylib: one-shots from a pool of voices per clip, and loops
/// as streams that <see cref="Update"/> keeps fed, so a loop turns round without a gap.
/// </summary>
public sealed class RaylibAudio : IAudioOutput, IDisposable
{
    private readonly RaylibSoundDevice device = new();
    private readonly VoicePool voices;
    private readonly Dictionary<int, LoopStream> loops = [];
    private int nextVoice;
    private bool muted;
    private bool suspended;

    private RaylibAudio()
    {
        voices = new VoicePool(device);
    }

    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            ApplyVolume();
        }
    }

    /// <summary>Silences everything while the window is in the background, apart from the player's own mute.</summary>
    public bool Suspended
    {
        get => suspended;
        set
        {
            suspended = value;
            ApplyVolume();
        }
    }

    /// <summary>
    /// The speakers, when an audio device opens (<paramref name="speakers"/> is then set);
    /// otherwise an output that plays nothing, said once in the log.
    /// </summary>
    public static IAudioOutput OpenOrSilent(Log log, out RaylibAudio? speakers)
    {
        // Raylib and the sound libraries say a lot when no device opens; one line of ours says it better.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        QuietNativeErrors.Run(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        speakers = Raylib.IsAudioDeviceReady() ? new RaylibAudio() : null;
        if (speakers is not null)
        {
            return speakers;
        }

        log.Warning("No audio device could be opened; playing silent.");
        long started = Stopwatch.GetTimestamp();
        return new SilentAudio(() => Stopwatch.GetElapsedTime(started).TotalSeconds);
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        int voice = nextVoice++;
        pitch = Math.Max(0.01f, pitch);
        if (loop)
        {
            loops.Add(voice, new LoopStream(clip, volume, pitch));
        }
        else
        {
            voices.Play(voice, clip, volume, pitch);
        }

        return voice;
    }

    public void Stop(int voice)
    {
        if (loops.Remove(voice, out LoopStream? stream))
        {
            stream.Dispose();
        }
        else
        {
            voices.Stop(voice);
        }
    }

    public bool IsPlaying(int voice) => loops.ContainsKey(voice) || voices.IsPlaying(voice);

    /// <summary>Feeds the looping voices; called once a frame.</summary>
    public void Update()
    {
        foreach (LoopStream stream in loops.Values)
        {
            stream.Refill();
        }
    }

    public void Dispose()
    {
        foreach (LoopStream stream in loops.Values)
        {
            stream.Dispose();
        }

        loops.Clear();
        device.UnloadAll();
        Raylib.CloseAudioDevice();
    }

    private void ApplyVolume() => Raylib.SetMasterVolume(muted || suspended ? 0f : 1f);
}
