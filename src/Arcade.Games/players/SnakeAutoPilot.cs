using Arcade.Games.SnakeRocket;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Players;

/// <summary>
/// A scripted player for tests and benchmarks: it steers with the arrow keys toward the lane whose
/// next block is weakest (and, with the snake, toward food), and presses Space to start each play.
/// </summary>
public sealed class SnakeAutoPilot : IScriptedPlayer
{
    public const float LookAhead = 6f;
    public const float FoodLookAhead = 8f;
    public const float DeadBand = 0.08f;
    public const int RestartFrames = 45;

    private readonly ScriptedInput hands;
    private readonly float[] cost = new float[SnakeField.LaneCount];
    private SnakeMovement? snake;
    private int idleFrames;
    private int lane = 2;

    public SnakeAutoPilot(ScriptedInput hands)
    {
        this.hands = hands;
    }

    public SnakeAutoPilot(HeadlessGame game)
        : this(game.Hands)
    {
    }

    /// <summary>Whether the pilot presses Space to start a play from the menu or after a game over.</summary>
    public bool StartsPlays { get; set; } = true;

    /// <summary>Decides this frame's keys, then runs the frame.</summary>
    public void Step()
    {
        Prepare();
        hands.Step();
    }

    public void Prepare()
    {
        if (Decide())
        {
            hands.PressKey(Key.Space);
        }
    }

    /// <summary>Holds the keys for the coming frame; true when it wants Space pressed in it instead.</summary>
    public bool Decide()
    {
        if (snake is null || !snake.GameObject.IsAlive)
        {
            snake = hands.FindObjectOfType<SnakeMovement>();
        }

        bool playing = GameController.gameState == GameController.GameState.GAME;
        if (snake is null || !playing || snake.BodyParts.Count == 0)
        {
            Hold(0);
            idleFrames++;
            if (StartsPlays && !playing && idleFrames >= RestartFrames)
            {
                idleFrames = 0;
                return true;
            }

            return false;
        }

        idleFrames = 0;
        Transform head = snake.BodyParts[0];
        float unit = SnakeField.LaneUnit(hands.Scene.MainCamera!);
        ChooseLane(head.Position.Y, unit, snake.BodyParts.Count);
        float dx = SnakeField.LaneX(unit, lane) - head.Position.X;
        Hold(dx > DeadBand ? 1 : dx < -DeadBand ? -1 : 0);
        return false;
    }

    private void ChooseLane(float headY, float unit, int parts)
    {
        Array.Clear(cost);
        bool rocket = SnakeMovement.GameSelectCheck == GameModes.Rocket;
        AddBlocks(AutoDestroy.RowTag, headY, unit, parts, rocket);
        AddBlocks(AutoDestroy.SingleTag, headY, unit, parts, rocket);
        if (!rocket)
        {
            IReadOnlyList<GameObject> food = hands.Scene.FindAllWithTag(HitBoxBehavior.FoodTag);
            for (int i = 0; i < food.Count; i++)
            {
                float ahead = food[i].Position.Y - headY;
                if (ahead > 0f && ahead < FoodLookAhead && food[i].GetComponent<FoodBehavior>() is { } item)
                {
                    cost[LaneOf(food[i].Position.X, unit)] -= item.foodAmount * 0.5f;
                }
            }
        }

        int best = lane;
        for (int i = 0; i < cost.Length; i++)
        {
            // Near lanes win ties, so the snake does not wander for nothing.
            float here = cost[i] + (0.1f * Math.Abs(i - lane));
            float current = cost[best] + (0.1f * Math.Abs(best - lane));
            if (here < current - 0.5f)
            {
                best = i;
            }
        }

        lane = best;
    }

    private void AddBlocks(string tag, float headY, float unit, int parts, bool rocket)
    {
        IReadOnlyList<GameObject> blocks = hands.Scene.FindAllWithTag(tag);
        for (int i = 0; i < blocks.Count; i++)
        {
            float ahead = blocks[i].Position.Y - headY;
            if (ahead <= 0f || ahead >= LookAhead || blocks[i].GetComponent<AutoDestroy>() is not { life: > 0 } block)
            {
                continue;
            }

            // A block the snake cannot eat through, or one too strong to shoot down in time, is a wall.
            bool deadly = rocket ? block.life > 3 + (int)(ahead * 2f) : block.life >= parts;
            cost[LaneOf(blocks[i].Position.X, unit)] += deadly ? 1000f : block.life;
        }
    }

    private static int LaneOf(float x, float unit) => Math.Clamp((int)MathF.Round(x / (2f * unit)) + 2, 0, SnakeField.LaneCount - 1);

    private void Hold(int direction)
    {
        hands.HoldKey(Key.Left, direction < 0);
        hands.HoldKey(Key.Right, direction > 0);
    }
}
