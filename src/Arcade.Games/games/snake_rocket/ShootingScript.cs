using Arcade.Platform;

namespace Arcade.Games.SnakeRocket;

/// <summary>A shot: flies straight ahead at its speed until it strikes something or leaves through a border.</summary>
public sealed class ShootingScript : Behaviour
{
    public const string BorderTag = "DestroyBorder";

    public Rigidbody2D? rb { get; set; }

    public float speed { get; set; }

    protected override void Update() => rb!.Velocity = Transform.Up.XY() * speed;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag(BorderTag))
        {
            Destroy(GameObject);
        }
    }
}
