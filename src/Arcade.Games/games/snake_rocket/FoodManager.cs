/*
 * Start finds the snake and lays a first row whatever the game state; after that Update counts
 * time and calls SpawnFood only during play. SpawnFood takes the row's height from the snake's
 * lead and tests each lane separately. Food comes from one pool that this manager owns.
 */
using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>Lays rows of food ahead of the snake on a fixed timer, each lane filled with a set chance.</summary>
public sealed class FoodManager : Behaviour
{
    public const string SnakeTag = "SnakeManager";

    private TemplatePool? food;

    public SnakeMovement? SM { get; private set; }

    public Template? FoodPrefab { get; set; }

    /// <summary>Above 99 every lane gets food; otherwise each lane has one chance in 100 − this.</summary>
    public int appearanceFrequency { get; set; }

    public float timeBetweenFoodSpawn { get; set; }

    public float thisTime { get; private set; }

    public void SpawnFood()
    {
        float unit = SnakeField.LaneUnit(Scene.MainCamera!);
        float y = SnakeField.FoodHeight(SnakeField.LeadY(SM!.Transform), unit);
        for (int lane = 0; lane < SnakeField.LaneCount; lane++)
        {
            var position = new Vector3(SnakeField.LaneX(unit, lane), y, 0f);
            // The roll comes first, so the scene is searched for nearby blocks and food only in
            // lanes that won it. At a frequency of 90 the roll is one in ten.
            if ((appearanceFrequency > 99 || Random.Range(0, 100 - appearanceFrequency) == 1) && !FoodClearance.BlockNear(Scene, position) && !FoodClearance.FoodNear(Scene, position))
            {
                // Built by the first lane that fills, so FoodPrefab must be set by then; a later
                // change to it is not picked up.
                food ??= new TemplatePool(FoodPrefab!);
                food.Take(Scene, position, Quaternion.Identity, Transform);
            }
        }
    }

    protected override void Start()
    {
        // Must precede SpawnFood, which reads the snake's transform.
        SM = FindWithTag(SnakeTag)!.GetComponent<SnakeMovement>();
        SpawnFood();
    }

    protected override void Update()
    {
        if (GameController.gameState != GameController.GameState.GAME)
        {
            return;
        }

        if (thisTime < timeBetweenFoodSpawn)
        {
            thisTime += Time.DeltaTime;
        }
        else
        {
            SpawnFood();
            thisTime = 0f;
        }
    }
}
