using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>The extra-ball pickup: a ball that touches it adds one ball to every later shot.</summary>
public sealed class AddBall : Behaviour
{
    public ExtraBallManager? extraBallManager { get; private set; }

    /// <summary>The little ball left behind, which rolls to the launch point once the main ball lands.</summary>
    public Template? CollectedBall { get; set; }

    protected override void Start() => extraBallManager = FindObjectOfType<ExtraBallManager>();

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!BoardTags.IsBall(other.GameObject.Tag))
        {
            return;
        }

        extraBallManager?.numberOfExtraBalls += 1;
        if (CollectedBall is not null)
        {
            Instantiate(CollectedBall, Transform.Position, Quaternion.Identity);
        }

        MainBall.Find(Scene)?.PlaySound(BallController.PickupSound);
        GameObject.SetActive(false);
    }
}
