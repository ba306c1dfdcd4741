namespace Arcade.Games.BallCatch;

/// <summary>
/// The screen's drawing layers by name, back to front. A drawing order within a layer is added
/// to the layer's base, so everything on a later layer is drawn over everything on an earlier one.
/// </summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Effects = "Effects";

    private const int LayerSpan = 1000;

    /// <summary>The drawing order of <paramref name="order"/> on <paramref name="layer"/>; an unknown layer draws as the default one.</summary>
    public static int Order(string layer, int order) => (layer switch
    {
        Background => -LayerSpan,
        Effects => LayerSpan,
        _ => 0,
    }) + order;
}
