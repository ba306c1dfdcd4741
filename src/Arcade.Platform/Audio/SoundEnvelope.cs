namespace Arcade.Platform;

/// <summary>The level of a sound effect over its length: fade in, optional decay, fade out to silence.</summary>
internal sealed class SoundEnvelope
{
    /// <summary>Neither fade is ever shorter than this, so no clip starts or stops with a click.</summary>
    public const float MinFade = 0.003f;

    private readonly int count;
    private readonly float attack;
    private readonly float release;
    private readonly float decay;

    public SoundEnvelope(SoundSpec recipe, int count)
    {
        this.count = count;
        float length = count / (float)AudioClip.DefaultSampleRate;
        float wantedAttack = Math.Max(recipe.Attack, MinFade);
        float wantedRelease = Math.Max(recipe.Release, MinFade);

        // Fades longer than the clip share it in proportion.
        float squeeze = Math.Min(1f, length / (wantedAttack + wantedRelease));
        attack = wantedAttack * squeeze;
        release = wantedRelease * squeeze;
        decay = recipe.Decay;
    }

    /// <summary>The level at sample <paramref name="n"/>: exactly 0 at the first and the last sample.</summary>
    public float At(int n)
    {
        float rate = AudioClip.DefaultSampleRate;
        float sinceStart = n / rate;
        float untilEnd = (count - 1 - n) / rate;
        float level = Ramp.Smooth(sinceStart / attack) * Ramp.Smooth(untilEnd / release);
        return decay > 0f && sinceStart > attack ? level * MathF.Exp(-(sinceStart - attack) / decay) : level;
    }
}
