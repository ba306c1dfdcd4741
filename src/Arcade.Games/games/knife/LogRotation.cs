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

    public WheelJoint2D? wheelJoint { get; private set; }

    public JointMotor motor { get; private set; }

    protected override void Awake()
    {
        wheelJoint = GetComponent<WheelJoint2D>();
        motor = new JointMotor(0f, 0f);
        ApplyMotor();
        stepWaits = new Wait[rotationPattern.Length];
        for (int i = 0; i < stepWaits.Length; i++)
        {
            stepWaits[i] = Wait.RealSeconds(rotationPattern[i].Duration);
        }

        StartRoutine(nameof(PlayRotationPattern), PlayRotationPattern());
    }

    private IEnumerator PlayRotationPattern()
    {
        if (rotationPattern.Length == 0)
        {
            yield break;
        }

        int index = 0;
        while (true)
        {
            yield return Wait.ForPhysicsStep;
            motor = new JointMotor(rotationPattern[index].Speed, MotorTorque);
            ApplyMotor();
            yield return stepWaits[index];
            index++;
            if (index == rotationPattern.Length)
            {
                index = 0;
            }
        }
    }

    private void ApplyMotor()
    {
        if (wheelJoint is null)
        {
            return;
        }

        wheelJoint.MotorSpeed = motor.MotorSpeed;
        wheelJoint.MaxMotorTorque = motor.MaxMotorTorque;
    }
}
