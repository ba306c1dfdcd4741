using Arcade.Platform;

namespace Arcade.Games.BallGlazer;

/// <summary>One key per lane, 1 to 5 or D F G H J as on a rhythm game: each taps its lane's donut in the lowest row still to glaze.</summary>
public sealed class LaneKeys : Behaviour
{
    private static readonly Key[] Digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];
    private static readonly Key[] Letters = [Key.D, Key.F, Key.G, Key.H, Key.J];

    public GameControllerPino? Controller { get; set; }

    protected override void Update()
    {
        if (Controller is null)
        {
            return;
        }

        for (int lane = 0; lane < GameControllerPino.LaneCount; lane++)
        {
            if (Input.WasKeyPressed(Digits[lane]) || Input.WasKeyPressed(Letters[lane]))
            {
                Controller.TapLane(lane);
            }
        }
    }
}
