using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>A scene ready to measure: the game, and what to do before each measured frame (input, for a scripted player).</summary>
public sealed record BenchRun(HeadlessGame Game, Action? Prepare = null)
{
    public static BenchRun Of(ScreenBuilder build) =>
        new(new HeadlessGame(new ScreenCatalogue().Add("bench", build)) { AllowErrors = true }.GoTo("bench"));
}
