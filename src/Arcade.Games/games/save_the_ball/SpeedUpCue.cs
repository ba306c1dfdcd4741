using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// Shows each speed-up of the ball: a ring bursts from it, the ball and its trail turn a hotter
/// colour, one more light comes on beside the score, "FASTER" flashes up and a rush is heard.
/// </summary>
public sealed class SpeedUpCue : Behaviour
{
    public const float ToastSeconds = 1.3f;
    public const float PipDim = 0.22f;

    private float seenSpeed;
    private float sinceSpeedUp = ToastSeconds;

    public BallMovementController? Ball { get; set; }

    public SpriteRenderer? BallLook { get; set; }

    public SpriteRenderer? BallGlow { get; set; }

    public ParticleSystem? Trail { get; set; }

    public Ripple? Ring { get; set; }

    public Label? Toast { get; set; }

    public Image[] Pips { get; set; } = [];

    /// <summary>The ball's colour at each speed, slowest first.</summary>
    public IReadOnlyList<Color> LevelColors { get; set; } = [Color.White];

    public AudioClip Sound { get; set; } = SoundLibrary.Whoosh;

    /// <summary>Speed-ups seen so far in this game.</summary>
    public int Level { get; private set; }

    protected override void Start()
    {
        seenSpeed = Ball?.speed ?? 0f;
        Paint();
        Toast?.Color = Toast.Color.WithAlpha(0f);
    }

    protected override void Update()
    {
        if (Ball is not null && Ball.speed > seenSpeed)
        {
            seenSpeed = Ball.speed;
            Level++;
            Paint();
            sinceSpeedUp = 0f;
            Ring?.Play();
            GetComponent<AudioSource>()?.PlayOneShot(Sound);
        }

        if (sinceSpeedUp < ToastSeconds)
        {
            sinceSpeedUp = MathF.Min(ToastSeconds, sinceSpeedUp + Time.DeltaTime);
            Toast?.Color = Toast.Color.WithAlpha(MathF.Min(1f, 3f * (1f - (sinceSpeedUp / ToastSeconds))));
        }
    }

    private void Paint()
    {
        Color color = LevelColors[Math.Min(Level, LevelColors.Count - 1)];
        BallLook?.Color = color;
        BallGlow?.Color = color.WithAlpha(BallGlow.Color.A);
        Trail?.StartColor = color.WithAlpha(Trail.StartColor.A);
        Trail?.EndColor = color.WithAlpha(0f);
        for (int i = 0; i < Pips.Length; i++)
        {
            Pips[i].Color = i <= Level ? color : Pips[i].Color.WithAlpha(PipDim);
        }
    }
}
