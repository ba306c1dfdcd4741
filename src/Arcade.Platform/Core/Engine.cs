using System.Numerics;

namespace Arcade.Platform;

/// <summary>Everything a running program is made of, handed to the engine by its host.</summary>
public sealed class EngineSetup
{
    public required ScreenCatalogue Screens { get; init; }

    public required Services Services { get; init; }

    public required ISettingsStore Settings { get; init; }

    public required IAudioOutput Audio { get; init; }

    public Log Log { get; init; } = new();

    public int? Seed { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>
    /// Pixels at the bottom of the virtual screen that the program keeps for an overlay (the
    /// advertisement strip): the camera and every canvas but an overlay's lay out above them.
    /// </summary>
    public float ReservedBottom { get; init; }
}

/// <summary>
/// The engine: it runs one frame at a time for its host. A frame is: input, the UI's look at the
/// pointer and at the keys that move its focus, pointer-down on colliders, physics steps (FixedUpdate, routines waiting for the step,
/// the step, contact hooks) as many as game time owes, Start of new behaviours, Update, routines,
/// delayed calls, then destroys and a pending screen load, every few seconds another try at
/// settings the disk refused, and last the draw list.
/// </summary>
public sealed class Engine
{
    /// <summary>Real seconds between tries to write settings that the disk refused.</summary>
    public const float SettingsFlushSeconds = 5f;

    /// <summary>At most this many frames of a stand-in run in one frame of the host; the time owed beyond them is dropped.</summary>
    public const int MostStandInFrames = 3;

    private readonly DrawList drawList = new();
    private float sinceFlush;
    private float standInOwed;
    private bool standInPressed;

    public Engine(EngineSetup setup)
    {
        State.MakeCurrent();
        Log = setup.Log;
        Settings = new SealableSettings(setup.Settings);
        Services = setup.Services;
        Random = new GameRandom(setup.Seed);
        Audio = new AudioPlayer(setup.Audio);
        ScreenWidth = setup.ScreenSize.X;
        FullScreenHeight = setup.ScreenSize.Y;
        ScreenHeight = setup.ScreenSize.Y - Math.Clamp(setup.ReservedBottom, 0f, setup.ScreenSize.Y / 2f);
        Scene = new Scene(this);
        Screens = new ScreenLoader(this, setup.Screens);
        Ui = new UiSystem(this);
    }

    public Log Log { get; }

    /// <summary>The games' class-wide values, fresh for every engine.</summary>
    public ProcessState State { get; } = new();

    public Clock Time { get; } = new();

    public Input Input { get; } = new();

    public ScreenLoader Screens { get; }

    public AudioPlayer Audio { get; }

    /// <summary>The stored settings; sealed while a demo plays, so that a demo never writes them.</summary>
    public SealableSettings Settings { get; }

    /// <summary>Plays in the player's place while set (a demo); null gives the input back to the player.</summary>
    public IInputStandIn? StandIn { get; set; }

    public Services Services { get; }

    public GameRandom Random { get; }

    public Scene Scene { get; }

    public UiSystem Ui { get; }

    /// <summary>The virtual screen's width in pixels (portrait 1080 × 1920 unless set otherwise).</summary>
    public float ScreenWidth { get; }

    /// <summary>The height the games have: the virtual screen's, less the band reserved at its bottom.</summary>
    public float ScreenHeight { get; }

    /// <summary>The whole virtual screen's height, the reserved band included.</summary>
    public float FullScreenHeight { get; }

    /// <summary>
    /// Whether a play goes on on the screen, as its game says: the window counts down back into
    /// a play that goes on, and not over a start or an end panel.
    /// </summary>
    public bool PlayUnderWay { get; set; }

    /// <summary>
    /// The smallest line height, in virtual-screen pixels, that the window still shows legibly
    /// (<see cref="FontMetrics.LegibleLine"/> window pixels); the back end sets it from how far it
    /// shrinks the virtual screen. Labels are never drawn smaller.
    /// </summary>
    public float SmallestLegibleText { get; set; }

    /// <summary>The part of the virtual screen the games have, from its top left corner.</summary>
    public Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);

    /// <summary>The whole virtual screen, as the back end shows it.</summary>
    public Vector2 FullScreenSize => new(ScreenWidth, FullScreenHeight);

    /// <summary>The picture of the last frame.</summary>
    public DrawList DrawList => drawList;

    /// <summary>Loads a screen at once, before any frame (the host's start screen).</summary>
    public void Start(string nameOrIndex)
    {
        State.MakeCurrent();
        ScreenEntry entry = Screens.Catalogue.Resolve(nameOrIndex)
            ?? throw new ArgumentException($"No screen '{nameOrIndex}' in the catalogue.", nameof(nameOrIndex));
        Screens.LoadNow(entry);
        Draw();
    }

    /// <summary>Runs one frame that took <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Frame(float realDeltaSeconds, InputFrame input)
    {
        State.MakeCurrent();
        if (StandIn is { } standIn)
        {
            PlayStandIn(standIn, realDeltaSeconds, input.AnyPressed);
        }
        else
        {
            RunFrame(realDeltaSeconds, input);
        }
    }

    // A stand-in plays at its own frame time whatever the display's rate: as many of its frames
    // run as real time owes, none in the in-between frames of a fast display, so that a demo
    // plays at the speed it was recorded at. A press in a frame that runs none still counts.
    private void PlayStandIn(IInputStandIn standIn, float realDeltaSeconds, bool pressed)
    {
        float step = standIn.FrameTime;
        standInOwed = MathF.Min(standInOwed + realDeltaSeconds, step * MostStandInFrames);
        standInPressed |= pressed;
        for (int i = 0; i < MostStandInFrames && StandIn == standIn && standInOwed >= step / 2f; i++)
        {
            standInOwed -= step;
            InputFrame played = standIn.Next(standInPressed);
            standInPressed = false;
            RunFrame(step, played);
        }

        if (StandIn != standIn)
        {
            standInOwed = 0f;
        }
    }

    private void RunFrame(float realDeltaSeconds, InputFrame input)
    {
        Time.BeginFrame(realDeltaSeconds);
        Input.Begin(input);
        Ui.HandlePointer();
        Ui.HandleKeys();
        Input.BuildTouches();
        Scene.Physics.DeliverPointerDown(Input);

        Scene.RunStarts();
        while (Time.TakePhysicsStep())
        {
            Time.InPhysicsStep = true;
            Scene.RunFixedUpdates();
            Scene.Routines.ResumePhysicsStep();
            Scene.Physics.Step(Time.FixedDeltaTime);
            Time.InPhysicsStep = false;
        }

        Scene.RunStarts();
        Scene.RunUpdates();
        Scene.Routines.ResumeFrame();
        Scene.DelayedCalls.RunDue();

        Scene.FlushDestroys();
        bool loaded = Screens.ApplyPending();
        Input.End();
        FlushSettingsNowAndThen();

        // A screen loaded this frame has not had its first frame yet: keep showing the last
        // picture rather than one frame of the new screen's unstarted defaults.
        if (!loaded)
        {
            Draw();
        }
    }

    private void FlushSettingsNowAndThen()
    {
        sinceFlush += Time.UnscaledDeltaTime;
        if (sinceFlush >= SettingsFlushSeconds)
        {
            sinceFlush = 0f;
            Settings.Flush();
        }
    }

    private void Draw()
    {
        drawList.Begin(FullScreenSize, Scene.MainCamera, SmallestLegibleText);
        IReadOnlyList<Behaviour> drawables = Scene.Drawables;
        for (int i = 0; i < drawables.Count; i++)
        {
            drawables[i].CollectDraw(drawList);
        }

        drawList.FinishWorld();
        Ui.CollectDraw(drawList);
    }
}
