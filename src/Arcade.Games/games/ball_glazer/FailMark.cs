using Arcade.Platform;

namespace Arcade.Games.BallGlazer;

/// <summary>The red mark left where a game was lost; it fades away after a while.</summary>
public sealed class FailMark : Behaviour
{
    public const float FadeSeconds = 0.5f;

    private readonly List<SpriteRenderer> looks = [];
    private float age;

    /// <summary>Seconds the mark shows before it has faded.</summary>
    public float Lifetime { get; set; } = 4f;

    protected override void Start() => GameObject.GetComponentsInChildren(looks);

    protected override void Update()
    {
        age += Time.DeltaTime;
        float alpha = Math.Clamp((Lifetime - age) / FadeSeconds, 0f, 1f);
        foreach (SpriteRenderer look in looks)
        {
            look.Color = look.Color.WithAlpha(alpha);
        }

        if (age >= Lifetime)
        {
            Destroy(GameObject);
        }
    }
}
