using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// Moves its body along <see cref="Direction"/> at the speed the game gives each frame, so that
/// everything that scrolls on a screen moves as one and stops together (a speed of 0).
/// </summary>
public sealed class Scroller : Behaviour
{
    public Rigidbody2D? Body { get; private set; }

    /// <summary>The way the screen scrolls, a unit vector.</summary>
    public Vector2 Direction { get; set; } = -Vector2.UnitY;

    /// <summary>The game's scroll speed now; 0 holds the object where it is.</summary>
    public Func<float> Speed { get; set; } = () => 0f;

    /// <summary>Adds a scroller to <paramref name="obj"/> moving it along <paramref name="direction"/> at <paramref name="speed"/>.</summary>
    public static Scroller On(GameObject obj, Vector2 direction, Func<float> speed)
    {
        Scroller scroller = obj.AddComponent<Scroller>();
        scroller.Direction = direction;
        scroller.Speed = speed;
        return scroller;
    }

    protected override void Start()
    {
        Body = GetComponent<Rigidbody2D>();
        Move();
    }

    protected override void Update() => Move();

    private void Move() => Body?.Velocity = Direction * Speed();
}
