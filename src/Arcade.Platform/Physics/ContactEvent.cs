using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// One pair's news from a physics step, kept until the step's hooks run. Its points sit in the
/// tracker's shared list; the normal points from <see cref="A"/> towards <see cref="B"/>.
/// </summary>
internal struct ContactEvent
{
    public Collider2D A;
    public Collider2D B;
    public ContactPhase Phase;
    public bool Trigger;
    public Vector2 RelativeVelocity;
    public int FirstPoint;
    public int PointCount;
}
