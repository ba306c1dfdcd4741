using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>The main menu's game buttons: they choose a mode, fade the menu out and load the game, or quit.</summary>
public sealed class UseInOverAllGame : Behaviour, IExitOwner
{
    public const float FadeDelay = 0.5f;
    public const float LoadDelay = 1f;

    private static readonly Exit GameExit = new("FadeTimeDelay") { FadeDelay = FadeDelay, Wait = LoadDelay };

    /// <summary>
    /// Looked up once in Start; until then it is null, and so is ExitFadePanel.
    /// </summary>
    public Link? link { get; private set; }

    AdCountdown? IExitOwner.ExitCountdown => null;

    GameObject? IExitOwner.ExitFadePanel => link?.NavFadePanel;

    public void SelectSnakeGame() => GameModes.SnakeRocket = GameModes.Snake;

    public void SelectRocketGame() => GameModes.SnakeRocket = GameModes.Rocket;

    public void Brick7Game() => GameModes.BallLauncher = GameModes.Brick7;

    public void Brick13Game() => GameModes.BallLauncher = GameModes.Brick13;

    public void NavigateTo(int scene) => this.Leave(GameExit, ExitTarget.Screen(scene));

    /// <summary>The STATS button of the footer.</summary>
    public void OpenStats() => this.Leave(GameExit, ExitTarget.Screen(StatsScreen.Name));

    public void QuitGame() => Services.Quitter.Quit();

    void IExitOwner.ResumeTime() => Time.TimeScale = 1f;

    protected override void Start() => link = FindObjectOfType<Link>();
}
