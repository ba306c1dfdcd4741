using System.Collections;
using Arcade.Platform;

namespace Arcade.Games.SnakeRocket;

/// <summary>The rocket: while shooting is on it fires one shot from its nose every <see cref="timedelayvalue"/> seconds.</summary>
public sealed class RocketScript : Behaviour
{
    private Wait? betweenShots;
    private float waitFor;

    private static readonly ProcessCell<int> WhenRocketStartShootingCell = new(0);

    /// <summary>1 while the rocket shoots; the start of a play switches it on and the game over off.</summary>
    public static int WhenRocketStartShooting
    {
        get => WhenRocketStartShootingCell.Value;
        set => WhenRocketStartShootingCell.Value = value;
    }

    public GameController? GC { get; private set; }

    public SnakeMovement? SM { get; private set; }

    public Template? bulletPrefab { get; set; }

    public Transform? firePoint { get; set; }

    public float timedelayvalue { get; set; } = 0.1f;

    public int i { get; private set; } = 1;

    protected override void Start()
    {
        GC = FindObjectOfType<GameController>();
        SM = FindObjectOfType<SnakeMovement>();
    }

    protected override void Update()
    {
        if (i == 1 && WhenRocketStartShooting == 1)
        {
            StartRoutine(nameof(ShootTimeDelay), ShootTimeDelay());
        }
    }

    private IEnumerator ShootTimeDelay()
    {
        i = 0;
        Instantiate(bulletPrefab!, firePoint!.Position, firePoint.Rotation);
        if (betweenShots is null || waitFor != timedelayvalue)
        {
            waitFor = timedelayvalue;
            betweenShots = Wait.Seconds(timedelayvalue);
        }

        yield return betweenShots;
        i = 1;
    }
}
