using System.Numerics;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// A ring of light that spreads and fades where it is drawn, played when something changes (a
/// colour taken, a speed-up): over <see cref="Seconds"/> of game time it grows from
/// <see cref="FromSize"/> to <see cref="ToSize"/>, fading out in <see cref="Tint"/> from the tint's
/// own opacity, and then hides until it is played again.
/// </summary>
public sealed class Ripple : Behaviour
{
    private float age = float.MaxValue;

    public SpriteRenderer? Look { get; set; }

    public float Seconds { get; set; } = 0.5f;

    public float FromSize { get; set; } = 1f;

    public float ToSize { get; set; } = 2f;

    /// <summary>The colour of the next ripple, as opaque as it starts; it fades to nothing.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsPlaying => age < Seconds;

    /// <summary>A ripple of <paramref name="sprite"/> on a child of <paramref name="parent"/>, hidden until it is played.</summary>
    public static Ripple Add(Scene scene, Transform parent, string name, Sprite sprite, int order, float seconds, float fromSize, float toSize)
    {
        SpriteRenderer look = SpritePart.Add(scene, parent, name, sprite, Vector2.Zero, Color.White, order);
        look.Enabled = false;
        return look.GameObject.Add(new Ripple { Look = look, Seconds = seconds, FromSize = fromSize, ToSize = toSize });
    }

    /// <summary>Spreads from the start again.</summary>
    public void Play() => age = 0f;

    /// <summary>Hides at once.</summary>
    public void Stop()
    {
        age = Seconds;
        Show();
    }

    protected override void Update()
    {
        if (age >= Seconds)
        {
            return;
        }

        age += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        if (Look is null)
        {
            return;
        }

        float t = Math.Min(1f, age / Seconds);
        Look.Enabled = t < 1f;
        float size = FromSize + ((ToSize - FromSize) * t);
        Look.Transform.LocalScale = new Vector3(size, size, 1f);
        Look.Color = Tint.WithAlpha(Tint.A * (1f - t));
    }
}
