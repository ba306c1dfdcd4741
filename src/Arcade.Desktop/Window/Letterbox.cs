using System.Numerics;

namespace Arcade.Desktop;

/// <summary>
/// How the virtual screen sits in the window: scaled to fit with its shape kept, centred, with
/// bars on the two long sides. Drawing goes through <see cref="ToFramebuffer"/> and the pointer
/// back through <see cref="PointerToVirtual"/>, so a click lands where the picture is.
/// </summary>
/// <remarks>
/// The window reports the pointer in window units; the framebuffer may hold more pixels than
/// that on a high-DPI screen. <see cref="PointerScale"/> is the ratio between the two.
/// </remarks>
public readonly record struct Letterbox
{
    private Letterbox(Vector2 virtualSize, Vector2 framebufferSize, Vector2 pointerScale)
    {
        VirtualSize = virtualSize;
        FramebufferSize = framebufferSize;
        PointerScale = pointerScale;
        Scale = MathF.Min(framebufferSize.X / virtualSize.X, framebufferSize.Y / virtualSize.Y);
        Offset = (framebufferSize - (virtualSize * Scale)) / 2f;
    }

    /// <summary>Size of the virtual screen in its own pixels.</summary>
    public Vector2 VirtualSize { get; }

    /// <summary>Size of what is drawn into, in framebuffer pixels.</summary>
    public Vector2 FramebufferSize { get; }

    /// <summary>Framebuffer pixels per window unit of the pointer, per axis.</summary>
    public Vector2 PointerScale { get; }

    /// <summary>Framebuffer pixels per virtual pixel.</summary>
    public float Scale { get; }

    /// <summary>Top-left corner of the virtual screen in framebuffer pixels.</summary>
    public Vector2 Offset { get; }

    /// <summary>The virtual screen's area in framebuffer pixels.</summary>
    public (Vector2 TopLeft, Vector2 Size) Viewport => (Offset, VirtualSize * Scale);

    /// <summary>
    /// The letterbox for a window of <paramref name="windowSize"/> units whose framebuffer is
    /// <paramref name="framebufferSize"/> pixels. A zero-sized window (minimised) keeps scale 1's
    /// arithmetic safe by counting as one pixel.
    /// </summary>
    public static Letterbox Fit(Vector2 virtualSize, Vector2 windowSize, Vector2 framebufferSize)
    {
        if (virtualSize.X <= 0f || virtualSize.Y <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(virtualSize), virtualSize, "The virtual screen needs a size.");
        }

        Vector2 framebuffer = Vector2.Max(framebufferSize, Vector2.One);
        Vector2 window = Vector2.Max(windowSize, Vector2.One);
        return new Letterbox(virtualSize, framebuffer, framebuffer / window);
    }

    public Vector2 ToFramebuffer(Vector2 virtualPoint) => Offset + (virtualPoint * Scale);

    public Vector2 ToVirtual(Vector2 framebufferPoint) => (framebufferPoint - Offset) / Scale;

    /// <summary>A pointer position in window units as a point of the virtual screen, clamped to its edges.</summary>
    public Vector2 PointerToVirtual(Vector2 windowPoint) =>
        Vector2.Clamp(ToVirtual(windowPoint * PointerScale), Vector2.Zero, VirtualSize);
}
