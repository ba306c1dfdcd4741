using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.FlippyBird;

/// <summary>
/// The bird: a tap or the Jump key stops it and pushes it up, so every flap gives the same lift;
/// the ground (and the columns) end the game, crystals are taken on the way.
/// </summary>
public sealed class Bird : Behaviour
{
    public const string BirdTag = "Ball";
    public const string GroundTag = "Ground";
    public const string CrystalTag = "Gold";

    private long lastFlapFrame = -1;

    public FlippyBirdGameController? GameController { get; private set; }

    public float upForce { get; set; } = 200f;

    public bool isDead { get; private set; }

    public Rigidbody2D? rb2d { get; private set; }

    /// <summary>The flap's look and sound.</summary>
    public BirdEffects? Effects { get; set; }

    /// <summary>Stops the bird and pushes it up, once a frame however many presses came in it.</summary>
    public void Flap()
    {
        if (isDead || rb2d is null || Time.FrameCount == lastFlapFrame)
        {
            return;
        }

        lastFlapFrame = Time.FrameCount;
        rb2d.Velocity = Vector2.Zero;
        rb2d.AddForce(new Vector2(0f, upForce));
        Effects?.Flapped();
    }

    protected override void Start()
    {
        GameController = FindObjectOfType<FlippyBirdGameController>();
        rb2d = GetComponent<Rigidbody2D>();
    }

    protected override void Update()
    {
        if (!isDead && Input.TapPressed && GameController is { IsFlying: true, isPaused: false })
        {
            Flap();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(GroundTag))
        {
            return;
        }

        GameController?.PlaySound(FlippyBirdGameController.DeathSound);
        isDead = true;
        rb2d?.Velocity = Vector2.Zero;
        Effects?.Hit();
        FlippyBirdGameController.Instance?.Die();
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag(CrystalTag))
        {
            return;
        }

        Pooled.Remove(other.GameObject);
        GameController?.Result?.PickUp();
        Effects?.Took(other.Transform.Position);
    }
}
