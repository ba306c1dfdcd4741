using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// The ball: it starts straight up, scores a point on every wall it bounces off, speeds up at
/// scores 10, 50 and 100, and ends the game when it touches the deadly line around the field.
/// Sparks fly back into the field where it meets a wall, which flashes, and a red blast where it
/// meets the line. The bounces themselves are the physics': a ball that keeps its speed off walls
/// that do not move, even one that only grazes a wall, which the physics would let lose what
/// little speed it had across it.
/// </summary>
public sealed class BallMovementController : Behaviour
{
    public const int WallBounceSound = 0;
    public const int GameOverSound = 1;
    public const string GroundTag = "Ground";
    public const string WallTag = "Player";
    public const int SparkCount = 14;
    public const int CrashCount = 48;

    /// <summary>The scores at which the ball speeds up, each once.</summary>
    public static IReadOnlyList<int> SpeedUpScores { get; } = [10, 50, 100];

    private readonly bool[] spedUp = new bool[SpeedUpScores.Count];

    public BallSaveGameManager? Manager { get; private set; }

    public Rigidbody2D? rb { get; set; }

    /// <summary>Units per second; one more at each speed-up.</summary>
    public float speed { get; set; } = 6f;

    /// <summary>True from the start of the ball's movement until the next frame confirms it.</summary>
    public bool check { get; private set; }

    public AudioClip[] audioClip { get; set; } = [];

    public ParticleSystem? Sparks { get; set; }

    public ParticleSystem? Crash { get; set; }

    /// <summary>The ball has been started; it stays true after the game is over.</summary>
    public bool Started => Manager is { PlayState: not PlayState.Waiting };

    public bool IsOver => Manager is { PlayState: PlayState.Over };

    /// <summary>Starts the ball straight up at its speed.</summary>
    public void BallMovementStart()
    {
        check = true;
        rb?.Velocity = new Vector2(0f, speed);
    }

    /// <summary>Plays element <paramref name="clip"/> of <see cref="audioClip"/> on the ball's sound player, cutting off what it played.</summary>
    public void PlaySound(int clip) => this.PlayListed(audioClip, clip);

    protected override void Start()
    {
        Manager = FindObjectOfType<BallSaveGameManager>();
    }

    protected override void Update()
    {
        if (Manager is null)
        {
            return;
        }

        int score = Manager.Score;
        if (check && score == 0)
        {
            rb?.Velocity = new Vector2(0f, speed);
            check = false;
        }

        for (int step = 0; step < spedUp.Length; step++)
        {
            if (!spedUp[step] && score == SpeedUpScores[step])
            {
                spedUp[step] = true;
                speed += 1f;
                rb?.Velocity = new Vector2(0f, speed);
            }
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        string tag = collision.GameObject.Tag;
        if (tag == GroundTag)
        {
            PlaySound(GameOverSound);
            rb?.Velocity = Vector2.Zero;
            Manager?.EndPlay();
            Burst(Crash, collision, CrashCount);
        }
        else if (tag == WallTag)
        {
            if (rb is { Velocity: var velocity } && velocity != Vector2.Zero)
            {
                rb.Velocity = velocity * (speed / velocity.Length());
            }

            PlaySound(WallBounceSound);
            Manager?.Result?.Add();
            Burst(Sparks, collision, SparkCount);
            collision.GameObject.GetComponentInChildren<WallFlash>()?.Hit();
        }
    }

    /// <summary>Throws <paramref name="count"/> particles of <paramref name="effect"/> from where the ball touched, along the touch's normal.</summary>
    private void Burst(ParticleSystem? effect, Collision collision, int count)
    {
        ContactPoint touch = collision.Contacts.Count > 0 ? collision.Contacts[0] : new(Transform.Position.XY(), Vector2.UnitY);
        effect?.EmitAt(new Vector3(touch.Point, 0f), touch.Normal, count);
    }
}
