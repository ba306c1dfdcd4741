/*
 * Checks the rows that GameManager lays out: what they hold, which lanes they use and how they
 * move down. The tests start seeded games through LauncherGame and read bricksInScene, the board's
 * running list of placed objects. CheckRow tests one row and also adds its tags to a set shared by
 * all seeds, which the first test uses at the end to prove that the expected kinds really turned
 * up.
 */
using Arcade.Games.BallLauncher;
using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Tests.BallLauncher;

public class BoardRowTests
{
    private static readonly string[] CountedTags = [BoardTags.ExtraBallPowerup, LauncherTags.Gold, LauncherTags.HorPowerCircle, LauncherTags.VerPowerCircle];

    [Theory]
    [InlineData(GameModes.Brick7, 7)]
    [InlineData(GameModes.Brick13, 13)]
    public void Rows_keep_to_one_pickup_of_each_kind_and_the_first_row_leaves_its_first_lane_empty(int mode, int lanes)
    {
        var seen = new HashSet<string>();
        // Twenty seeds of six rows give 120 rows per mode, enough for the rarer kinds to appear in
        // seen.
        for (int seed = 1; seed <= 20; seed++)
        {
            LauncherGame play = LauncherGame.Start(mode, seed, begin: false);
            GameManager board = play.Board;
            Assert.Equal(lanes, board.spawnPoints.Length);
            Assert.DoesNotContain(board.bricksInScene, o => MathF.Abs(o.Position.X - board.spawnPoints[0].Position.X) < 0.01f);
            CheckRow(board.bricksInScene, firstRow: true, seen);
            // Objects without a BrickHealthManager fall back to the expected value, so only bricks
            // are really tested here and in the loop below.
            Assert.All(board.bricksInScene, o => Assert.Equal(1, o.GetComponent<BrickHealthManager>()?.brickHealth ?? 1));

            for (int row = 2; row <= 6; row++)
            {
                // ClearBoard switches objects off but does not itself take them out of the list,
                // so the new row is whatever follows this index: 5 before and 9 after means the
                // last 4.
                int before = board.bricksInScene.Count;
                play.ClearBoard();
                board.PlaceBricks();
                List<GameObject> placed = board.bricksInScene.GetRange(before, board.bricksInScene.Count - before);
                CheckRow(placed, firstRow: false, seen);
                play.Game.Step();
                Assert.All(placed, o => Assert.Equal(row, o.GetComponent<BrickHealthManager>()?.brickHealth ?? row));
            }
        }

        Assert.Superset(new HashSet<string>(CountedTags) { LauncherTags.SquareBrick, LauncherTags.TriangleBrick3 }, seen);
    }

    [Fact]
    public void With_no_square_bricks_left_in_the_pool_their_lanes_stay_empty_and_play_goes_on()
    {
        LauncherGame play = LauncherGame.Start();
        // Every square copy is made active, and so in use, far away from the board, which leaves
        // the pool none to hand out.
        foreach (GameObject copy in play.Pool.pooledObjects)
        {
            if (copy.CompareTag(LauncherTags.SquareBrick))
            {
                copy.Transform.Position = new System.Numerics.Vector3(100f, 100f, 0f);
                copy.SetActive(true);
            }
        }

        var placed = new List<GameObject>();
        for (int turn = 0; turn < 30; turn++)
        {
            play.ClearBoard();
            play.EndTurn();
            placed.AddRange(play.Board.bricksInScene);
        }

        Assert.DoesNotContain(placed, o => o.CompareTag(LauncherTags.SquareBrick));
        Assert.Contains(placed, o => o.CompareTag(LauncherTags.TriangleBrick));
        // The level starts at 1 and rises once in each of the 30 turns.
        Assert.Equal(31, play.Board.level);
    }

    [Fact]
    public void Every_placed_object_steps_down_exactly_one_unit_per_turn()
    {
        LauncherGame play = LauncherGame.Start();
        List<GameObject> firstRow = [.. play.Board.bricksInScene];
        // Heights are copied now because the same objects move later. Five extra frames then pass,
        // so a step taken twice would show.
        float[] before = firstRow.Select(o => o.Position.Y).ToArray();

        play.EndTurn();
        play.Game.Step(5);

        Assert.Equal(before.Select(y => y - 1f), firstRow.Select(o => o.Position.Y));
    }

    private static void CheckRow(List<GameObject> row, bool firstRow, HashSet<string> seen)
    {
        foreach (string tag in CountedTags)
        {
            Assert.True(row.Count(o => o.CompareTag(tag)) <= 1, $"two of '{tag}' in one row");
        }

        float spawnY = row.Count > 0 ? row[0].Position.Y : 0f;
        Assert.All(row, o => Assert.Equal(spawnY, o.Position.Y));
        if (!firstRow)
        {
            // A vertical circle comes only from a second roll of 16, after a horizontal one.
            int vertical = row.FindIndex(o => o.CompareTag(LauncherTags.VerPowerCircle));
            int horizontal = row.FindIndex(o => o.CompareTag(LauncherTags.HorPowerCircle));
            // Horizontal at index 2 with vertical at 4 passes; a vertical with no horizontal,
            // index -1, fails.
            Assert.True(vertical < 0 || (horizontal >= 0 && horizontal < vertical));
        }

        foreach (GameObject o in row)
        {
            seen.Add(o.Tag);
        }
    }
}
