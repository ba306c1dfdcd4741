using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// The program without a window, for tests and benchmarks: test services, a fixed frame time,
/// and a scripted pointer. Any exception logged by a behaviour fails the next step, unless
/// <see cref="AllowErrors"/> is set.
/// </summary>
public sealed class HeadlessGame
{
    public const float DefaultFrameTime = 1f / 60f;

    private int errorsSeen;

    /// <summary>A program of these screens; <paramref name="ads"/> is the recorder unless a test wants the real service.</summary>
    public HeadlessGame(ScreenCatalogue screens, ISettingsStore? settings = null, int seed = 1, Vector2? screenSize = null, IAdService? ads = null, float reservedBottom = 0f)
    {
        Settings = settings ?? new MemorySettings();
        Log = new Log();
        Ads = new RecordingAds();
        Urls = new RecordingUrlOpener(Log);
        Network = new FixedNetworkStatus(true);
        Quitter = new QuitFlag();
        Engine = new Engine(new EngineSetup
        {
            Screens = screens,
            Settings = Settings,
            Log = Log,
            Seed = seed,
            ScreenSize = screenSize ?? new Vector2(1080, 1920),
            ReservedBottom = reservedBottom,
            Audio = new RecordingAudio(() => Engine!.Time.UnscaledTimeExact),
            Services = new Services { Ads = ads ?? Ads, Urls = Urls, Network = Network, Quitter = Quitter },
        });
        Audio = (RecordingAudio)Engine.Audio.Output;
        Hands = new ScriptedInput(Engine, () => Step());
    }

    /// <summary>The hand that the scripted pointer and keys, and the scripted players, play with.</summary>
    public ScriptedInput Hands { get; }

    public Engine Engine { get; }

    public Scene Scene => Engine.Scene;

    public ISettingsStore Settings { get; }

    public Log Log { get; }

    public RecordingAds Ads { get; }

    public RecordingUrlOpener Urls { get; }

    public FixedNetworkStatus Network { get; }

    public QuitFlag Quitter { get; }

    public RecordingAudio Audio { get; }

    public float FrameTime
    {
        get => Hands.FrameTime;
        set => Hands.FrameTime = value;
    }

    public bool AllowErrors { get; set; }

    public string ScreenName => Engine.Screens.ActiveName;

    public Vector2 PointerPosition => Hands.Frame.PointerPosition;

    /// <summary>Loads a screen by name or build index at once.</summary>
    public HeadlessGame GoTo(string screen)
    {
        Engine.Start(screen);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Hands.BeginFrame();
            Engine.Frame(FrameTime, Hands.Frame);
            Hands.EndFrame();
            ThrowOnErrors();
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void Advance(float seconds) => Step((int)MathF.Ceiling((seconds / FrameTime) - 1e-4f));

    /// <summary>Steps until <paramref name="condition"/> holds; false if it did not within the time.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 30f) => Hands.StepUntil(condition, maxSeconds);

    public void Press(Vector2 screen)
    {
        Hands.Press(screen);
        Step();
    }

    public void MoveTo(Vector2 screen, int frames = 1)
    {
        Vector2 from = Hands.Frame.PointerPosition;
        for (int i = 1; i <= frames; i++)
        {
            Hands.PointAt(Vector2.Lerp(from, screen, i / (float)frames));
            Step();
        }
    }

    /// <summary>Moves the pointer, without a press, for the frames to come; steps nothing.</summary>
    public void PointAt(Vector2 screen) => Hands.PointAt(screen);

    public void Release()
    {
        Hands.Release();
        Step();
    }

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public Vector2 WorldToScreen(Vector3 world) =>
        (Scene.MainCamera ?? throw new InvalidOperationException("The screen has no camera.")).WorldToScreen(world);

    public void TapWorld(Vector3 world) => Tap(WorldToScreen(world));

    /// <summary>Presses a key for one frame.</summary>
    public void PressKey(Key key)
    {
        Hands.Frame.SetKey(key, isHeld: true, wasPressed: true);
        Step();
        Hands.Frame.SetKey(key, isHeld: false, wasPressed: false);
    }

    /// <summary>The control the keyboard's focus is on.</summary>
    public Button? Focused => Engine.Ui.Focused;

    /// <summary>Plugs a gamepad in, or takes it out without a word, as the back end would report it.</summary>
    public void PlugPad(bool plugged) => Hands.Frame.PadInUse = plugged;

    /// <summary>Pulls the last gamepad out in the middle of whatever is going on, for one frame.</summary>
    public void UnplugPad()
    {
        Hands.Frame.PadInUse = false;
        Hands.Frame.PadLost = true;
        Step();
    }

    public void HoldKey(Key key, bool held) => Hands.HoldKey(key, held);

    /// <summary>Clicks the active, interactable button whose label or object name is <paramref name="labelOrName"/>.</summary>
    public void Click(string labelOrName)
    {
        Button button = FindButton(labelOrName)
            ?? throw new InvalidOperationException($"No active, interactable button '{labelOrName}' on '{ScreenName}'.");
        Tap(button.Rect.Center);
    }

    public Button? FindButton(string labelOrName)
    {
        var buttons = new List<Button>();
        Scene.FindObjectsOfType(buttons);
        return buttons.FirstOrDefault(b => b.IsClickable && (b.Name == labelOrName || b.LabelText == labelOrName));
    }

    public GameObject? Find(string name) => Scene.Find(name);

    public T? FindObjectOfType<T>()
        where T : class => Scene.FindObjectOfType<T>();

    /// <summary>Every active label's text, in no particular order.</summary>
    public IReadOnlyList<string> Texts()
    {
        var labels = new List<Label>();
        Scene.FindObjectsOfType(labels);
        var meshes = new List<TextMesh>();
        Scene.FindObjectsOfType(meshes);
        return labels.Select(l => l.Text).Concat(meshes.Select(m => m.Text)).ToList();
    }

    public bool ShowsText(string text) => Texts().Contains(text);

    public int Stored(string key, int defaultValue = 0) => Settings.GetInt(key, defaultValue);

    private void ThrowOnErrors()
    {
        if (AllowErrors)
        {
            return;
        }

        if (Log.ErrorCount > errorsSeen)
        {
            errorsSeen = Log.ErrorCount;
            LogEntry error = Log.Entries.Last(e => e.Level == LogLevel.Error);
            throw new InvalidOperationException($"A behaviour failed: {error.Message}");
        }
    }
}
