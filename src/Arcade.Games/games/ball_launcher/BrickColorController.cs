using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Games.BallLauncher;

/// <summary>Gives a brick a colour from its gradient once, on its first frame; a reused brick keeps it.</summary>
public sealed class BrickColorController : Behaviour
{
    public ColorGradient? gradient { get; set; }

    public SpriteRenderer? renderer { get; private set; }

    protected override void Start()
    {
        renderer = GetComponent<SpriteRenderer>();
        if (renderer is not null && gradient is not null)
        {
            renderer.Color = gradient.Evaluate(Random.Range(0f, 1f));
        }
    }
}
