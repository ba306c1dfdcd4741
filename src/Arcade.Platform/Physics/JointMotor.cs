namespace Arcade.Platform;

/// <summary>What a joint's motor is told: the speed to turn at, in degrees a second, and the most torque it may use to keep it.</summary>
public readonly record struct JointMotor(float MotorSpeed, float MaxMotorTorque);
