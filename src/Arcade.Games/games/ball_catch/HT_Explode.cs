using Arcade.Platform;

namespace Arcade.Games.BallCatch;

/// <summary>
/// A bomb: when it lands on the catcher it explodes and narrows the field, or, once the field
/// is as narrow as it goes, ends the game. A bomb that lands after the end only explodes.
/// </summary>
public sealed class HT_Explode : Behaviour
{
    public const string BombTag = "Bomb";
    public const float EffectLingerSeconds = 1f;
    public const float ExplosionSeconds = 3f;

    public Template? explosion { get; set; }

    /// <summary>The effects that travel with the bomb (its burning fuse); they are left to die out when it explodes.</summary>
    public ParticleSystem[] effects { get; set; } = [];

    public HT_GameController? GameController { get; private set; }

    protected override void Start() => GameController = FindObjectOfType<HT_GameController>();

    protected override void OnCollisionEnter(Collision collision) => Land(collision.GameObject);

    protected override void OnTriggerEnter(Collider2D other) => Land(other.GameObject);

    private void Land(GameObject other)
    {
        if (!other.CompareTag(HT_Score.CatcherTag) && !other.CompareTag(HT_Score.CatchAreaTag))
        {
            return;
        }

        // The end runs once: a bomb still falling when the game ended pays and sounds nothing more.
        if (GameController is { LoopCheck: true, hatController: { } catcher })
        {
            if (catcher.maxWidth >= 1f)
            {
                catcher.PlayerWidthDecrease();
                GameController.Score?.SideWallMoveFunction();
            }
            else
            {
                GameController.EndPanelActiveFunction();
            }
        }

        if (explosion is not null)
        {
            Destroy(Instantiate(explosion, Transform.Position, Transform.Rotation), ExplosionSeconds);
        }

        foreach (ParticleSystem effect in effects)
        {
            effect.Transform.SetParent(null, keepWorldPosition: true);
            effect.Stop();
            Destroy(effect.GameObject, EffectLingerSeconds);
        }

        Destroy(GameObject);
    }
}
