/*
 * Steers its object towards the main ball while the shared static flag is 1. BallStop raises the
 * flag when the main ball lands and BallController.Launch clears it, so one write switches every
 * such object at once.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>Something that, once the main ball has landed, flies to it and vanishes on touching it.</summary>
public sealed class BallAppearScript : Behaviour
{
    private static readonly ProcessCell<int> BallAppearMoveCheckCell = new(0);

    /// <summary>1 from the main ball's landing until the next launch.</summary>
    public static int BallAppearMoveCheck
    {
        get => BallAppearMoveCheckCell.Value;
        set => BallAppearMoveCheckCell.Value = value;
    }

    public float moveSpeed { get; set; } = 7f;

    public Rigidbody2D? rb { get; private set; }

    public BallController? target { get; private set; }

    public Vector2 moveDirection { get; private set; }

    protected override void Start()
    {
        rb = GetComponent<Rigidbody2D>();
        target = MainBall.Find(Scene);
    }

    protected override void Update()
    {
        if (BallAppearMoveCheck != 1 || target is null || rb is null)
        {
            return;
        }

        Vector3 towards = target.Transform.Position - Transform.Position;
        // Normalizing a zero vector would give NaN, so an object already at the target gets no
        // velocity. Otherwise an offset of (3, 4) at speed 7 gives (4.2, 5.6).
        Vector3 unit = towards == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(towards);
        moveDirection = new Vector2(unit.X, unit.Y) * moveSpeed;
        rb.Velocity = moveDirection;
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        // Only the main ball's tag counts, so extra balls do not remove it. The flag is not
        // checked here.
        if (other.GameObject.CompareTag(BoardTags.Ball))
        {
            Destroy(GameObject);
        }
    }
}
