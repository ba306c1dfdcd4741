using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallCatch;

/// <summary>
/// The catch area on top of the catcher: every ball that drops into it scores a point. It keeps
/// the score and the best score on the labels, moves the side walls in, and at the end of the
/// game stores a new best and pays the score into the wallet.
/// </summary>
public sealed class HT_Score : Behaviour
{
    public const string BestScoreKey = "BallCatchBestScore";
    public const string BallTag = "Ball";
    public const string CatcherTag = "Hat";
    public const string CatchAreaTag = "Score Point";
    public const int CatchSound = 0;
    public const int GameOverSound = 1;

    public Label? StartBestScoreText { get; set; }

    public Label? GameCurrentScoreText { get; set; }

    public Label? EndBestScoreText { get; set; }

    public Label? EndCurrentScoreText { get; set; }

    public Label? GoldAmountText { get; set; }

    public Transform? LeftSideWall { get; set; }

    public Transform? RightSideWall { get; set; }

    /// <summary>The box that catches balls; switched off when the game ends.</summary>
    public BoxCollider2D? Box2DCollider { get; set; }

    public int Score { get; private set; }

    public int BestScore { get; private set; }

    public AudioClip[] audioClip { get; set; } = [];

    /// <summary>The burst moved to each ball as it is caught.</summary>
    public ParticleSystem? CatchBurst { get; set; }

    /// <summary>End of the game: no more catches, a new best stored, the score paid as crystals.</summary>
    public void BestScoreFuncrion()
    {
        Box2DCollider?.Enabled = false;
        NewBestBanner.Show(Scene, BestScore < Score);
        if (BestScore < Score)
        {
            BestScore = Score;
            Settings.SetInt(BestScoreKey, BestScore);
        }

        GoldManager.AddCrystals(Settings, Score);
    }

    /// <summary>Both side walls one unit further in.</summary>
    public void SideWallMoveFunction()
    {
        if (LeftSideWall is not null)
        {
            LeftSideWall.Position = LeftSideWall.Position with { X = LeftSideWall.Position.X + 1f, Z = 0f };
        }

        if (RightSideWall is not null)
        {
            RightSideWall.Position = RightSideWall.Position with { X = RightSideWall.Position.X - 1f, Z = 0f };
        }
    }

    /// <summary>Plays element <paramref name="clip"/> of <see cref="audioClip"/> on this object's sound player.</summary>
    public void PlaySound(int clip) => this.PlayListed(audioClip, clip);

    public void CurrentScoreFunction() => Score += 1;

    protected override void Start() => Score = 0;

    protected override void Update()
    {
        string score = Numbers.Plain(Score);
        SetText(GameCurrentScoreText, score);
        SetText(EndCurrentScoreText, score);
        SetText(GoldAmountText, score);
        BestScore = Settings.GetInt(BestScoreKey);
        string best = Numbers.Plain(BestScore);
        SetText(EndBestScoreText, best);
        SetText(StartBestScoreText, best);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        GameObject ball = other.GameObject;
        if (!ball.CompareTag(BallTag))
        {
            return;
        }

        PlaySound(CatchSound);
        Score += 1;
        if (CatchBurst is not null)
        {
            CatchBurst.Transform.Position = ball.Position;
            CatchBurst.StartColor = ball.GetComponent<SpriteRenderer>()?.Color ?? CatchBurst.StartColor;
            CatchBurst.Play();
        }

        Pooled.Remove(ball);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
