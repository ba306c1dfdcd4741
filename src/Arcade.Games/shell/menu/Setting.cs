using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The music switch: one of two buttons shows, and the choice is stored at once.</summary>
public sealed class Setting : Behaviour
{
    public const string SettingKey = "setting_music";

    private static readonly ProcessCell<int> Setting_musicCell = new(0);

    /// <summary>0 when music is on, 1 when it is off.</summary>
    public static int setting_music
    {
        get => Setting_musicCell.Value;
        set => Setting_musicCell.Value = value;
    }

    /// <summary>Shown while music is off; pressing it turns music on.</summary>
    public GameObject? MUSIC_ON { get; set; }

    /// <summary>Shown while music is on; pressing it turns music off.</summary>
    public GameObject? MUSIC_OFF { get; set; }

    public void Music_On() => Switch(0);

    public void Music_off() => Switch(1);

    protected override void Update()
    {
        setting_music = Settings.GetInt(SettingKey, setting_music);
        bool off = setting_music == 1;
        MUSIC_OFF!.SetActive(!off);
        MUSIC_ON!.SetActive(off);
        DontDestory.Music = setting_music;
        Settings.SetInt(DontDestory.MusicKey, DontDestory.Music);
    }

    private void Switch(int value)
    {
        MUSIC_ON!.SetActive(value == 1);
        MUSIC_OFF!.SetActive(value == 0);
        setting_music = value;
        Settings.SetInt(SettingKey, setting_music);
        DontDestory.Music = value;
        Settings.SetInt(DontDestory.MusicKey, DontDestory.Music);
    }
}
