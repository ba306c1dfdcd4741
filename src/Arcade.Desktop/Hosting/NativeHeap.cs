using System.Runtime.InteropServices;

namespace Arcade.Desktop;

/// <summary>
/// The C library's allocator, on Linux with glibc, where raylib, the graphics driver and the sound
/// library keep their buffers: what it holds, and handing back to the system what it keeps free.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Megabytes in use, free but kept, and in blocks mapped on their own; zeros where the library cannot tell.</summary>
    public static (double InUse, double Free, double Mapped) Read()
    {
        if (!OperatingSystem.IsLinux())
        {
            return default;
        }

        try
        {
            MallInfo info = MallInfo2();
            const double mb = 1024.0 * 1024.0;
            return (info.InUse / mb, info.Free / mb, info.Mapped / mb);
        }
        catch (EntryPointNotFoundException)
        {
            return default;
        }
    }

    // mallopt's setting for the size from which a block is mapped on its own.
    private const int MmapThreshold = -3;

    /// <summary>Blocks from this size up are mapped on their own, and so given back whole when freed.</summary>
    private const int OwnMappingBytes = 256 * 1024;

    /// <summary>
    /// Keeps large blocks (an atlas page of the graphics driver is 16 MB) mapped on their own.
    /// The allocator would otherwise raise that size each time such a block is freed, until pages
    /// made later sit in its heap, where a freed one leaves a hole the system never gets back.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallOpt(MmapThreshold, OwnMappingBytes);
            }
            catch (EntryPointNotFoundException)
            {
                // Not glibc: its allocator has its own ways.
            }
        }
    }

    /// <summary>Gives the system back the pages the allocator holds free, between the blocks still in use too.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // Not glibc: nothing to trim this way.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallInfo MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo
    {
        public readonly nuint Arena;
        public readonly nuint OrdinaryBlocks;
        public readonly nuint SmallBlocks;
        public readonly nuint MappedBlocks;
        public readonly nuint Mapped;
        public readonly nuint MaxUsed;
        public readonly nuint FreeSmall;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
