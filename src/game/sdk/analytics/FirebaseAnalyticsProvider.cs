/*
 * Forwards paid impressions and revenue threshold records from LumoAnalyticsManager to the app
 * analytics service. Initialize first subscribes the queue to both events, then starts the service
 * through a dependency check that calls back into Start. Start sets the flag that the queue's
 * readiness test reads. Send receives the queued records and picks event names and parameters by
 * the kind of record.
 */
namespace LastBell.Game;

/// <summary>Reports ad revenue to the app analytics service. If that does not start, the reports stay queued for the run.</summary>
public sealed class FirebaseAnalyticsProvider : IAnalyticsProvider
{
    const string TAG = "FirebaseAnalyticsProvider";

    readonly PacedQueue<CustomAdPaidEventArgs> QueuedEvents;
    bool _isInitialized;

    /// <summary>
    /// The flag is passed as a lambda, not as a value, so the queue sees the change that Start
    /// makes later.
    /// </summary>
    public FirebaseAnalyticsProvider() => QueuedEvents = new(() => _isInitialized, Send);

    static IAppAnalytics Service => OutsideServices.Current.AppAnalytics;

    public void Initialize(LumoCoreSettings coreSettings, bool consent, Action<IAnalyticsProvider> onRemoteConfigsUpdated)
    {
        if (!coreSettings.useFirebase)
        {
            LumoCoreLog.Log(TAG, "useFirebase is false, unable to initialize");
            return;
        }
        // Subscribing comes before the service starts, so revenue reported during the dependency
        // check is queued rather than missed.
        AppFocus.Instance.Gained.Add(QueuedEvents.Flush);
        LumoAnalyticsManager.OnLogAdPaidEvent.Add(QueuedEvents.Add);
        LumoAnalyticsManager.OnLogRevenueThresholdEvent.Add(QueuedEvents.Add);
        if (_isInitialized)
            return;

        LumoCoreLog.Log(TAG, "Starting init");
        // The callback may run after the outer Attempt has returned, so it needs an Attempt of its
        // own to catch what Start throws.
        if (OutsideServices.Current.IsReachable())
            Attempt(() => Service.CheckDependencies(missing => Attempt(() => Start(missing, consent))));
    }

    public string GetRemoteConfigsValueAsString(string key, string defaultValue) =>
        throw new NotSupportedException("Remote configuration is not implemented by this provider.");

    static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception)
        {
            LumoCoreLog.LogWarning(TAG, "Error Initializing firebase");
        }
    }

    void Start(ServiceError? missing, bool hasConsent)
    {
        if (missing is not null)
        {
            LumoCoreLog.LogWarning(TAG, $"Could not resolve all Firebase dependencies: {missing.Code}");
            return;
        }
        // Consent chooses between all data uses and none, while collection is on in both cases.
        Service.Configure(new AppAnalyticsOptions(
            hasConsent ? DataUses.All : DataUses.None, Collects: true, UncaughtExceptionsAreFatal: false, LogsInDetail: true));
        LumoCoreLog.Log(TAG, "Firebase Initialized");
        // Set last, so that if Configure throws, the queue goes on seeing a service that is not
        // ready.
        _isInitialized = true;
    }

    static void Send(CustomAdPaidEventArgs record)
    {
        LumoCoreLog.Log(TAG, "FirebasePaidEvent");
        var parameters = new Dictionary<string, object?> { ["value"] = record.Revenue, ["currency"] = record.CurrencyCode };
        // A threshold record is sent once, with value and currency alone. An impression also gets
        // its precision and ad unit.
        if (record.IsRevenueThresholdEvent)
        {
            Service.Send(LumoConstants.Custom_Revenue_Threshold_key, parameters);
        }
        else
        {
            (parameters["precision"], parameters["adunitid"]) = (record.Precision, record.AdUnitId);

            // That mediation reports its impressions to the service itself.
            if (record.Mediation != SupportedMediations.GoogleMobileAds)
                Service.Send("ad_impression", parameters);
            Service.Send(LumoConstants.Custom_Ad_Impression_key, parameters);
        }
        LumoCoreLog.Log(TAG, $"Firebase event sent for Adtype : {record.Adtype}");
    }
}
