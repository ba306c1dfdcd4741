using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// The level's ball: it rests on the paddle until the first press (or Space) launches it, then
/// only the physics moves it. Its first paddle contact, and the first after a side choice, sends
/// it up at the launch speed; it switches itself off once the level is won.
/// </summary>
public sealed class LevelBrickBall : Behaviour
{
    public const int BallLayer = 8;
    public const int DropLayer = 9;

    public Double_Brick_Game_Manager? DoubleGameManager { get; private set; }

    public LevelManager? levelmanager { get; private set; }

    public LevelBrickPaddle? paddle { get; private set; }

    public bool hasStarted { get; private set; }

    public int triggerHitCheck { get; private set; }

    public float SpeedX { get; set; } = 2f;

    public float SpeedYY { get; set; } = 7f;

    public bool ObjDestroyCheck { get; set; }

    public Vector3 paddleToBallVector { get; private set; }

    public void LeftSideMove() => triggerHitCheck = 1;

    public void RightSideMove() => triggerHitCheck = 0;

    protected override void Start()
    {
        triggerHitCheck = 0;
        DoubleGameManager = FindObjectOfType<Double_Brick_Game_Manager>();
        paddle = FindObjectOfType<LevelBrickPaddle>();
        levelmanager = FindObjectOfType<LevelManager>();
        if (paddle is not null)
        {
            paddleToBallVector = Transform.Position - paddle.Transform.Position;
        }
    }

    protected override void Update()
    {
        if (DoubleGameManager is { ObjDestroyCheck: true } || levelmanager is { ObjDestroyCheck: true })
        {
            GameObject.SetActive(false);
            return;
        }

        PassThrough(BallLayer, BallLayer);
        PassThrough(BallLayer, DropLayer);
        if (hasStarted)
        {
            return;
        }

        if (paddle is not null)
        {
            Transform.Position = paddle.Transform.Position + paddleToBallVector;
        }

        if (Input.PointerPressed || Input.WasKeyPressed(Key.Space))
        {
            hasStarted = true;
            SetVelocity(new Vector2(SpeedX, SpeedYY));
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(LevelBrickPaddle.PaddleTag))
        {
            return;
        }

        if (triggerHitCheck == 0)
        {
            hasStarted = true;
            SetVelocity(new Vector2(SpeedX, SpeedYY));
            triggerHitCheck = 2;
        }
        else if (triggerHitCheck == 1)
        {
            hasStarted = true;
            SetVelocity(new Vector2(-SpeedX, SpeedYY));
            triggerHitCheck = 2;
        }
    }

    /// <summary>Balls pass through each other and through what falls; switching it again each frame would only refilter every collider.</summary>
    private void PassThrough(int a, int b)
    {
        if (!Scene.Physics.GetIgnoreLayerCollision(a, b))
        {
            Scene.Physics.IgnoreLayerCollision(a, b);
        }
    }

    private void SetVelocity(Vector2 velocity)
    {
        if (GetComponent<Rigidbody2D>() is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.Velocity = velocity;
        }
    }
}
