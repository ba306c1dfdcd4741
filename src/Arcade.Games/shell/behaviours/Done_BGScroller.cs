using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A background that scrolls with game time and jumps back every <see cref="tileSizeZ"/> units.</summary>
public sealed class Done_BGScroller : Behaviour
{
    private float startedAt;

    /// <summary>Units per second; negative scrolls down.</summary>
    public float scrollSpeed { get; set; }

    public float tileSizeZ { get; set; } = 1f;

    public Vector3 startPosition { get; private set; }

    protected override void Start()
    {
        startPosition = Transform.Position;
        startedAt = Time.Time;
    }

    protected override void Update()
    {
        float travelled = (Time.Time - startedAt) * scrollSpeed;
        float d = ((travelled % tileSizeZ) + tileSizeZ) % tileSizeZ;
        Transform.Position = startPosition + new Vector3(0f, d, 0f);
    }
}
