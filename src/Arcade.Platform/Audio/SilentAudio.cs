namespace Arcade.Platform;

/// <summary>
/// An audio output without speakers, for a machine where no audio device opens: nothing is
/// heard, but a sound still counts as playing for as long as it would last.
/// </summary>
public sealed class SilentAudio : IAudioOutput
{
    private readonly Func<double> now;
    private readonly Dictionary<int, double> endsAt = [];
    private readonly List<int> ended = [];
    private int nextVoice;

    public SilentAudio(Func<double> now)
    {
        this.now = now;
    }

    public bool Muted { get; set; }

    /// <summary>Voices that have not ended yet.</summary>
    public int VoiceCount => endsAt.Count;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ForgetEnded();
        int voice = nextVoice++;
        endsAt[voice] = loop ? double.MaxValue : now() + (clip.Length / Math.Max(0.01f, pitch));
        return voice;
    }

    public void Stop(int voice) => endsAt.Remove(voice);

    public bool IsPlaying(int voice) => endsAt.TryGetValue(voice, out double end) && now() < end;

    private void ForgetEnded()
    {
        double time = now();
        foreach ((int voice, double end) in endsAt)
        {
            if (end <= time)
            {
                ended.Add(voice);
            }
        }

        foreach (int voice in ended)
        {
            endsAt.Remove(voice);
        }

        ended.Clear();
    }
}
