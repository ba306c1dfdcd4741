using System.Numerics;

namespace Arcade.Platform;

/// <summary>The games' way to the speakers: one-shots, and the voices of audio sources.</summary>
public sealed class AudioPlayer
{
    public AudioPlayer(IAudioOutput output)
    {
        Output = output;
    }

    public IAudioOutput Output { get; }

    public bool Muted
    {
        get => Output.Muted;
        set => Output.Muted = value;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1f) => Output.Play(clip, Mathx.Clamp01(volume), 1f, loop: false);

    /// <summary>A one-shot heard from a world point; on a flat screen every point sounds alike.</summary>
    public void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f)
    {
        _ = position;
        PlayOneShot(clip, volume);
    }
}
