using System.Numerics;
using Arcade.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Arcade.Desktop;

/// <summary>The program's one raylib window: opening it, its letterbox, full screen, its picture and its remembered size.</summary>
internal static class DesktopWindow
{
    public const string Title = "Arcade 11";

    public static readonly PixelSize MinSize = new(270, 480);

    /// <summary>The refresh rate of the display the window is on; 0 when it cannot tell.</summary>
    public static int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    public static bool IsFocused => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>
    /// Whether there is a display to open the window on. Raylib does not survive a window system
    /// that fails to start, so the program looks before it leaps.
    /// </summary>
    public static bool HasDisplay =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>
    /// Opens the window at the asked size, else the remembered one, made smaller to fit the display
    /// it opens on; false when there is no display to open it on.
    /// </summary>
    public static bool Open(DesktopOptions options, Log log)
    {
        if (!HasDisplay)
        {
            return false;
        }

        PixelSize asked = options.Window ?? WindowSizeFile.Read(options.DataDir) ?? DesktopOptions.DefaultWindow;
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow;
        if (options.VSync && !options.FixedStep)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);

        // The display's size is known only once a window is open: open a small hidden one, then
        // give it its size, so that a size larger than the display never costs its memory.
        Raylib.InitWindow(MinSize.Width, MinSize.Height, Title);
        Raylib.SetWindowMinSize(MinSize.Width, MinSize.Height);
        PixelSize size = FitDisplay(asked, log);
        Raylib.SetWindowSize(size.Width, size.Height);
        CenterOnDisplay(size);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // Esc belongs to the games (pause and back); only the window's close button quits.
        Raylib.SetExitKey(KeyboardKey.Null);
        AppIcon.Apply();
        if (options.Fullscreen)
        {
            ToggleFullscreen();
        }

        return true;
    }

    /// <summary>Full screen as a borderless window over the whole monitor, which leaves the display's mode alone.</summary>
    public static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public static Letterbox Letterbox(Vector2 virtualSize) => Desktop.Letterbox.Fit(
        virtualSize,
        new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
        new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Reads the finished picture back before it is shown, while the back buffer still holds it; false when it could not be written.</summary>
    public static bool SaveScreenshot(string path, Log log)
    {
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            PngFile.Write(image, path);
            log.Info($"Screenshot written to {path}.");
            return true;
        }
        catch (IOException ex)
        {
            log.Error($"Could not write the screenshot to {path}: {ex.Message}.");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Keeps the windowed size for next time; a full-screen or minimised window says nothing about it.</summary>
    public static void RememberSize(string dataDir)
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) && !Raylib.IsWindowMinimized())
        {
            WindowSizeFile.Write(dataDir, new PixelSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        }
    }

    public static void Close()
    {
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }

    private static PixelSize FitDisplay(PixelSize asked, Log log)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var display = new PixelSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (display.Width < MinSize.Width || display.Height < MinSize.Height)
        {
            return asked;
        }

        PixelSize fitted = asked.FitWithin(display);
        if (fitted != asked)
        {
            log.Info($"The window {asked} is larger than the display ({display}); it opens at {fitted}.");
        }

        return new PixelSize(Math.Max(fitted.Width, MinSize.Width), Math.Max(fitted.Height, MinSize.Height));
    }

    private static void CenterOnDisplay(PixelSize size)
    {
        int monitor = Raylib.GetCurrentMonitor();
        Vector2 origin = Raylib.GetMonitorPosition(monitor);
        int x = (int)origin.X + ((Raylib.GetMonitorWidth(monitor) - size.Width) / 2);
        int y = (int)origin.Y + ((Raylib.GetMonitorHeight(monitor) - size.Height) / 2);
        Raylib.SetWindowPosition(Math.Max((int)origin.X, x), Math.Max((int)origin.Y, y));
    }
}
