using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>Jolts the log's wood upwards when a knife goes in and lets it settle back, on the wood's picture only.</summary>
public sealed class LogShake : Behaviour
{
    public const float KickDistance = 0.16f;
    public const float SettleSeconds = 0.16f;

    private float left;

    public void Kick() => left = SettleSeconds;

    protected override void Update()
    {
        if (left <= 0f)
        {
            return;
        }

        left = MathF.Max(0f, left - Time.DeltaTime);
        float t = left / SettleSeconds;
        var lift = new Vector3(0f, KickDistance * t * t, 0f);

        // The wood turns with the log, so the world's "up" is turned back into the log's own.
        Quaternion turn = Transform.Parent is { } log ? Quaternion.Inverse(log.Rotation) : Quaternion.Identity;
        Transform.LocalPosition = Vector3.Transform(lift, turn);
    }
}
