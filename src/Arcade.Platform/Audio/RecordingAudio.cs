namespace Arcade.Platform;

/// <summary>One sound started, as the recorder saw it.</summary>
public readonly record struct AudioPlay(string Clip, float Volume, float Pitch, bool Loop, float At);

/// <summary>The audio output of tests: it plays nothing and records every start.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly Func<double> now;
    private readonly SilentAudio voices;
    private readonly List<AudioPlay> plays = [];

    public RecordingAudio(Func<double> now)
    {
        this.now = now;
        voices = new SilentAudio(now);
    }

    public bool Muted
    {
        get => voices.Muted;
        set => voices.Muted = value;
    }

    public IReadOnlyList<AudioPlay> Plays => plays;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        plays.Add(new AudioPlay(clip.Name, volume, pitch, loop, (float)now()));
        return voices.Play(clip, volume, pitch, loop);
    }

    public void Stop(int voice) => voices.Stop(voice);

    public bool IsPlaying(int voice) => voices.IsPlaying(voice);
}
