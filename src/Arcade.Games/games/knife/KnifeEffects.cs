using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.Knife;

/// <summary>
/// What the player sees and hears of each throw and hit: wood chips, a knock and the log's wood
/// jolting up and settling back; a juicy pop; a clang and sparks.
/// </summary>
public sealed class KnifeEffects : Behaviour
{
    public const float KickDistance = 0.16f;
    public const float SettleSeconds = 0.16f;

    /// <summary>A dry knock of a blade going into wood; the shared library has no recipe for it.</summary>
    private static readonly Lazy<AudioClip> Stick = new(() => Synth.Make("knife stick", SoundPresets.Thud with
    {
        StartFrequency = 420f,
        EndFrequency = 110f,
        Duration = 0.14f,
        Decay = 0.04f,
        HarmonyRatio = 2.3f,
        HarmonyLevel = 0.35f,
        Volume = 0.8f,
    }));

    /// <summary>A ringing metal clang of a blade meeting a blade.</summary>
    private static readonly Lazy<AudioClip> Clang = new(() => Synth.Make("knife clang", new SoundSpec
    {
        Wave = Waveform.Triangle,
        StartFrequency = 1860f,
        EndFrequency = 1720f,
        Duration = 0.45f,
        Attack = 0.002f,
        Release = 0.2f,
        Decay = 0.12f,
        HarmonyRatio = 2.76f,
        HarmonyLevel = 0.55f,
        VibratoRate = 30f,
        VibratoDepth = 0.15f,
        Volume = 0.55f,
    }));

    private float settleLeft;

    /// <summary>The picture of the log's wood, which jolts on its own so that the log's body stays put.</summary>
    public Transform? Wood { get; set; }

    /// <summary>Where thrown knives meet the log: the chips fly from here.</summary>
    public ParticleSystem? Chips { get; set; }

    public ParticleSystem? Juice { get; set; }

    public ParticleSystem? Sparks { get; set; }

    public void KnifeThrown() => Audio.PlayOneShot(SoundLibrary.Whoosh, 0.5f);

    public void KnifeStuck()
    {
        settleLeft = SettleSeconds;
        Chips?.Emit(Chips.Burst);
        Audio.PlayOneShot(Stick.Value);
    }

    public void TargetCollected(Vector3 at)
    {
        Juice?.EmitAt(at, Juice.Burst);
        Audio.PlayOneShot(SoundLibrary.Pop);
    }

    public void KnivesClashed(Vector2 at)
    {
        Sparks?.EmitAt(new Vector3(at, 0f), Sparks.Burst);
        Audio.PlayOneShot(Clang.Value);
    }

    public void KnifeCounted() => Audio.PlayOneShot(SoundLibrary.Blip, 0.7f);

    protected override void Update()
    {
        if (settleLeft <= 0f || Wood is null)
        {
            return;
        }

        settleLeft = MathF.Max(0f, settleLeft - Time.DeltaTime);
        float t = settleLeft / SettleSeconds;
        var lift = new Vector3(0f, KickDistance * t * t, 0f);

        // The wood turns with the log, so the world's "up" is turned back into the log's own.
        Quaternion turn = Wood.Parent is { } log ? Quaternion.Inverse(log.Rotation) : Quaternion.Identity;
        Wood.LocalPosition = Vector3.Transform(lift, turn);
    }
}
