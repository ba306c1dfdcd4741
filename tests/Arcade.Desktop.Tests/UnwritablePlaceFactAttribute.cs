namespace Arcade.Desktop.Tests;

/// <summary>A test that needs a place where not even root can make a file; skipped where there is none.</summary>
public sealed class UnwritablePlaceFactAttribute : FactAttribute
{
    /// <summary>A file in the kernel's process folder, which takes no new files.</summary>
    public const string File = "/proc/arcade11-picture.png";

    public UnwritablePlaceFactAttribute()
    {
        if (!Directory.Exists("/proc"))
        {
            Skip = "needs a /proc folder, where no file can be made";
        }
    }
}
