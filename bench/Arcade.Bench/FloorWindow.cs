using System.Numerics;
using Arcade.Desktop;
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Bench;

/// <summary>
/// The floor the program is measured against: a bare raylib window that draws a fixed draw list
/// with the program's renderer, paced by the same frame cap, and nothing else: no engine, no
/// input, no sound.
/// </summary>
public static class FloorWindow
{
    /// <summary>Draws <paramref name="list"/> until <paramref name="meter"/> is done; the cap's rate.</summary>
    public static int Run(DesktopOptions options, DrawList list, IdleMeter meter)
    {
        if (!DesktopWindow.Open(options, new Log()))
        {
            throw new InvalidOperationException("No window for the floor.");
        }

        var virtualSize = new Vector2(options.Screen.Width, options.Screen.Height);
        FrameCap cap = FrameCap.ForDisplay(DesktopWindow.RefreshRate);
        var renderer = new DrawListRenderer();
        do
        {
            Raylib.BeginDrawing();
            renderer.Begin(DesktopWindow.Letterbox(virtualSize), list.Background);
            renderer.Draw(list);
            renderer.End();
            Raylib.EndDrawing();
            cap.Wait();
        }
        while (!meter.Tick());

        renderer.Dispose();
        DesktopWindow.Close();
        return cap.FramesPerSecond;
    }
}
