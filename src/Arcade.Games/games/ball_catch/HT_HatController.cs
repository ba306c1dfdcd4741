using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BallCatch;

/// <summary>
/// The catcher: it follows the pointer along the bottom line, or slides with the Left and Right
/// keys, within its range; each narrowing of the field puts it back in the middle with a range
/// one unit shorter on each side.
/// </summary>
public sealed class HT_HatController : Behaviour
{
    /// <summary>World units per second that a held arrow key moves the catcher.</summary>
    public const float KeySpeed = 10f;

    private Rigidbody2D? body;
    private Vector2 lastPointer;
    private float targetX;

    public Camera? cam { get; set; }

    /// <summary>The catcher's x stays within this distance of the middle.</summary>
    public float maxWidth { get; set; }

    /// <summary>
    /// The catcher moves only while true: from the start of a game to its end. It is not set on
    /// the first frame, which may come after a retry has already started the game.
    /// </summary>
    public bool canControl { get; private set; }

    public Transform? Player { get; set; }

    public void ToggleControl(bool toggle) => canControl = toggle;

    /// <summary>Back to the middle, with one unit less of range on each side.</summary>
    public void PlayerWidthDecrease()
    {
        if (Player is not null)
        {
            Vector3 at = Player.Position;
            Player.Position = new Vector3(0f, at.Y, 0f);
        }

        targetX = 0f;
        maxWidth -= 1f;
    }

    protected override void Start()
    {
        cam ??= Scene.MainCamera;
        body = GetComponent<Rigidbody2D>();
        lastPointer = Input.PointerPosition;
    }

    protected override void FixedUpdate()
    {
        if (!canControl || body is null || cam is null)
        {
            return;
        }

        // The pointer places the catcher whenever it moves; between its moves the keys may.
        Vector2 pointer = Input.PointerPosition;
        if (pointer != lastPointer || Input.PointerPressed)
        {
            lastPointer = pointer;
            targetX = cam.ScreenToWorld(pointer).X;
        }

        if (Input.IsKeyDown(Key.Left))
        {
            targetX -= KeySpeed * Time.DeltaTime;
        }

        if (Input.IsKeyDown(Key.Right))
        {
            targetX += KeySpeed * Time.DeltaTime;
        }

        targetX = Math.Clamp(targetX, -maxWidth, maxWidth);
        body.MovePosition(new Vector2(targetX, 0f));
    }
}
