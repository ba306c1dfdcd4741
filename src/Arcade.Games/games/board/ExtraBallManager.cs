/*
 * Turns the total of extra balls into a volley that follows the main ball. The end of a shot
 * copies that total into the balls left to fire, so a rise during a shot counts from the next one.
 * While the main ball is in its fire or wait state, a countdown in Update releases one pooled ball
 * at a time and adds it to the board's balls in play.
 */
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Board;

/// <summary>Counts the extra balls collected and fires them one after another behind the main ball.</summary>
public sealed class ExtraBallManager : Behaviour
{
    public const int MaxExtraBalls = 100;

    public BallController? ballController { get; private set; }

    public LaunchBoard? gameManager { get; private set; }

    public float ballWaitTime { get; set; }

    public float ballWaitTimeSceonds { get; private set; }

    public int numberOfExtraBalls { get; set; }

    public int numbersOfBallsToFire { get; set; }

    public ObjectPool? objectPool { get; set; }

    public TextMesh? numberOfBallsText { get; set; }

    protected override void Start()
    {
        ballController = MainBall.Find(Scene);
        gameManager = FindObjectOfType<LaunchBoard>();
        ballWaitTimeSceonds = ballWaitTime;
        numberOfExtraBalls = 0;
        numbersOfBallsToFire = 0;
        ShowCount("1");
    }

    protected override void Update()
    {
        // Capped before the total is copied further down, so the copy never exceeds 100.
        if (numberOfExtraBalls >= MaxExtraBalls)
        {
            numberOfExtraBalls = MaxExtraBalls;
            ShowCount(Numbers.Plain(MaxExtraBalls));
        }
        else
        {
            // The main ball adds one: 4 extras read 5.
            ShowCount(Numbers.Plain(numberOfExtraBalls + 1));
        }

        if (ballController is null)
        {
            return;
        }

        BallController.ballState state = ballController.currentBallState;
        // The pattern groups both states first, so neither counts down once no balls are left.
        if (state is BallController.ballState.fire or BallController.ballState.wait && numbersOfBallsToFire > 0)
        {
            ballWaitTimeSceonds -= Time.DeltaTime;
            if (ballWaitTimeSceonds <= 0f)
            {
                Fire();
                // Restarts even when Fire got no ball from the pool; the count is then unchanged,
                // so that ball is tried again after another wait.
                ballWaitTimeSceonds = ballWaitTime;
            }
        }

        if (state == BallController.ballState.endShot)
        {
            numbersOfBallsToFire = numberOfExtraBalls;
        }
    }

    private void Fire()
    {
        if (objectPool?.GetPooledObject(BoardTags.ExtraBall) is not { } extra || ballController is null)
        {
            return;
        }

        extra.Transform.Position = ballController.ballLaunchPosition;
        extra.SetActive(true);
        gameManager?.ballsInScene.Add(extra);
        if (extra.GetComponent<Rigidbody2D>() is { } body)
        {
            body.Velocity = ballController.constantSpeed * ballController.tempVelocity;
        }

        numbersOfBallsToFire--;
    }

    private void ShowCount(string text)
    {
        if (numberOfBallsText is not null)
        {
            numberOfBallsText.Text = text;
        }
    }
}
