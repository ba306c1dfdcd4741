namespace Arcade.Platform;

/// <summary>One sound started, as the recorder saw it.</summary>
public readonly record struct AudioPlay(string Clip, float Volume, float Pitch, bool Loop, float At);

/// <summary>The audio output of tests and of a machine without sound: it plays nothing and records every start.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly Func<double> now;
    private readonly List<AudioPlay> plays = [];
    private readonly Dictionary<int, double> endsAt = [];
    private int nextVoice;

    public RecordingAudio(Func<double> now)
    {
        this.now = now;
    }

    public bool Muted { get; set; }

    public IReadOnlyList<AudioPlay> Plays => plays;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        plays.Add(new AudioPlay(clip.Name, volume, pitch, loop, (float)now()));
        int voice = nextVoice++;
        endsAt[voice] = loop ? double.MaxValue : now() + (clip.Length / Math.Max(0.01f, pitch));
        return voice;
    }

    public void Stop(int voice) => endsAt.Remove(voice);

    public bool IsPlaying(int voice) => endsAt.TryGetValue(voice, out double end) && now() < end;
}
