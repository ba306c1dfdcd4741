using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Platform.Tests.Storage;

/// <summary>
/// A small memory-backed file system mounted over a folder, to fill up on purpose. Mounting
/// needs Linux and the right to mount; the probe tells where that is missing.
/// </summary>
internal sealed class TinyDisk : IDisposable
{
    private static readonly Lazy<string?> Probed = new(Probe);

    private TinyDisk(string path)
    {
        Path = path;
    }

    /// <summary>Null when a disk can be mounted here; otherwise why tests that need one are skipped.</summary>
    public static string? WhyUnavailable => Probed.Value;

    public string Path { get; }

    public static TinyDisk Mount(string emptyFolder, int kilobytes)
    {
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", emptyFolder))
        {
            throw new InvalidOperationException($"could not mount a disk on {emptyFolder}");
        }

        return new TinyDisk(emptyFolder);
    }

    public void Dispose() => Run("umount", Path);

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "mounting a small disk needs Linux";
        }

        using var folder = new TempFolder();
        try
        {
            Mount(folder.Path, 64).Dispose();
            return null;
        }
        catch (InvalidOperationException)
        {
            return "no right to mount a small disk here";
        }
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
            using Process process = Process.Start(start) ?? throw new InvalidOperationException(command);
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
