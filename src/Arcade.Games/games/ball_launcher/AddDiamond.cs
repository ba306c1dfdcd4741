using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Games.BallLauncher;

/// <summary>The crystal pickup: a ball that touches it adds a crystal to this game's count.</summary>
public sealed class AddDiamond : Behaviour
{
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!BoardTags.IsBall(other.GameObject.Tag))
        {
            return;
        }

        ScoreManager.GoldCollect++;
        MainBall.Find(Scene)?.PlaySound(BallController.PickupSound);
        GameObject.SetActive(false);
    }
}
