using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The background-music player: made on the first screen that holds it, it lives through every
/// later load, and a second copy met on another screen removes itself. It follows the stored
/// music switch every frame.
/// </summary>
public sealed class DontDestory : Behaviour
{
    public const string MusicTag = "music";
    public const string MusicKey = "DontDestory.Music";
    public const string CheckKey = "check";
    public const int Pending = 1;
    public const int Started = 2;

    private static readonly ProcessCell<int> MusicCell = new(0);

    /// <summary>0 when music is on, 1 when it is off.</summary>
    public static int Music
    {
        get => MusicCell.Value;
        set => MusicCell.Value = value;
    }

    private static readonly ProcessCell<int> CheckCell = new(Pending);

    /// <summary>1 while the player waits to be started on the next switch to on, 2 once started.</summary>
    public static int check
    {
        get => CheckCell.Value;
        set => CheckCell.Value = value;
    }

    public AudioSource? mymusic { get; set; }

    public void music_on()
    {
        mymusic!.PlayOnAwake = true;
        mymusic.Play();
        check = Started;
        Settings.SetInt(CheckKey, check);
    }

    public void music_off()
    {
        mymusic!.PlayOnAwake = false;
        mymusic.Stop();
        check = Pending;
        Settings.SetInt(CheckKey, check);
    }

    protected override void Awake()
    {
        // A copy met on a later screen leaves before it makes a sound; the first player plays on.
        if (FindAllWithTag(MusicTag).Count > 1)
        {
            Destroy(GameObject);
            return;
        }

        Music = Settings.GetInt(MusicKey, Music);
        if (Music == 1)
        {
            mymusic!.PlayOnAwake = false;
            mymusic.Stop();
        }
        else
        {
            mymusic!.PlayOnAwake = true;
            mymusic.Play();
        }


        GameObject.KeepOnLoad();
    }

    protected override void Update()
    {
        Music = Settings.GetInt(MusicKey, Music);
        check = Settings.GetInt(CheckKey, check);
        if (Music == 0 && check == Pending)
        {
            music_on();
        }
        else if (Music == 1 && check == Started)
        {
            music_off();
        }
    }
}
