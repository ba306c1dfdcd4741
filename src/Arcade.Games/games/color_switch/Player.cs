using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// The ball. While its controller takes taps, every tap (a click, Space or Up) sends it upward
/// at <see cref="jumpForce"/>; between taps it falls. It passes through segments of its own
/// colour and takes a new random colour at a changer; the finish and anything else it touches
/// it tells its controller, which ends the try. Its colour shows in its tint, in the mark of the
/// colour on it, in its trail and in the ring of light a changer spreads from it; a jump and a
/// change each have a small sound.
/// </summary>
public sealed class Player : Behaviour
{
    // The tags the ball tells changers and the finish by; segments carry their colour's name.
    public const string ChangerTag = "ColorChanger";
    public const string WinTag = "Win";

    public const float JumpVolume = 0.3f;
    public const float TrailAlpha = 0.5f;

    // The colours come from a stream of their own, so that the sparkles drawn while the ball flies
    // do not decide which colour the next changer gives: the same changers give the same colours
    // whenever they are reached.
    private GameRandom? colors;

    public ColorSwitchGameController? GameController { get; set; }

    /// <summary>The burst left where the ball dies.</summary>
    public required Template ps { get; init; }

    public float jumpForce { get; set; } = 10f;

    public float BallGravity { get; set; }

    public required Rigidbody2D rb { get; init; }

    public required SpriteRenderer sr { get; init; }

    public string currentColor { get; set; } = string.Empty;

    public bool InputCheck => GameController is { TakesTaps: true };

    public required SpriteRenderer Mark { get; init; }

    public required ParticleSystem Trail { get; init; }

    public required Ripple Flash { get; init; }

    public required AudioSource Sound { get; init; }

    public void SetRandomColor()
    {
        colors ??= new GameRandom(Random.Range(0, int.MaxValue));
        SwitchColor color = SwitchColor.All[colors.Range(0, SwitchColor.All.Count)];
        currentColor = color.Name;
        sr.Color = color.Tint;
        Mark.Sprite = color.Mark;
        Trail.StartColor = color.Tint.WithAlpha(TrailAlpha);
        Trail.EndColor = color.Tint.WithAlpha(0f);
        Flash.Tint = color.Tint;
    }

    /// <summary>The try is over: the ball stays where it is.</summary>
    public void Stop()
    {
        rb.Velocity = Vector2.Zero;
        rb.GravityScale = 0f;
    }

    /// <summary>The ball bursts into pieces of the four colours; its mark, trail and flash go with it.</summary>
    public void Burst()
    {
        sr.Enabled = false;
        Mark.Enabled = false;
        Trail.Stop();
        Flash.Stop();
        Instantiate(ps, Transform.Position, Quaternion.Identity);
    }

    protected override void Start()
    {
        GameController = FindObjectOfType<ColorSwitchGameController>();
        SetRandomColor();
    }

    protected override void Update()
    {
        // The key that pressed the ready card does not throw the ball as well.
        if (InputCheck && !GameController!.PlayBeganThisFrame && (Input.JumpPressed || Input.PointerPressed))
        {
            rb.GravityScale = BallGravity;
            rb.Velocity = new Vector2(0f, jumpForce);
            Sound.PlayOneShot(SoundLibrary.Blip, JumpVolume);
        }
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        string tag = other.GameObject.Tag;
        if (tag == ChangerTag)
        {
            SetRandomColor();
            Flash.Play();
            Sound.PlayOneShot(SoundLibrary.Pop);
            Destroy(other.GameObject);
        }
        else if (tag == WinTag)
        {
            GameController?.ReachedFinish();
        }
        else if (tag != currentColor)
        {
            GameController?.Touched(tag);
        }
    }
}
