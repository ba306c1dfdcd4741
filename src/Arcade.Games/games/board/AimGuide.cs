using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>While the player aims, a dotted line from the main ball along the launch direction up to the first wall or brick.</summary>
public sealed class AimGuide : Behaviour
{
    public BallController? ballController { get; set; }

    /// <summary>The dots, nearest first; as many as the longest guide needs.</summary>
    public SpriteRenderer[] Dots { get; set; } = [];

    public float DotSpacing { get; set; } = 0.4f;

    /// <summary>The layers the guide stops at: walls, floor and bricks.</summary>
    public int LayerMask { get; set; } = PhysicsWorld.AllLayers;

    /// <summary>How far the last guide reached, in world units; 0 while hidden.</summary>
    public float Length { get; private set; }

    protected override void Update()
    {
        Vector2 aim = ballController?.AimDirection ?? Vector2.Zero;
        if (ballController is null || aim == Vector2.Zero || ballController.Arrow is not { ActiveSelf: true })
        {
            Show(0, Vector2.Zero, Vector2.Zero);
            return;
        }

        Vector2 origin = ballController.Transform.Position.XY();
        Vector2 direction = Vector2.Normalize(aim);
        float reach = Dots.Length * DotSpacing;
        Length = Scene.Physics.Raycast(origin, direction, reach, LayerMask) is { } hit ? hit.Distance : reach;
        Show((int)(Length / DotSpacing), origin, direction);
    }

    private void Show(int count, Vector2 origin, Vector2 direction)
    {
        if (count == 0)
        {
            Length = 0f;
        }

        for (int i = 0; i < Dots.Length; i++)
        {
            SpriteRenderer dot = Dots[i];
            bool shown = i < count;
            dot.Enabled = shown;
            if (shown)
            {
                Vector2 at = origin + (direction * (DotSpacing * (i + 1)));
                dot.Transform.Position = new Vector3(at.X, at.Y, 0f);
            }
        }
    }
}
