/*
 * Plays the consent platform, with answers taken from Config and the player's choice kept in the
 * preferences. Status is worked out afresh on each read from those two and from whether an update
 * has succeeded.
 */
namespace LastBell.Content;

/// <summary>Asks with a form of its own, and remembers a yes. After a no it asks again at the next start.</summary>
public sealed class ConsentStandIn : StandIn, IConsentPlatform
{
    const string ChoiceKey = "standIn_consent";

    bool isInformed;

    public ConsentStatus Status =>
        !isInformed ? ConsentStatus.Unknown :
        !Config.Consent.IsRequired ? ConsentStatus.NotRequired :
        Storage.Preferences.GetFlag(ChoiceKey) ? ConsentStatus.Obtained : ConsentStatus.Required;

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
    public bool HasForm { get; private set; }

    public void Update(ConsentQuery query, Action<ServiceError?> answered) => Reply(Config.Consent.Answer, error =>
    {
        // Once an update has succeeded, a later failure does not bring the status back to unknown.
        isInformed |= error is null;
        answered(error);
    });

    public void LoadForm(Action<ServiceError?> answered) => Reply(Config.Consent.Form, error =>
    {
        HasForm = error is null;
        answered(error);
    });

    /// <summary>
    /// Calls back on both paths, though the form appears only if a choice is still required.
    /// </summary>
    public void ShowFormIfRequired(Action<ServiceError?> dismissed)
    {
        if (Status == ConsentStatus.Required)
            ShowPrivacyOptions(dismissed);
        else
            Reply(Answer.Fill, dismissed);
    }

    /// <summary>
    /// The choice is saved before the callback, so a caller that reads Status there sees the new
    /// answer.
    /// </summary>
    public void ShowPrivacyOptions(Action<ServiceError?> dismissed) => ConsentForm.Show(Owner, agrees =>
    {
        Storage.Preferences.SetFlag(ChoiceKey, agrees);
        Record("choice", ("agrees", agrees));
        dismissed(null);
    });
}
