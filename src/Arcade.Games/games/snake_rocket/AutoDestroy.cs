using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// A numbered block: its life is taken off one hit at a time, its colour runs from green through
/// yellow to red with the life, and at 0 it breaks. It sorts its bars when placed and goes when
/// it drops out of sight behind the snake. A block from the spawner's pool goes back there, and is laid
/// afresh on its first frame each time it is taken out again.
/// </summary>
public sealed class AutoDestroy : Behaviour
{
    public const string RowTag = "Box";
    public const string SingleTag = "SimpleBox";
    public const string BarTag = "Bar";
    public const float PortraitShape = 0.5625f;
    public const float BreakSeconds = 0.7f;
    public const float BarSortStep = 0.01f;
    public const int BarChances = 6;

    private const float BarTimeSlack = 1e-6f;

    private SpriteRenderer? sprite;
    private BoxCollider2D? box;
    private ParticleSystem? burst;
    private bool breaking;
    private bool laid;

    // Counted down here rather than by a delayed destroy, which would outlive the block put away
    // sooner and take away its next life.
    private float breakLeft;

    // The bars sorted as the block was laid are let go or put away a moment after, a step for
    // each bar, counted from the frame after: what is left of it, null while none wait.
    private float? barsLeft;
    private long laidFrame;

    public SnakeMovement? SM { get; private set; }

    public int life { get; set; }

    public float lifeForColor { get; private set; }

    public TextMesh? thisTextMesh { get; private set; }

    public GameObject?[] ToDestroy { get; private set; } = [];

    public GameObject?[] ToUnparent { get; private set; } = [];

    public int maxLifeForRed { get; set; } = 50;

    public Vector3 initialPos { get; private set; }

    public bool dontMove { get; set; }

    /// <summary>
    /// The score when the spawner laid the block out, which a row block's life is drawn from: one
    /// laid out far ahead is as hard as the score was then, however much later the head comes
    /// near enough to bring it onto the field. Unset, the score on the block's first frame.
    /// </summary>
    public int? ScoreWhenLaidOut { get; set; }

    /// <summary>The block's colour for a life, as bytes; null when the life leaves the colour as it was.</summary>
    public static (byte R, byte G, byte B)? ColorFor(int life, int maxLifeForRed)
    {
        float l = life;
        float m = maxLifeForRed;
        if (life > maxLifeForRed)
        {
            return (255, 0, 0);
        }

        // In the upper half red stays full and green fades as life grows: with a maximum of 50,
        // life 25 gives (255, 255, 0) and life 50 gives (255, 0, 0).
        if (life >= maxLifeForRed / 2)
        {
            return (255, (byte)((1f - (l / m)) * 510f), 0);
        }

        if (life > 0)
        {
            // In the lower half green stays full and red grows with life: 10 of 50 gives 10 * 510
            // / 50 = 102, so (102, 255, 0). Both formulas reach yellow at the middle.
            return ((byte)(l * 510f / m), 255, 0);
        }

        return null;
    }

    public void UpdateText() => thisTextMesh!.Text = Numbers.Plain(life);

    public void SetBoxColor()
    {
        // A life of 0 yields no colour, so the breaking block and its burst keep the colour of the
        // last life above 0.
        if (ColorFor(life, maxLifeForRed) is not { } c || sprite is null)
        {
            return;
        }

        sprite.Color = new Color(c.R / 255f, c.G / 255f, c.B / 255f);
        if (burst is not null)
        {
            burst.StartColor = sprite.Color;
        }
    }

    protected override void OnEnable() => laid = false;

    protected override void Start()
    {
        SetBoxSize();
        SM = FindWithTag(FoodManager.SnakeTag)?.GetComponent<SnakeMovement>();
        thisTextMesh = GetComponentInChildren<TextMesh>();
        sprite = GetComponent<SpriteRenderer>();
        box = GetComponent<BoxCollider2D>();
        burst = GetComponentInChildren<ParticleSystem>();
        Lay();
    }

    protected override void Update()
    {
        if (!laid)
        {
            Lay();
        }

        if (dontMove)
        {
            Transform.Position = initialPos;
        }

        if (SM is not null && SnakeField.LeftBehind(SM.Transform, Scene.MainCamera, Transform.Position))
        {
            Pooled.Remove(GameObject);
            return;
        }

        if (barsLeft is { } left && Time.FrameCount != laidFrame)
        {
            barsLeft = left - Time.DeltaTime;
            if (barsLeft <= BarTimeSlack)
            {
                barsLeft = null;
                LetBarsGo();
            }
        }

        lifeForColor = life;
        if (life <= 0 && !breaking)
        {
            Break();
        }
        else if (breaking)
        {
            breakLeft -= Time.DeltaTime;
            if (breakLeft <= 0f)
            {
                Pooled.Remove(GameObject);
            }
        }
    }

    protected override void OnTriggerEnter(Collider2D other) => RemoveOverlapping(other, solid: false);

    protected override void OnTriggerStay(Collider2D other) => RemoveOverlapping(other, solid: false);

    protected override void OnCollisionStay(Collision collision) => RemoveOverlapping(collision.Collider, solid: true);

    /// <summary>What a block does as it is laid: draws its life, shows it, and sorts its bars.</summary>
    private void Lay()
    {
        laid = true;
        breaking = false;
        life = Is(SingleTag) ? Random.Range(5, 50) : Random.Range(1, ((ScoreWhenLaidOut ?? GameController.SCORE) / 2) + 5);
        lifeForColor = life;
        ShowWhole(true);
        burst?.Clear();
        UpdateText();
        if (ToDestroy.Length != Transform.ChildCount)
        {
            ToDestroy = new GameObject?[Transform.ChildCount];
            ToUnparent = new GameObject?[Transform.ChildCount];
        }
        else
        {
            Array.Clear(ToDestroy);
            Array.Clear(ToUnparent);
        }

        SortBars();
        SetBoxColor();
        initialPos = Transform.Position;
        dontMove = false;
    }

    private void ShowWhole(bool shown)
    {
        if (sprite is not null)
        {
            sprite.Enabled = shown;
        }

        if (thisTextMesh is not null)
        {
            thisTextMesh.Enabled = shown;
        }

        if (box is not null)
        {
            box.Enabled = shown;
        }
    }

    private void SetBoxSize()
    {
        Transform.LocalScale *= SnakeField.BlockWidening(Engine);
    }

    // A single block that lands on a row block goes; two single blocks laid over each other
    // remove each other (only through a trigger touch).
    private void RemoveOverlapping(Collider2D other, bool solid)
    {
        bool otherSingle = other.GameObject.CompareTag(SingleTag);
        if (otherSingle && Is(RowTag))
        {
            Pooled.Remove(other.GameObject);
        }
        else if (!solid && otherSingle && Is(SingleTag))
        {
            // At the end of the frame, not at once, so that the other hears this one too.
            Destroy(other.GameObject);
        }
    }

    private bool Is(string tag) => GameObject.CompareTag(tag);

    private void Break()
    {
        breaking = true;
        ShowWhole(false);
        if (burst is { IsStopped: true })
        {
            burst.Play();
        }

        breakLeft = BreakSeconds;
    }

    /// <summary>Draws for each bar whether it is let loose on the field (one chance in six) or goes.</summary>
    private void SortBars()
    {
        int bars = 0;
        for (int i = 0; i < Transform.ChildCount && i < ToDestroy.Length; i++)
        {
            GameObject child = Transform.GetChild(i).GameObject;
            if (!child.CompareTag(BarTag))
            {
                continue;
            }

            if (Random.Range(0, BarChances) == 1)
            {
                ToUnparent[i] = child;
            }
            else
            {
                ToDestroy[i] = child;
            }

            bars++;
        }

        barsLeft = BarSortStep * bars;
        laidFrame = Time.FrameCount;
    }

    private void LetBarsGo()
    {
        for (int i = 0; i < ToUnparent.Length; i++)
        {
            ToUnparent[i]?.Transform.SetParent(null, keepWorldPosition: true);
        }

        // A pooled block keeps its removed bars, switched off, for its next life.
        bool pooled = GetComponent<Pooled>() is not null;
        for (int i = 0; i < ToDestroy.Length; i++)
        {
            if (ToDestroy[i] is not { } bar)
            {
                continue;
            }

            if (pooled)
            {
                bar.SetActive(false);
            }
            else
            {
                Destroy(bar);
            }
        }
    }
}
