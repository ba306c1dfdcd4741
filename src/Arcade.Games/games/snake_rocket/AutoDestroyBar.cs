using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SnakeRocket;

/// <summary>A bar of a block: a thin wall that goes when it drops out of sight behind the snake (back to its pool, if it came from one).</summary>
public sealed class AutoDestroyBar : Behaviour
{
    public SnakeMovement? SM { get; private set; }

    protected override void Start() => SM = FindWithTag(FoodManager.SnakeTag)?.GetComponent<SnakeMovement>();

    protected override void Update()
    {
        if (SM is not null && SnakeField.LeftBehind(SM.Transform, Scene.MainCamera, Transform.Position))
        {
            Pooled.Remove(GameObject);
        }
    }
}
