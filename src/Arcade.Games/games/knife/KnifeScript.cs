using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>
/// One knife: it waits on the launch position until a tap (or Space, or Up) throws it, and every
/// further tap before it lands pushes it again. It passes through targets and collects them; it
/// sticks in the log and turns with it, or glances off a knife already there and the level is lost.
/// </summary>
public sealed class KnifeScript : Behaviour
{
    /// <summary>Once stuck, only the part outside the wood collides: the handle and the blade's root.</summary>
    public const float StuckColliderOffsetY = -0.4f;

    public const float StuckColliderHeight = 1.2f;
    public const float GlanceFallSpeed = -2f;
    public const float GlanceSpin = 900f;
    public const float GlanceLifetime = 3f;

    public GameUI gameUI { get; private set; } = null!;

    public StarLoadingBar starLoadingBar { get; private set; } = null!;

    public GameControllerKnife gameControllerKnife { get; private set; } = null!;

    public Vector2 throwForce { get; set; }

    public bool isActive { get; private set; } = true;

    public Rigidbody2D rb { get; private set; } = null!;

    public BoxCollider2D knifeCollider { get; private set; } = null!;

    /// <summary>True once the knife has left the launch position.</summary>
    public bool Thrown { get; private set; }

    /// <summary>Puts a knife into the log's rim towards <paramref name="direction"/>, pointing at its centre, with its thrown collider's top on the rim.</summary>
    public static void PlaceOnRim(Transform knife, Vector2 direction)
    {
        Vector2 outward = direction.LengthSquared() > 0f ? Vector2.Normalize(direction) : -Vector2.UnitY;
        knife.LocalPosition = new Vector3(outward * (KnifeScreen.LogRadius + KnifeScreen.ColliderTop), 0f);
        knife.LocalRotation = Mathx.Euler(0f, 0f, MathF.Atan2(outward.X, -outward.Y) * Mathx.Rad2Deg);
    }

    protected override void Awake()
    {
        gameUI = Found(FindObjectOfType<GameUI>());
        starLoadingBar = Found(FindObjectOfType<StarLoadingBar>());
        gameControllerKnife = Found(FindObjectOfType<GameControllerKnife>());
        rb = Found(GetComponent<Rigidbody2D>());
        knifeCollider = Found(GetComponent<BoxCollider2D>());
    }

    protected override void Update()
    {
        if (isActive && Input.TapPressed && gameControllerKnife.AcceptsThrows)
        {
            Throw();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isActive)
        {
            return;
        }

        isActive = false;
        switch (collision.GameObject.Tag)
        {
            case GameControllerKnife.LogTag:
                StickInto(collision.Transform);
                break;
            case GameControllerKnife.KnifeTag:
                GlanceOff(collision.Contacts.Count > 0 ? collision.Contacts[0].Point : Transform.Position.XY());
                break;
        }
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GameObject.Tag == GameControllerKnife.TargetTag)
        {
            gameControllerKnife.TotalBallCollect -= 1;
            starLoadingBar.UpdateStarBar(gameControllerKnife.Score);
            gameControllerKnife.Effects?.TargetCollected(other.Transform.Position);
            Destroy(other.GameObject);
            gameUI.GetScore += gameControllerKnife.Score;
        }
    }

    /// <summary>A knife belongs on a level's screen, with its body and collider: anything missing is a fault of the screen.</summary>
    private static T Found<T>(T? part)
        where T : class => part ?? throw new InvalidOperationException($"A knife finds no {typeof(T).Name} on its screen.");

    private void Throw()
    {
        rb.AddForce(throwForce, ForceMode.Impulse);
        rb.GravityScale = 1f;
        gameUI.DecrementDisplayedKnifeCount();
        if (!Thrown)
        {
            Thrown = true;
            gameControllerKnife.Effects?.KnifeThrown();
        }
    }

    private void StickInto(Transform log)
    {
        rb.Velocity = Vector2.Zero;
        rb.IsKinematic = true;
        Transform.SetParent(log, keepWorldPosition: true);
        PlaceOnRim(Transform, Transform.LocalPosition.XY());
        knifeCollider.Offset = new Vector2(knifeCollider.Offset.X, StuckColliderOffsetY);
        knifeCollider.Size = new Vector2(knifeCollider.Size.X, StuckColliderHeight);
        gameControllerKnife.Effects?.KnifeStuck();
        gameControllerKnife.OnSuccessfulKnifeHit();
    }

    private void GlanceOff(Vector2 contact)
    {
        rb.Velocity = new Vector2(rb.Velocity.X, GlanceFallSpeed);
        rb.FreezeRotation = false;
        rb.AngularVelocity = contact.X < Transform.Position.X ? -GlanceSpin : GlanceSpin;
        gameControllerKnife.Effects?.KnivesClashed(contact);
        gameControllerKnife.HitAKnife = true;
        gameControllerKnife.StartGameOverSequence(false);
        Destroy(GameObject, GlanceLifetime);
    }
}
