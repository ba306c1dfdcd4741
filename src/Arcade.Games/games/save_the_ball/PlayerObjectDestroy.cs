using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// A placed wall: it takes the turn of the latest press every frame and is gone once the press
/// that made it is released, back to the walls kept for the next press.
/// </summary>
public sealed class PlayerObjectDestroy : Behaviour
{
    public TraptheBallPlayer? Player { get; set; }

    // The turn is taken on the first frame as well, before its physics step and its drawing: a
    // wall made in the previous frame must not meet the ball, or show, unturned.
    protected override void Start()
    {
        Player ??= FindObjectOfType<TraptheBallPlayer>();
        Turn();
    }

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
