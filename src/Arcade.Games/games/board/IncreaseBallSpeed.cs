using Arcade.Platform;

namespace Arcade.Games.Board;

/// <summary>On an extra ball: once the speed-up button is pressed, the ball leaves the shot.</summary>
public sealed class IncreaseBallSpeed : Behaviour
{
    private static readonly ProcessCell<int> SpeedCheckCell = new(0);

    /// <summary>1 from the speed-up button until the next launch.</summary>
    public static int SpeedCheck
    {
        get => SpeedCheckCell.Value;
        set => SpeedCheckCell.Value = value;
    }

    public LaunchBoard? gameManager { get; private set; }

    public BallController? ballController { get; private set; }

    protected override void Start()
    {
        gameManager = FindObjectOfType<LaunchBoard>();
        ballController = MainBall.Find(Scene);
    }

    protected override void Update()
    {
        if (SpeedCheck == 1)
        {
            gameManager?.ballsInScene.Remove(GameObject);
            GameObject.SetActive(false);
        }
    }
}
