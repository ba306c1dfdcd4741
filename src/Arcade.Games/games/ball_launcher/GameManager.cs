using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallLauncher;

/// <summary>
/// The board: the lanes at the top, the first row when the screen starts, a new row from the pool
/// at the end of every turn, the turn counter that gives new bricks their points, and the quit panel.
/// </summary>
public sealed class GameManager : LaunchBoard
{
    /// <summary>Lane rolls are whole numbers from 0 up to this, each equally likely.</summary>
    public const int RollCount = 21;

    public BallController? BallC { get; set; }

    public Transform[] spawnPoints { get; set; } = [];

    public Template? SquareBrick { get; set; }

    public Template? TriangleBrick { get; set; }

    public Template? TriangleBrick1 { get; set; }

    public Template? TriangleBrick2 { get; set; }

    public Template? TriangleBrick3 { get; set; }

    public Template? HorPowerCircle { get; set; }

    public Template? VerPowerCircle { get; set; }

    public Template? Gold { get; set; }

    public GameObject? Stop { get; set; }

    public Template? ExtraBallPowerUp { get; set; }

    public int level { get; set; } = 1;

    public List<GameObject> bricksInScene { get; } = [];

    public ObjectPool? objectPool { get; private set; }

    public int numberOfExtraBallsInRows { get; private set; }

    public GameObject? QuitPanel { get; set; }

    /// <summary>The controller whose play the quit question holds.</summary>
    public EndGameManager? Controller { get; set; }

    public int HorPowerInRow { get; private set; }

    public int VerPowerInRow { get; private set; }

    public int GoldInRow { get; private set; }

    /// <summary>Generates the next row from the pool; a lane whose tag has no free copy stays empty.</summary>
    public void PlaceBricks()
    {
        level++;
        for (int i = 0; i < spawnPoints.Length; i++)
        {
            string? tag = TagOf(RollLane(firstRow: false));
            if (tag is null || objectPool?.GetPooledObject(tag) is not { } placed)
            {
                continue;
            }

            bricksInScene.Add(placed);
            placed.Transform.Position = spawnPoints[i].Position;
            placed.Transform.Rotation = Quaternion.Identity;
            placed.SetActive(true);
        }

        ClearRowCounters();
    }

    /// <summary>A circle hit in the shot that now starts stays until its turn is over.</summary>
    public override void OnRelease() => PowerCircle.Check = 0;

    /// <summary>Everything placed steps down a row, a new row comes in at the top, and circles hit in the shot go.</summary>
    public override void OnTurnEnd()
    {
        // Broken bricks and taken pickups went back to the pool and may come again in a new row:
        // a long game would otherwise list each of them once for every time it was placed.
        bricksInScene.RemoveAll(static placed => !placed.ActiveSelf);
        for (int i = 0; i < bricksInScene.Count; i++)
        {
            if (bricksInScene[i].GetComponent<BrickMovementController>() is { } mover)
            {
                mover.currentState = BrickMovementController.brickState.move;
            }
        }

        PlaceBricks();
        PowerCircle.Check = 1;
    }

    public void QuitPanelActive()
    {
        QuitPanel?.SetActive(true);
        if (BallC is not null)
        {
            BallC.Enabled = false;
        }
    }

    public void QuitPanelDisable()
    {
        QuitPanel?.SetActive(false);
        if (BallC is not null)
        {
            BallC.Enabled = true;
        }
    }

    protected override void Start()
    {
        objectPool = FindObjectOfType<ObjectPool>();
        level = 1;
        for (int i = 1; i < spawnPoints.Length; i++)
        {
            if (TemplateOf(RollLane(firstRow: true)) is { } template)
            {
                bricksInScene.Add(Instantiate(template, spawnPoints[i].Position, Quaternion.Identity));
            }
        }

        ClearRowCounters();
    }

    protected override void Update()
    {
        // Escape (or a gamepad's Start) answers the quit question the way the panel's buttons do,
        // but only while a play is under way: the start and end panels have their own buttons. A
        // gamepad pulled out asks it, and never answers it.
        if (QuitPanel is null || !(Input.WasKeyPressed(Key.Escape) || Input.WasKeyPressed(Key.Pause) || (Input.PadLost && !QuitPanel.ActiveSelf)))
        {
            return;
        }

        if (QuitPanel.ActiveSelf)
        {
            QuitPanelDisable();
        }
        else if (Controller is { PlayState: PlayState.Playing })
        {
            QuitPanelActive();
        }
    }

    private LaneKind RollLane(bool firstRow)
    {
        switch (Random.Range(0, RollCount))
        {
            case 0 or 5 or 12 or 14 or 20: return LaneKind.SquareBrick;
            case 4: return LaneKind.TriangleBrick1;
            case 6: return LaneKind.TriangleBrick;
            case 8: return LaneKind.TriangleBrick2;
            case 10: return LaneKind.TriangleBrick3;
            case 2:
                if (numberOfExtraBallsInRows != 0)
                {
                    return LaneKind.Empty;
                }

                numberOfExtraBallsInRows++;
                return LaneKind.ExtraBall;
            case 17:
                if (GoldInRow != 0)
                {
                    return LaneKind.Empty;
                }

                GoldInRow++;
                return LaneKind.Gold;
            case 16:
                if (HorPowerInRow == 0)
                {
                    HorPowerInRow++;
                    return LaneKind.HorPowerCircle;
                }

                if (!firstRow && VerPowerInRow == 0)
                {
                    VerPowerInRow++;
                    return LaneKind.VerPowerCircle;
                }

                return LaneKind.Empty;
            case 3:
                if (!firstRow || VerPowerInRow != 0)
                {
                    return LaneKind.Empty;
                }

                VerPowerInRow++;
                return LaneKind.VerPowerCircle;
            default:
                return LaneKind.Empty;
        }
    }

    private void ClearRowCounters()
    {
        numberOfExtraBallsInRows = 0;
        HorPowerInRow = 0;
        VerPowerInRow = 0;
        GoldInRow = 0;
    }

    private Template? TemplateOf(LaneKind kind) => kind switch
    {
        LaneKind.SquareBrick => SquareBrick,
        LaneKind.TriangleBrick => TriangleBrick,
        LaneKind.TriangleBrick1 => TriangleBrick1,
        LaneKind.TriangleBrick2 => TriangleBrick2,
        LaneKind.TriangleBrick3 => TriangleBrick3,
        LaneKind.ExtraBall => ExtraBallPowerUp,
        LaneKind.Gold => Gold,
        LaneKind.HorPowerCircle => HorPowerCircle,
        LaneKind.VerPowerCircle => VerPowerCircle,
        _ => null,
    };

    private static string? TagOf(LaneKind kind) => kind switch
    {
        LaneKind.SquareBrick => LauncherTags.SquareBrick,
        LaneKind.TriangleBrick => LauncherTags.TriangleBrick,
        LaneKind.TriangleBrick1 => LauncherTags.TriangleBrick1,
        LaneKind.TriangleBrick2 => LauncherTags.TriangleBrick2,
        LaneKind.TriangleBrick3 => LauncherTags.TriangleBrick3,
        LaneKind.ExtraBall => BoardTags.ExtraBallPowerup,
        LaneKind.Gold => LauncherTags.Gold,
        LaneKind.HorPowerCircle => LauncherTags.HorPowerCircle,
        LaneKind.VerPowerCircle => LauncherTags.VerPowerCircle,
        _ => null,
    };
}
