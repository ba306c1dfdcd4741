using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.SnakeRocket;

/// <summary>Keeps the camera on the snake's lead, easing along an arc as the snake climbs.</summary>
public sealed class CameraMovement : Behaviour
{
    public const float Follow = 0.1f;

    public Transform? SnakeContainer { get; set; }

    public Vector3 initialCameraPos { get; private set; }

    /// <summary>Turns <paramref name="from"/> toward <paramref name="to"/> by <paramref name="t"/> of the angle between them, and eases its length likewise.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Mathx.Clamp01(t);
        float fromLength = from.Length();
        float toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f)
        {
            return Vector3.Lerp(from, to, t);
        }

        Vector3 a = from / fromLength;
        Vector3 b = to / toLength;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        float length = fromLength + ((toLength - fromLength) * t);
        if (angle < 1e-5f)
        {
            return a * length;
        }

        // Rotate a toward b in their common plane.
        Vector3 across = Vector3.Normalize(b - (a * Vector3.Dot(a, b)));
        float turned = angle * t;
        return ((a * MathF.Cos(turned)) + (across * MathF.Sin(turned))) * length;
    }

    protected override void Start() => initialCameraPos = Transform.Position;

    protected override void Update()
    {
        Transform container = SnakeContainer!;
        if (container.ChildCount == 0)
        {
            return;
        }

        float halfHeight = GetComponent<Camera>()!.HalfHeight;
        Vector3 target = initialCameraPos + new Vector3(0f, container.GetChild(0).Position.Y - (0.5f * halfHeight), 0f);
        Transform.Position = Slerp(Transform.Position, target, FrameEasing.For(Follow, Time.DeltaTime));
    }
}
