using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.FlippyBird;

/// <summary>
/// The column pairs, made once and reused in a ring: once the player is ready, every
/// <see cref="spawnRate"/> seconds the next pair is moved out to the right at a random height.
/// </summary>
public sealed class ColumnPool : Behaviour
{
    public float spawnRate { get; set; } = 4f;

    public int columnPoolSize { get; set; } = 5;

    public float columnYMin { get; set; } = -2f;

    public float columnYMax { get; set; } = 2f;

    public float timeSinceLastSpawn { get; private set; }

    public float spawnXPosition { get; set; } = 10f;

    public int currentColumn { get; private set; }

    /// <summary>1 once the player has pressed ready: columns come and taps flap only then.</summary>
    public int Check { get; set; }

    public Template? columnsPrefab { get; set; }

    public GameObject[] columns { get; private set; } = [];

    public Vector2 objectPoolPosition { get; set; } = new(-15f, -25f);

    protected override void Start()
    {
        columns = new GameObject[columnPoolSize];
        if (columnsPrefab is null)
        {
            return;
        }

        for (int i = 0; i < columnPoolSize; i++)
        {
            columns[i] = Instantiate(columnsPrefab, new Vector3(objectPoolPosition, 0f), Quaternion.Identity);
        }
    }

    protected override void Update()
    {
        if (Check != 1)
        {
            return;
        }

        timeSinceLastSpawn += Time.DeltaTime;
        if (FlippyBirdGameController.Instance is { isGameOver: false } && timeSinceLastSpawn >= spawnRate && columns.Length > 0)
        {
            timeSinceLastSpawn = 0f;
            float y = Random.Range(columnYMin, columnYMax);
            columns[currentColumn].Transform.Position = new Vector3(spawnXPosition, y, 0f);
            currentColumn++;
            if (currentColumn >= columnPoolSize)
            {
                currentColumn = 0;
            }
        }
    }
}
