using System.Numerics;
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Players;

/// <summary>
/// Plays the Ball Launcher as a person would, through the pointer: drags back from the middle of
/// the screen and lets go, then waits for the turn to end. By default it aims at the lowest brick.
/// </summary>
public sealed class LauncherPlayer(ScriptedInput hands) : IScriptedPlayer
{
    /// <summary>How far the finger pulls back for a shot, in world units.</summary>
    public const float PullUnits = 1.5f;

    /// <summary>The longest a turn may take before the player gives up on it.</summary>
    public const float TurnSeconds = 120f;

    public LauncherPlayer(HeadlessGame game)
        : this(game.Hands)
    {
    }

    public BallController Ball => MainBall.Find(hands.Scene) ?? throw new InvalidOperationException("No main ball on the screen.");

    public GameManager Board => hands.FindObjectOfType<GameManager>() ?? throw new InvalidOperationException("No board on the screen.");

    public bool IsOver => Ball.currentBallState == BallController.ballState.endGame;

    public bool IsAiming => Ball is { IsActiveAndEnabled: true, currentBallState: BallController.ballState.aim };

    /// <summary>The active brick nearest the end line, or null on an empty board.</summary>
    public GameObject? LowestBrick()
    {
        GameObject? lowest = null;
        foreach (GameObject placed in Board.bricksInScene)
        {
            if (placed.ActiveInHierarchy && LauncherTags.IsBrick(placed.Tag) && (lowest is null || placed.Position.Y < lowest.Position.Y))
            {
                lowest = placed;
            }
        }

        return lowest;
    }

    /// <summary>Straight at the lowest brick, or straight up when there is none.</summary>
    public Vector2 AimAtLowest()
    {
        Vector3 from = Ball.Transform.Position;
        Vector3 to = LowestBrick()?.Position ?? from + Vector3.UnitY;
        Vector2 direction = new(to.X - from.X, to.Y - from.Y);
        return Vector2.Normalize(direction);
    }

    /// <summary>Drags so that the release launches along <paramref name="launch"/>.</summary>
    public void Drag(Vector2 launch, int frames = 6)
    {
        BeginDrag(launch, frames);
        hands.StepWhileBusy();
    }

    private void BeginDrag(Vector2 launch, int frames = 6)
    {
        Camera camera = hands.Scene.MainCamera ?? throw new InvalidOperationException("No camera.");
        Vector3 press = camera.ScreenToWorld(hands.Engine.ScreenSize / 2f);
        Vector3 release = press - new Vector3(launch * PullUnits, 0f);
        hands.Drag(camera.WorldToScreen(press), camera.WorldToScreen(release), frames);
    }

    /// <summary>Begins a shot at the lowest brick whenever the ball waits to be aimed.</summary>
    public void Prepare()
    {
        if (!hands.IsBusy && IsAiming && !IsOver)
        {
            BeginDrag(AimAtLowest());
        }
    }

    /// <summary>Shoots along <paramref name="launch"/> and plays the turn out; false if it did not end in time.</summary>
    public bool PlayTurn(Vector2 launch)
    {
        Drag(launch);
        return hands.StepUntil(() => IsAiming || IsOver, TurnSeconds);
    }

    /// <summary>Aims at the lowest brick turn after turn until the game ends; returns the turns played.</summary>
    public int PlayToEnd(int maxTurns)
    {
        int turns = 0;
        while (!IsOver && turns < maxTurns && PlayTurn(AimAtLowest()))
        {
            turns++;
        }

        return turns;
    }
}
