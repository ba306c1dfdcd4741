using System.Numerics;
using Arcade.Games.Knife;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Players;

/// <summary>
/// A Knife level on a headless game, stepped one frame at a time with a throw (Space) in the
/// frames asked for. Frames are counted from the level's first frame. The planner, the test that
/// replays the recorded runs and the benchmark all drive their level through it.
/// </summary>
public sealed class KnifePlay
{
    /// <summary>How long a level is given to finish once the throws are done: the end count and the panel after it.</summary>
    public const float SettleSeconds = 6f;

    private readonly List<KnifeScript> knives = [];

    private KnifePlay(HeadlessGame game)
    {
        Game = game;
        Controller = game.FindObjectOfType<GameControllerKnife>() ?? throw new InvalidOperationException($"'{game.ScreenName}' is not a Knife level.");
        Log = game.Find("Log")?.Transform ?? throw new InvalidOperationException($"'{game.ScreenName}' has no log.");
    }

    public HeadlessGame Game { get; }

    public GameControllerKnife Controller { get; }

    public GameUI Ui => Controller.GameUI;

    public Transform Log { get; }

    /// <summary>Frames stepped since the level was loaded.</summary>
    public int Frame { get; private set; }

    public bool Won => Controller.LevelCompletePanel is { ActiveSelf: true };

    public bool Failed => Controller.LevelFailedPanel is { ActiveSelf: true };

    public int Points => Ui.GetScore;

    /// <summary>The log's turn in degrees, counter-clockwise.</summary>
    public float LogAngle => Mathx.PlanarAngle(Log.Rotation) * Mathx.Rad2Deg;

    /// <summary>The knife on the launch position, or null while one is in the air or none is left.</summary>
    public KnifeScript? Waiting => Find(k => k.isActive && !k.Thrown);

    /// <summary>The knife in the air that has not hit anything yet.</summary>
    public KnifeScript? Flying => Find(k => k.isActive && k.Thrown);

    /// <summary>A fresh headless game showing <paramref name="level"/>, and nothing else.</summary>
    public static KnifePlay Start(KnifeLevel level)
    {
        string name = ArcadeGames.Knife.LevelName(level.Number);
        var game = new HeadlessGame(new ScreenCatalogue().Add(name, scene => KnifeScreen.Build(scene, level)));
        return On(game.GoTo(name));
    }

    /// <summary>Whether throwing in <paramref name="throws"/> wins <paramref name="level"/>, played from its start.</summary>
    public static bool Wins(KnifeLevel level, IReadOnlyList<int> throws)
    {
        KnifePlay play = Start(level);
        play.Replay(throws);
        return play.Won && !play.Failed;
    }

    /// <summary>Drives the Knife level that <paramref name="game"/> has just loaded.</summary>
    public static KnifePlay On(HeadlessGame game) => new(game);

    public void Step()
    {
        Game.Step();
        Frame++;
    }

    /// <summary>Steps the frame with Space pressed.</summary>
    public void Throw()
    {
        Game.PressKey(Key.Space);
        Frame++;
    }

    /// <summary>Steps up to <paramref name="frame"/>, then throws in it.</summary>
    public void ThrowAt(int frame)
    {
        while (Frame < frame)
        {
            Step();
        }

        Throw();
    }

    /// <summary>Throws in each of <paramref name="throws"/> (frames in order), then lets the level finish.</summary>
    public void Replay(IReadOnlyList<int> throws)
    {
        foreach (int frame in throws)
        {
            ThrowAt(frame);
        }

        Settle();
    }

    /// <summary>Steps until the level shows its end and the end count has run out.</summary>
    public void Settle() => Game.Advance(SettleSeconds);

    /// <summary>Steps until the thrown knife has hit something; false if it never did.</summary>
    public bool Land(float maxSeconds = 5f)
    {
        int frames = (int)(maxSeconds / Game.FrameTime);
        for (int i = 0; i < frames && Flying is not null; i++)
        {
            Step();
        }

        return Flying is null;
    }

    /// <summary>Where the knives stuck in the log are, in degrees on the log.</summary>
    public List<float> StuckAngles() => AnglesOnLog(GameControllerKnife.KnifeTag);

    /// <summary>Where the targets still on the log are, in degrees on the log.</summary>
    public List<float> TargetAngles() => AnglesOnLog(GameControllerKnife.TargetTag);

    /// <summary>Degrees from <paramref name="from"/> to <paramref name="to"/>, the short way round: -180 to 180.</summary>
    public static float Gap(float from, float to) => MathF.IEEERemainder(to - from, 360f);

    private List<float> AnglesOnLog(string tag)
    {
        var angles = new List<float>();
        foreach (Transform child in Log.Children)
        {
            GameObject obj = child.GameObject;
            if (obj.Tag == tag && obj.IsAlive)
            {
                Vector3 at = child.LocalPosition;
                angles.Add(MathF.Atan2(at.Y, at.X) * Mathx.Rad2Deg);
            }
        }

        return angles;
    }

    private KnifeScript? Find(Func<KnifeScript, bool> wanted)
    {
        knives.Clear();
        Game.Scene.FindObjectsOfType(knives);
        return knives.FirstOrDefault(wanted);
    }
}
