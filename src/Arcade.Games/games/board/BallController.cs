using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>
/// The main ball and the turn: drag to aim, release to launch, wait for every ball to come back,
/// then end the turn on the board.
/// </summary>
public sealed class BallController : Behaviour
{
    public const int BrickHitSound = 0;
    public const int PowerCircleSound = 1;
    public const int GameOverSound = 2;
    public const int PickupSound = 3;

    private const float RadiansToDegrees = 57.29578f;
    private const float FlatDrag = 0.01f;

    // A release counts only for a press that began while aiming, so that a finger held through
    // a shot does not launch the next one from where it went down long before.
    private bool dragging;

    private ballState state = ballState.aim;
    private float shotSeconds;
    private bool calledBack;

    public enum ballState
    {
        aim = 0,
        fire = 1,
        wait = 2,
        endShot = 3,
        endGame = 4,
    }

    /// <summary>The turn's state; the main ball holds its speed only while the shot is being fired.</summary>
    public ballState currentBallState
    {
        get => state;
        set
        {
            state = value;
            HoldFlightSpeed();
        }
    }

    public Rigidbody2D? ball { get; set; }

    public Vector2 mouseStartPosition { get; private set; }

    public Vector3 ballLaunchPosition { get; private set; }

    public Vector2 tempVelocity { get; private set; }

    public float constantSpeed { get; set; }

    public GameObject? Arrow { get; set; }

    public LaunchBoard? gameManager { get; private set; }

    public float BallSpeed { get; private set; }

    public float IncreaseBSpeed { get; set; }

    public GameObject? IBSpeedBlock { get; set; }

    public int SpeedIncreaseCheck { get; set; }

    public Collider2D? BallCollider { get; set; }

    public AudioClip[] audioClip { get; set; } = [];

    /// <summary>How much of the world's gravity bends a flying ball, so that no shot bounces level forever.</summary>
    public float FlightGravity { get; set; }

    /// <summary>
    /// Seconds after which a shot still out calls its balls back, as the speed-up button does: the
    /// last way out for a ball that bounces for ever between a wall and a brick.
    /// </summary>
    public float CallBackSeconds { get; set; } = float.PositiveInfinity;

    /// <summary>The direction a launch would take now, while the aim is shown; zero otherwise.</summary>
    public Vector2 AimDirection { get; private set; }

    public bool IsDragging => dragging;

    public void MouseClicked()
    {
        mouseStartPosition = PointerWorld();
        dragging = true;
    }

    public void MouseDragged()
    {
        if (!dragging)
        {
            return;
        }

        Vector2 c = PointerWorld();
        float dx = mouseStartPosition.X - c.X;
        float dy = mouseStartPosition.Y - c.Y;
        float d = dy > 0f ? dy : FlatDrag;
        float angle = MathF.Atan(dx / d);
        ShowArrow(angle * RadiansToDegrees, mouseStartPosition - c);
    }

    public void ReleaseMouse()
    {
        if (!dragging)
        {
            return;
        }

        dragging = false;
        Launch(mouseStartPosition - PointerWorld());
    }

    /// <summary>Shows the arrow tilted <paramref name="degrees"/> from straight up and remembers where a launch would go.</summary>
    public void ShowArrow(float degrees, Vector2 launchVector)
    {
        Arrow?.SetActive(true);
        Arrow?.Transform.Rotation = Mathx.Euler(0f, 0f, -degrees);
        AimDirection = launchVector;
    }

    /// <summary>Launches along <paramref name="launchVector"/>; a zero vector launches nothing and the aim goes on.</summary>
    public void Launch(Vector2 launchVector)
    {
        BallCollider?.IsTrigger = false;
        BallAppearScript.BallAppearMoveCheck = 0;
        gameManager?.OnRelease();
        SpeedIncreaseCheck = 0;
        IncreaseBallSpeed.SpeedCheck = 0;
        constantSpeed = BallSpeed;
        Arrow?.SetActive(false);
        AimDirection = Vector2.Zero;

        tempVelocity = launchVector == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(launchVector);
        if (ball is null)
        {
            return;
        }

        ball.Velocity = constantSpeed * tempVelocity;
        if (ball.Velocity != Vector2.Zero)
        {
            ball.GravityScale = FlightGravity;
            ballLaunchPosition = ball.Transform.Position;
            shotSeconds = 0f;
            calledBack = false;
            currentBallState = ballState.fire;
        }
    }

    public void IncreaseSpeed()
    {
        WithdrawExtraBalls();
        if (SpeedIncreaseCheck == 0 && ball is not null)
        {
            ball.Velocity = IncreaseBSpeed * tempVelocity;
        }
    }

    /// <summary>Calls this shot's extra balls back, as the speed-up button does, leaving the main ball on its way (at the sped-up speed).</summary>
    public void WithdrawExtraBalls()
    {
        IncreaseBallSpeed.SpeedCheck = 1;
        HoldFlightSpeed();
    }

    public void PlaySound(int clip) => this.PlayListed(audioClip, clip);

    protected override void Start()
    {
        gameManager = FindObjectOfType<LaunchBoard>();
        currentBallState = ballState.aim;
        gameManager?.ballsInScene.Add(GameObject);
        BallSpeed = constantSpeed;
    }

    protected override void Update()
    {
        switch (currentBallState)
        {
            case ballState.aim:
                if (Input.PointerPressed)
                {
                    MouseClicked();
                }

                if (Input.PointerHeld)
                {
                    MouseDragged();
                }

                if (Input.PointerReleased)
                {
                    ReleaseMouse();
                }

                break;
            case ballState.fire:
                IBSpeedBlock?.SetActive(false);
                CallBackWhenLate();
                break;
            case ballState.wait:
                if (gameManager?.ballsInScene.Count == 1)
                {
                    currentBallState = ballState.endShot;
                }
                else
                {
                    CallBackWhenLate();
                }

                break;
            case ballState.endShot:
                EndShot();
                break;
        }
    }

    protected override void OnDisable()
    {
        dragging = false;
        Arrow?.SetActive(false);
        AimDirection = Vector2.Zero;
    }

    private void CallBackWhenLate()
    {
        shotSeconds += Time.DeltaTime;
        if (!calledBack && shotSeconds >= CallBackSeconds)
        {
            calledBack = true;
            IncreaseSpeed();
        }
    }

    private void EndShot()
    {
        gameManager?.OnTurnEnd();
        IBSpeedBlock?.SetActive(true);
        currentBallState = ballState.aim;
    }

    // Bounces lose a little even at bounciness 1, most of all in the wedges between triangles and
    // walls, where a ball would otherwise slow to a stop and hold the turn open for ever.
    private void HoldFlightSpeed() =>
        ball?.KeptSpeed = state != ballState.fire ? 0f : IncreaseBallSpeed.SpeedCheck == 1 ? IncreaseBSpeed : constantSpeed;

    private Vector2 PointerWorld() =>
        Scene.MainCamera is { } camera ? camera.ScreenToWorld(Input.PointerPosition).XY() : Vector2.Zero;
}
