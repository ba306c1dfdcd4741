using Arcade.Platform;

namespace Arcade.Games.SaveTheBall;

/// <summary>
/// What the player is asked to press next: the GO button while the ball waits, and Enter or
/// Space for the button that stands out on each panel (play, go, retry).
/// </summary>
public sealed class SaveBallPrompts : Behaviour
{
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

        bool leaving = Manager.NavFadePanel is { ActiveSelf: true };
        if (!Manager.isPaused && !leaving && (Input.WasKeyPressed(Key.Space) || Input.WasKeyPressed(Key.Enter)))
        {
            Confirm();
        }

        Ready?.SetActive(Waiting);
    }

    /// <summary>Presses the button that stands out on what is showing.</summary>
    private void Confirm()
    {
        if (Manager!.StartPanel is { ActiveSelf: true })
        {
            Manager.StartGame();
        }
        else if (Waiting)
        {
            Ball!.BallMovementStart();
        }
        else if (Ball!.IsOver)
        {
            Manager.RetryGame(RetryScene);
        }
    }
}
