using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Arcade.Platform;

/// <summary>Whether a file belongs to the user the program runs as.</summary>
[UnsupportedOSPlatform("windows")]
internal static partial class FileOwner
{
    private const int CurrentFolder = -100;
    private const uint OwnerField = 0x8;
    private const int OwnerOffset = 20;
    private const int StatxSize = 256;

    /// <summary>
    /// True when the file's owner is the user the program runs as. Where the owner cannot be
    /// read, any user but root counts, since the system lets only a file's owner change it.
    /// </summary>
    public static bool IsCurrentUser(string path)
    {
        uint user = geteuid();
        if (!OperatingSystem.IsLinux())
        {
            return user != 0;
        }

        byte[] status = new byte[StatxSize];
        return statx(CurrentFolder, path, 0, OwnerField, status) == 0 && BitConverter.ToUInt32(status, OwnerOffset) == user;
    }

#pragma warning disable SYSLIB1054 // The generated form needs unsafe code, which this library does without.
    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int statx(int directory, string path, int flags, uint mask, [Out] byte[] status);
#pragma warning restore SYSLIB1054
}
