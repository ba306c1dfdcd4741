using System.Numerics;
using Arcade.Platform;
using static Arcade.Games.Board.BoardWorld;

namespace Arcade.Games.Board;

/// <summary>
/// The templates of a board's balls: the extra balls a shot fires, the extra-ball pickup, and the
/// little ball a pickup leaves behind to roll to the launch point.
/// </summary>
internal sealed class BallTemplates
{
    public const float CollectedBallSeconds = 6f;
    public const float CollectedBallSpeed = 9f;

    private readonly Color accent;
    private readonly float ballSpeed;
    private readonly Template collectedBall;

    /// <summary>Balls in <paramref name="accent"/>, whose extra balls hold <paramref name="ballSpeed"/>, the shots' launch speed.</summary>
    public BallTemplates(Color accent, float ballSpeed)
    {
        this.accent = accent;
        this.ballSpeed = ballSpeed;
        collectedBall = new Template("Collected Ball", BuildCollectedBall);
        ExtraBall = new Template(BoardTags.ExtraBall, BuildExtraBall);
    }

    public Template ExtraBall { get; }

    /// <summary>Something on the board that balls pass through: a trigger circle on the pickups' layer.</summary>
    public static GameObject Pickup(Scene scene, string tag, Sprite sprite, Color color)
    {
        GameObject pickup = scene.CreateObject(tag);
        pickup.Tag = tag;
        pickup.Layer = BoardLayers.Pickup;
        SpriteRenderer look = pickup.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.Color = color;
        CircleCollider2D area = pickup.AddComponent<CircleCollider2D>();
        area.Radius = PickupRadius;
        area.IsTrigger = true;
        return pickup;
    }

    /// <summary>The extra-ball pickup: a ring round a white ball, which adds a ball to every later shot.</summary>
    public GameObject BuildExtraBallPickup(Scene scene)
    {
        GameObject pickup = Pickup(scene, BoardTags.ExtraBallPowerup, BoardSprites.ExtraBallRing, accent);
        GameObject core = scene.CreateObject("Core", pickup.Transform);
        SpriteRenderer coreLook = core.AddComponent<SpriteRenderer>();
        coreLook.Sprite = BoardSprites.Ball;
        coreLook.Color = Color.White;
        pickup.AddComponent<AddBall>().CollectedBall = collectedBall;
        return pickup;
    }

    private GameObject BuildExtraBall(Scene scene)
    {
        GameObject ball = scene.CreateObject(BoardTags.ExtraBall);
        ball.Tag = BoardTags.ExtraBall;
        ball.Layer = BoardLayers.ExtraBall;
        Rigidbody2D body = BallBody(ball);
        BallCollider(ball);
        SpriteRenderer look = ball.AddComponent<SpriteRenderer>();
        look.Sprite = BoardSprites.Ball;
        look.Color = accent;
        look.SortingOrder = 5;
        body.KeptSpeed = ballSpeed;
        ball.AddComponent<IncreaseBallSpeed>();
        return ball;
    }

    private GameObject BuildCollectedBall(Scene scene)
    {
        GameObject ball = scene.CreateObject("Collected Ball");
        ball.Layer = BoardLayers.Collected;
        Rigidbody2D body = ball.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        CircleCollider2D area = ball.AddComponent<CircleCollider2D>();
        area.Radius = BallRadius;
        area.IsTrigger = true;
        SpriteRenderer look = ball.AddComponent<SpriteRenderer>();
        look.Sprite = BoardSprites.Ball;
        look.Color = accent.WithAlpha(0.8f);
        look.SortingOrder = 5;
        ball.AddComponent<BallAppearScript>().moveSpeed = CollectedBallSpeed;
        scene.Destroy(ball, CollectedBallSeconds);
        return ball;
    }
}
