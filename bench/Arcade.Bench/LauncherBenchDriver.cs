using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// Fills the board once the pool is made, launches, then keeps 100 extra balls in the air by
/// firing a new one from the launch point for every one that comes home.
/// </summary>
public sealed class LauncherBenchDriver : Behaviour
{
    /// <summary>Rows left open above the end line for the balls to fly in.</summary>
    public const int OpenRows = 4;

    /// <summary>Points on every brick: enough that none breaks while it is measured, few enough to show from the number cache.</summary>
    public const int BrickPoints = 4000;

    public const float MaxTilt = 60f;

    private static readonly string[] Shapes =
        [LauncherTags.SquareBrick, LauncherTags.SquareBrick, LauncherTags.TriangleBrick, LauncherTags.TriangleBrick1, LauncherTags.TriangleBrick2, LauncherTags.TriangleBrick3];

    private GameManager board = null!;
    private ObjectPool pool = null!;
    private BallController ball = null!;
    private bool filled;

    protected override void Start()
    {
        board = FindObjectOfType<GameManager>()!;
        pool = FindObjectOfType<ObjectPool>()!;
        ball = MainBall.Find(Scene)!;

        // The headless sound recorder keeps every sound it is asked for, and the balls ask for
        // one on every hit: that list would be the recorder's memory, not the game's.
        ball.GetComponent<AudioSource>()!.Enabled = false;
    }

    protected override void Update()
    {
        if (!filled)
        {
            Fill();
            ball.Launch(Vector2.UnitY);
            filled = true;
        }

        while (board.ballsInScene.Count <= ExtraBallManager.MaxExtraBalls && pool.GetPooledObject(BoardTags.ExtraBall) is { } extra)
        {
            float tilt = Random.Range(-MaxTilt, MaxTilt) * Mathx.Deg2Rad;
            extra.Transform.Position = ball.ballLaunchPosition;
            extra.SetActive(true);
            board.ballsInScene.Add(extra);
            extra.GetComponent<Rigidbody2D>()!.Velocity = ball.constantSpeed * new Vector2(MathF.Sin(tilt), MathF.Cos(tilt));
        }
    }

    private void Fill()
    {
        foreach (GameObject placed in board.bricksInScene)
        {
            placed.SetActive(false);
        }

        board.level = BrickPoints;
        float endLineY = FindObjectOfType<EndGameManager>()!.Transform.Position.Y;
        int rows = (int)MathF.Round(-endLineY) - OpenRows;
        for (int row = 0; row < rows; row++)
        {
            for (int lane = 0; lane < board.spawnPoints.Length; lane++)
            {
                GameObject brick = pool.GetPooledObject(Shapes[Random.Range(0, Shapes.Length)])!;
                brick.Transform.Position = board.spawnPoints[lane].Position - new Vector3(0f, row, 0f);
                board.bricksInScene.Add(brick);
                brick.SetActive(true);
            }
        }
    }
}
