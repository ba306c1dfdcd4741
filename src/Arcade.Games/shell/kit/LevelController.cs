using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// What the controller of every level screen shares: the level it plays (its screen's builder
/// says which), the game's level count and stars from its <see cref="GameInfo"/>, the caption
/// "Level  N", the way back to the level list (Esc from a finished level goes there too) and the
/// screen of the next level.
/// </summary>
public abstract class LevelController : ControllerFrame
{
    public const string CaptionPrefix = "Level  ";

    /// <summary>The level on this screen, from 1; set by the screen's builder.</summary>
    public int CurrentLevel { get; set; }

    public int LevelAmount => Game.LevelCount;

    public bool HasNextLevel => CurrentLevel < LevelAmount;

    /// <summary>"Level  N", as the level's panels show it.</summary>
    public string Caption => CaptionPrefix + Numbers.Plain(CurrentLevel);

    /// <summary>The level game this screen belongs to.</summary>
    public abstract GameInfo Game { get; }

    /// <summary>How the way back to the level list leaves: the controller's navigation unless it says otherwise.</summary>
    protected virtual Exit LevelsExit => Rules.Navigate;

    /// <summary>Fades out to the game's level list, where the program has one.</summary>
    public void BackToLevels()
    {
        if (Screens.Catalogue.Find(Game.Screen) is not null)
        {
            this.Leave(LevelsExit, ExitTarget.Screen(Game.Screen));
        }
    }

    public override string LevelScreen(int ahead) => Game.LevelName(CurrentLevel + ahead);

    protected override void GoBack() => BackToLevels();

    /// <summary>
    /// The level is won: the play ends, <paramref name="card"/> shows, <paramref name="crystals"/>
    /// go into the wallet and the win is counted with its score and stars.
    /// </summary>
    protected void ShowWon(GameObject? card, int score, int crystals, int stars)
    {
        EndPlay();
        card?.SetActive(true);
        GoldManager.AddCrystals(Settings, crystals);
        PlayTally.Of(GameObject).Win(score, crystals, stars);
    }

    /// <summary>The level is lost: the play ends, <paramref name="card"/> shows and the play is counted with its score and nothing paid.</summary>
    protected void ShowLost(GameObject? card, int score = 0)
    {
        EndPlay();
        card?.SetActive(true);
        PlayTally.Of(GameObject).End(score, 0);
    }
}
