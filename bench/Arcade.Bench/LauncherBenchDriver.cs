using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// Plays every turn as a player with the most extra balls who has found a way through the bricks:
/// once the ball waits to be aimed, it fills the board with bricks too strong to break, leaving a
/// slot open along a line from the ball to the free rows at the top, and shoots up that line. The
/// game fires the extra balls behind the main ball; they bounce above the bricks, drop back
/// through the slot to the floor, and are called back when the shot runs long.
/// </summary>
public sealed class LauncherBenchDriver : Behaviour
{
    /// <summary>Rows left open above the end line for the balls to fly in.</summary>
    public const int OpenRows = 4;

    /// <summary>Rows left free at the top, under the ceiling, for the balls that come through the slot.</summary>
    public const int FreeTopRows = 2;

    /// <summary>Points on every brick: enough that none breaks in a turn, few enough to show from the number cache.</summary>
    public const int BrickPoints = 4000;

    /// <summary>How far to either side of the middle the slot may come out at the top.</summary>
    public const float MaxSlotX = 4f;

    /// <summary>How far from the shot's line a lane is left open, in lane widths.</summary>
    public const float SlotHalfWidth = 0.9f;

    private static readonly string[] Shapes =
        [LauncherTags.SquareBrick, LauncherTags.SquareBrick, LauncherTags.TriangleBrick, LauncherTags.TriangleBrick1, LauncherTags.TriangleBrick2, LauncherTags.TriangleBrick3];

    private GameManager board = null!;
    private ObjectPool pool = null!;
    private BallController ball = null!;
    private ExtraBallManager extras = null!;
    private float endLineY;

    protected override void Start()
    {
        board = FindObjectOfType<GameManager>()!;
        pool = FindObjectOfType<ObjectPool>()!;
        extras = FindObjectOfType<ExtraBallManager>()!;
        ball = MainBall.Find(Scene)!;
        endLineY = FindObjectOfType<EndGameManager>()!.Transform.Position.Y;

        // The headless sound recorder keeps every sound it is asked for, and the balls ask for
        // one on every hit: that list would be the recorder's memory, not the game's.
        ball.GetComponent<AudioSource>()!.Enabled = false;
    }

    protected override void Update()
    {
        if (ball.currentBallState != BallController.ballState.aim)
        {
            return;
        }

        Vector3 from = ball.Transform.Position;
        Vector2 aim = Vector2.Normalize(new Vector2(Random.Range(-MaxSlotX, MaxSlotX) - from.X, -from.Y));
        Fill(from, aim);
        extras.numberOfExtraBalls = ExtraBallManager.MaxExtraBalls;
        extras.numbersOfBallsToFire = ExtraBallManager.MaxExtraBalls;
        ball.Launch(aim);
    }

    /// <summary>Takes everything off the board, the row the turn's end brought in too, and fills it again around the slot.</summary>
    private void Fill(Vector3 from, Vector2 aim)
    {
        foreach (GameObject placed in board.bricksInScene)
        {
            placed.SetActive(false);
        }

        board.bricksInScene.Clear();
        board.level = BrickPoints;
        int rows = (int)MathF.Round(-endLineY) - OpenRows;
        float slope = aim.X / aim.Y;
        float halfWidth = SlotHalfWidth + (MathF.Abs(slope) / 2f);
        for (int row = FreeTopRows; row < rows; row++)
        {
            float slotX = from.X + ((-row - from.Y) * slope);
            for (int lane = 0; lane < board.spawnPoints.Length; lane++)
            {
                Vector3 at = board.spawnPoints[lane].Position - new Vector3(0f, row, 0f);
                if (MathF.Abs(at.X - slotX) < halfWidth)
                {
                    continue;
                }

                GameObject brick = pool.GetPooledObject(Shapes[Random.Range(0, Shapes.Length)])!;
                brick.Transform.Position = at;
                board.bricksInScene.Add(brick);
                brick.SetActive(true);
            }
        }
    }
}
