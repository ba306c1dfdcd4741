using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// Lays a full row of five numbered blocks each time the snake has climbed a set distance, and
/// drops single blocks into random lanes on a random timer. On a short screen both are laid
/// further ahead the further the snake has climbed; a block is only put on the field once the
/// head comes as near to it as blocks of its kind start out at the foot of a climb, so that a long
/// climb keeps a field of the same few rows ahead of the head instead of a growing tower.
/// </summary>
public sealed class BlocksManager : Behaviour
{
    public const float RowSpacingDelay = 0.5f;
    public const float SamePlace = 0.00001f;
    public const string SingleBlockName = "SimpleBox";

    // Blocks laid out but not yet on the field, by the height the lead must reach to bring them
    // in, and in the order they were laid out (a row comes in left to right).
    private readonly PriorityQueue<Placement, (float LayAt, int Order)> ahead = new();
    private readonly TemplatePool bars = new(SnakeRocketTemplates.Bar);
    private int laidOut;
    private TemplatePool? rows;
    private TemplatePool? singles;
    private Action? previousPosInvoke;

    public SnakeMovement? SM { get; set; }

    public float distanceSnakeBarrier { get; set; }

    public Template? SnakeBlockPrefeb { get; set; }

    public Template? RocketBlockPrefeb { get; set; }

    public float minSpawnTime { get; set; }

    public float maxSpawntime { get; set; }

    public float thisTime { get; private set; }

    public float randomTime { get; private set; }

    public int minSpawnDist { get; set; }

    public Vector2 previousSnakePos { get; private set; }

    public List<Vector3> SimpleBoxPositions { get; } = [];

    /// <summary>Blocks laid out ahead that the head has not yet come near enough to bring onto the field.</summary>
    public int WaitingCount => ahead.Count;

    public void SpawnBarrier()
    {
        Transform container = SM!.Transform;
        float unit = SnakeField.LaneUnit(Scene.MainCamera!);
        float y = SnakeField.RowHeight(Engine, SnakeField.LeadY(container), unit, distanceSnakeBarrier);
        float reach = SnakeField.RowHeight(Engine, 0, unit, distanceSnakeBarrier);
        Template? block = SnakeMovement.GameSelectCheck switch
        {
            GameModes.Snake => SnakeBlockPrefeb,
            GameModes.Rocket => RocketBlockPrefeb,
            _ => null,
        };
        for (int lane = 0; lane < SnakeField.LaneCount; lane++)
        {
            if (block is not null)
            {
                LayOut(new Placement(block, new Vector3(SnakeField.LaneX(unit, lane), y, 0f), Single: false, GameController.SCORE), reach);
            }

            if (container.ChildCount > 0)
            {
                previousSnakePos = container.GetChild(0).Position.XY();
            }
        }
    }

    public void SpawnBlocks()
    {
        float unit = SnakeField.LaneUnit(Scene.MainCamera!);
        int k = Random.Range(-2, 3);
        var position = new Vector3(2f * k * unit, SnakeField.SingleBlockHeight(Engine, SnakeField.LeadY(SM!.Transform), unit, distanceSnakeBarrier), 0f);
        float reach = SnakeField.SingleBlockHeight(Engine, 0, unit, distanceSnakeBarrier);
        ForgetPlacesPassed();
        for (int i = 0; i < SimpleBoxPositions.Count; i++)
        {
            if (Vector3.Distance(SimpleBoxPositions[i], position) < SamePlace)
            {
                return;
            }
        }

        SimpleBoxPositions.Add(position);
        Template block = SnakeMovement.GameSelectCheck == GameModes.Snake ? SnakeBlockPrefeb! : RocketBlockPrefeb!;
        LayOut(new Placement(block, position, Single: true, GameController.SCORE), reach);
    }

    public void SetPreviousSnakePosAfterGameover()
    {
        previousPosInvoke ??= PreviousPosInvoke;
        // The wait is longer than the 0.1 s in which the snake is rebuilt, so the height is read
        // from the new head and not from a destroyed one.
        Invoke(previousPosInvoke, RowSpacingDelay);
    }

    public void PreviousPosInvoke()
    {
        Transform container = SM!.Transform;
        if (container.ChildCount > 0)
        {
            // Row distance is measured from here in the next play. Without it, the height reached
            // in the last play would hold back new rows.
            previousSnakePos = previousSnakePos with { Y = container.GetChild(0).Position.Y };
        }
    }

    protected override void Start()
    {
        thisTime = 0f;
        SpawnBarrier();
        randomTime = Random.Range(minSpawnTime, maxSpawntime);
    }

    protected override void Update()
    {
        if (GameController.gameState == GameController.GameState.GAMEOVER)
        {
            ahead.Clear();
        }

        BringNearBlocksIn();
        if (GameController.gameState != GameController.GameState.GAME)
        {
            return;
        }

        if (thisTime < randomTime)
        {
            thisTime += Time.DeltaTime;
        }
        else
        {
            SpawnBlocks();
            thisTime = 0f;
            randomTime = Random.Range(minSpawnTime, maxSpawntime);
        }

        Transform container = SM!.Transform;
        if (container.ChildCount > 0 && container.GetChild(0).Position.Y - previousSnakePos.Y > minSpawnDist)
        {
            SpawnBarrier();
        }
    }

    // Single blocks are laid well ahead of the head: a place it has passed never comes up again,
    // and forgetting it keeps the list as short as the field.
    private void ForgetPlacesPassed()
    {
        for (int i = SimpleBoxPositions.Count - 1; i >= 0; i--)
        {
            if (SnakeField.AboveLead(SM!.Transform, SimpleBoxPositions[i]) < 0f)
            {
                SimpleBoxPositions[i] = SimpleBoxPositions[^1];
                SimpleBoxPositions.RemoveAt(SimpleBoxPositions.Count - 1);
            }
        }
    }

    /// <summary>Puts a block on the field at once when the head is near enough, else keeps it until it is.</summary>
    private void LayOut(Placement placement, float reach)
    {
        float layAt = placement.Position.Y - reach;
        if (SnakeField.AboveLead(SM!.Transform, placement.Position) is not { } above || above <= reach)
        {
            Lay(placement);
        }
        else
        {
            ahead.Enqueue(placement, (layAt, laidOut++));
        }
    }

    private void BringNearBlocksIn()
    {
        Transform container = SM!.Transform;
        while (container.ChildCount > 0 && ahead.TryPeek(out Placement placement, out (float LayAt, int) order) && order.LayAt <= container.GetChild(0).Position.Y)
        {
            ahead.Dequeue();
            Lay(placement);
        }
    }

    private void Lay(Placement placement)
    {
        FoodClearance.ClearFoodUnder(Scene, placement.Position);

        // Blocks come and go by the hundred in a long climb: they are used again.
        TemplatePool pool = placement.Single ? singles = PoolOf(singles, placement.Block) : rows = PoolOf(rows, placement.Block);
        GameObject block = pool.Take(Scene, placement.Position, Quaternion.Identity, Transform);
        block.GetComponent<AutoDestroy>()!.ScoreWhenLaidOut = placement.Score;
        HangBar(block.Transform);
        if (!placement.Single || block.GetComponent<Rigidbody2D>() is not null)
        {
            return;
        }

        block.Name = SingleBlockName;
        block.Tag = SingleBlockName;
        block.Layer = 0;
        Rigidbody2D body = block.AddComponent<Rigidbody2D>();
        body.FreezePositionX = true;
        body.FreezePositionY = true;
        body.FreezeRotation = true;
    }

    private static TemplatePool PoolOf(TemplatePool? pool, Template block) => pool?.Template == block ? pool : new TemplatePool(block);

    /// <summary>Gives a block used again its bar back: the one it kept switched off, or one from the bars' pool.</summary>
    private void HangBar(Transform block)
    {
        for (int i = 0; i < block.ChildCount; i++)
        {
            GameObject child = block.GetChild(i).GameObject;
            if (child.CompareTag(AutoDestroy.BarTag))
            {
                child.SetActive(true);
                return;
            }
        }

        Transform bar = bars.Take(Scene, block.Position, Quaternion.Identity, block).Transform;
        bar.LocalPosition = SnakeRocketTemplates.BarPlace;
        bar.LocalScale = Vector3.One;
    }

    /// <summary>A block laid out: where, which kind, and the score its life is drawn from.</summary>
    private readonly record struct Placement(Template Block, Vector3 Position, bool Single, int Score);
}
