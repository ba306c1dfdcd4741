using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>Food: a number of balls that the snake's head collects on touching it.</summary>
public sealed class FoodBehavior : Behaviour
{
    private Action? vanish;

    public SnakeMovement? SM { get; private set; }

    public int foodAmount { get; set; }

    protected override void Start()
    {
        SM = FindWithTag(FoodManager.SnakeTag)?.GetComponent<SnakeMovement>();
        foodAmount = Random.Range(1, 10);
        GetComponentInChildren<TextMesh>()!.Text = Numbers.Plain(foodAmount);
    }

    protected override void Update()
    {
        if (SM is not null && SnakeField.AboveLead(SM.Transform, Transform.Position) < AutoDestroy.BehindLimit)
        {
            Destroy(GameObject);
        }
    }

    // Anything that enters takes the food away, but only once this frame's touches are all told:
    // going at once would hide the food from the head that entered it in the same step.
    protected override void OnTriggerEnter(Collider2D other)
    {
        vanish ??= Vanish;
        Invoke(vanish, 0f);
    }

    private void Vanish() => Destroy(GameObject);
}
