using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>Builds the background-music player that the menu holds and every later screen keeps.</summary>
public static class MusicPlayer
{
    public const float Volume = 0.45f;

    public static GameObject Create(Scene scene, AudioClip music)
    {
        GameObject player = scene.CreateObject("Music");
        player.Tag = DontDestory.MusicTag;
        AudioSource source = player.AddComponent<AudioSource>();
        source.Clip = music;
        source.Loop = true;
        source.Volume = Volume;
        player.AddComponent<DontDestory>().mymusic = source;
        return player;
    }
}
