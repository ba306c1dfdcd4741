using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Arcade.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;
using PlatformColor = Arcade.Platform.Color;

namespace Arcade.Desktop;

/// <summary>
/// The desktop program's main loop: a resizable raylib window showing the engine's virtual screen
/// letterboxed, the mouse and keys fed in as the engine's input, sound through raylib. It stops
/// the game while the window is in the background and counts play back in when it returns.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const string Title = "Arcade 11";

    /// <summary>What a second copy started on the same saves folder says, before it exits with code 2.</summary>
    public const string AlreadyRunning = "Arcade 11 is already running.";

    public static readonly PixelSize MinWindow = new(270, 480);

    /// <summary>The exit code when no window opens.</summary>
    public const int NoWindow = 1;

    /// <summary>How long a frame waits while the window is in the background, to leave the processor alone.</summary>
    private const double AwayFrameSeconds = 0.05;

    private const float CountdownFontSize = 360f;

    private static readonly string[] CountdownDigits = ["", "1", "2", "3"];
    private static readonly PlatformColor CountdownShade = new(0f, 0f, 0f, 0.55f);

    private readonly DesktopOptions options;
    private readonly DesktopGame game;
    private readonly Log log;
    private readonly DrawListRenderer renderer = new();
    private readonly RaylibInput input = new();
    private readonly HostKeys hostKeys = new();
    private readonly InputFrame inputFrame = new();
    private readonly HostClock clock = new();
    private readonly WindowQuitter quitter = new();
    private readonly Vector2 virtualSize;
    private RaylibAudio? audio;
    private SqliteSettings? settings;

    private DesktopHost(DesktopOptions options, DesktopGame game, Log log)
    {
        this.options = options;
        this.game = game;
        this.log = log;
        virtualSize = new Vector2(options.Screen.Width, options.Screen.Height);
    }

    /// <summary>Runs the program until its window closes, a game quits, or the asked number of frames is shown.</summary>
    public static HostReport Run(DesktopOptions options, DesktopGame game, Log log)
    {
        using DataFolderLock? folderLock = DataFolderLock.TryAcquire(options.DataDir, log);
        if (folderLock is null)
        {
            Console.Error.WriteLine(AlreadyRunning);
            return new HostReport(CommandLineOutcome.UsageError, 0, []);
        }

        using var host = new DesktopHost(options, game, log);
        return host.Loop();
    }

    public void Dispose()
    {
        renderer.Dispose();
        audio?.Dispose();
        settings?.Dispose();
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }

    private HostReport Loop()
    {
        if (!OpenWindow())
        {
            log.Error("No window can be opened: there is no display (DISPLAY is not set).");
            return new HostReport(NoWindow, 0, []);
        }

        Engine running = StartEngine();
        var frameTimes = new double[options.Frames];
        double firstFrame = 0;
        int countdown = 0;
        long last = Stopwatch.GetTimestamp();
        int frame = 0;
        while (!Raylib.WindowShouldClose() && !quitter.QuitRequested && (options.Frames == 0 || frame < options.Frames))
        {
            long now = Stopwatch.GetTimestamp();
            double seconds = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
            Letterbox box = CurrentLetterbox();
            HostTick tick = Step(running, box, seconds);
            countdown = tick.Countdown;
            Present(running.DrawList, box, countdown, screenshot: null);
            if (frame == 0)
            {
                firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
                log.Info(string.Create(CultureInfo.InvariantCulture, $"First frame on screen {firstFrame:0.000} s after start."));
            }

            if (frame < frameTimes.Length)
            {
                frameTimes[frame] = Stopwatch.GetElapsedTime(now).TotalMilliseconds;
            }

            frame++;
            if (tick.Muted)
            {
                Raylib.WaitTime(AwayFrameSeconds);
            }
        }

        if (options.Screenshot is not null)
        {
            Present(running.DrawList, CurrentLetterbox(), countdown, options.Screenshot);
        }

        RememberWindowSize();
        return new HostReport(0, firstFrame, frameTimes);
    }

    private bool OpenWindow()
    {
        // Raylib does not survive a window system that fails to start, so look before it leaps.
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return false;
        }

        PixelSize size = options.Window ?? WindowSizeFile.Read(options.DataDir) ?? DesktopOptions.DefaultWindow;
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        if (options.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Math.Max(size.Width, MinWindow.Width), Math.Max(size.Height, MinWindow.Height), Title);
        Raylib.SetWindowMinSize(MinWindow.Width, MinWindow.Height);

        // Esc belongs to the games (pause and back); only the window's close button quits.
        Raylib.SetExitKey(KeyboardKey.Null);
        AppIcon.Apply();
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return true;
    }

    private Engine StartEngine()
    {
        IAudioOutput output = OpenAudio();
        output.Muted = options.Mute;
        settings = SqliteSettings.Open(options.DataDir, log);
        var engine = new Engine(new EngineSetup
        {
            Screens = game.Screens,
            Services = new Services
            {
                Ads = game.CreateAds(settings),
                Urls = new DesktopUrlOpener(log),
                Network = new SystemNetworkStatus(),
                Quitter = quitter,
            },
            Settings = settings,
            Audio = output,
            Log = log,
            Seed = options.Seed,
            ScreenSize = virtualSize,
        });
        game.Started?.Invoke(engine);
        engine.Start(options.Start ?? game.Screens.Entries[0].Name);
        return engine;
    }

    private IAudioOutput OpenAudio()
    {
        // Raylib says a lot when no device opens; one line of ours says it better.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        audio = RaylibAudio.TryOpen();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (audio is not null)
        {
            return audio;
        }

        log.Warning("No audio device could be opened; playing silent.");
        var started = Stopwatch.GetTimestamp();
        return new RecordingAudio(() => Stopwatch.GetElapsedTime(started).TotalSeconds);
    }

    private HostTick Step(Engine running, in Letterbox box, double seconds)
    {
        input.Read(inputFrame, box);
        hostKeys.Filter(inputFrame);
        if (hostKeys.FullscreenToggled)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        if (hostKeys.MuteToggled)
        {
            running.Audio.Muted = !running.Audio.Muted;
        }

        bool focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        bool playing = game.Screens.Find(running.Screens.ActiveIndex)?.IsPlayScreen == true && running.Time.TimeScale > 0f;
        HostTick tick = clock.Tick(seconds, focused, playing);
        if (audio is not null)
        {
            audio.Suspended = tick.Muted;
        }

        if (tick.EngineDelta is float delta)
        {
            running.Frame(delta, inputFrame);
        }

        audio?.Update();
        return tick;
    }

    private void Present(DrawList list, in Letterbox box, int countdown, string? screenshot)
    {
        Raylib.BeginDrawing();
        renderer.Begin(box, list.Background);
        renderer.Draw(list);
        if (countdown > 0)
        {
            renderer.Fill(new ScreenRect(0, 0, virtualSize.X, virtualSize.Y), CountdownShade);
            renderer.DrawText(CountdownDigits[countdown], virtualSize / 2f, CountdownFontSize, PlatformColor.White, TextAlign.Center);
        }

        renderer.End();
        if (screenshot is not null)
        {
            SaveScreenshot(screenshot);
        }

        Raylib.EndDrawing();
    }

    /// <summary>Reads the finished picture back before it is shown, while the back buffer still holds it.</summary>
    private void SaveScreenshot(string path)
    {
        Image image = Raylib.LoadImageFromScreen();
        bool written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (written)
        {
            log.Info($"Screenshot written to {path}.");
        }
        else
        {
            log.Error($"Could not write the screenshot to {path}.");
        }
    }

    private Letterbox CurrentLetterbox() => Letterbox.Fit(
        virtualSize,
        new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
        new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    private void RememberWindowSize()
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) && !Raylib.IsWindowMinimized())
        {
            WindowSizeFile.Write(options.DataDir, new PixelSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        }
    }
}
