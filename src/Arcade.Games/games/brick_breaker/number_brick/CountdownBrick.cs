using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>
/// A numbered brick of a level: it shows the hits it still needs, loses one each time a ball
/// leaves it, and bursts when none are left. Its colour follows its number.
/// </summary>
public sealed class CountdownBrick : Behaviour
{
    private int shown = -1;

    public int hits { get; set; }

    /// <summary>The highest number on the level: the colour runs from a brick about to break up to it.</summary>
    public int mostHits { get; set; } = 1;

    public TextMesh? hitsText { get; set; }

    public SpriteRenderer? look { get; set; }

    /// <summary>From the colour of a brick about to break to that of the strongest.</summary>
    public ColorGradient? gradient { get; set; }

    public Template? burst { get; set; }

    public BallController? ballController { get; private set; }

    protected override void Start() => ballController = MainBall.Find(Scene);

    protected override void OnCollisionExit(Collision collision)
    {
        if (BoardTags.IsBall(collision.GameObject.Tag))
        {
            ballController?.PlaySound(BallController.BrickHitSound);
            hits--;
        }
    }

    protected override void Update()
    {
        if (hits <= 0)
        {
            Burst();
            GameObject.SetActive(false);
            return;
        }

        if (hits == shown)
        {
            return;
        }

        shown = hits;
        hitsText?.Text = Numbers.Plain(hits);
        if (look is not null && gradient is not null)
        {
            look.Color = gradient.Evaluate(mostHits <= 1 ? 1f : (hits - 1f) / (mostHits - 1f));
        }
    }

    private void Burst()
    {
        if (burst is not null)
        {
            BoardBricks.Burst(Scene, burst, Transform.Position, look?.Color);
        }
    }
}
