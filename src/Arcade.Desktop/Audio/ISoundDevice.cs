using Arcade.Platform;

namespace Arcade.Desktop;

/// <summary>
/// The few things the voice pool asks of the sound system, by handle: raylib in the program, a
/// recorder in tests, so that the pool's bookkeeping can be checked without speakers.
/// </summary>
internal interface ISoundDevice
{
    /// <summary>Makes a sound of the clip's samples and returns its handle.</summary>
    int Load(AudioClip clip);

    /// <summary>Another voice of a loaded sound, sharing its samples.</summary>
    int Alias(int sound);

    void Play(int sound, float volume, float pitch);

    void Stop(int sound);

    bool IsPlaying(int sound);

    /// <summary>Frees every sound and alias made.</summary>
    void UnloadAll();
}
