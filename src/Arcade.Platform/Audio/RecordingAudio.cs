namespace Arcade.Platform;

/// <summary>One sound started, as the recorder saw it.</summary>
public readonly record struct AudioPlay(string Clip, float Volume, float Pitch, bool Loop, float At);

/// <summary>
/// The audio output of tests: it plays nothing and records every start. A long headless play (a
/// benchmark's) keeps only the latest few thousand, so that the record does not grow for ever.
/// </summary>
public sealed class RecordingAudio : IAudioOutput
{
    public const int MaxKept = 4096;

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
        if (plays.Count == MaxKept)
        {
            plays.RemoveRange(0, MaxKept / 2);
        }

        plays.Add(new AudioPlay(clip.Name, volume, pitch, loop, (float)now()));
        return voices.Play(clip, volume, pitch, loop);
    }

    public void Stop(int voice) => voices.Stop(voice);

    public bool IsPlaying(int voice) => voices.IsPlaying(voice);
}
