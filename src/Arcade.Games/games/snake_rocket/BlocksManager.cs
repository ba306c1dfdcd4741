/*
 * Places the blocks ahead of the snake in two independent ways. Start lays the first row; during
 * play Update lays another whenever the head has climbed more than minSpawnDist above
 * previousSnakePos, and drops a single block when a random timer runs out. Both ways clear waiting
 * food before placing a block. GameController ends a play by calling
 * SetPreviousSnakePosAfterGameover and emptying SimpleBoxPositions.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// Lays a full row of five numbered blocks each time the snake has climbed a set distance, and
/// drops single blocks into random lanes on a random timer.
/// </summary>
public sealed class BlocksManager : Behaviour
{
    public const float RowSpacingDelay = 0.5f;
    public const float SamePlace = 0.00001f;
    public const string SingleBlockName = "SimpleBox";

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

    public void SpawnBarrier()
    {
        Transform container = SM!.Transform;
        float unit = SnakeField.LaneUnit(Scene.MainCamera!);
        float y = SnakeField.RowHeight(Engine, SnakeField.LeadY(container), unit, distanceSnakeBarrier);
        // Any mode other than these two lays no blocks, but the loop below still records the
        // head's position, so Update does not ask for a row every frame.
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
                var position = new Vector3(SnakeField.LaneX(unit, lane), y, 0f);
                FoodClearance.ClearFoodUnder(Scene, position);
                Instantiate(block, position, Quaternion.Identity, Transform);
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
        // Lanes lie two units apart around the centre, with k from -2 to 2: a unit of 0.5 and k of
        // -2 put the block at x = -2.
        var position = new Vector3(2f * k * unit, SnakeField.SingleBlockHeight(Engine, SnakeField.LeadY(SM!.Transform), unit, distanceSnakeBarrier), 0f);
        for (int i = 0; i < SimpleBoxPositions.Count; i++)
        {
            // A place already used in this play is refused. Update restarts its timer all the
            // same, so the next try comes after a fresh wait.
            if (Vector3.Distance(SimpleBoxPositions[i], position) < SamePlace)
            {
                return;
            }
        }

        SimpleBoxPositions.Add(position);
        Template block = SnakeMovement.GameSelectCheck == GameModes.Snake ? SnakeBlockPrefeb! : RocketBlockPrefeb!;
        FoodClearance.ClearFoodUnder(Scene, position);
        GameObject single = Instantiate(block, position, Quaternion.Identity, Transform);
        // The template is the one used for rows, so the new tag is what makes AutoDestroy and
        // HitBoxBehavior treat this block as a single one.
        single.Name = SingleBlockName;
        single.Tag = SingleBlockName;
        single.Layer = 0;
        Rigidbody2D body = single.AddComponent<Rigidbody2D>();
        // With both axes and the rotation frozen, contacts cannot push or turn the block.
        body.FreezePositionX = true;
        body.FreezePositionY = true;
        body.FreezeRotation = true;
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
        // Timer and row distance both stand still in the menu and after a game over.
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
        // The comparison is strict: with a distance of 10 and the last row laid at head height 4,
        // the next comes once the head is above 14.
        if (container.ChildCount > 0 && container.GetChild(0).Position.Y - previousSnakePos.Y > minSpawnDist)
        {
            SpawnBarrier();
        }
    }
}
