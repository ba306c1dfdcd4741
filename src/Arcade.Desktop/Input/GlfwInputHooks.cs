using System.Runtime.InteropServices;
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// Hears every press and release of the left button and the keys as the window system reports
/// it, by putting our own callbacks in front of raylib's in the window's GLFW. Raylib keeps only
/// the state at the end of each poll, so a click that goes down and up between two frames is lost
/// to it. Raylib's library does not export GLFW, so the setters are found by name in its symbol
/// table; where that cannot be done (another system, a stripped library) the input is read
/// frame by frame as raylib gives it.
/// </summary>
internal static unsafe class GlfwInputHooks
{
    private const int Release = 0;
    private const int Press = 1;
    private const int LeftButton = 0;
    private const string AnchorName = "InitWindow";
    private const string MouseButtonSetter = "glfwSetMouseButtonCallback";
    private const string KeySetter = "glfwSetKeyCallback";

    private static readonly string[] Needed = [AnchorName, MouseButtonSetter, KeySetter];

    private static InputEventQueue? queue;
    private static delegate* unmanaged<nint, int, int, int, void> raylibMouseButton;
    private static delegate* unmanaged<nint, int, int, int, int, void> raylibKey;

    /// <summary>Sends the open window's presses and releases to <paramref name="into"/>; false when they cannot be heard.</summary>
    public static bool TryInstall(InputEventQueue into)
    {
        if (!OperatingSystem.IsLinux() || LoadedLibraryPath() is not { } path)
        {
            return false;
        }

        Dictionary<string, ulong> symbols;
        try
        {
            symbols = ElfSymbols.Find(path, Needed);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        if (symbols.Count != Needed.Length
            || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, AnchorName, out nint anchor))
        {
            return false;
        }

        nint bias = anchor - (nint)symbols[AnchorName];
        var setMouseButton = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)(bias + (nint)symbols[MouseButtonSetter]);
        var setKey = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, int, void>, delegate* unmanaged<nint, int, int, int, int, void>>)(bias + (nint)symbols[KeySetter]);
        nint window = (nint)Raylib.GetWindowHandle();
        queue = into;
        raylibMouseButton = setMouseButton(window, &OnMouseButton);
        raylibKey = setKey(window, &OnKey);
        return true;
    }

    /// <summary>The file raylib's library was loaded from, as this process maps it.</summary>
    private static string? LoadedLibraryPath()
    {
        try
        {
            return File.ReadLines("/proc/self/maps")
                .Select(line => line.IndexOf('/', StringComparison.Ordinal) is int at and >= 0 ? line[at..] : null)
                .FirstOrDefault(file => file is not null && Path.GetFileName(file).StartsWith("libraylib.so", StringComparison.Ordinal));
        }
        catch (IOException)
        {
            return null;
        }
    }

    [UnmanagedCallersOnly]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (raylibMouseButton != null)
        {
            raylibMouseButton(window, button, action, mods);
        }

        if (button == LeftButton && action is Press or Release)
        {
            queue?.Add(action == Press ? InputEvent.PointerDown(Raylib.GetMousePosition()) : InputEvent.PointerUp(Raylib.GetMousePosition()));
        }
    }

    [UnmanagedCallersOnly]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (raylibKey != null)
        {
            raylibKey(window, key, scancode, action, mods);
        }

        if (action is Press or Release)
        {
            queue?.Add(action == Press ? InputEvent.KeyDown((KeyboardKey)key) : InputEvent.KeyUp((KeyboardKey)key));
        }
    }
}
