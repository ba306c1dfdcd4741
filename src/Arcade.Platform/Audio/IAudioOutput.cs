namespace Arcade.Platform;

/// <summary>Where sounds go: the speakers in the desktop program, a recorder in tests.</summary>
public interface IAudioOutput
{
    bool Muted { get; set; }

    /// <summary>Starts a sound and returns a voice number for stopping it.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);
}
