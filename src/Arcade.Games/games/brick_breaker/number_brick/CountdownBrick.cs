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

    public int Hits { get; set; }

    /// <summary>The highest number on the level: the colour runs from a brick about to break up to it.</summary>
    public int MostHits { get; set; } = 1;

    public TextMesh? HitsText { get; set; }

    public SpriteRenderer? Look { get; set; }

    /// <summary>From the colour of a brick about to break to that of the strongest.</summary>
    public ColorGradient? Gradient { get; set; }

    public Template? BurstTemplate { get; set; }

    public BallController? BallController { get; private set; }

    protected override void Start() => BallController = MainBall.Find(Scene);

    protected override void OnCollisionExit(Collision collision)
    {
        if (BoardTags.IsBall(collision.GameObject.Tag))
        {
            BallController?.PlaySound(BallController.BrickHitSound);
            Hits--;
        }
    }

    protected override void Update()
    {
        if (Hits <= 0)
        {
            Burst();
            GameObject.SetActive(false);
            return;
        }

        if (Hits == shown)
        {
            return;
        }

        shown = Hits;
        HitsText?.Text = Numbers.Plain(Hits);
        if (Look is not null && Gradient is not null)
        {
            Look.Color = Gradient.Evaluate(MostHits <= 1 ? 1f : (Hits - 1f) / (MostHits - 1f));
        }
    }

    private void Burst()
    {
        if (BurstTemplate is not null)
        {
            BoardBricks.Burst(Scene, BurstTemplate, Transform.Position, Look?.Color);
        }
    }
}
