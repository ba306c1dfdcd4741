using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.SnakeRocket;

/// <summary>
/// Where the spawners put things: five lanes splitting the visible width evenly, and heights a
/// fixed distance above the snake's lead object.
/// </summary>
public static class SnakeField
{
    public const int LaneCount = 5;
    public const float FoodDistance = 10f;
    public const float RowFactor = 1.3333334f;
    public const float SingleBlockFactor = 2f;

    /// <summary>Room below the view for it to ease back down when the head is lost on a block and the lead passes a ball or two lower.</summary>
    public const float ViewStepsBack = 2f * SnakeRocketScreen.BallDiameter;

    /// <summary>Half the width of a lane: the visible half width divided by five.</summary>
    public static float LaneUnit(Camera camera) => camera.HalfWidth / LaneCount;

    /// <summary>The centre of lane 0 to 4, left to right.</summary>
    public static float LaneX(float unit, int lane) => (lane - 2) * 2f * unit;

    /// <summary>
    /// The lead object's height cut to a whole number toward zero. An empty snake counts as one at
    /// the origin, where it is always built, so that nothing is laid on top of the new snake.
    /// </summary>
    public static int LeadY(Transform snakeContainer) =>
        snakeContainer.ChildCount > 0 ? (int)snakeContainer.GetChild(0).Position.Y : 0;

    /// <summary>Screens at least as tall as wide and less than twice as tall lay blocks further ahead.</summary>
    public static bool IsShortScreen(Engine engine) => (int)engine.ScreenHeight / (int)engine.ScreenWidth == 1;

    public static float RowHeight(Engine engine, int leadY, float unit, float barrierDistance)
    {
        float height = leadY + (2f * unit) + barrierDistance;
        return IsShortScreen(engine) ? height * RowFactor : height;
    }

    public static float SingleBlockHeight(Engine engine, int leadY, float unit, float barrierDistance)
    {
        float height = leadY + (2f * unit) + barrierDistance;
        return IsShortScreen(engine) ? height * SingleBlockFactor : height;
    }

    public static float FoodHeight(int leadY, float unit) => leadY + (2f * unit) + FoodDistance;

    /// <summary>
    /// True once a thing behind the head has dropped out of sight below the view: the snake only
    /// climbs, so nothing there can meet its head again, and taking it away shows nothing.
    /// </summary>
    public static bool LeftBehind(Transform snakeContainer, Camera? camera, Vector3 position) =>
        camera is not null
        && AboveLead(snakeContainer, position) < 0f
        && position.Y < camera.Transform.Position.Y - camera.HalfHeight - OutOfSightBelow(camera.Engine);

    /// <summary>How much wider than on a portrait phone blocks and their bars are made for this screen's shape.</summary>
    public static float BlockWidening(Engine engine) => engine.ScreenWidth / engine.ScreenHeight / AutoDestroy.PortraitShape;

    /// <summary>
    /// How far below the bottom of the view a thing's centre must be to be out of sight: as far
    /// as half a bar, the tallest thing on the field, widened for the screen, reaches up from its
    /// centre, and room for the view stepping back.
    /// </summary>
    public static float OutOfSightBelow(Engine engine) => (SnakeRocketScreen.BarLength / 2f * BlockWidening(engine)) + ViewStepsBack;

    /// <summary>How far an object sits above (positive) or below the lead; null while the snake is empty.</summary>
    public static float? AboveLead(Transform snakeContainer, Vector3 position) =>
        snakeContainer.ChildCount > 0 ? position.Y - snakeContainer.GetChild(0).Position.Y : null;
}
