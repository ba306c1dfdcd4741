using System.Diagnostics;
using System.Numerics;
using Arcade.Desktop;
using Arcade.Platform;

namespace Arcade.Bench;

/// <summary>
/// The floor the program is measured against: a bare raylib window that replays the frames the
/// program drew, one after another and round again, with <see cref="FloorPainter"/>, and nothing
/// else: no engine, no input, no sound.
/// </summary>
public static class FloorWindow
{
    /// <summary>Replays <paramref name="frames"/> under the display's frame cap until <paramref name="meter"/> is done; the cap's rate.</summary>
    public static int Run(DesktopOptions options, IReadOnlyList<RecordedFrame> frames, IdleMeter meter)
    {
        // The display's rate can be asked only once the window is open.
        FrameCap? cap = null;
        Replay(options, frames, () =>
        {
            cap ??= FrameCap.ForDisplay(DesktopWindow.RefreshRate);
            cap.Wait();
            return !meter.Tick();
        });
        return cap!.FramesPerSecond;
    }

    /// <summary>Replays <paramref name="frames"/> <paramref name="count"/> times in all as fast as it can; how long each took, in milliseconds.</summary>
    public static double[] RunFlatOut(DesktopOptions options, IReadOnlyList<RecordedFrame> frames, int count)
    {
        var times = new double[count];
        int shown = 0;
        long last = Stopwatch.GetTimestamp();
        Replay(options with { VSync = false }, frames, () =>
        {
            long now = Stopwatch.GetTimestamp();
            times[shown++] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
            return shown < count;
        });
        return times;
    }

    /// <summary>Paints the frames in turn, after each asking <paramref name="goOn"/> whether to paint another.</summary>
    private static void Replay(DesktopOptions options, IReadOnlyList<RecordedFrame> frames, Func<bool> goOn)
    {
        if (frames.Count == 0 || !DesktopWindow.Open(options, new Log()))
        {
            throw new InvalidOperationException("No frames, or no window, for the floor.");
        }

        var virtualSize = new Vector2(options.Screen.Width, options.Screen.Height);
        var painter = new FloorPainter();
        int next = 0;
        do
        {
            painter.Paint(frames[next], DesktopWindow.Letterbox(virtualSize));
            next = (next + 1) % frames.Count;
        }
        while (goOn());

        painter.Dispose();
        DesktopWindow.Close();
    }
}
