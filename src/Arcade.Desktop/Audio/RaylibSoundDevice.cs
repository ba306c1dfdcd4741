/*
 * Keeps raylib sounds in a list and gives out each one's index as its handle, which the playing
 * methods look up again. Entries are only appended until UnloadAll frees them and empties the
 * list, so handles from before that call must not be used after it.
 */
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>Raylib's sounds behind handles: the clip's own sound and its aliases.</summary>
internal sealed class RaylibSoundDevice : ISoundDevice
{
    private readonly List<(Sound Sound, bool IsAlias)> sounds = [];

    public int Load(AudioClip clip) => Add(ClipSound.Load(clip), isAlias: false);

    public int Alias(int sound) => Add(Raylib.LoadSoundAlias(sounds[sound].Sound), isAlias: true);

    public void Play(int sound, float volume, float pitch)
    {
        Sound s = sounds[sound].Sound;
        // Volume and pitch stay with the sound between plays, so both are set anew each time.
        Raylib.SetSoundVolume(s, volume);
        Raylib.SetSoundPitch(s, pitch);
        Raylib.PlaySound(s);
    }

    public void Stop(int sound) => Raylib.StopSound(sounds[sound].Sound);

    public bool IsPlaying(int sound) => Raylib.IsSoundPlaying(sounds[sound].Sound);

    public void UnloadAll()
    {
        // Aliases go before the sound whose samples they share.
        for (int i = sounds.Count - 1; i >= 0; i--)
        {
            (Sound sound, bool isAlias) = sounds[i];
            Raylib.StopSound(sound);
            if (isAlias)
            {
                Raylib.UnloadSoundAlias(sound);
            }
            else
            {
                Raylib.UnloadSound(sound);
            }
        }

        sounds.Clear();
    }

    private int Add(Sound sound, bool isAlias)
    {
        sounds.Add((sound, isAlias));
        // The first sound gets 0, the next 1; removing a single entry would shift later handles.
        return sounds.Count - 1;
    }
}
