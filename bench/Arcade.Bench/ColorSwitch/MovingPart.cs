/*
 * Predicts what the ball would touch on one obstacle at a given frame without running the game.
 * The constructor captures the node's pose and motion, Add turns its colliders into shapes
 * relative to that pose, and TouchAt brings the ball into the obstacle's frame instead of moving
 * the shapes. Add every collider before querying, since Reach grows with each one and CourseModel
 * skips parts by it. Slide positions are simulated once and cached, so frames may be asked for in
 * any order.
 */
using System.Numerics;
using Arcade.Games.ColorSwitch;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// One obstacle of the planner's model: its triggers in its own units, and its pose frame by
/// frame, turned by its rotator or slid by its left-right move as the engine does it.
/// </summary>
internal sealed class MovingPart
{
    // The physics library keeps polygons this much fatter than their corners.
    private const float PolygonSkin = 0.01f;

    private readonly List<PartShape> shapes = [];
    /// <summary>
    /// Entry k - 1 is the x after k frames; slideX and slideSpeed hold the state after the last
    /// entry, so all three must advance together.
    /// </summary>
    private readonly List<float> slides = [];
    private readonly float frameTime;
    private readonly Vector2 position;
    private readonly float angle;
    private readonly float turnPerFrame;
    private readonly LeftRightMove? slide;
    private float slideX;
    private float slideSpeed;

    public MovingPart(Transform node, float frameTime)
    {
        // The pose kept here is a turn about a fixed centre, which cannot follow the motion of a
        // parent.
        if (node.Parent is not null && node.GameObject.GetComponent<Rotator>() is not null)
        {
            throw new InvalidOperationException($"'{node.GameObject.Name}' turns inside another object; the planner follows top-level obstacles only.");
        }

        this.frameTime = frameTime;
        position = node.Position.XY();
        angle = Mathx.RollRadians(node.Rotation);
        // Degrees per second become radians per frame: a speed of 90 at 60 frames a second is 1.5
        // degrees a frame. Without a rotator it is 0.
        turnPerFrame = (node.GameObject.GetComponent<Rotator>()?.speed ?? 0f) * frameTime * Mathx.Deg2Rad;
        slide = node.GameObject.GetComponent<LeftRightMove>();
        slideX = position.X;
        slideSpeed = slide?.SpeedT ?? 0f;
        Node = node;
    }

    public Transform Node { get; }

    /// <summary>
    /// Holds at every frame, because slides change only x and turns go around this point.
    /// </summary>
    public float CentreY => position.Y;

    /// <summary>How far its triggers reach from its centre.</summary>
    public float Reach { get; private set; }

    public void Add(Collider2D collider)
    {
        Matrix4x4 toWorld = collider.Transform.LocalToWorld;
        Vector2 Local(Vector2 point)
        {
            // Only the captured centre and turn are taken off, so the collider's scale stays in
            // the points and distances remain in world units.
            Vector2 world = Vector3.Transform(new Vector3(point + collider.Offset, 0f), toWorld).XY() - position;
            return Rotate(world, -angle);
        }

        PartShape shape = collider switch
        {
            PolygonCollider2D polygon => PartShape.Polygon(collider.GameObject.Tag, polygon.Points.Select(Local).ToArray(), PolygonSkin),
            BoxCollider2D box => PartShape.Polygon(collider.GameObject.Tag, Corners(box.Size).Select(Local).ToArray(), PolygonSkin),
            CircleCollider2D circle => PartShape.Circle(collider.GameObject.Tag, Local(Vector2.Zero), circle.Radius * MathF.Abs(collider.Transform.LossyScale.X)),
            _ => throw new InvalidOperationException($"The planner does not know the shape of '{collider.GameObject.Name}'."),
        };
        shapes.Add(shape);
        Reach = MathF.Max(Reach, shape.Centre.Length() + shape.Bound);
    }

    /// <summary>What the ball at height <paramref name="y"/> on the line x = 0 touches of this part, <paramref name="frames"/> frames after the capture.</summary>
    public Touch TouchAt(long frames, float y, float radius, string color, float margin)
    {
        float turned = angle + (turnPerFrame * frames);
        // Undoes the slide first and the turn second, the reverse of how the part is placed.
        Vector2 local = Rotate(new Vector2(0f, y) - new Vector2(SlideAt(frames), position.Y), -turned);
        Touch found = Touch.Nothing;
        foreach (PartShape shape in shapes)
        {
            // Any tag but the ball's colour, the finish and the changer kills, and only those
            // shapes are widened by the margin.
            bool other = shape.Tag != color && shape.Tag != Player.WinTag && shape.Tag != Player.ChangerTag;
            float reach = radius + (other ? margin : 0f);
            // The bounding circle rules out distant shapes before the costlier exact distance; a
            // distance equal to reach still counts as a touch.
            if (Vector2.Distance(local, shape.Centre) > shape.Bound + reach || shape.Distance(local) > reach)
            {
                continue;
            }

            if (other)
            {
                return Touch.Death;
            }

            if (shape.Tag != color)
            {
                Touch touch = shape.Tag == Player.WinTag ? Touch.Finish : Touch.Changer;
                found = touch > found ? touch : found;
            }
        }

        return found;
    }

    private float SlideAt(long frames)
    {
        // The frame before the capture can be asked for too, and gets the captured x.
        if (slide is null || frames <= 0)
        {
            return position.X;
        }

        while (slides.Count < frames)
        {
            // The edge is tested before the move, so the part overshoots by up to one step: with
            // right at 2 and steps of 0.05, 1.98 goes to 2.03 and then back to 1.98.
            if (slideX <= slide.left)
            {
                slideSpeed = slide.Speed;
            }

            if (slideX >= slide.right)
            {
                slideSpeed = -slide.Speed;
            }

            slideX += slideSpeed * frameTime;
            slides.Add(slideX);
        }

        return slides[(int)frames - 1];
    }

    private static Vector2[] Corners(Vector2 size)
    {
        Vector2 half = size / 2f;
        return [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }
}
