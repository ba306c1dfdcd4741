using System.Collections;
using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>
/// Turns the log through its rotation pattern for as long as it exists: each step sets the wheel
/// joint's motor at a physics step and holds it for the step's seconds of real time, then the
/// next step follows, and after the last the first again.
/// </summary>
public sealed class LogRotation : Behaviour
{
    public const float MotorTorque = 10000f;

    private Wait[] stepWaits = [];

    public RotationElement[] rotationPattern { get; set; } = [];

    public WheelJoint2D wheelJoint { get; private set; } = null!;

    public JointMotor motor { get; private set; }

    protected override void Awake()
    {
        wheelJoint = GetComponent<WheelJoint2D>() ?? throw new InvalidOperationException("The log turns on its wheel joint.");
        motor = new JointMotor(0f, 0f);
        wheelJoint.Motor = motor;
        stepWaits = [.. rotationPattern.Select(step => Wait.RealSeconds(step.Duration))];
        StartRoutine(nameof(PlayRotationPattern), PlayRotationPattern());
    }

    private IEnumerator PlayRotationPattern()
    {
        int index = 0;
        while (rotationPattern.Length > 0)
        {
            yield return Wait.ForPhysicsStep;
            motor = new JointMotor(rotationPattern[index].Speed, MotorTorque);
            wheelJoint.Motor = motor;
            yield return stepWaits[index];
            index = (index + 1) % rotationPattern.Length;
        }
    }
}
