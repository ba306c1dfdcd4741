using Arcade.Platform;

namespace Arcade.Games.BallGlazer;

/// <summary>The red mark left where a game was lost; a copy fades away after a while, the screen's own one stays out of sight.</summary>
public sealed class FailMark : Behaviour
{
    public const float FadeSeconds = 0.5f;

    private readonly List<SpriteRenderer> looks = [];
    private float age;

    /// <summary>Seconds the mark shows before it has faded; 0 keeps it.</summary>
    public float Lifetime { get; set; } = 4f;

    protected override void Start() => GameObject.GetComponentsInChildren(looks);

    protected override void Update()
    {
        if (Lifetime <= 0f)
        {
            return;
        }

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
