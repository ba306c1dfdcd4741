/*
 * Sorts each collision by the tag of the object struck: a wall throws sparks and sets off its own
 * flash, the deadly line throws the crash burst, and other tags do nothing.
 */
using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.SaveTheBall;

/// <summary>Sparks where the ball meets a wall, thrown back into the field, and a red blast where it meets the deadly line.</summary>
public sealed class BounceBurst : Behaviour
{
    public const int SparkCount = 14;
    public const int CrashCount = 48;

    public ParticleSystem? Sparks { get; set; }

    public ParticleSystem? Crash { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        string tag = collision.GameObject.Tag;
        if (tag == BallMovementController.WallTag)
        {
            Throw(Sparks, collision, SparkCount);
            // The null check lets a wall without a WallFlash still throw its sparks.
            collision.GameObject.GetComponentInChildren<WallFlash>()?.Hit();
        }
        else if (tag == BallMovementController.GroundTag)
        {
            Throw(Crash, collision, CrashCount);
        }
    }

    private void Throw(ParticleSystem? effect, Collision collision, int count)
    {
        if (effect is null)
        {
            return;
        }

        // Used when the collision lists no contacts: the burst starts at this object's position
        // and points straight up.
        Vector2 at = Transform.Position.XY();
        Vector2 normal = Vector2.UnitY;
        if (collision.Contacts.Count > 0)
        {
            at = collision.Contacts[0].Point;
            normal = collision.Contacts[0].Normal;
        }

        // One particle system serves repeated hits, so it is moved and aimed before each emission.
        effect.Transform.Position = new Vector3(at, 0f);
        // Degrees counter-clockwise from the X axis: normal (0, 1) gives 90, (-1, 0) gives 180.
        effect.Direction = MathF.Atan2(normal.Y, normal.X) * Mathx.Rad2Deg;
        effect.Emit(count);
    }
}
