using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>
/// The catch area on top of the catcher: every ball that drops into it scores a point. It moves
/// the side walls in, and at the end of the game closes and hands the play's result over: a new
/// best stored and the score paid into the wallet.
/// </summary>
public sealed class HT_Score : Behaviour
{
    public const string BestScoreKey = "BallCatchBestScore";
    public const string BallTag = "Ball";
    public const string CatcherTag = "Hat";
    public const string CatchAreaTag = "Score Point";
    public const int CatchSound = 0;
    public const int GameOverSound = 1;

    public Transform? LeftSideWall { get; set; }

    public Transform? RightSideWall { get; set; }

    /// <summary>The box that catches balls; switched off when the game ends.</summary>
    public BoxCollider2D? Box2DCollider { get; set; }

    public PlayResult? Result { get; set; }

    public int Score => Result?.Score ?? 0;

    public AudioClip[] audioClip { get; set; } = [];

    /// <summary>The burst moved to each ball as it is caught.</summary>
    public ParticleSystem? CatchBurst { get; set; }

    /// <summary>End of the game: no more catches, a new best stored, the score paid as crystals.</summary>
    public void BestScoreFuncrion()
    {
        Box2DCollider?.Enabled = false;
        FindObjectOfType<HT_GameController>()?.EndPlay();
    }

    /// <summary>Both side walls one unit further in.</summary>
    public void SideWallMoveFunction()
    {
        LeftSideWall?.Position += Vector3.UnitX;
        RightSideWall?.Position -= Vector3.UnitX;
    }

    /// <summary>Plays element <paramref name="clip"/> of <see cref="audioClip"/> on this object's sound player.</summary>
    public void PlaySound(int clip) => this.PlayListed(audioClip, clip);

    public void CurrentScoreFunction() => Result?.Add();

    protected override void OnTriggerEnter(Collider2D other)
    {
        GameObject ball = other.GameObject;
        if (!ball.CompareTag(BallTag))
        {
            return;
        }

        PlaySound(CatchSound);
        Result?.Add();
        if (CatchBurst is not null)
        {
            CatchBurst.Transform.Position = ball.Position;
            CatchBurst.StartColor = ball.GetComponent<SpriteRenderer>()?.Color ?? CatchBurst.StartColor;
            CatchBurst.Play();
        }

        Pooled.Remove(ball);
    }
}
