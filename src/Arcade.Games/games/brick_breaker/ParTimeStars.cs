using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// Times the play from the launch of the ball and, the moment the level is won, gives the level
/// manager its stars against the level's par (before the win records them), lights them on the
/// win panel and writes the time against par. A level in which auto play was switched on earns
/// one star, whatever its time.
/// </summary>
public sealed class ParTimeStars : Behaviour
{
    public const string AutoPlayStars = "AUTO PLAY EARNS ONE STAR";
    public const string AutoPlayWin = "WON WITH AUTO PLAY";

    public BrickLevelManager? Manager { get; set; }

    public LevelBrickBall? Ball { get; set; }

    public LevelBrickPaddle? Paddle { get; set; }

    public float ParSeconds { get; set; } = 60f;

    public GameObject[] Stars { get; set; } = [];

    /// <summary>The win panel's line for the time against par.</summary>
    public Label? TimeText { get; set; }

    public float PlaySeconds { get; private set; }

    public bool UsedAutoPlay { get; private set; }

    public int Earned { get; private set; }

    /// <summary>The time and par as the win panel shows them, in whole seconds, the time rounded up so that a time over par never reads as par.</summary>
    public static string TimeAgainstPar(float seconds, float parSeconds) =>
        $"{Numbers.Plain((int)MathF.Ceiling(seconds))} S  /  PAR {Numbers.Plain((int)MathF.Ceiling(parSeconds))} S";

    protected override void Update()
    {
        if (Manager is null || Earned > 0)
        {
            return;
        }

        UsedAutoPlay |= Paddle is { autoPlay: true };
        if (Manager.ObjDestroyCheck)
        {
            Earned = UsedAutoPlay ? 1 : BrickLevel.StarsFor(PlaySeconds, ParSeconds);
            Manager.score = Earned;
            StarRow.Light(Stars, Earned);

            TimeText?.Text = !UsedAutoPlay ? TimeAgainstPar(PlaySeconds, ParSeconds) : Stars.Length > 0 ? AutoPlayStars : AutoPlayWin;
        }
        else if (Manager.levelcheck && Ball is { hasStarted: true })
        {
            PlaySeconds += Time.DeltaTime;
        }
    }
}
