/*
 * Stands in for the sound hardware by keeping the set of sound numbers now playing, and records
 * loads and aliases for tests to inspect.
 */
using Arcade.Platform;

namespace Arcade.Desktop.Tests;

/// <summary>A sound system whose sounds play until a test ends them.</summary>
internal sealed class FakeSoundDevice : ISoundDevice
{
    private readonly HashSet<int> sounding = [];

    public List<string> Loaded { get; } = [];

    public int Aliases { get; private set; }

    public int Load(AudioClip clip)
    {
        Loaded.Add(clip.Name);
        // Loads and aliases share one run of numbers from 0: load, alias, load gives 0, 1, 2.
        return Loaded.Count + Aliases - 1;
    }

    public int Alias(int sound)
    {
        Aliases++;
        return Loaded.Count + Aliases - 1;
    }

    public void Play(int sound, float volume, float pitch) => sounding.Add(sound);

    public void Stop(int sound) => sounding.Remove(sound);

    public bool IsPlaying(int sound) => sounding.Contains(sound);

    /// <summary>Every sound reaches its end.</summary>
    public void FinishAll() => sounding.Clear();

    public void UnloadAll()
    {
    }
}
