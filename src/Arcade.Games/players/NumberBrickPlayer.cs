using System.Numerics;
using Arcade.Games.Board;
using Arcade.Games.BrickBreaker.NumberBrick;
using Arcade.Platform;

namespace Arcade.Players;

/// <summary>
/// Plays a Number Brick level through the pointer, as a person would: before each shot it follows
/// a fan of launch directions through their bounces and takes the one that meets bricks most
/// often, then waits for the balls to come back.
/// </summary>
public sealed class NumberBrickPlayer(ScriptedInput hands) : IScriptedPlayer
{
    /// <summary>The longest a shot may take before the player gives up on it.</summary>
    public const float ShotSeconds = 60f;

    public const float FanDegrees = 70f;
    public const float FanStep = 1f;
    public const int MaxBounces = 16;

    /// <summary>How far a path is followed: further on, the balls' slight fall has bent them off it.</summary>
    public const float PathReach = 30f;

    /// <summary>Directions this close to one that broke nothing are not tried again.</summary>
    public const float UselessDegrees = 1.5f;

    private readonly List<float> useless = [];
    private Vector2? shot;
    private int hitsBeforeShot;

    public NumberBrickPlayer(HeadlessGame game)
        : this(game.Hands)
    {
    }

    public NumberBrickGame Game => hands.FindObjectOfType<NumberBrickGame>() ?? throw new InvalidOperationException("No Number Brick level on the screen.");

    public BallController Ball => MainBall.Find(hands.Scene) ?? throw new InvalidOperationException("No main ball on the screen.");

    public bool IsOver => Game.State != NumberBrickGame.BoardState.Playing;

    public bool IsAiming => Ball is { IsActiveAndEnabled: true, currentBallState: BallController.ballState.aim };

    /// <summary>Simulated seconds spent in shots so far.</summary>
    public float SecondsPlayed { get; private set; }

    /// <summary>
    /// The direction whose path, followed through its bounces, touches bricks most often before it
    /// comes back down; of equals, the one nearest straight up. When no path meets a brick, straight
    /// at the weakest.
    /// </summary>
    public Vector2 ChooseAim()
    {
        Vector2 from = Ball.Transform.Position.XY();
        Vector2 best = Vector2.UnitY;
        int bestTouches = -1;
        for (float degrees = 0f; degrees <= FanDegrees; degrees += FanStep)
        {
            foreach (float side in (float[])[1f, -1f])
            {
                if (IsUseless(side * degrees))
                {
                    continue;
                }

                float radians = side * degrees * Mathx.Deg2Rad;
                var direction = new Vector2(MathF.Sin(radians), MathF.Cos(radians));
                int touches = Touches(from, direction);
                if (touches > bestTouches)
                {
                    best = direction;
                    bestTouches = touches;
                }
            }
        }

        return bestTouches > 0 ? best : AimAtWeakest(from);
    }

    /// <summary>Bricks a path from <paramref name="from"/> meets, bounce after bounce, until it reaches the height it started from.</summary>
    public int Touches(Vector2 from, Vector2 direction)
    {
        int touches = 0;
        Vector2 at = from;
        float reach = PathReach;
        for (int bounce = 0; bounce < MaxBounces && reach > 0f; bounce++)
        {
            if (hands.Scene.Physics.Raycast(at, direction, reach, 1 << BoardLayers.Board) is not { } hit)
            {
                break;
            }

            reach -= hit.Distance;
            if (hit.Collider.GameObject.GetComponent<CountdownBrick>() is not null)
            {
                touches++;
            }

            direction = Vector2.Reflect(direction, hit.Normal);
            at = hit.Point + (hit.Normal * BoardWorld.BallRadius);
            if (at.Y <= from.Y + BoardWorld.BallRadius || direction.Y < 0f && at.Y < LowestBrickY() - 1f)
            {
                break;
            }
        }

        return touches;
    }

    /// <summary>Straight at the standing brick with the fewest hits left, for when no path finds one.</summary>
    private Vector2 AimAtWeakest(Vector2 from)
    {
        CountdownBrick? weakest = null;
        foreach (CountdownBrick brick in Game.Bricks)
        {
            if (brick.GameObject.ActiveSelf && (weakest is null || brick.Hits < weakest.Hits))
            {
                weakest = brick;
            }
        }

        return weakest is null ? Vector2.UnitY : Vector2.Normalize(weakest.Transform.Position.XY() - from);
    }

    private float LowestBrickY()
    {
        float lowest = 0f;
        foreach (CountdownBrick brick in Game.Bricks)
        {
            if (brick.GameObject.ActiveSelf)
            {
                lowest = MathF.Min(lowest, brick.Transform.Position.Y);
            }
        }

        return lowest;
    }

    /// <summary>Drags back from the middle of the screen so that the release launches along <paramref name="launch"/>.</summary>
    public void Shoot(Vector2 launch)
    {
        BeginShot(launch);
        hands.StepWhileBusy();
    }

    /// <summary>Aims and shoots whenever the balls are back, a frame after the ball is, noting a shot that broke nothing.</summary>
    public void Prepare()
    {
        if (hands.IsBusy || IsOver || !IsAiming)
        {
            return;
        }

        if (shot is Vector2 last)
        {
            NoteIfUseless(last, hitsBeforeShot);
            shot = null;
            return;
        }

        Vector2 launch = ChooseAim();
        shot = launch;
        hitsBeforeShot = HitsLeft();
        BeginShot(launch);
    }

    private void BeginShot(Vector2 launch)
    {
        Camera camera = hands.Scene.MainCamera ?? throw new InvalidOperationException("No camera.");
        Vector3 press = camera.ScreenToWorld(hands.Engine.ScreenSize / 2f);
        Vector3 release = press - new Vector3(launch * LauncherPlayer.PullUnits, 0f);
        hands.Drag(camera.WorldToScreen(press), camera.WorldToScreen(release), frames: 6);
    }

    /// <summary>One shot along <paramref name="launch"/>, played out; false if it did not end in time. A shot that breaks nothing is remembered.</summary>
    public bool PlayShot(Vector2 launch)
    {
        float start = hands.Engine.Time.Time;
        int hitsBefore = HitsLeft();
        Shoot(launch);
        bool ended = hands.StepUntil(() => IsAiming || IsOver, ShotSeconds);

        // The level sees the balls back a frame after the ball does.
        hands.Step();
        SecondsPlayed += hands.Engine.Time.Time - start;
        NoteIfUseless(launch, hitsBefore);
        return ended;
    }

    private void NoteIfUseless(Vector2 launch, int hitsBefore)
    {
        if (HitsLeft() == hitsBefore)
        {
            useless.Add(MathF.Atan2(launch.X, launch.Y) * Mathx.Rad2Deg);
        }
    }

    /// <summary>The hits every standing brick still needs, together.</summary>
    public int HitsLeft()
    {
        int left = 0;
        foreach (CountdownBrick brick in Game.Bricks)
        {
            if (brick.GameObject.ActiveSelf)
            {
                left += Math.Max(0, brick.Hits);
            }
        }

        return left;
    }

    private bool IsUseless(float degrees) => useless.Exists(d => MathF.Abs(d - degrees) < UselessDegrees);

    /// <summary>Shoots until the level is won or lost; returns the shots taken, or -1 if a shot never ended.</summary>
    public int PlayToEnd()
    {
        int shots = 0;
        while (!IsOver)
        {
            if (!PlayShot(ChooseAim()))
            {
                return -1;
            }

            shots++;
        }

        return shots;
    }
}
