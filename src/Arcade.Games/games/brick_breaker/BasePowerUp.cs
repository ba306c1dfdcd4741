using System.Collections;
using Arcade.Platform;

namespace Arcade.Games.BrickBreaker;

/// <summary>
/// A falling power-up. When it reaches the paddle it applies its effect, vanishes and sounds; the
/// object itself stays alive so that the effect's own timers can run out.
/// </summary>
public class BasePowerUp : Behaviour
{
    public float DropSpeed { get; set; } = 1f;

    public AudioClip? Sound { get; set; }

    protected virtual void OnPickup()
    {
    }

    protected override void Start()
    {
        if (GetComponent<AudioSource>() is { } source)
        {
            source.PlayOnAwake = false;
        }
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GameObject.Name == LevelBrickPaddle.PaddleName)
        {
            StartRoutine(PickedUp());
        }
    }

    private IEnumerator PickedUp()
    {
        OnPickup();
        if (GetComponent<Collider2D>() is { } collider)
        {
            collider.Enabled = false;
        }

        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }

        AudioSource? source = GetComponent<AudioSource>();
        if (source is not null && Sound is not null)
        {
            source.Pitch = Time.TimeScale;
            source.PlayOneShot(Sound);
        }

        yield return Wait.Seconds(Sound?.Length ?? 0f);
    }
}
