using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// Opens every screen of a catalogue for a few frames in a headless program of its own, so that
/// the code a screen runs when it is built and on its first frames is compiled before a player
/// first goes there. Meant for a background thread while the loading screen shows: the rehearsal
/// has its own class-wide state, settings in memory, no sound and no services that reach out, so
/// nothing of it touches the running program. A screen that fails here is left for its real visit
/// to report.
/// </summary>
public static class ScreenRehearsal
{
    /// <summary>Frames each screen runs: its build, its first frame with the Start calls, and a frame of play.</summary>
    public const int FramesPerScreen = 3;

    private static readonly char[] Digits = ['0', '1', '2', '3', '4', '5', '6', '7', '8', '9'];

    /// <summary>
    /// Rehearses the screens in catalogue order, until done or <paramref name="stop"/> is set.
    /// Screens whose names differ only in a number at the end are the levels of one game and run
    /// the same code, so only the first of them is opened.
    /// </summary>
    public static void Run(ScreenCatalogue screens, Vector2 screenSize, CancellationToken stop)
    {
        Rehearse(screens, screenSize, stop);

        // What the rehearsal left behind is collected now, in the background, while the loading
        // screen still shows: left to itself it would come as a full collection in the middle of play.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    private static void Rehearse(ScreenCatalogue screens, Vector2 screenSize, CancellationToken stop)
    {
        var game = new HeadlessGame(screens, screenSize: screenSize) { AllowErrors = true };
        var games = new HashSet<string>();
        foreach (ScreenEntry entry in screens.Entries)
        {
            if (stop.IsCancellationRequested)
            {
                break;
            }

            if (!games.Add(entry.Name.TrimEnd(Digits)))
            {
                continue;
            }

            try
            {
                game.GoTo(entry.Name);
                game.Step(FramesPerScreen);
            }
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                // The real visit builds the screen again and reports what goes wrong there.
            }
        }
    }
}
