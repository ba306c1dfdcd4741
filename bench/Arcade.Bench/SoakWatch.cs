using System.Diagnostics;
using System.Globalization;
using Arcade.Desktop;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Bench;

/// <summary>Keeps the random hand playing over every screen, notes the memory each minute and quits at the end.</summary>
public sealed class SoakWatch : Behaviour
{
    public const int FramesPerMinute = 3600;

    /// <summary>Frames before the first note: the first screen showing, its sprites baked.</summary>
    private const int SettleFrames = 300;

    /// <summary>Frames on one screen after which the watch takes the player home, as one stuck there would go.</summary>
    private const int FramesOnOneScreen = 1200;

    private int frame;
    private int sinceLoad;
    private int loads;

    public RandomHand Hand { get; set; } = null!;

    public int Minutes { get; set; }

    public bool Finished { get; private set; }

    public double RssStart { get; private set; }

    public double RssEnd { get; private set; }

    public double ManagedEnd { get; private set; }

    protected override void Update()
    {
        // A demo of the idle menu takes the hand's place while it plays; the hand takes it back.
        Engine.StandIn ??= Hand;
        frame++;
        sinceLoad = Screens.LoadCount == loads ? sinceLoad + 1 : 0;
        loads = Screens.LoadCount;
        if (sinceLoad == FramesOnOneScreen)
        {
            Screens.Load(MainMenuScreen.Name);
        }

        if (frame == SettleFrames)
        {
            RssStart = Note("start");
        }
        else if (frame % FramesPerMinute == SettleFrames)
        {
            int minute = frame / FramesPerMinute;
            RssEnd = Note($"minute {minute}");
            if (minute >= Minutes)
            {
                ManagedEnd = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
                Finished = true;
                Services.Quitter.Quit();
            }
        }
    }

    private double Note(string when)
    {
        using Process self = Process.GetCurrentProcess();
        double rss = self.WorkingSet64 / (1024.0 * 1024.0);
        GCMemoryInfo gc = GC.GetGCMemoryInfo();
        (double inUse, double free, double mapped) = NativeHeap.Read();
        Console.Error.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"soak {when}: rss_mb={rss:0} gc_committed_mb={gc.TotalCommittedBytes / (1024.0 * 1024.0):0.0} gc_heap_mb={gc.HeapSizeBytes / (1024.0 * 1024.0):0.0} malloc_in_use_mb={inUse:0.0} malloc_free_mb={free:0.0} malloc_mapped_mb={mapped:0.0} screen={Screens.ActiveName}"));
        return rss;
    }
}
