using Arcade.Platform;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// What the player is asked to press next: the GO button while the ball waits, with Space or
/// Enter for it, and Space or Enter for RETRY once the ball is lost. (The start panel's PLAY
/// takes those keys itself.)
/// </summary>
public sealed class SaveBallPrompts : Behaviour
{
    private bool startPanelWasShown;

    public BallSaveGameManager? Manager { get; set; }

    public BallMovementController? Ball { get; set; }

    /// <summary>The GO button and its hint, shown while the ball waits to be started.</summary>
    public GameObject? Ready { get; set; }

    /// <summary>This screen's build index, which the retry reloads.</summary>
    public int RetryScene { get; set; }

    public bool Waiting => Manager is { StartPanel.ActiveSelf: false } && Ball is { Started: false, IsOver: false };

    protected override void Update()
    {
        if (Manager is null || Ball is null)
        {
            return;
        }

        // A key that pressed PLAY this frame must not also press GO.
        bool leaving = Manager.NavFadePanel is { ActiveSelf: true };
        bool startPanelShown = Manager.StartPanel is { ActiveSelf: true };
        if (!Manager.isPaused && !leaving && !startPanelWasShown && !startPanelShown && (Input.WasKeyPressed(Key.Space) || Input.WasKeyPressed(Key.Enter)))
        {
            Confirm();
        }

        startPanelWasShown = startPanelShown;
        Ready?.SetActive(Waiting);
    }

    private void Confirm()
    {
        if (Waiting)
        {
            Ball!.BallMovementStart();
        }
        else if (Ball!.IsOver)
        {
            Manager!.RetryGame(RetryScene);
        }
    }
}
