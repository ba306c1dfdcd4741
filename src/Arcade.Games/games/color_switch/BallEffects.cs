using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.ColorSwitch;

/// <summary>
/// What shows the ball's colour and answers its moves: the mark of its colour on it, a trail
/// in its colour, a ring of light that spreads when a changer gives it a colour, and the small
/// sounds of a jump and a change.
/// </summary>
public sealed class BallEffects : Behaviour
{
    public const float JumpVolume = 0.3f;
    public const float TrailAlpha = 0.5f;

    public required SpriteRenderer Mark { get; init; }

    public required ParticleSystem Trail { get; init; }

    public required Ripple Flash { get; init; }

    public required AudioSource Sound { get; init; }

    /// <summary>Puts the colour's mark on the ball and tints the trail and the next flash.</summary>
    public void ShowColor(SwitchColor color)
    {
        Mark.Sprite = color.Mark;
        Trail.StartColor = color.Tint.WithAlpha(TrailAlpha);
        Trail.EndColor = color.Tint.WithAlpha(0f);
        Flash.Tint = color.Tint;
    }

    /// <summary>A changer was taken: the flash spreads from the ball.</summary>
    public void Changed()
    {
        Flash.Play();
        Sound.PlayOneShot(SoundLibrary.Pop);
    }

    public void Jumped() => Sound.PlayOneShot(SoundLibrary.Blip, JumpVolume);

    /// <summary>The ball has burst: its mark, trail and flash go with it.</summary>
    public void Burst()
    {
        Mark.Enabled = false;
        Trail.Stop();
        Flash.Stop();
    }
}
