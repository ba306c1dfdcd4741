using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// A demo: scripted players play in the player's place under the demo band, one demo after
/// another, until any key, click or pad button takes the player back to the screen the demo began
/// on. A demo leaves the program as it found it: the store is sealed while it plays, so no best,
/// crystal, unlock, star or statistic is written, and the class-wide values (the wallet's total,
/// the ad countdowns, the modes) are put back as they were.
/// </summary>
public sealed class DemoMode : Behaviour, IInputStandIn
{
    /// <summary>Every demo frame stands for this long, as the recorded runs were played.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>In a sequence, how long a game is shown at most before the next one.</summary>
    public const float SecondsPerGame = 20f;

    /// <summary>In a sequence, how long the end of a play stays on screen before the next game.</summary>
    public const float EndShownSeconds = 3f;

    // The load count of the screen a demo last went back to.
    public const string WatchHowText = "WATCH HOW";

    private static readonly ProcessCell<int> ReturnedAtLoadCell = new(-1);

    private IReadOnlyList<DemoPlay> plays = [];
    private string returnTo = string.Empty;
    private bool sequence;
    private DemoBand band = null!;
    private ScriptedInput hands = null!;
    private ProcessSnapshot before = null!;
    private IScriptedPlayer? player;
    private int current;
    private float played;
    private float shownOver;
    private bool leaving;

    float IInputStandIn.FrameTime => FrameSeconds;

    /// <summary>Plays <paramref name="play"/> until the player presses something, then goes back to the screen showing now.</summary>
    public static DemoMode Watch(Scene scene, DemoPlay play) => Begin(scene, [play], sequence: false);

    /// <summary>Plays each of <paramref name="plays"/> for a while or to its end, round and round, until the player presses something.</summary>
    public static DemoMode OneAfterAnother(Scene scene, IReadOnlyList<DemoPlay> plays) => Begin(scene, plays, sequence: true);

    /// <summary>True on the screen a demo has gone back to, so that coming back does not count as a new visit.</summary>
    public static bool CameBack(Engine engine) => ReturnedAtLoadCell.Value == engine.Screens.LoadCount;

    InputFrame IInputStandIn.Next(bool playerPressed)
    {
        hands.EndFrame();
        if (leaving)
        {
            return hands.Frame;
        }

        if (playerPressed)
        {
            Leave();
            return hands.Frame;
        }

        if (Engine.Screens.IsLoadPending)
        {
            return hands.Frame;
        }

        DemoPlay play = plays[current];
        if (Engine.Screens.ActiveName != play.Screen)
        {
            // The game went somewhere of its own accord: this demo is over.
            Over();
            return hands.Frame;
        }

        player ??= play.Player(hands);
        played += FrameSeconds;
        shownOver = play.IsOver(Scene) ? shownOver + FrameSeconds : 0f;
        if (sequence && (played >= SecondsPerGame || shownOver >= EndShownSeconds))
        {
            Over();
            return hands.Frame;
        }

        player.Prepare();
        hands.BeginFrame();
        return hands.Frame;
    }

    private static DemoMode Begin(Scene scene, IReadOnlyList<DemoPlay> plays, bool sequence)
    {
        if (plays.Count == 0)
        {
            throw new ArgumentException("A demo needs something to play.", nameof(plays));
        }

        Engine engine = scene.Engine;
        DemoBand band = DemoBand.Create(scene);
        DemoMode demo = band.GameObject.AddComponent<DemoMode>();
        demo.band = band;
        demo.plays = plays;
        demo.sequence = sequence;
        demo.returnTo = engine.Screens.ActiveName;
        demo.hands = new ScriptedInput(engine) { FrameTime = FrameSeconds };
        demo.before = engine.State.Snapshot();
        engine.Settings.Seal();
        engine.StandIn = demo;
        demo.Load(0);
        return demo;
    }

    private void Load(int index)
    {
        current = index;
        player = null;
        played = 0f;
        shownOver = 0f;
        hands.Reset();
        DemoPlay play = plays[index];
        band.Tint(play.Accent);
        play.Prepare?.Invoke();
        Engine.Screens.LoadFresh(play.Screen, play.Seed ?? Engine.Random.Range(1, int.MaxValue));
    }

    private void Over()
    {
        if (sequence)
        {
            Load((current + 1) % plays.Count);
        }
        else
        {
            Leave();
        }
    }

    private void Leave()
    {
        leaving = true;
        hands.Reset();
        Destroy(GameObject);
        Engine engine = Engine;
        ProcessSnapshot state = before;
        engine.Screens.Load(returnTo, () =>
        {
            engine.StandIn = null;
            engine.Settings.Unseal();
            engine.State.Restore(state);
            ReturnedAtLoadCell.Value = engine.Screens.LoadCount + 1;
        });
    }
}
