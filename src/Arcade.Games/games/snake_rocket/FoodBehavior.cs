using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>Food: a number of balls that the snake's head collects on touching it.</summary>
public sealed class FoodBehavior : Behaviour
{
    private Action? vanish;
    private bool counted;
    private bool vanishing;

    public SnakeMovement? SM { get; private set; }

    public int foodAmount { get; set; }

    // Food from the spawner's pool is laid again: it counts out a new number on its first frame each time.
    protected override void OnEnable()
    {
        counted = false;
        vanishing = false;
    }

    protected override void Start()
    {
        SM = FindWithTag(FoodManager.SnakeTag)?.GetComponent<SnakeMovement>();
        Count();
    }

    protected override void Update()
    {
        if (!counted)
        {
            Count();
        }

        if (SM is not null && SnakeField.LeftBehind(SM.Transform, Scene.MainCamera, Transform.Position))
        {
            Pooled.Remove(GameObject);
        }
    }

    // Anything that enters takes the food away, but only once this frame's touches are all told:
    // going at once would hide the food from the head that entered it in the same step.
    protected override void OnTriggerEnter(Collider2D other)
    {
        vanish ??= Vanish;
        vanishing = true;
        Invoke(vanish, 0f);
    }

    private void Count()
    {
        counted = true;
        foodAmount = Random.Range(1, 10);
        GetComponentInChildren<TextMesh>()!.Text = Numbers.Plain(foodAmount);
    }

    // Only while this food is still the one that was touched: eaten and laid again in the same
    // frame, it is new food.
    private void Vanish()
    {
        if (vanishing)
        {
            Pooled.Remove(GameObject);
        }
    }
}
