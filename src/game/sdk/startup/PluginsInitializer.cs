/*
 * Takes the game from consent to a finished start-up. Initialize asks for consent, its callback
 * enters StartServices, and that runs StartInTurn, a timed routine that starts analytics, ads, the
 * acquisition provider and cross promotion in that order. At its end SplashWaitingFinished hands
 * OnInitComplete to the splash ad as the callback, so listeners must have subscribed before then.
 * Each stage sends its text through initializationStatus.
 */
namespace LastBell.Game;

/// <summary>Collects consent, then starts the services one after another, once per run.</summary>
public sealed class PluginsInitializer : AbstractManager<PluginsInitializer>
{
    public const string LoadingStatus = "Loading Game...";

    const string TAG = "PluginsInitializer";

    static readonly PerGame<SceneEvent> initComplete = new(() => new());

    /// <summary>Carries each text for the start-up screen.</summary>
    public readonly SceneEvent<string> initializationStatus = new();

    /// <summary>
    /// Three one-way latches: the service sequence has begun, the sequence has ended, and the
    /// splash ad has been requested.
    /// </summary>
    bool pluginsInitFlag, canLoadNextScene, nextSceneLoaded;

    /// <summary>Raised once, when the services have started and the opening ad, if any, is over.</summary>
    public static SceneEvent OnInitComplete => initComplete.Value;

    PrivacyConsentManager privacyManager => field ??= Owner.FindOrAdd<PrivacyConsentManager>();

    public void Initialize()
    {
        Announce($"Initializing Data, isFirstLaunch : {LumoCorePrefs.Instance.isFirstLaunch}");
        LumoCoreLog.Log(TAG, "InitConsentandTracking");
        Announce("Validating Consent Status...");
        privacyManager.GetConsent(isUpdateConsent: false, (_, _) => StartServices());
    }

    public void SubscribeOnInitFinishedEvent(Action callback)
    {
        OnInitComplete.Add(callback);
        if (canLoadNextScene)
            SplashWaitingFinished();
    }

    public void UnsubscribeOnInitFinishedEvent(Action callback) => OnInitComplete.Remove(callback);

    public bool HasGDPRConsent() => privacyManager.HasUserConsent();
    public bool HasObtainedConsentByUMP() => privacyManager.HasObtainedUserConsent;
    public bool IsGDPRArea() => privacyManager.IsGDPRArea;
    public bool IsTrackingAllowed() => privacyManager.IsTrackingAllowed;

    /// <summary>
    /// The callback runs on both paths: after the consent flow, or at once when no consent was
    /// obtained earlier, so a caller that waits for it is not left hanging.
    /// </summary>
    public void UpdateConsent(Action? callback)
    {
        if (HasObtainedConsentByUMP())
        {
            privacyManager.GetConsent(isUpdateConsent: true, (_, _) => callback?.Invoke());
            return;
        }
        LumoCoreLog.LogWarning(TAG, "Do not call UpdateConsent if consent is not obtained earlier.");
        callback?.Invoke();
    }

    void StartServices()
    {
        LumoCoreLog.Log(TAG, "ConsentTrackingFlowCompleted");
        Announce("Analyzing Modules...");
        if (pluginsInitFlag)
        {
            LumoCoreLog.Log(TAG, "pluginsInitFlag is true, ignoring...");
            return;
        }
        // Set before the routine runs, because the sequence spends seconds waiting and another
        // consent callback in that time would start the services twice.
        pluginsInitFlag = true;
        Run(StartInTurn(LumoCoreSDK.coreSettings));
    }

    /// <summary>
    /// The waits add up to 11 real seconds (1 + 1 + 2 + 1 + 2 + 2 + 2) between consent and the
    /// splash ad. Consent is read again at each service's turn instead of once at the top, so a new
    /// service should query it just before its own start.
    /// </summary>
    IEnumerable<Wait> StartInTurn(LumoCoreSettings settings)
    {
        yield return Show("Preparing Game States...", seconds: 1);

        LumoAnalyticsManager.Initialize(settings, HasGDPRConsent());
        LumoCoreLog.Log(TAG, "Initializing Analytics");
        yield return Show("Preparing Game Resources...", seconds: 1);

        LumoAdsManager.Initialize(settings, HasGDPRConsent(), IsTrackingAllowed());
        LumoCoreLog.Log(TAG, "Initializing Ads");
        yield return Wait.RealSeconds(2);
        yield return Show("Preparing Data Reporting...", seconds: 1);

        AcquisitionProviderManager.Instance.Initialize(settings, HasObtainedConsentByUMP(), IsTrackingAllowed(), IsGDPRArea());
        LumoCoreLog.Log(TAG, "Initializing MMPs");
        yield return Show("Preparing Game Assets...", seconds: 2);

        LumoCrosspromotionsManager.Instance.InitCrossPromotions();
        LumoCoreLog.Log(TAG, "Initializing CrossPromotion");
        yield return Show("Preparing Game Environment...", seconds: 2);
        yield return Show("Applying Changes...", seconds: 2);

        canLoadNextScene = true;
        SplashWaitingFinished();
    }

    void SplashWaitingFinished()
    {
        Announce(LoadingStatus);
        if (nextSceneLoaded)
            return;
        // Latched before the ad call, so that even a callback that came back immediately could not
        // lead to a second ad.
        nextSceneLoaded = true;
        LumoAdsManager.ShowAppOpenAdOnSplash(OnInitComplete.Invoke);
    }

    /// <summary>
    /// The text goes out before the wait is returned, so it stands for the given seconds while the
    /// routine rests.
    /// </summary>
    Wait Show(string status, float seconds)
    {
        Announce(status);
        return Wait.RealSeconds(seconds);
    }

    void Announce(string status) => initializationStatus.Invoke(status);
}
