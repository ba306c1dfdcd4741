namespace Arcade.Desktop;

/// <summary>How the desktop program was asked to run.</summary>
public sealed record DesktopOptions
{
    public static PixelSize DefaultWindow { get; } = new(540, 960);

    public static PixelSize DefaultScreen { get; } = new(1080, 1920);

    /// <summary>The game time of one frame under <see cref="FixedStep"/>: a 60 Hz display's.</summary>
    public const double FixedStepSeconds = 1.0 / 60;

    /// <summary>The window size asked for; null means the size it had last time.</summary>
    public PixelSize? Window { get; init; }

    /// <summary>The virtual screen the games draw on.</summary>
    public PixelSize Screen { get; init; } = DefaultScreen;

    public bool Fullscreen { get; init; }

    /// <summary>The folder that holds the saves, already created.</summary>
    public required string DataDir { get; init; }

    /// <summary>The screen to open, by name or build index; null for the catalogue's first.</summary>
    public string? Start { get; init; }

    public int? Seed { get; init; }

    public bool Mute { get; init; }

    public bool NoAds { get; init; }

    /// <summary>Quit after this many frames; 0 runs until the window is closed.</summary>
    public int Frames { get; init; }

    /// <summary>
    /// Advance the game by <see cref="FixedStepSeconds"/> each frame, however long the frame took,
    /// draw the frames as fast as they come and play on when the window is in the background: with
    /// a seed and a frame count, two runs show the same picture.
    /// </summary>
    public bool FixedStep { get; init; }

    /// <summary>Full path of a PNG to write of the last frame.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Wait for the display's refresh between frames (off for benchmarks).</summary>
    public bool VSync { get; init; } = true;

    /// <summary>
    /// Keep frames to the display's rate even where vsync is not honoured (off for benchmarks
    /// that time the frame itself).
    /// </summary>
    public bool FrameCap { get; init; } = true;
}
