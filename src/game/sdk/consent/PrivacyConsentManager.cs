/*
 * Takes a consent request from GetConsent through the information update, form loading and display
 * to GDPR_ConsentUpdated, where answers, errors and time-outs all end. OnFrame counts the time-out
 * down while isWaitingForConsent is set. Completion sets the properties, tells the callback and,
 * if the status is unknown and the network out of reach, starts a retry. Writing the answers to
 * preferences is a separate step, SaveConsentandTracking, which completion does not call.
 */
namespace LastBell.Game;

/// <summary>Asks the consent platform, within a time-out, and remembers its answers for the run.</summary>
public sealed class PrivacyConsentManager : Component
{
    const string TAG = "PrivacyConsentManager", ConsentKey = "cmpConsent", TrackingKey = "adTracking";

    // Game seconds. Each stage of a request adds its allowance to the time-out.
    const float RequestAllowance = 3, InfoAllowance = 7, FormAllowance = 8;
    const int RetryDelayPerRequest = 15;

    Action<bool, bool>? OnConsentUpdated;
    /// <summary>
    /// The first flag shuts out late answers, the second runs the countdown. Both are false while a
    /// form is on screen: the request is open, but has no time limit.
    /// </summary>
    bool isConsentFlowCompleted, isWaitingForConsent;
    /// <summary>
    /// What is left of the allowances. A normal request gets 3 + 7 = 10 seconds, and 8 more if it
    /// needs a form, while reopening the privacy options gets 3 + 8 = 11.
    /// </summary>
    float consentWaitTimeOut;
    /// <summary>
    /// Counts each GetConsent call, retries included, and is not reset, so the retry delay keeps
    /// growing.
    /// </summary>
    int initRequestCount;

    public bool HasObtainedUserConsent { get; private set; }
    public bool IsTrackingAllowed { get; private set; }
    public bool IsGDPRArea { get; private set; }

    static IConsentPlatform Platform => OutsideServices.Current.Consent;

    /// <summary>Where consent does not apply, it counts as given.</summary>
    public bool HasUserConsent() => !IsGDPRArea || HasObtainedUserConsent;

    /// <param name="isUpdateConsent">Reopens the privacy options, instead of asking only if that is required.</param>
    /// <param name="consentUpdatedCallback">Told once whether consent was obtained and whether tracking is allowed.</param>
    public void GetConsent(bool isUpdateConsent, Action<bool, bool>? consentUpdatedCallback = null)
    {
        LumoCoreLog.Log(TAG, "GetConsent");
        (isConsentFlowCompleted, isWaitingForConsent, consentWaitTimeOut) = (false, true, RequestAllowance);
        initRequestCount++;
        // Without a new callback, one still waiting from an unfinished request is kept.
        OnConsentUpdated = consentUpdatedCallback ?? OnConsentUpdated;
        if (isUpdateConsent)
            LoadConsentForm(isUpdateConsent);
        else
            UpdateConsentInfo();
    }

    public void SaveConsentandTracking(bool hasConsent, bool hasTracking)
    {
        (HasObtainedUserConsent, IsTrackingAllowed) = (hasConsent, hasTracking);
        LumoCorePrefs.Instance.SetValue(ConsentKey, hasConsent);
        LumoCorePrefs.Instance.SetValue(TrackingKey, hasTracking);
        LumoCorePrefs.Instance.Save();
    }

    /// <summary>
    /// The property's present value is the default, so it stays as it is when nothing has been
    /// saved.
    /// </summary>
    public bool CheckSavedConsent() => HasObtainedUserConsent = LumoCorePrefs.Instance.GetValue(ConsentKey, HasObtainedUserConsent);

    /// <summary>
    /// The countdown and the retry run on this component, so it has to outlive a change of scene.
    /// </summary>
    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // The time is subtracted only while waiting, because the first test skips the second.
        if (!isWaitingForConsent || (consentWaitTimeOut -= Clock.Delta) > 0)
            return;
        (isWaitingForConsent, consentWaitTimeOut) = (false, 0);
        LumoCoreLog.Log(TAG, "GDPR_ConsentTimedOut");
        GDPR_ConsentUpdated(ConsentStatus.Unknown);
    }

    void UpdateConsentInfo()
    {
        LumoCoreLog.Log(TAG, "UpdateConsentInfo");
        Allow(InfoAllowance);
        Platform.Update(new ConsentQuery(IsUnderAge: false, LumoCoreSDK.coreSettings.testDeviceIds), OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(ServiceError? error)
    {
        if (error is not null)
        {
            LumoCoreLog.LogWarning(TAG, $"OnConsentInfoUpdated, error: {error.Message}");
            GDPR_ConsentUpdated(ConsentStatus.Unknown);
            return;
        }

        LumoCoreLog.Log(TAG, $"OnConsentInfoUpdated, status: {Platform.Status}");
        // Both statuses are final and need no form. Others, such as Required, go on to the form.
        if (Platform.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained)
            GDPR_ConsentUpdated(Platform.Status);
        else
            LoadConsentForm(isUpdateConsent: false);
    }

    void LoadConsentForm(bool isUpdateConsent)
    {
        LumoCoreLog.Log(TAG, $"LoadConsentForm, isUpdateConsent: {isUpdateConsent}");
        Allow(FormAllowance);
        // A form that is already loaded is shown at once. Otherwise the lambda carries
        // isUpdateConsent over to the moment the form arrives.
        if (Platform.HasForm)
            ShowConsentForm(isUpdateConsent);
        else
            Platform.LoadForm(error => OnLoadFormCallback(error, isUpdateConsent));
    }

    void OnLoadFormCallback(ServiceError? error, bool isUpdateConsent)
    {
        if (error is not null)
        {
            LumoCoreLog.LogWarning(TAG, $"OnLoadFormCallback, error: {error.Message}");
            // Uses the platform's status rather than Unknown, so an answer it already holds still
            // counts when the form cannot be loaded.
            GDPR_ConsentUpdated(Platform.Status);
            return;
        }
        LumoCoreLog.Log(TAG, "OnLoadFormCallback");
        ShowConsentForm(isUpdateConsent);
    }

    void ShowConsentForm(bool isUpdateConsent)
    {
        LumoCoreLog.Log(TAG, $"ShowConsentForm, isUpdateConsent:{isUpdateConsent}");
        // Stops the countdown while the player reads. Otherwise the time-out could complete the
        // request under an open form, and the player's answer would then be ignored.
        isWaitingForConsent = false;
        if (isUpdateConsent)
            Platform.ShowPrivacyOptions(OnPrivacyFormDismissed);
        else
            Platform.ShowFormIfRequired(OnPrivacyFormDismissed);
    }

    void OnPrivacyFormDismissed(ServiceError? error)
    {
        LumoCoreLog.Log(TAG, "OnPrivacyFormDismissed");
        if (error is not null)
            LumoCoreLog.LogWarning(TAG, $"OnPrivacyFormDismissed errorCode : {error.Code}, message : {error.Message}");
        // The status is read from the platform even after an error, so the outcome is what it
        // holds and not what the form reported.
        GDPR_ConsentUpdated(Platform.Status);
    }

    /// <summary>Completes the request. An answer that comes after its time-out changes nothing.</summary>
    void GDPR_ConsentUpdated(ConsentStatus status)
    {
        if (isConsentFlowCompleted)
            return;
        (isConsentFlowCompleted, isWaitingForConsent) = (true, false);
        LumoCoreLog.Log(TAG, $"GDPR_ConsentUpdated, ConsentStatus : {Platform.Status}");
        // Obtained sets both properties, Required sets only the area, and NotRequired and Unknown
        // set neither.
        IsGDPRArea = status is ConsentStatus.Required or ConsentStatus.Obtained;
        HasObtainedUserConsent = status == ConsentStatus.Obtained;

        LumoCoreLog.Log(TAG, $"TrackingResponseUpdated, isTrackingAllowed: {IsTrackingAllowed}");
        IsTrackingAllowed = true;
        LumoCoreLog.Log(TAG, $"ConsentFlowCompleted, CanRequestAds: {Platform.CanRequestAds}");
        // Taken and cleared before the call, so that a callback which starts a new request does
        // not have its new registration wiped out.
        var callback = OnConsentUpdated;
        OnConsentUpdated = null;
        callback?.Invoke(HasObtainedUserConsent, IsTrackingAllowed);

        // An unknown status with the network in reach is left alone, as waiting for a connection
        // would not help there.
        if (status == ConsentStatus.Unknown && !OutsideServices.Current.IsReachable())
            Run(RetryWhenReachable());
    }

    IEnumerable<Wait> RetryWhenReachable()
    {
        do
        {
            // The wait is 15 seconds after the first request and 30 after the second. It stays the
            // same while this loop repeats, since only the GetConsent call below raises the count.
            int delay = initRequestCount * RetryDelayPerRequest;
            LumoCoreLog.Log(TAG, $"HandleFailedToGetConsent, retyring in {delay} seconds.");
            yield return Wait.Seconds(delay);
        }
        while (!OutsideServices.Current.IsReachable());
        GetConsent(isUpdateConsent: false);
    }

    void Allow(float seconds)
    {
        // Once the request has timed out, a stage that still runs late adds nothing, so the
        // countdown stays at zero until GetConsent sets it anew.
        if (isWaitingForConsent)
            consentWaitTimeOut += seconds;
    }
}
