using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>
/// Finds the main ball's controller. It is switched off until play begins, so a look-up by
/// type, which sees only live behaviours, would miss it on the first frame.
/// </summary>
public static class MainBall
{
    public static BallController? Find(Scene scene) => scene.FindWithTag(BoardTags.Ball)?.GetComponent<BallController>();
}
