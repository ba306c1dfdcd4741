/*
 * Turns level data into scene objects under one layout parent. Build walks the cells, placing
 * pickups directly and passing the rest to BuildBrick, then returns the bricks alone, in cell
 * order.
 */
using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;
using static Arcade.Games.BrickBreaker.NumberBrick.NumberBrickScreen;

namespace Arcade.Games.BrickBreaker.NumberBrick;

/// <summary>Sets out a level's cells on the board: its numbered bricks from the top row down, and its extra-ball pickups.</summary>
internal static class NumberBrickBoard
{
    public const string BrickTag = "Number Brick";


    public static CountdownBrick[] Build(Scene scene, BoardLayout board, NumberBrickLevel level, Template extraBallPickup)
    {
        Template burst = BoardBricks.BurstTemplate();
        // Pickups carry 0 hits and so don't raise the maximum; a level with no cells at all would
        // throw here.
        int mostHits = level.Cells.Max(c => c.Hits);
        var bricks = new List<CountdownBrick>();
        GameObject layout = scene.CreateObject("Level Layout");
        foreach (LevelCell cell in level.Cells)
        {
            // Rows run downwards from y = 0, one unit each, so row 3 lies at y = -3.
            var at = new Vector3(board.LaneX(cell.Column), -cell.Row, 0f);
            if (cell.Shape == BrickShape.ExtraBall)
            {
                scene.Instantiate(extraBallPickup, at, Quaternion.Identity, layout.Transform);
                continue;
            }

            CountdownBrick brick = BuildBrick(scene, cell, layout.Transform);
            brick.Transform.Position = at;
            // Must be set before the brick's first update, which bursts a brick whose Hits is
            // still 0.
            brick.Hits = cell.Hits;
            brick.MostHits = mostHits;
            brick.BurstTemplate = burst;
            bricks.Add(brick);
        }

        return [.. bricks];
    }

    private static CountdownBrick BuildBrick(Scene scene, LevelCell cell, Transform parent)
    {
        // A square passes null for its corner; triangles pass their distance from LowerLeft, so
        // UpperRight gives 2. This relies on the order of the enum.
        bool square = cell.Shape == BrickShape.Square;
        (GameObject obj, SpriteRenderer look, TextMesh text) = BoardBricks.Build(scene, BrickTag, square ? null : cell.Shape - BrickShape.LowerLeft, square ? SquareNumberSize : TriangleNumberSize, parent);
        CountdownBrick brick = obj.AddComponent<CountdownBrick>();
        brick.HitsText = text;
        brick.Look = look;
        brick.Gradient = BrickGradient;
        return brick;
    }
}
