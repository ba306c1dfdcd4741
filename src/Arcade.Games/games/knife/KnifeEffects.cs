using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>What the player sees and hears of each throw and hit: wood chips and a knock, a juicy pop, a clang and sparks.</summary>
public sealed class KnifeEffects : Behaviour
{
    public LogShake? Shake { get; set; }

    /// <summary>Where thrown knives meet the log: the chips fly from here.</summary>
    public ParticleSystem? Chips { get; set; }

    public ParticleSystem? Juice { get; set; }

    public ParticleSystem? Sparks { get; set; }

    public void KnifeThrown() => Audio.PlayOneShot(SoundLibrary.Whoosh, 0.5f);

    public void KnifeStuck()
    {
        Shake?.Kick();
        Chips?.Emit(Chips.Burst);
        Audio.PlayOneShot(KnifeSounds.Stick);
    }

    public void TargetCollected(Vector3 at)
    {
        Burst(Juice, at);
        Audio.PlayOneShot(SoundLibrary.Pop);
    }

    public void KnivesClashed(Vector2 at)
    {
        Burst(Sparks, new Vector3(at, 0f));
        Audio.PlayOneShot(KnifeSounds.Clang);
    }

    public void KnifeCounted() => Audio.PlayOneShot(SoundLibrary.Blip, 0.7f);

    private static void Burst(ParticleSystem? particles, Vector3 at)
    {
        if (particles is null)
        {
            return;
        }

        particles.Transform.Position = at;
        particles.Emit(particles.Burst);
    }
}
