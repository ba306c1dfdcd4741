using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Arcade.Platform;
using Raylib_cs;

namespace Arcade.Desktop;

/// <summary>
/// The desktop program's main loop: a resizable raylib window showing the engine's virtual screen
/// letterboxed, the mouse, keys and gamepads fed in as the engine's input, sound through raylib. It stops
/// the game while the window is in the background and counts play back in when it returns.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>The exit code when no window opens.</summary>
    public const int NoWindow = 1;

    /// <summary>The exit code when the asked screenshot could not be written.</summary>
    public const int NoScreenshot = 1;

    /// <summary>How long a frame waits while the window is in the background, to leave the processor alone.</summary>
    private const double AwayFrameSeconds = 0.05;

    /// <summary>How long a frame that holds a loaded screen back spends putting its sprites on the atlas's pages.</summary>
    private const double PlacingSecondsPerFrame = 0.008;

    private readonly DesktopOptions options;
    private readonly DesktopGame game;
    private readonly Log log;
    private readonly DrawListRenderer renderer = new();
    private readonly RaylibInput input = new();
    private readonly PadInput pads = new(new RaylibGamepads());
    private readonly HostKeys hostKeys = new();
    private readonly InputFrame inputFrame = new();
    private readonly HostClock clock = new();
    private readonly WindowQuitter quitter = new();
    private readonly HostSigns signs = new();
    private readonly Vector2 virtualSize;
    private readonly List<Sprite> screenSprites = [];
    private readonly CancellationTokenSource rehearsalStop = new();
    private RaylibAudio? audio;
    private SqliteSettings? settings;
    private float playHeight;

    private DesktopHost(DesktopOptions options, DesktopGame game, Log log)
    {
        this.options = options;
        this.game = game;
        this.log = log;
        virtualSize = new Vector2(options.Screen.Width, options.Screen.Height);
    }

    /// <summary>Every file the program keeps in the saves folder.</summary>
    public static IReadOnlyList<string> SavesFiles { get; } = [.. SqliteSettings.FileNames, DataFolderLock.FileName, WindowSizeFile.FileName];

    /// <summary>
    /// Runs the program until its window closes, a game quits, or the asked number of frames is
    /// shown. A saves folder that another copy is using, or whose files lead out of it, is refused
    /// with one line on <paramref name="errors"/> and exit code 2.
    /// </summary>
    public static HostReport Run(DesktopOptions options, DesktopGame game, Log log, TextWriter errors)
    {
        if (SavesFolder.FindLinkOutside(options.DataDir, SavesFiles) is { } link)
        {
            errors.WriteLine($"Arcade 11 won't follow {link}: it links to a place outside the saves folder. Remove it and start again.");
            return new HostReport(CommandLineOutcome.UsageError, 0, [], []);
        }

        using DataFolderLock? folderLock = DataFolderLock.TryAcquire(options.DataDir, log, out string refusal);
        if (folderLock is null)
        {
            errors.WriteLine(refusal);
            return new HostReport(CommandLineOutcome.UsageError, 0, [], []);
        }

        using var host = new DesktopHost(options, game, log);
        return host.Loop();
    }

    public void Dispose()
    {
        rehearsalStop.Cancel();
        rehearsalStop.Dispose();
        renderer.Dispose();
        audio?.Dispose();
        settings?.Dispose();
        DesktopWindow.Close();
    }

    private HostReport Loop()
    {
        if (!DesktopWindow.HasDisplay)
        {
            log.Error("No window can be opened: there is no display (DISPLAY is not set).");
            return new HostReport(NoWindow, 0, [], []);
        }

        NativeHeap.KeepLargeBlocksApart();

        // Opening the window is mostly the graphics driver's own work. Meanwhile the sound device
        // and the store open, the engine builds the first screen and its sprites bake, so that
        // the first frame has only to upload them. None of that touches the window.
        Task<Engine> starting = Task.Run(StartEngine);
        DesktopWindow.Open(options, log);
        input.Listen(log);
        Engine running = starting.GetAwaiter().GetResult();

        FrameCap? cap = options.FrameCap && !options.FixedStep ? FrameCap.ForDisplay(DesktopWindow.RefreshRate) : null;
        var frameTimes = new double[options.Frames];
        var loadFrames = new List<int>();
        double firstFrame = 0;
        int countdown = 0;
        int loads = running.Screens.LoadCount;
        bool holding = false;
        long last = Stopwatch.GetTimestamp();
        int frame = 0;
        while (!Raylib.WindowShouldClose() && !quitter.QuitRequested && (options.Frames == 0 || frame < options.Frames))
        {
            long now = Stopwatch.GetTimestamp();
            double seconds = options.FixedStep ? DesktopOptions.FixedStepSeconds : Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
            Letterbox box = DesktopWindow.Letterbox(virtualSize);
            HostTick tick = default;
            if (holding)
            {
                // A screen that has just loaded waits, behind the last picture of the one before
                // (covered by its fade), until what it shows is baked; the music plays on. Presses
                // made meanwhile were aimed at the picture before, so the new screen never gets them.
                input.Read(inputFrame, box);
                holding = !renderer.Atlas.PlaceBaked(PlacingSecondsPerFrame);
                if (!holding)
                {
                    LetGoOfTheScreenBefore();
                }

                audio?.Update();
            }
            else
            {
                tick = Step(running, box, seconds);
                countdown = tick.Countdown;
                if (running.Screens.LoadCount != loads)
                {
                    loads = running.Screens.LoadCount;
                    loadFrames.Add(frame);
                    PrepareScreen(running.Scene);
                    holding = renderer.Atlas.Baking > 0;
                    if (options.FixedStep)
                    {
                        // How many frames a bake takes depends on the machine; a repeatable run waits for it instead.
                        PlaceAllBaked();
                        holding = false;
                    }

                    if (!holding)
                    {
                        LetGoOfTheScreenBefore();
                    }
                }
            }

            Present(running.DrawList, box, countdown, screenshot: null);
            if (frame == 0)
            {
                firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
                log.Info(string.Create(CultureInfo.InvariantCulture, $"First frame on screen {firstFrame:0.000} s after start."));
                // A native build has all its code compiled already: there is nothing to rehearse.
                if (options.Start is null && RuntimeFeature.IsDynamicCodeCompiled)
                {
                    StartRehearsal();
                }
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
            else
            {
                cap?.Wait();
            }
        }

        bool shotWritten = options.Screenshot is null || Present(running.DrawList, DesktopWindow.Letterbox(virtualSize), countdown, options.Screenshot);
        DesktopWindow.RememberSize(options.DataDir);
        return new HostReport(shotWritten ? 0 : NoScreenshot, firstFrame, frameTimes, loadFrames);
    }

    private Engine StartEngine()
    {
        IAudioOutput output = RaylibAudio.OpenOrSilent(log, out audio);
        output.Muted = options.Mute;
        SqliteSettings store = SqliteSettings.Open(options.DataDir, log);
        settings = store;
        var engine = new Engine(new EngineSetup
        {
            Screens = game.Screens,
            Services = new Services
            {
                Ads = game.CreateAds(store),
                Urls = game.Urls ?? new DesktopUrlOpener(log),
                Network = new SystemNetworkStatus(),
                Quitter = quitter,
            },
            Settings = store,
            Audio = output,
            Log = log,
            Seed = options.Seed,
            ScreenSize = virtualSize,
            ReservedBottom = game.ReservedBottom * virtualSize.X / Canvas.ReferenceWidth,
        });
        game.Started?.Invoke(engine);
        engine.Start(options.Start ?? game.Screens.Entries[0].Name);
        PrepareScreen(engine.Scene);
        return engine;
    }

    /// <summary>
    /// While the loading screen shows, opens every screen once on a thread of its own, so that a
    /// player's first visit to a screen finds its code compiled and runs without a hitch.
    /// </summary>
    private void StartRehearsal()
    {
        CancellationToken stop = rehearsalStop.Token;
        var thread = new Thread(() => ScreenRehearsal.Run(game.Screens, virtualSize, stop))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "screen rehearsal",
        };
        thread.Start();
    }

    private void PlaceAllBaked()
    {
        while (!renderer.Atlas.PlaceBaked(double.MaxValue))
        {
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Once a loaded screen is ready, behind its fade, the memory the screen before it and the
    /// bakes used goes back to the system: the garbage collector's and the C allocator's free
    /// room alike, so that a long play holds what its screens need, not the most they ever did.
    /// </summary>
    private static void LetGoOfTheScreenBefore()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    /// <summary>Starts baking, in the background, what the screen that has just loaded shows.</summary>
    private void PrepareScreen(Scene scene)
    {
        screenSprites.Clear();
        scene.CollectSprites(screenSprites);
        renderer.Atlas.ChangeScreen(screenSprites);
    }

    private HostTick Step(Engine running, in Letterbox box, double seconds)
    {
        running.SmallestLegibleText = FontMetrics.LegibleLine / box.Scale;
        input.Read(inputFrame, box);
        pads.Read(inputFrame);
        hostKeys.Filter(inputFrame);
        if (hostKeys.FullscreenToggled)
        {
            DesktopWindow.ToggleFullscreen();
        }

        if (hostKeys.MuteToggled)
        {
            running.Audio.Muted = !running.Audio.Muted;
        }

        bool playing = game.Screens.Find(running.Screens.ActiveIndex)?.IsPlayScreen == true && running.PlayUnderWay && running.Time.TimeScale > 0f;
        // A repeatable run plays on in the background: other windows opening must not pause it.
        HostTick tick = clock.Tick(seconds, options.FixedStep || DesktopWindow.IsFocused, playing);
        if (audio is not null)
        {
            audio.Suspended = tick.Muted;
        }

        if (tick.EngineDelta is float delta)
        {
            running.Frame(delta, inputFrame);
        }

        signs.Update(seconds, running.Audio.Muted, tick.Muted);
        playHeight = running.ScreenHeight;

        audio?.Update();
        return tick;
    }

    /// <summary>Draws the frame; with <paramref name="screenshot"/>, writes it there too and tells whether that worked.</summary>
    private bool Present(DrawList list, in Letterbox box, int countdown, string? screenshot = null)
    {
        Raylib.BeginDrawing();
        renderer.Begin(box, list.Background);
        renderer.Draw(list);
        if (countdown > 0)
        {
            CountdownOverlay.Draw(renderer, virtualSize, countdown);
        }

        SignsOverlay.Draw(renderer, signs, virtualSize, playHeight, FontMetrics.LegibleLine / box.Scale);

        renderer.End();
        bool written = screenshot is not null && DesktopWindow.SaveScreenshot(screenshot, log);
        Raylib.EndDrawing();
        return written;
    }
}
