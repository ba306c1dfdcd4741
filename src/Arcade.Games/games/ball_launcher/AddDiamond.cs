using Arcade.Games.Board;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.BallLauncher;

/// <summary>The crystal pickup: a ball that touches it adds a crystal to this game's count.</summary>
public sealed class AddDiamond : Behaviour
{
    private PlayResult? result;

    protected override void Start() => result = FindObjectOfType<EndGameManager>()?.Result;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!BoardTags.IsBall(other.GameObject.Tag))
        {
            return;
        }

        result?.PickUp();
        MainBall.Find(Scene)?.PlaySound(BallController.PickupSound);
        GameObject.SetActive(false);
    }
}
