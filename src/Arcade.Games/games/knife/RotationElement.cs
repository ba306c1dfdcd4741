namespace Arcade.Games.Knife;

/// <summary>One step of a log's turning: the motor's speed in degrees a second (positive turns counter-clockwise), held for <see cref="Duration"/> seconds.</summary>
public sealed record RotationElement(float Speed, float Duration);
