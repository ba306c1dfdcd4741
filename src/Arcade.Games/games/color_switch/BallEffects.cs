using System.Numerics;
using Arcade.Platform;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// What shows the ball's colour and answers its moves: the mark of its colour on it, a trail
/// in its colour, a ring of light that spreads when a changer gives it a colour, and the small
/// sounds of a jump and a change.
/// </summary>
public sealed class BallEffects : Behaviour
{
    public const float FlashSeconds = 0.4f;
    public const float FlashStartSize = 0.45f;
    public const float FlashEndSize = 1.9f;
    public const float JumpVolume = 0.3f;
    public const float TrailAlpha = 0.5f;

    private float flashAge = FlashSeconds;
    private Color flashTint = Color.White;

    public SpriteRenderer? Mark { get; set; }

    public ParticleSystem? Trail { get; set; }

    public SpriteRenderer? Flash { get; set; }

    public AudioSource? Sound { get; set; }

    public AudioClip? JumpClip { get; set; }

    public AudioClip? ChangeClip { get; set; }

    /// <summary>Puts the colour's mark on the ball and tints the trail and the next flash.</summary>
    public void ShowColor(SwitchColor color)
    {
        Mark?.Sprite = color.Mark;
        if (Trail is not null)
        {
            Trail.StartColor = color.Tint.WithAlpha(TrailAlpha);
            Trail.EndColor = color.Tint.WithAlpha(0f);
        }

        flashTint = color.Tint;
    }

    /// <summary>A changer was taken: the flash spreads from the ball.</summary>
    public void Changed()
    {
        flashAge = 0f;
        if (ChangeClip is not null)
        {
            Sound?.PlayOneShot(ChangeClip);
        }
    }

    public void Jumped()
    {
        if (JumpClip is not null)
        {
            Sound?.PlayOneShot(JumpClip, JumpVolume);
        }
    }

    /// <summary>The ball has burst: its mark, trail and flash go with it.</summary>
    public void Burst()
    {
        Mark?.Enabled = false;

        Trail?.Stop();
        flashAge = FlashSeconds;
        ShowFlash();
    }

    protected override void Update()
    {
        if (flashAge >= FlashSeconds)
        {
            return;
        }

        flashAge += Time.DeltaTime;
        ShowFlash();
    }

    private void ShowFlash()
    {
        if (Flash is null)
        {
            return;
        }

        float t = Math.Min(1f, flashAge / FlashSeconds);
        Flash.Enabled = t < 1f;
        float size = FlashStartSize + ((FlashEndSize - FlashStartSize) * t);
        Flash.Transform.LocalScale = new Vector3(size, size, 1f);
        Flash.Color = flashTint.WithAlpha(1f - t);
    }
}
