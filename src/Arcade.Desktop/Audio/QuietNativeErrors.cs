using System.Runtime.InteropServices;

namespace Arcade.Desktop;

/// <summary>
/// Runs native code with the process's error stream pointed at nothing. On Linux, the sound
/// libraries that raylib tries in turn write every failure straight to the terminal, dozens of
/// lines on a machine without sound; the program says it once itself instead.
/// </summary>
internal static partial class QuietNativeErrors
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Run(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return;
        }

        int saved;
        int nothing;
        try
        {
            saved = Dup(StandardError);
            nothing = Open("/dev/null", WriteOnly);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            action();
            return;
        }

        if (saved < 0 || nothing < 0)
        {
            CloseIfOpen(saved);
            CloseIfOpen(nothing);
            action();
            return;
        }

        Dup2(nothing, StandardError);
        Close(nothing);
        try
        {
            action();
        }
        finally
        {
            Dup2(saved, StandardError);
            Close(saved);
        }
    }

    private static void CloseIfOpen(int fd)
    {
        if (fd >= 0)
        {
            Close(fd);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
