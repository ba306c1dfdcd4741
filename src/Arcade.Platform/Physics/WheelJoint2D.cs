using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Arcade.Platform;

/// <summary>
/// Holds this object's <see cref="Rigidbody2D"/> on an axle at <see cref="Anchor"/>: it turns freely
/// (or driven by the motor) and slides on a springy suspension along
/// <see cref="SuspensionAngle"/>. The axle is fixed to <see cref="ConnectedBody"/>, or to the world
/// when there is none.
/// </summary>
public sealed class WheelJoint2D : Behaviour
{
    private Rigidbody2D? connectedBody;
    private Vector2 anchor;
    private Vector2 connectedAnchor;
    private bool autoConfigureConnectedAnchor = true;
    private float suspensionAngle = 90f;
    private int layoutVersion;
    private int builtLayoutVersion = -1;
    private WheelJoint? joint;

    /// <summary>The body the axle is fixed to; null fixes it to the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => connectedBody;
        set => Relayout(ref connectedBody, value);
    }

    /// <summary>The axle, in this object's local units.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => Relayout(ref anchor, value);
    }

    /// <summary>The axle on the connected body (its local units), or in the world when there is none.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set => Relayout(ref connectedAnchor, value);
    }

    /// <summary>When true the connected anchor is wherever <see cref="Anchor"/> is when the joint forms.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => autoConfigureConnectedAnchor;
        set => Relayout(ref autoConfigureConnectedAnchor, value);
    }

    /// <summary>World angle in degrees of the line the suspension moves along (90: up and down).</summary>
    public float SuspensionAngle
    {
        get => suspensionAngle;
        set => Relayout(ref suspensionAngle, value);
    }

    /// <summary>Springiness of the suspension in hertz; 0 lets the wheel slide freely along the line.</summary>
    public float SuspensionFrequency { get; set; } = 2f;

    /// <summary>0 lets the suspension bounce, 1 settles it without a bounce.</summary>
    public float SuspensionDampingRatio { get; set; } = 0.7f;

    /// <summary>Drives the wheel at <see cref="MotorSpeed"/> with at most <see cref="MaxMotorTorque"/>.</summary>
    public bool UseMotor { get; set; }

    /// <summary>Degrees per second this body turns relative to the connected body (or the world), counter-clockwise.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most torque the motor may use to hold its speed.</summary>
    public float MaxMotorTorque { get; set; } = 10000f;

    /// <summary>The motor's speed and most torque as one setting.</summary>
    public JointMotor Motor
    {
        get => new(MotorSpeed, MaxMotorTorque);
        set => (MotorSpeed, MaxMotorTorque) = (value.MotorSpeed, value.MaxMotorTorque);
    }

    /// <summary>
    /// Forms the joint once both bodies are in the world, forms it again when a body or the layout
    /// changed, and hands over the motor's settings.
    /// </summary>
    internal void Sync(World world, Body ground)
    {
        Body? wheel = GetComponent<Rigidbody2D>()?.Handle?.Body;
        Body? axle = connectedBody is null ? ground : connectedBody.Handle?.Body;
        if (joint is not null && (joint.World is null || joint.BodyA != axle || joint.BodyB != wheel || builtLayoutVersion != layoutVersion))
        {
            Release(world);
        }

        if (joint is null && wheel is not null && axle is not null)
        {
            joint = Form(wheel, axle);
            world.Add(joint);
            builtLayoutVersion = layoutVersion;
        }

        if (joint is not null)
        {
            Tune(joint);
        }
    }

    internal void Release(World world)
    {
        if (joint?.World is not null)
        {
            world.Remove(joint);
        }

        joint = null;
    }

    protected override void OnEnable() => Scene.Physics.Register(this);

    protected override void OnDisable() => Scene.Physics.Unregister(this);

    private void Relayout<T>(ref T field, T value)
    {
        field = value;
        layoutVersion++;
    }

    private WheelJoint Form(Body wheel, Body axle)
    {
        Vector2 worldAnchor = Transform.TransformPoint(new Vector3(anchor, 0f)).XY();
        float angle = suspensionAngle * Mathx.Deg2Rad;
        var axis = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var formed = new WheelJoint(axle, wheel, worldAnchor.ToAether(), axis.ToAether(), useWorldCoordinates: true);
        if (!autoConfigureConnectedAnchor)
        {
            Vector2 worldConnected = connectedBody is null
                ? connectedAnchor
                : connectedBody.Transform.TransformPoint(new Vector3(connectedAnchor, 0f)).XY();
            formed.LocalAnchorA = axle.GetLocalPoint(worldConnected.ToAether());
        }

        return formed;
    }

    /// <summary>Passes on only what changed: each setting wakes the bodies.</summary>
    private void Tune(WheelJoint formed)
    {
        float speed = MotorSpeed * Mathx.Deg2Rad;
        if (formed.MotorEnabled != UseMotor)
        {
            formed.MotorEnabled = UseMotor;
        }

        if (formed.MotorSpeed != speed)
        {
            formed.MotorSpeed = speed;
        }

        if (formed.MaxMotorTorque != MaxMotorTorque)
        {
            formed.MaxMotorTorque = MaxMotorTorque;
        }

        if (formed.Frequency != SuspensionFrequency)
        {
            formed.Frequency = SuspensionFrequency;
        }

        if (formed.DampingRatio != SuspensionDampingRatio)
        {
            formed.DampingRatio = SuspensionDampingRatio;
        }
    }
}
