namespace Arcade.Platform;

public enum Easing
{
    Linear,
    EaseOut,
    EaseInOut,
}

/// <summary>
/// A small animation: it drives one value from 0 to 1 over <see cref="Duration"/> and hands it to
/// <see cref="Apply"/>, then raises <see cref="Ended"/>. It plays when enabled; disabling the
/// behaviour freezes it where it is.
/// </summary>
public sealed class Tween : Behaviour
{
    private float elapsed;
    private bool finished;

    public float Duration { get; set; } = 0.5f;

    public float Delay { get; set; }

    public Easing Easing { get; set; } = Easing.EaseOut;

    /// <summary>Plays again from the start when it ends, raising <see cref="Ended"/> each time.</summary>
    public bool Loop { get; set; }

    /// <summary>Runs on real time, so that it plays while the game is paused.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Receives the eased progress, 0 to 1.</summary>
    public Action<float>? Apply { get; set; }

    /// <summary>The end event of the animation.</summary>
    public event Action? Ended;

    public bool IsFinished => finished;

    public void Restart()
    {
        elapsed = 0f;
        finished = false;
        Apply?.Invoke(0f);
    }

    protected override void OnEnable()
    {
        if (finished || elapsed == 0f)
        {
            Restart();
        }
    }

    protected override void Update()
    {
        if (finished)
        {
            return;
        }

        elapsed += UseRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        float t = Duration <= 0f ? 1f : Mathx.Clamp01((elapsed - Delay) / Duration);
        Apply?.Invoke(Ease(t));
        if (t >= 1f)
        {
            if (Loop)
            {
                elapsed = Delay;
            }
            else
            {
                finished = true;
            }

            Ended?.Invoke();
        }
    }

    private float Ease(float t) => Easing switch
    {
        Easing.EaseOut => 1f - ((1f - t) * (1f - t)),
        Easing.EaseInOut => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
        _ => t,
    };
}
