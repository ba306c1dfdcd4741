using System.Diagnostics;

namespace Arcade.Platform;

/// <summary>Opens a web page or a mail address in the player's own programs.</summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="url"/> when it is http, https or mailto; refuses and logs anything else.</summary>
    bool Open(string url);
}

/// <summary>The rule every opener shares: only web and mail addresses, never a path or a command.</summary>
public static class SafeUrl
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    public static bool IsAllowed(string url, out Uri? uri) =>
        Uri.TryCreate(url, UriKind.Absolute, out uri) && Schemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);
}

/// <summary>Hands the address to the desktop's opener program, started directly and without a shell.</summary>
public sealed class DesktopUrlOpener(Log log) : IUrlOpener
{
    public bool Open(string url)
    {
        if (!SafeUrl.IsAllowed(url, out Uri? uri))
        {
            log.Warning($"Refused to open '{url}': only http, https and mailto addresses are opened.");
            return false;
        }

        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(uri!.AbsoluteUri);
            using Process? process = Process.Start(start);
            return process is not null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"Could not open '{uri!.AbsoluteUri}': {ex.Message}");
            return false;
        }
    }
}

/// <summary>The opener of tests: records what would have opened.</summary>
public sealed class RecordingUrlOpener(Log log) : IUrlOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Stands for a machine with no program to open pages with: every address fails.</summary>
    public bool Fails { get; set; }

    public bool Open(string url)
    {
        if (Fails)
        {
            return false;
        }

        if (!SafeUrl.IsAllowed(url, out Uri? uri))
        {
            log.Warning($"Refused to open '{url}': only http, https and mailto addresses are opened.");
            return false;
        }

        Opened.Add(uri!.AbsoluteUri);
        return true;
    }
}
