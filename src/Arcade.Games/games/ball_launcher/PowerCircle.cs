using System.Numerics;
using Arcade.Games.Board;
using Arcade.Platform;

namespace Arcade.Games.BallLauncher;

/// <summary>A circle that fires a bar across the board for every ball passing through it, and goes when the turn ends.</summary>
public sealed class PowerCircle : Behaviour
{
    private static readonly ProcessCell<int> CheckCell = new(0);

    /// <summary>0 from each launch until the turn ends, then 1.</summary>
    public static int Check
    {
        get => CheckCell.Value;
        set => CheckCell.Value = value;
    }

    public BallController? ballController { get; private set; }

    public Template? Bar { get; set; }

    public int Health { get; set; } = 1;

    public void DestroyObject() => GameObject.SetActive(false);

    protected override void OnEnable() => Health = 1;

    protected override void Start()
    {
        Health = 1;
        ballController = MainBall.Find(Scene);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!BoardTags.IsBall(other.GameObject.Tag))
        {
            return;
        }

        if (Bar is not null)
        {
            Instantiate(Bar, Transform.Position, Quaternion.Identity);
        }

        ballController?.PlaySound(BallController.PowerCircleSound);
        Health--;
    }

    protected override void Update()
    {
        if (Health <= 0 && Check == 1)
        {
            DestroyObject();
        }
    }
}
