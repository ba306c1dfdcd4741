using System.Collections;
using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The main menu's game buttons: they choose a mode, fade the menu out and load the game, or quit.</summary>
public sealed class UseInOverAllGame : Behaviour
{
    public const float FadeDelay = 0.5f;
    public const float LoadDelay = 1f;

    public Link? link { get; private set; }

    public void SelectSnakeGame() => GameModes.SnakeRocket = GameModes.Snake;

    public void SelectRocketGame() => GameModes.SnakeRocket = GameModes.Rocket;

    public void Brick7Game() => GameModes.BallLauncher = GameModes.Brick7;

    public void Brick13Game() => GameModes.BallLauncher = GameModes.Brick13;

    public void NavigateTo(int scene) => StartRoutine(nameof(FadeTimeDelay), FadeTimeDelay(scene));

    public void QuitGame() => Services.Quitter.Quit();

    protected override void Start() => link = FindObjectOfType<Link>();

    private IEnumerator FadeTimeDelay(int scene)
    {
        yield return Wait.Seconds(FadeDelay);
        link?.NavFadePanel?.SetActive(true);
        yield return Wait.Seconds(LoadDelay);
        Screens.Load(scene);
    }
}
