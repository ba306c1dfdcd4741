namespace Arcade.Platform;

/// <summary>
/// The root of a screen-space UI: it covers the virtual screen, and its children are laid out
/// in reference pixels scaled so that 1080 of them span the screen's width.
/// </summary>
public sealed class Canvas : UiElement
{
    public const float ReferenceWidth = 1080f;

    /// <summary>Canvases with higher orders draw on top and take the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether this canvas spans the band reserved at the bottom of the screen; only an overlay's does.</summary>
    public bool CoversReservedBand { get; set; }

    /// <summary>The colour of the ring around the focused control on this canvas; the UI's default when null.</summary>
    public Color? FocusColor { get; set; }

    /// <summary>Reference pixels to screen pixels.</summary>
    public float Scale => Engine.ScreenWidth / ReferenceWidth;

    /// <summary>The canvas's height in reference pixels (1920 on a 9:16 screen, more on taller ones).</summary>
    public float ReferenceHeight => (CoversReservedBand ? Engine.FullScreenHeight : Engine.ScreenHeight) / Scale;

    protected override void OnEnable() => Engine.Ui.AddCanvas(this);

    protected override void OnDisable() => Engine.Ui.RemoveCanvas(this);
}
