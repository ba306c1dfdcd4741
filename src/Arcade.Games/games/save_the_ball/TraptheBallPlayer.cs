using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// Puts up a wall where the player presses: one wall per press, turned by the edge or corner
/// pressed, and only while walls are allowed. The arrow keys press as a finger does; a press
/// from one while the other holds places nothing, and each press ends only by its own release.
/// </summary>
public sealed class TraptheBallPlayer : Behaviour
{
    private bool heldByKeys;

    /// <summary>The walls, used again press after press.</summary>
    public TemplatePool? Walls { get; set; }

    /// <summary>Presses handled since the pointer went down: 1 while a press is held, 0 after release.</summary>
    public int i { get; private set; }

    /// <summary>The region code of the last press; every wall takes its turn from it.</summary>
    public float PlayerRotationValue { get; private set; }

    /// <summary>1 forbids walls: while the start panel shows and once the game is over.</summary>
    public int DieCheck => Manager is { WallsAllowed: true } ? 0 : 1;

    public BallSaveGameManager? Manager { get; set; }

    public ArrowKeyPress? Keys { get; set; }

    protected override void Update()
    {
        (bool keyPressed, bool keyReleased) = Keys?.Poll(Input, Time.UnscaledDeltaTime, Time.TimeScale == 0f) ?? default;

        if (Input.PointerPressed && Scene.MainCamera is { } camera)
        {
            Press(camera.ScreenToWorld(Input.PointerPosition).XY(), fromKeys: false);
        }

        if (keyPressed)
        {
            Press(Keys!.Point, fromKeys: true);
        }

        if ((Input.PointerReleased && !heldByKeys) || (keyReleased && heldByKeys))
        {
            i = 0;
        }
    }

    private void Press(Vector2 at, bool fromKeys)
    {
        if (i != 0 || Walls is null)
        {
            return;
        }

        PlayerRotationValue = WallRegions.CodeAt(at.X, at.Y);
        if (DieCheck == 0)
        {
            GameObject wall = Walls.Take(Scene, new Vector3(at.X, at.Y, 0f), WallRegions.Rotation(PlayerRotationValue));
            wall.GetComponent<PlayerObjectDestroy>()?.Player = this;
        }

        i += 1;
        heldByKeys = fromKeys;
    }
}
