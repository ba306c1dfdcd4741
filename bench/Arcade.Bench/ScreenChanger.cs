using System.Diagnostics;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// Lives across screen loads and, once the program has brought up the first of its two screens,
/// changes between them every <see cref="FramesPerVisit"/> frames of the game, noting the process's memory and full collections once the first round
/// trip is over and again at the end, when it quits the program.
/// </summary>
public sealed class ScreenChanger : Behaviour
{
    public const int FramesPerVisit = 60;

    /// <summary>Loads made before the memory is first noted: the first visit to each screen and the way back.</summary>
    public const int FirstCycleLoads = 2;

    private int frame;

    public string[] Names { get; set; } = [];

    public int Loads { get; set; }

    /// <summary>Resident memory in bytes and full collections after the first cycle, then at the end.</summary>
    public (long Rss, int Gen2) AfterFirstCycle { get; private set; }

    public (long Rss, int Gen2) AtEnd { get; private set; }

    protected override void Update()
    {
        if (frame == 0 && Screens.ActiveName != Names[0])
        {
            return;
        }

        int visit = frame / FramesPerVisit;
        if (frame % FramesPerVisit == 0 && visit >= 1 && visit <= Loads)
        {
            if (visit == FirstCycleLoads + 1)
            {
                AfterFirstCycle = Measure();
            }

            Screens.Load(Names[visit % Names.Length]);
        }

        frame++;
        if (frame == (Loads + 1) * FramesPerVisit)
        {
            AtEnd = Measure();
            Services.Quitter.Quit();
        }
    }

    private static (long Rss, int Gen2) Measure()
    {
        using Process self = Process.GetCurrentProcess();
        return (self.WorkingSet64, GC.CollectionCount(2));
    }
}
