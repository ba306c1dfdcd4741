using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallLauncher;

/// <summary>A brick's points: one off each time a ball leaves it, more for each bar across it; at zero it bursts and scores.</summary>
public sealed class BrickHealthManager : Behaviour
{
    public const float StopShowSeconds = 0.3f;

    // What is left of the TimeDelay step's wait before it hides the Stop sign.
    private float timeDelayLeft;

    public BallController? ballController { get; private set; }

    public Template? brickDestroyParticle { get; set; }

    public int brickHealth { get; set; }

    public TextMesh? brickHealthText { get; private set; }

    public GameManager? gameManager { get; private set; }

    public PlayResult? score { get; private set; }

    public int BrickTakeDamage { get; set; } = 1;

    public int Check { get; private set; } = 1;

    protected override void OnEnable()
    {
        timeDelayLeft = 0f;
        gameManager = FindObjectOfType<GameManager>();
        brickHealth = gameManager?.level ?? brickHealth;
    }

    protected override void Start()
    {
        Check = 1;
        ballController = MainBall.Find(Scene);
        score = FindObjectOfType<EndGameManager>()?.Result;
        gameManager = FindObjectOfType<GameManager>();
        brickHealth = gameManager?.level ?? brickHealth;
        brickHealthText = GetComponentInChildren<TextMesh>();
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (BoardTags.IsBall(collision.GameObject.Tag))
        {
            ballController?.PlaySound(BallController.BrickHitSound);
            brickHealth--;
        }
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag(LauncherTags.BarAppear))
        {
            brickHealth -= BrickTakeDamage;
        }
        else if (other.GameObject.CompareTag(LauncherTags.Stop))
        {
            gameManager?.Stop?.SetActive(true);
            TimeDelay();
        }
    }

    protected override void Update()
    {
        if (Check == 0)
        {
            TimeDelay();
        }

        if (timeDelayLeft > 0f)
        {
            timeDelayLeft -= Time.DeltaTime;
            if (timeDelayLeft <= 0f)
            {
                gameManager?.Stop?.SetActive(false);
                Check = 0;
            }
        }

        if (brickHealthText is not null)
        {
            brickHealthText.Text = Numbers.Plain(brickHealth);
        }

        if (brickHealth <= 0)
        {
            score?.Add();
            Burst();
            GameObject.SetActive(false);
        }
    }

    // The Stop sign's timed step, kept as a countdown rather than a routine: a brick that has
    // been in the Stop area restarts it every 0.3 s for the rest of its life.
    private void TimeDelay()
    {
        Check = 1;
        timeDelayLeft = StopShowSeconds;
    }

    private void Burst()
    {
        if (brickDestroyParticle is not null)
        {
            BoardBricks.Burst(Scene, brickDestroyParticle, Transform.Position, GetComponent<SpriteRenderer>()?.Color);
        }
    }
}
