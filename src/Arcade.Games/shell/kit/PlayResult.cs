using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The result of a play, kept alike in every game: the score, the stored best, the crystals the
/// game's rule pays, the numbers on the start and end panels, and the end panel with its new-best
/// ribbon and jingle, shown once. The controller's frame begins and finishes it as the play starts
/// and ends (<see cref="ControllerFrame.EndPlay"/>); <see cref="Records"/> is the one switch that
/// keeps a play's result out of the store.
/// </summary>
public sealed class PlayResult : Behaviour
{
    private NumberText[] scoreTexts = [];
    private NumberText[] bestTexts = [];
    private NumberText[] crystalTexts = [];
    private string bestKey = "";

    /// <summary>The stored key of the best score; setting it reads the best kept under it.</summary>
    public string BestKey
    {
        get => bestKey;
        set
        {
            bestKey = value;
            if (GameObject is not null)
            {
                LoadBest();
            }
        }
    }

    public CrystalRule Pays { get; set; } = CrystalRule.Score;

    /// <summary>
    /// Whether the end of a play stores a new best and pays its crystals. A play that does not
    /// record, or is played while the store is sealed (a demo), neither celebrates a best nor pays:
    /// its end panel shows the score against the best kept and no crystals.
    /// </summary>
    public bool Records { get; set; } = true;

    public PlayState State { get; private set; }

    public bool IsOver => State == PlayState.Over;

    public int Score { get; private set; }

    /// <summary>Crystals picked up during the play, which some rules pay on top of the score.</summary>
    public int Pickups { get; private set; }

    public int Best { get; private set; }

    /// <summary>The crystals the play has earned: while it lasts its pickups, once it is over what the rule paid.</summary>
    public int Crystals => IsOver ? Paid : Pickups;

    /// <summary>Whether the finished play beat the best it started with.</summary>
    public bool NewBest { get; private set; }

    /// <summary>The panel shown when the play ends.</summary>
    public GameObject? EndPanel { get; set; }

    public NewBestBanner? Banner { get; set; }

    private int Paid { get; set; }

    /// <summary>Adds the result to a screen's controller object, showing its numbers on the kit's panels.</summary>
    public static PlayResult On(GameObject holder, string bestKey, CrystalRule pays, StartPanel? start, EndPanel end)
    {
        PlayResult result = holder.Add(new PlayResult { Pays = pays, EndPanel = end.Panel, Banner = end.Banner });
        result.BestKey = bestKey;
        result.ShowScoreOn(end.Score);
        result.ShowBestOn(start?.Best, end.Best);
        result.ShowCrystalsOn(end.Crystals);
        return result;
    }

    /// <summary>Labels that show the score, such as the one over the field; the end panel's is shown already.</summary>
    public void ShowScoreOn(params Label?[] labels) => scoreTexts = [.. scoreTexts, .. labels.Select(l => new NumberText(l))];

    public void ShowBestOn(params Label?[] labels) => bestTexts = [.. bestTexts, .. labels.Select(l => new NumberText(l))];

    public void ShowCrystalsOn(params Label?[] labels) => crystalTexts = [.. crystalTexts, .. labels.Select(l => new NumberText(l))];

    /// <summary>The play begins; a screen that plays again without a reload starts from nothing.</summary>
    public void Begin()
    {
        if (State == PlayState.Over)
        {
            Score = 0;
            Pickups = 0;
            NewBest = false;
            EndPanel?.SetActive(false);
        }

        State = PlayState.Playing;
        ShowNumbers();
    }

    /// <summary>Adds points; a play that is over scores no more.</summary>
    public void Add(int points = 1)
    {
        if (IsOver)
        {
            return;
        }

        Score += points;
        ShowNumbers();
    }

    /// <summary>Counts a crystal picked up during the play.</summary>
    public void PickUp(int crystals = 1)
    {
        if (IsOver)
        {
            return;
        }

        Pickups += crystals;
        ShowNumbers();
    }

    /// <summary>
    /// Ends the play, once: the numbers are written whole before the end panel shows, a score that
    /// beat the best is celebrated and stored, and the rule's crystals go into the wallet, when the
    /// play records. Returns
    /// false when the play was over already.
    /// </summary>
    public bool Finish()
    {
        if (IsOver)
        {
            return false;
        }

        State = PlayState.Over;
        bool records = Records && !Engine.Settings.IsSealed;
        NewBest = records && Score > Best;
        Paid = records ? Pays.For(Score, Pickups) : 0;
        if (records)
        {
            if (NewBest)
            {
                Best = Score;
                Settings.SetInt(BestKey, Best);
            }

            GoldManager.AddCrystals(Settings, Paid);
            PlayTally.Of(GameObject).End(Score, Paid);
        }

        ShowNumbers();
        EndPanel?.SetActive(true);
        Banner?.Celebrate(NewBest);
        return true;
    }

    protected override void Awake() => LoadBest();

    private void LoadBest()
    {
        Best = BestKey.Length > 0 ? Settings.GetInt(BestKey) : 0;
        ShowNumbers();
    }

    private void ShowNumbers()
    {
        Show(scoreTexts, Score);
        Show(bestTexts, Best);
        Show(crystalTexts, Crystals);
    }

    private static void Show(NumberText[] texts, int value)
    {
        foreach (NumberText text in texts)
        {
            text.Show(value);
        }
    }
}
