using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// Plays the engine's clips through raylib. Each clip becomes one sound the first time it plays;
/// overlapping plays of it use aliases of that sound (sharing its samples), up to
/// <see cref="MaxVoicesPerClip"/>, after which the oldest play is cut off. Looping voices are
/// streams that <see cref="Update"/> keeps fed, so a loop turns round without a gap.
/// </summary>
public sealed class RaylibAudio : IAudioOutput, IDisposable
{
    public const int MaxVoicesPerClip = 8;

    private readonly Dictionary<AudioClip, List<AudioVoice>> clips = [];
    private readonly Dictionary<int, AudioVoice> playing = [];
    private readonly Dictionary<int, LoopStream> loops = [];
    private int nextVoice;
    private long plays;
    private bool muted;
    private bool suspended;

    private RaylibAudio()
    {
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

    /// <summary>Opens the audio device, or returns null when there is none.</summary>
    public static RaylibAudio? TryOpen()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibAudio() : null;
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (loop)
        {
            int id = nextVoice++;
            loops.Add(id, new LoopStream(clip, volume, Math.Max(0.01f, pitch)));
            return id;
        }

        AudioVoice slot = FreeVoice(clip);
        Release(slot);
        slot.Voice = nextVoice++;
        slot.StartedAt = plays++;
        playing.Add(slot.Voice, slot);
        Raylib.SetSoundVolume(slot.Sound, volume);
        Raylib.SetSoundPitch(slot.Sound, Math.Max(0.01f, pitch));
        Raylib.PlaySound(slot.Sound);
        return slot.Voice;
    }

    public void Stop(int voice)
    {
        if (loops.Remove(voice, out LoopStream? stream))
        {
            stream.Dispose();
        }
        else if (playing.TryGetValue(voice, out AudioVoice? slot))
        {
            Raylib.StopSound(slot.Sound);
            Release(slot);
        }
    }

    public bool IsPlaying(int voice) =>
        loops.ContainsKey(voice) || (playing.TryGetValue(voice, out AudioVoice? slot) && Raylib.IsSoundPlaying(slot.Sound));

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
        foreach (List<AudioVoice> voices in clips.Values)
        {
            foreach (AudioVoice voice in voices)
            {
                Raylib.StopSound(voice.Sound);
                if (voice.IsAlias)
                {
                    Raylib.UnloadSoundAlias(voice.Sound);
                }
                else
                {
                    Raylib.UnloadSound(voice.Sound);
                }
            }
        }

        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private AudioVoice FreeVoice(AudioClip clip)
    {
        if (!clips.TryGetValue(clip, out List<AudioVoice>? voices))
        {
            voices = [new AudioVoice(ClipSound.Load(clip), isAlias: false)];
            clips.Add(clip, voices);
        }

        AudioVoice oldest = voices[0];
        foreach (AudioVoice voice in voices)
        {
            if (voice.Voice < 0 || !Raylib.IsSoundPlaying(voice.Sound))
            {
                return voice;
            }

            if (voice.StartedAt < oldest.StartedAt)
            {
                oldest = voice;
            }
        }

        if (voices.Count < MaxVoicesPerClip)
        {
            var alias = new AudioVoice(Raylib.LoadSoundAlias(voices[0].Sound), isAlias: true);
            voices.Add(alias);
            return alias;
        }

        Raylib.StopSound(oldest.Sound);
        return oldest;
    }

    private void Release(AudioVoice slot)
    {
        if (slot.Voice >= 0)
        {
            playing.Remove(slot.Voice);
        }

        slot.Voice = -1;
    }

    private void ApplyVolume() => Raylib.SetMasterVolume(muted || suspended ? 0f : 1f);
}
