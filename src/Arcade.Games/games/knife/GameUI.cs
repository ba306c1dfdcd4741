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

    public GameObject? restartButton { get; set; }

    public GameObject? panelKnifes { get; set; }

    public Template? iconKnife { get; set; }

    public Color usedKnifeIconColor { get; set; } = Color.FromHex("#3A4055");

    public Label? WinScoreText { get; set; }

    public Label? FailedScoreText { get; set; }

    public Label? CrystalText { get; set; }

    public int GetScore { get; set; }

    public int CrystalAmount { get; private set; }

    public int KnifeIconIndexToChange { get; private set; }

    /// <summary>The points as they grow during play, over the log.</summary>
    public Label? ScoreText { get; set; }

    /// <summary>Reference pixels from one icon to the next, the first at the top of the column.</summary>
    public float IconSpacing { get; set; } = 64f;

    /// <summary>Puts one icon in the column for each of the level's <paramref name="count"/> knives.</summary>
    public void SetInitoalDisplayedKnifeCount(int count)
    {
        if (panelKnifes is null || iconKnife is null)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            GameObject icon = Instantiate(iconKnife, Vector3.Zero, Quaternion.Identity, panelKnifes.Transform);
            if (icon.GetComponent<Image>() is { } image)
            {
                image.Position = new Vector2(0f, i * IconSpacing);
            }
        }
    }

    /// <summary>Greys the next icon. Presses beyond the last icon grey nothing more.</summary>
    public void DecrementDisplayedKnifeCount()
    {
        int index = KnifeIconIndexToChange;
        KnifeIconIndexToChange++;
        if (panelKnifes is null || index >= panelKnifes.Transform.ChildCount)
        {
            return;
        }

        if (panelKnifes.Transform.GetChild(index).GameObject.GetComponent<Image>() is { } image)
        {
            image.Color = usedKnifeIconColor;
        }
    }

    public void ShowRestartButton() => restartButton?.SetActive(true);

    protected override void Update()
    {
        if (GetScore == shownScore)
        {
            return;
        }

        shownScore = GetScore;
        string points = Numbers.Plain(GetScore);
        SetText(WinScoreText, ScoreCaption + points);
        SetText(FailedScoreText, points);
        SetText(ScoreText, points);
        CrystalAmount = GetScore / PointsPerCrystal;
        SetText(CrystalText, Numbers.Plain(CrystalAmount));
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
