namespace Arcade.Bench;

/// <summary>The ball of the planner's model after a frame: its height, upward speed, gravity scale and how high the camera has climbed.</summary>
internal readonly record struct BallState(long Frame, float Y, float Speed, float GravityScale, float CameraY);
