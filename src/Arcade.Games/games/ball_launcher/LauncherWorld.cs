/*
 * Creates the two sensors near the bottom of the board, both kinematic triggers on the sensor
 * layer, so they detect what reaches them without blocking it. The stop area is paired with a
 * separate warning sign at the same height, while the end line carries the EndGameManager.
 */
using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;
using static Arcade.Games.BallLauncher.BallLauncherScreen;

namespace Arcade.Games.BallLauncher;

/// <summary>The fixed things of the launcher's own board: the end line, and the warning area in the row above it.</summary>
internal static class LauncherWorld
{
    public static GameObject BuildStop(Scene scene, BoardLayout board)
    {
        GameObject area = scene.CreateObject("Stop Area");
        area.Tag = LauncherTags.Stop;
        area.Layer = SensorLayer;
        area.Transform.Position = new Vector3(0f, board.StopY, 0f);
        area.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        BoxCollider2D box = area.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(board.Width, SensorThickness);
        box.IsTrigger = true;

        GameObject sign = scene.CreateObject("Stop");
        sign.Transform.Position = new Vector3(0f, board.StopY, 0f);
        BoardSprites.Stretched(sign, new Vector2(board.Width, 1f), WarningColor, -5);
        // Only the visible sign starts hidden and is returned; the tagged sensor stays active, so
        // detection does not depend on the warning being shown.
        sign.SetActive(false);
        return sign;
    }

    public static EndGameManager BuildEndLine(Scene scene, BoardLayout board)
    {
        GameObject line = scene.CreateObject("End Line");
        line.Layer = SensorLayer;
        line.Transform.Position = new Vector3(0f, board.EndLineY, 0f);
        line.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        BoxCollider2D box = line.AddComponent<BoxCollider2D>();
        // The box grows downwards only: the offset cancels the extra depth at the top. With a
        // thickness of 0.2 and a depth of 2 it is 2.2 high and centred 1 below the line, reaching
        // from 0.1 above to 2.1 below.
        box.Size = new Vector2(board.Width, SensorThickness + EndZoneDepth);
        box.Offset = new Vector2(0f, -EndZoneDepth / 2f);
        box.IsTrigger = true;
        return line.AddComponent<EndGameManager>();
    }
}
