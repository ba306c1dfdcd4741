using Arcade.Games.ColorSwitch;
using Arcade.Platform;

namespace Arcade.Players;

/// <summary>
/// Plays a Color Switch level from a list of tap frames, as the planner found it: the first
/// frame shows the ready card, Space presses it, and from the next frame on a tap is Space held
/// for one frame. Frame 0 is the frame after the ready press.
/// </summary>
public sealed class ColorSwitchReplay
{
    /// <summary>Every recorded run plays with this seed.</summary>
    public const int Seed = 1;

    /// <summary>How long the ball may still fly after the last tap before the run counts as unfinished.</summary>
    public const int FramesAfterLastTap = 300;

    private readonly HeadlessGame game;
    private readonly TouchLog touches;
    private long readyFrame;

    private ColorSwitchReplay(HeadlessGame game, Player player)
    {
        this.game = game;
        Player = player;
        touches = player.GameObject.AddComponent<TouchLog>();
    }

    public Player Player { get; }

    /// <summary>Frames played since the ready press.</summary>
    public int Frame { get; private set; }

    public bool IsOver => Player.GameController is { check: not 0 };

    /// <summary>The engine's frame count in the frame of the ready press; frame 0 of the run is the one after it.</summary>
    public long ReadyFrame => readyFrame;

    /// <summary>True once the finish has been reached (the ball stops, whole, with its sprite on).</summary>
    public bool Won => IsOver && Player.sr is { Enabled: true };

    /// <summary>Takes a level screen on its first frame through the ready press.</summary>
    public static ColorSwitchReplay Begin(HeadlessGame game)
    {
        game.Step();
        Player player = game.FindObjectOfType<Player>() ?? throw new InvalidOperationException($"No ball on '{game.ScreenName}'.");
        var replay = new ColorSwitchReplay(game, player);
        game.PressKey(Key.Space);
        replay.readyFrame = game.Engine.Time.FrameCount;
        return replay;
    }

    /// <summary>Whether <paramref name="taps"/> win level <paramref name="level"/>, played from its start with <paramref name="seed"/>.</summary>
    public static bool Wins(ScreenCatalogue catalogue, int seed, int level, IReadOnlyList<int> taps)
    {
        ColorSwitchReplay replay = Begin(new HeadlessGame(catalogue, seed: seed).GoTo(ColorSwitchScreen.Name(level)));
        replay.Play(taps);
        return replay.Won;
    }

    /// <summary>Plays one frame, tapping in it when asked.</summary>
    public void Step(bool tap)
    {
        if (tap)
        {
            game.PressKey(Key.Space);
        }
        else
        {
            game.Step();
        }

        Frame++;
    }

    /// <summary>For a driver that steps the game itself: holds Space for this frame when it taps, and counts the frame.</summary>
    public void PrepareFrame(bool tap)
    {
        game.HoldKey(Key.Space, tap);
        Frame++;
    }

    /// <summary>Plays the taps until the try ends; then what happened, in words.</summary>
    public string Play(IReadOnlyList<int> taps)
    {
        int next = 0;
        int end = (taps.Count == 0 ? 0 : taps[^1]) + FramesAfterLastTap;
        while (!IsOver && Frame <= end)
        {
            bool tap = next < taps.Count && taps[next] == Frame;
            if (tap)
            {
                next++;
            }

            Step(tap);
        }

        return Describe();
    }

    public string Describe()
    {
        float height = Player.Transform.Position.Y;
        if (!IsOver)
        {
            return $"still flying at frame {Frame}, {height:0.00} units up as {Player.currentColor}";
        }

        return Won
            ? $"won at frame {Frame}"
            : $"lost at frame {touches.LastFrame - readyFrame - 1} on '{touches.LastTag}' ({touches.LastName}), {height:0.00} units up as {Player.currentColor}";
    }

    /// <summary>Notes what the ball touched last, to say why a run was lost.</summary>
    private sealed class TouchLog : Behaviour
    {
        public string LastTag { get; private set; } = string.Empty;

        public string LastName { get; private set; } = string.Empty;

        public long LastFrame { get; private set; }

        protected override void OnTriggerEnter(Collider2D other)
        {
            if (other.GameObject.Tag == Player.ChangerTag || other.GameObject.Tag == GetComponent<Player>()?.currentColor)
            {
                return;
            }

            LastTag = other.GameObject.Tag;
            LastName = other.GameObject.Transform.Parent?.GameObject.Name ?? other.GameObject.Name;
            LastFrame = Time.FrameCount;
        }
    }
}
