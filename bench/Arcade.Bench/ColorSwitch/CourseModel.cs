using System.Numerics;
using Arcade.Games.ColorSwitch;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// What the planner knows of a level at one frame, read off the live screen: every trigger the
/// ball can touch, grouped by the obstacle that moves it, with how that obstacle turns or slides
/// frame by frame. It answers, for a frame and a height on the ball's line, whether the ball
/// there would touch a segment of another colour, a changer or the finish. It follows the
/// engine's frame: physics steps first (the ball moves, then its contacts are judged against the
/// obstacles as the last frame left them), then the updates that turn and slide them.
/// </summary>
public sealed class CourseModel
{
    private readonly List<MovingPart> parts = [];

    private CourseModel(HeadlessGame game)
    {
        Clock clock = game.Engine.Time;
        FrameTime = game.FrameTime;
        StartFrame = clock.FrameCount;
        FixedStep = clock.FixedDeltaTime;
        Player player = game.FindObjectOfType<Player>()!;
        Camera camera = game.Scene.MainCamera!;
        CameraHalfHeight = camera.HalfHeight;
        CameraY = camera.Transform.Position.Y;
        Gravity = game.Scene.Physics.Gravity.Y;
        BallRadius = player.GetComponent<CircleCollider2D>()!.Radius;
        JumpSpeed = player.jumpForce;
        BallGravity = player.BallGravity;
        var colliders = new List<Collider2D>();
        game.Scene.FindObjectsOfType(colliders);
        var byNode = new Dictionary<Transform, MovingPart>();
        foreach (Collider2D collider in colliders)
        {
            if (collider.GameObject == player.GameObject || collider.Transform.Parent == camera.Transform)
            {
                continue;
            }

            Transform node = MovingNode(collider.Transform);
            if (!byNode.TryGetValue(node, out MovingPart? part))
            {
                part = new MovingPart(node, FrameTime);
                byNode.Add(node, part);
                parts.Add(part);
            }

            part.Add(collider);
        }
    }

    public long StartFrame { get; }

    public float FrameTime { get; }

    public float FixedStep { get; }

    public float CameraHalfHeight { get; }

    public float CameraY { get; }

    public float Gravity { get; }

    public float BallRadius { get; }

    public float JumpSpeed { get; }

    public float BallGravity { get; }

    public static CourseModel Capture(HeadlessGame game) => new(game);

    /// <summary>
    /// What the ball at <paramref name="y"/> touches in frame <paramref name="frame"/>, judged
    /// against the obstacles as frames <paramref name="frame"/> − 1 and <paramref name="frame"/>
    /// leave them, keeping <paramref name="margin"/> clear of other colours.
    /// </summary>
    public Touch TouchAt(long frame, float y, string color, float margin)
    {
        Touch found = Touch.Nothing;
        for (int i = 0; i < parts.Count; i++)
        {
            MovingPart part = parts[i];
            if (MathF.Abs(part.CentreY - y) > part.Reach + BallRadius + margin)
            {
                continue;
            }

            for (long f = frame - 1; f <= frame; f++)
            {
                Touch touch = part.TouchAt(f - StartFrame, y, BallRadius, color, margin);
                if (touch == Touch.Death)
                {
                    return Touch.Death;
                }

                if (touch > found && f == frame - 1)
                {
                    found = touch;
                }
            }
        }

        return found;
    }

    private static Transform MovingNode(Transform transform)
    {
        for (Transform? t = transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Rotator>() is not null || t.GameObject.GetComponent<LeftRightMove>() is not null)
            {
                return t;
            }
        }

        Transform root = transform;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        return root;
    }
}
