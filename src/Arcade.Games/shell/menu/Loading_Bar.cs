using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The loading screen's bar: it fills over <see cref="loadingTime"/> and then loads screen <see cref="Scene"/>.</summary>
public sealed class Loading_Bar : Behaviour
{
    public float loadingTime { get; set; } = 2f;

    public Image? loagingBar { get; set; }

    /// <summary>Build index of the screen to load when the bar is full.</summary>
    public new int Scene { get; set; } = 1;

    protected override void Start() => loagingBar!.FillAmount = 0f;

    protected override void Update()
    {
        if (LoadingFill.Advance(loagingBar!, loadingTime, Time.DeltaTime))
        {
            Screens.Load(Scene);
        }
    }
}
