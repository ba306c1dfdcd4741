using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.FlippyBird;

/// <summary>Moves its body left at the game's scroll speed from its first frame, and stops it when the game is over.</summary>
public sealed class FlippyBirdScrollingObject : Behaviour
{
    public Rigidbody2D? rb2d { get; private set; }

    protected override void Start()
    {
        rb2d = GetComponent<Rigidbody2D>();
        if (rb2d is not null && FlippyBirdGameController.Instance is { } controller)
        {
            rb2d.Velocity = new Vector2(controller.scrollSpeed, 0f);
        }
    }

    protected override void Update()
    {
        if (FlippyBirdGameController.Instance is { isGameOver: true })
        {
            rb2d?.Velocity = Vector2.Zero;
        }
    }
}
