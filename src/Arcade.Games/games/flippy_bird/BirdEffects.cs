using Arcade.Platform;

namespace Arcade.Games.FlippyBird;

/// <summary>The bursts and sounds that answer a flap, a point, a pickup, a hit and the end of a play.</summary>
public sealed class BirdEffects : Behaviour
{
    public ParticleSystem? FlapPuff { get; set; }

    public ParticleSystem? ScoreSparkle { get; set; }

    public ParticleSystem? PickupBurst { get; set; }

    public ParticleSystem? HitBurst { get; set; }

    public AudioClip? FlapSound { get; set; }

    public AudioClip? PointSound { get; set; }

    public AudioClip? PickupSound { get; set; }

    public AudioClip? GameOverSound { get; set; }

    /// <summary>Set by each flap; the look beats its wing from it.</summary>
    public float SinceFlap { get; private set; } = float.MaxValue;

    public void Flapped()
    {
        SinceFlap = 0f;
        FlapPuff?.Emit(FlapPuff.Burst);
        Play(FlapSound);
    }

    public void Scored()
    {
        ScoreSparkle?.Emit(ScoreSparkle.Burst);
        Play(PointSound);
    }

    public void Took(System.Numerics.Vector3 where)
    {
        PickupBurst?.EmitAt(where, PickupBurst.Burst);
        Play(PickupSound);
    }

    public void Hit() => HitBurst?.Emit(HitBurst.Burst);

    public void GameOver() => Play(GameOverSound);

    protected override void Update() => SinceFlap += Time.DeltaTime;

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            Audio.PlayOneShot(clip);
        }
    }
}
