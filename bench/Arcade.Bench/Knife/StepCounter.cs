using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>Counts the physics steps of a screen, for a planner that must know which step a frame ends on.</summary>
public sealed class StepCounter : Behaviour
{
    public int Steps { get; private set; }

    public static StepCounter AddTo(Scene scene) => scene.CreateObject("Step Counter").AddComponent<StepCounter>();

    protected override void FixedUpdate() => Steps++;
}
