using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// The paddle: it follows the pointer (or the Left and Right keys, or the ball in auto play)
/// within its travel, catches crystals and the paddle power-ups, and sounds when the ball hits it.
/// A smaller paddle may travel further out and a larger one less far.
/// </summary>
public sealed class LevelBrickPaddle : Behaviour
{
    public const string PaddleTag = "Paddle";
    public const string PaddleName = "Paddle";
    public const string CrystalTag = "Gold";
    public const string ShrinkTag = "ShrinkPaddle";
    public const string GrowTag = "GrowPaddle";

    /// <summary>World units per second that the arrow keys move the paddle.</summary>
    public const float KeySpeed = 9f;

    private const float PointerWorldWidth = 16f;

    private Vector2 lastPointer;
    private bool keysSteer;

    public Double_Brick_Game_Manager? doublebrickGameManager { get; private set; }

    public LevelManager? levelmanager { get; private set; }

    public bool autoPlay { get; private set; }

    public bool hasStarted { get; private set; }

    public LevelBrickBall? ball { get; private set; }

    public float paddleMoveDistance { get; private set; }

    public float PaddleSizeIncrease { get; set; } = 0.5f;

    public float DefaultDistance { get; set; } = 2.5f;

    public int DistanceCheck { get; set; }

    public bool check { get; private set; }

    public bool AutoCheck { get; private set; }

    public void StartAutoPlay()
    {
        autoPlay = AutoCheck;
        AutoCheck = !AutoCheck;
    }

    /// <summary>
    /// The pointer places the paddle every frame, resting or moving, so that the paddle stays
    /// under it when the travel widens or a level opens. Once the arrow keys steer, they keep the
    /// paddle until the pointer moves or presses again.
    /// </summary>
    public void MoveWithMouse()
    {
        Vector2 pointer = Input.PointerPosition;
        if (pointer != lastPointer || Input.PointerPressed)
        {
            lastPointer = pointer;
            keysSteer = false;
        }

        bool left = Input.IsKeyDown(Key.Left);
        bool right = Input.IsKeyDown(Key.Right);
        keysSteer |= left || right;
        float x = keysSteer ? Transform.Position.X : (pointer.X / Engine.ScreenWidth * PointerWorldWidth) - (PointerWorldWidth / 2f);
        if (left)
        {
            x -= KeySpeed * Time.DeltaTime;
        }

        if (right)
        {
            x += KeySpeed * Time.DeltaTime;
        }

        PlaceAt(x);
    }

    public void AutoPlay()
    {
        if (ball is not null)
        {
            PlaceAt(ball.Transform.Position.X);
        }
    }

    protected override void Start()
    {
        paddleMoveDistance = DefaultDistance;
        check = false;
        lastPointer = Input.PointerPosition;
        AutoCheck = true;
        ball = FindObjectOfType<LevelBrickBall>();
        levelmanager = FindObjectOfType<LevelManager>();
        doublebrickGameManager = FindObjectOfType<Double_Brick_Game_Manager>();
    }

    protected override void Update()
    {
        if (Input.PointerPressed || Input.WasKeyPressed(Key.Space))
        {
            hasStarted = true;
        }

        if (autoPlay)
        {
            AutoPlay();
        }
        else
        {
            MoveWithMouse();
        }

        if (DistanceCheck == 0)
        {
            paddleMoveDistance = DefaultDistance;
        }
        else if (check)
        {
            if (DistanceCheck == 2)
            {
                paddleMoveDistance += PaddleSizeIncrease;
            }
            else if (DistanceCheck == 1)
            {
                paddleMoveDistance -= PaddleSizeIncrease;
            }

            check = false;
        }
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        GameObject caught = other.GameObject;
        if (caught.CompareTag(CrystalTag))
        {
            if (levelmanager is not null)
            {
                levelmanager.Crystal++;
            }

            if (doublebrickGameManager is not null)
            {
                doublebrickGameManager.Crystal++;
            }

            Destroy(caught);
        }

        if (caught.CompareTag(ShrinkTag))
        {
            DistanceCheck = 1;
            check = true;
            paddleMoveDistance += 2f * PaddleSizeIncrease;
        }

        if (caught.CompareTag(GrowTag))
        {
            DistanceCheck = 2;
            check = true;
            paddleMoveDistance -= 2f * PaddleSizeIncrease;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (hasStarted)
        {
            GetComponent<AudioSource>()?.Play();
        }
    }

    private void PlaceAt(float x)
    {
        Vector3 position = Transform.Position;
        Transform.Position = new Vector3(Math.Clamp(x, -paddleMoveDistance, paddleMoveDistance), position.Y, 0f);
    }
}
