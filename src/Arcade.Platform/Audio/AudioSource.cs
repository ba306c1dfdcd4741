namespace Arcade.Platform;

/// <summary>A sound player on an object: one clip at a time, plus one-shots over it.</summary>
public sealed class AudioSource : Behaviour
{
    private int voice = -1;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => voice >= 0 && Audio.Output.IsPlaying(voice);

    /// <summary>Plays <see cref="Clip"/> from the start, cutting off what this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsActiveAndEnabled)
        {
            voice = Audio.Output.Play(Clip, Mathx.Clamp01(Volume), Pitch, Loop);
        }
    }

    public void Stop()
    {
        if (voice >= 0)
        {
            Audio.Output.Stop(voice);
            voice = -1;
        }
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (IsActiveAndEnabled)
        {
            Audio.Output.Play(clip, Mathx.Clamp01(Volume * volumeScale), Pitch, loop: false);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
