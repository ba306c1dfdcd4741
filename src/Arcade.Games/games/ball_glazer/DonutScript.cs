using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallGlazer;

/// <summary>
/// A donut of a row. Tapping the plain one glazes it and scores; tapping one already glazed
/// ends the game, and so does a plain one reaching the line at the bottom.
/// </summary>
public sealed class DonutScript : Behaviour
{
    public const string DonutTag = "Donut";
    public const string BottomTag = "BottomCollider";
    public const float PunchSeconds = 0.18f;
    public const float PunchGrowth = 0.22f;

    private float punchLeft;

    public GameControllerPino? Pino { get; private set; }

    public bool isPlain { get; private set; }

    public SpriteRenderer? spriteRenderer { get; private set; }

    public ParticleSystem? particleSystem { get; private set; }

    /// <summary>The lane the donut was laid in, 0 to 4 from the left.</summary>
    public int Lane { get; set; }

    /// <summary>The number of the row the donut was laid in.</summary>
    public int Row { get; set; }

    public void InitDonut(bool isPlain, Sprite sprite)
    {
        this.isPlain = isPlain;
        spriteRenderer?.Sprite = sprite;
    }

    /// <summary>What a finger on the donut, or its lane's key, does.</summary>
    public void Tap()
    {
        if (Pino is not { GameInProgress: true } || Transform.Position.Y > Pino.HighestTapY)
        {
            return;
        }

        if (isPlain)
        {
            isPlain = false;
            spriteRenderer?.Sprite = DonutArt.PlayerGlazed;
            particleSystem?.Play();
            punchLeft = PunchSeconds;
            Pino.Glazed();
        }
        else
        {
            Fail();
        }
    }

    protected override void Awake()
    {
        spriteRenderer = GetComponentInChildren<SpriteRenderer>();
        particleSystem = GetComponentInChildren<ParticleSystem>();
        Pino = GameControllerPino.Instance;
    }

    // A donut is used again for a later row: it comes back full size, with no sparkle left over.
    protected override void OnEnable()
    {
        punchLeft = 0f;
        spriteRenderer?.Transform.LocalScale = Vector3.One;
        particleSystem?.Clear();
    }

    protected override void Update()
    {
        if (punchLeft <= 0f)
        {
            return;
        }

        punchLeft = MathF.Max(0f, punchLeft - Time.DeltaTime);
        float grow = PunchGrowth * MathF.Sin(MathF.PI * punchLeft / PunchSeconds);
        spriteRenderer?.Transform.LocalScale = new Vector3(1f + grow, 1f + grow, 1f);
    }

    protected override void OnPointerDown() => Tap();

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag(BottomTag))
        {
            return;
        }

        Pooled.Remove(GameObject);
        if (isPlain && Pino is { GameInProgress: true })
        {
            Fail();
        }
    }

    private void Fail()
    {
        Instantiate(BallGlazerTemplates.Die, Transform.Position, Transform.Rotation);
        Pino!.PlaySound(GameControllerPino.FailSound);
        Pino.StartGameOverSequence();
    }
}
