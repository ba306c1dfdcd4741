using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// A placed wall: it takes the turn of the latest press every frame and is gone once the press
/// that made it is released, back to the walls kept for the next press.
/// </summary>
public sealed class PlayerObjectDestroy : Behaviour
{
    /// <summary>Set by the player as it puts the wall up, already turned for its place.</summary>
    public TraptheBallPlayer? Player { get; set; }

    protected override void Update()
    {
        Turn();
        if (Player is null || Player.i == 0)
        {
            Pooled.Remove(GameObject);
        }
    }

    private void Turn() => Transform.Rotation = WallRegions.Rotation(Player?.PlayerRotationValue ?? WallRegions.Middle);
}
