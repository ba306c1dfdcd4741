using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>A loading panel laid over a game screen: it fills its bar, then removes itself to show the game.</summary>
public sealed class LoadingPanelScript : Behaviour
{
    public float loadingTime { get; set; } = 1.5f;

    public Image? loagingBar { get; set; }

    protected override void Start() => loagingBar!.FillAmount = 0f;

    protected override void Update()
    {
        if (LoadingFill.Advance(loagingBar!, loadingTime, Time.DeltaTime))
        {
            Destroy(GameObject);
        }
    }
}
