using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The main menu's privacy control. Its footer button shows the player's advertising choice with
/// a mark, and its panel says it in words and changes it either way: allowing here is answered
/// with the consent alert, withdrawing goes through the menu's revoke button and its alert.
/// </summary>
public sealed class PrivacyPanel : Behaviour
{
    public const string AllowedText = "ALLOWED";
    public const string DeniedText = "NOT ALLOWED";
    public const string UndecidedText = "NOT CHOSEN YET";

    private AdConsent? shown;

    public GameObject? Panel { get; set; }

    /// <summary>The footer button; it goes where the advertising service keeps no consent.</summary>
    public GameObject? FooterButton { get; set; }

    /// <summary>The choice in words, on the panel.</summary>
    public Label? ChoiceText { get; set; }

    /// <summary>Shown while consent is not given; the menu's revoke button takes its place once it is.</summary>
    public GameObject? AllowButton { get; set; }

    /// <summary>The marks on the footer button: a tick while consent is given, a cross once it is refused.</summary>
    public GameObject? AllowedMark { get; set; }

    public GameObject? DeniedMark { get; set; }

    public void Open() => Panel?.SetActive(true);

    public void Close() => Panel?.SetActive(false);

    public void Allow()
    {
        Services.Ads.SetConsent(AdConsent.Consented);
        Services.Ads.Alert("Consent", "Granted Consent !", "Ok");
    }

    protected override void Update()
    {
        AdConsent consent = Services.Ads.Consent;
        if (consent == shown)
        {
            return;
        }

        shown = consent;
        FooterButton?.SetActive(consent != AdConsent.Unknown);
        ChoiceText!.Text = consent switch
        {
            AdConsent.Consented => AllowedText,
            AdConsent.Denied => DeniedText,
            _ => UndecidedText,
        };
        AllowButton?.SetActive(consent != AdConsent.Consented);
        AllowedMark?.SetActive(consent == AdConsent.Consented);
        DeniedMark?.SetActive(consent == AdConsent.Denied);
    }
}
