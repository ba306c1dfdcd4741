using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BallGlazer;

/// <summary>Moves its object down at the screen's scroll speed, so that donuts and background move as one and stop together.</summary>
public sealed class ScrollingObject : Behaviour
{
    public GameControllerPino? GCP { get; private set; }

    public Rigidbody2D? RigidBody { get; private set; }

    public float prevSpeed { get; set; }

    public float Speed { get; set; } = 1f;

    protected override void Start()
    {
        GCP = GameControllerPino.Instance;
        RigidBody = GetComponent<Rigidbody2D>();
        Move();
    }

    protected override void Update() => Move();

    private void Move()
    {
        if (RigidBody is not null && GCP is not null)
        {
            float speed = GCP.ScrollSpeed;
            RigidBody.Velocity = speed == 0f ? Vector2.Zero : new Vector2(0f, -speed);
        }
    }
}
