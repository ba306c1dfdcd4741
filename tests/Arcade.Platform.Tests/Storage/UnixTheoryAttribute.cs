namespace Arcade.Platform.Tests.Storage;

/// <summary>A theory about file modes, skipped on Windows, which has none.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "file modes are a Unix matter";
        }
    }
}
