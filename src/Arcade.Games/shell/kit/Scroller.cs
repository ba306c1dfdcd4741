using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Moves its body along <see cref="Direction"/> at the speed the game gives each frame, so that
/// everything that scrolls on a screen moves as one and stops together (a speed of 0).
/// </summary>
public abstract class Scroller : Behaviour
{
    public Rigidbody2D? Body { get; private set; }

    /// <summary>The way the screen scrolls, a unit vector.</summary>
    protected abstract Vector2 Direction { get; }

    /// <summary>The game's scroll speed now; 0 holds the object where it is.</summary>
    protected abstract float Speed { get; }

    protected override void Start()
    {
        Body = GetComponent<Rigidbody2D>();
        Move();
    }

    protected override void Update() => Move();

    private void Move() => Body?.Velocity = Direction * Speed;
}
