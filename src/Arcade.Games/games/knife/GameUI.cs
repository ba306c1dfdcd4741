using System.Numerics;
using Arcade.Platform;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>
/// The level's points and what shows them: the column of knife icons, greyed one by one as
/// knives are used; the points and crystals on the end panels and over the log.
/// </summary>
public sealed class GameUI : Behaviour
{
    public const int PointsPerCrystal = 4;
    public const string ScoreCaption = "Score : ";

    private int shownScore = -1;

    public GameObject panelKnifes { get; set; } = null!;

    public Template iconKnife { get; set; } = null!;

    public Color usedKnifeIconColor { get; set; } = Color.FromHex("#3A4055");

    public Label? WinScoreText { get; set; }

    public Label? FailedScoreText { get; set; }

    public Label? CrystalText { get; set; }

    public int GetScore { get; set; }

    public int CrystalAmount { get; private set; }

    public int KnifeIconIndexToChange { get; private set; }

    /// <summary>The points as they grow during play, over the log.</summary>
    public Label? ScoreText { get; set; }

    /// <summary>The crystals that <paramref name="points"/> are worth, as the complete panel shows them.</summary>
    public static int CrystalsFor(int points) => points / PointsPerCrystal;

    /// <summary>Puts one icon in the column for each of the level's <paramref name="count"/> knives, the first at the top.</summary>
    public void SetInitoalDisplayedKnifeCount(int count)
    {
        for (int i = 0; i < count; i++)
        {
            GameObject icon = Instantiate(iconKnife, Vector3.Zero, Quaternion.Identity, panelKnifes.Transform);
            icon.GetComponent<Image>()?.Position = new Vector2(0f, i * KnifePanels.IconSpacing);
        }
    }

    /// <summary>Greys the next icon. Presses beyond the last icon grey nothing more.</summary>
    public void DecrementDisplayedKnifeCount()
    {
        int index = KnifeIconIndexToChange;
        KnifeIconIndexToChange++;
        if (index < panelKnifes.Transform.ChildCount)
        {
            panelKnifes.Transform.GetChild(index).GameObject.GetComponent<Image>()?.Color = usedKnifeIconColor;
        }
    }

    protected override void Update()
    {
        if (GetScore == shownScore)
        {
            return;
        }

        shownScore = GetScore;
        string points = Numbers.Plain(GetScore);
        WinScoreText?.Text = ScoreCaption + points;
        FailedScoreText?.Text = points;
        ScoreText?.Text = points;
        CrystalAmount = CrystalsFor(GetScore);
        CrystalText?.Text = Numbers.Plain(CrystalAmount);
    }
}
