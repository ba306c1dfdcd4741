using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// Times the play from the launch of the ball and, the moment the level is won, gives the level
/// manager its stars against the level's par (before the win records them) and lights them on
/// the win panel.
/// </summary>
public sealed class ParTimeStars : Behaviour
{
    public BrickLevelManager? Manager { get; set; }

    public LevelBrickBall? Ball { get; set; }

    public float ParSeconds { get; set; } = 60f;

    public GameObject[] Stars { get; set; } = [];

    public float PlaySeconds { get; private set; }

    public int Earned { get; private set; }

    protected override void Update()
    {
        if (Manager is null || Earned > 0)
        {
            return;
        }

        if (Manager.ObjDestroyCheck)
        {
            Earned = BrickLevel.StarsFor(PlaySeconds, ParSeconds);
            Manager.score = Earned;
            for (int i = 0; i < Stars.Length; i++)
            {
                Stars[i].SetActive(i < Earned);
            }
        }
        else if (Manager.levelcheck && Ball is { hasStarted: true })
        {
            PlaySeconds += Time.DeltaTime;
        }
    }
}
