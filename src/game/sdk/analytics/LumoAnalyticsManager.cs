/*
 * Collects what the services report and passes it on as events, which are kept together in one
 * Hub. Initialize builds the providers that the settings switch on, then starts them. The Log
 * methods check or derive a report and invoke the matching event: an ad action also yields a
 * design event, and a paid impression also feeds a saved running total that can raise the
 * threshold event. A provider whose remote configuration arrives calls TakeRemoteConfigs and
 * becomes the source for later lookups.
 */
namespace LastBell.Game;

/// <summary>Where the services report what happens and read remote configuration. The providers listen to its events.</summary>
public static class LumoAnalyticsManager
{
    const string TAG = "LumoAnalyticsManager";

    static readonly PerGame<Hub> hub = new(() => new());

    public static SceneEvent OnRemoteConfigsUpdated => hub.Value.RemoteConfigs;
    public static SceneEvent<string> OnLogDesignEvent => hub.Value.Design;
    public static SceneEvent<string> OnLogErrorEvent => hub.Value.Error;
    public static SceneEvent<BusinessEventParameters> OnLogBusinessEvent => hub.Value.Business;
    public static SceneEvent<ProgressionEventParamters> OnLogProgressionEvent => hub.Value.Progression;
    public static SceneEvent<ResourceEventParameters> OnLogResourceEvent => hub.Value.Resource;
    public static SceneEvent<CustomEventParameters> OnLogCustomEvent => hub.Value.Custom;
    public static SceneEvent<CustomAdPaidEventArgs> OnLogAdPaidEvent => hub.Value.Paid;
    public static SceneEvent<CustomAdPaidEventArgs> OnLogRevenueThresholdEvent => hub.Value.Threshold;
    public static SceneEvent<CustomAdActionEventArgs> OnLogAdActionEvent => hub.Value.AdAction;

    public static void Initialize(LumoCoreSettings _coreSettings, bool consent)
    {
        var providers = hub.Value._analyticsProviders = [];
        if (_coreSettings.useGameanalytics)
            providers.Add(new GameAnalyticsProvider());
        if (_coreSettings.useFirebase)
            providers.Add(new FirebaseAnalyticsProvider());
        // Starting waits until every provider is built, so the subscriptions made in constructors
        // are in place before any start can call back.
        foreach (var provider in providers)
            provider.Initialize(_coreSettings, consent, TakeRemoteConfigs);
    }

    public static bool IsRemoteConfigsReady() => hub.Value.rc_provider is not null;

    /// <summary>
    /// The default is returned in two cases: no provider has delivered configuration yet, or the
    /// provider answers null.
    /// </summary>
    public static string GetRemoteConfigsValueAsString(string key, string defaultValue) =>
        hub.Value.rc_provider?.GetRemoteConfigsValueAsString(key, defaultValue) ?? defaultValue;

    /// <summary>A remote integer, or <paramref name="present"/> when there is none or it does not parse.</summary>
    public static int RemoteNumber(string key, int present) =>
        int.TryParse(GetRemoteConfigsValueAsString(key, $"{present}"), out int number) ? number : present;

    /// <summary>Subscribes, never twice, and calls back at once when remote configuration has already arrived.</summary>
    public static void FollowRemoteConfigs(Action callback)
    {
        OnRemoteConfigsUpdated.Remove(callback);
        OnRemoteConfigsUpdated.Add(callback);
        if (IsRemoteConfigsReady())
            callback();
    }

    public static void LogDesignEvent(string? msg)
    {
        if (string.IsNullOrEmpty(msg))
        {
            LumoCoreLog.LogWarning(TAG, "LogDesignEvent : Argument is null");
            return;
        }
        LumoCoreLog.Log(TAG, $"LogDesignEvent : {msg}");
        OnLogDesignEvent.Invoke(msg);
    }

    public static void LogProgressionEvent(ProgressionEventParamters args) => OnLogProgressionEvent.Invoke(args);
    public static void LogResourceEvent(ResourceEventParameters args) => OnLogResourceEvent.Invoke(args);
    public static void LogIAPEvent(BusinessEventParameters args) => OnLogBusinessEvent.Invoke(args);

    public static void LogAdEvent(
        SupportedMediations mediation, LumoAdType adType, LumoAdAction adAction, string placement = "", string miscTag = "")
    {
        // The mediation opens the design path and names the network in the ad event, so a report
        // without one is refused.
        if (mediation == SupportedMediations.None)
        {
            LumoCoreLog.LogWarning(TAG, "LogAdActionEvent : Cannot log without mediator's name");
            return;
        }
        var action = new CustomAdActionEventArgs(mediation, adType, adAction, placement, miscTag);
        // The design event goes out for each type and action, including those that a listener to
        // the ad action event leaves out.
        LogAdDesignEvent(action);
        OnLogAdActionEvent.Invoke(action);
    }

    public static void LogAdPaidEvent(CustomAdPaidEventArgs? args)
    {
        if (args is null)
        {
            LumoCoreLog.LogWarning(TAG, "LogAdPaidEvent : Argument is null");
            return;
        }
        LumoCoreLog.Log(TAG, $"LogAdPaidEvent : {args.Mediation}");
        OnLogAdPaidEvent.Invoke(args);
        // Comes after the paid event, so listeners hear of the impression before any threshold
        // event that it sets off.
        LogRevenueThresholdEvent(args.Revenue);
    }

    static void LogAdDesignEvent(CustomAdActionEventArgs action)
    {
        // The path is built from the parts that are present. ApplovinMax, RewardedVideo, WillShow
        // and placement "shop" give "LumoCore:ApplovinMax:RewardedVideo:WillShow:shop", and a type
        // or action of None is left out together with its colon.
        string path = $"LumoCore:{action.mediation}";
        if (action.adType != LumoAdType.None)
            path += $":{action.adType}";
        // For MiscTag the caller's own tag stands in place of the action's name.
        if (action.adAction != LumoAdAction.None)
            path += action.adAction == LumoAdAction.MiscTag ? $":{action.miscTag}" : $":{action.adAction}";
        LogDesignEvent(action.placement.Length > 0 ? $"{path}:{action.placement}" : path);
    }

    static void LogRevenueThresholdEvent(double revenue)
    {
        LumoCoreLog.Log(TAG, "LogRevenueThresholdEvent");
        // The setting is in hundredths of the unit that revenue is counted in, so 10 means 0.10.
        float cents = LumoCoreSDK.coreSettings.default_revenue_threshold;
        // Zero or less switches the count off. The saved total is neither read nor changed, so it
        // carries on from there if the threshold becomes positive again.
        if (cents <= 0)
        {
            LumoCoreLog.LogWarning(
                TAG, "LogRevenueThresholdEvent, default_revenue_threshold is less or equal to zero, won't send, returning.");
            return;
        }

        var prefs = LumoCorePrefs.Instance;
        // The total is kept in preferences and starts from 0 when none is saved. With a setting of
        // 10 and 0.07 saved, a revenue of 0.04 makes 0.11, which reaches 0.10, so an event with
        // 0.11 goes out. A revenue of 0.01 makes 0.08, which is only saved.
        float total = prefs.GetValue(LumoConstants.Custom_Revenue_Threshold_key, 0f) + (float)revenue;
        bool isReached = total >= cents / 100;
        if (isReached)
            OnLogRevenueThresholdEvent.Invoke(new CustomAdPaidEventArgs(total));
        else
            LumoCoreLog.Log(TAG, "LogRevenueThresholdEvent, will not log custom event");
        // The event has already reported the whole total, excess included, so counting restarts
        // from 0 and not from the remainder. The key is also the event name that
        // FirebaseAnalyticsProvider sends, so changing it abandons saved totals as well.
        prefs.SetValue(LumoConstants.Custom_Revenue_Threshold_key, isReached ? 0 : total);
        prefs.Save();
    }

    static void TakeRemoteConfigs(IAnalyticsProvider provider)
    {
        // Set before the event is raised, because listeners read their values through this
        // provider while they are being called.
        hub.Value.rc_provider = provider;
        OnRemoteConfigsUpdated.Invoke();

        // A reference to the settings field, so the assignment below changes the setting itself
        // and LogRevenueThresholdEvent uses it from the next impression on.
        ref float threshold = ref LumoCoreSDK.coreSettings.default_revenue_threshold;
        string remote = GetRemoteConfigsValueAsString(LumoConstants.RemoteConfigConstants.rc_revenue_threshold_key, $"{threshold}");
        // The present threshold is the default, so a missing value leaves it as it was. TryParse
        // accepts NaN and infinity, and with NaN no total would ever count as reached, so only
        // finite numbers are taken.
        if (float.TryParse(remote, System.Globalization.NumberStyles.Float, null, out float cents) && float.IsFinite(cents))
            threshold = cents;
        LumoCoreLog.Log(TAG, $"RemoteConfigsValue: default_revenue_threshold: {threshold}");
    }

    sealed class Hub
    {
        public readonly SceneEvent RemoteConfigs = new();
        public readonly SceneEvent<string> Design = new(), Error = new();
        public readonly SceneEvent<BusinessEventParameters> Business = new();
        public readonly SceneEvent<ProgressionEventParamters> Progression = new();
        public readonly SceneEvent<ResourceEventParameters> Resource = new();
        public readonly SceneEvent<CustomEventParameters> Custom = new();
        public readonly SceneEvent<CustomAdPaidEventArgs> Paid = new(), Threshold = new();
        public readonly SceneEvent<CustomAdActionEventArgs> AdAction = new();
        public List<IAnalyticsProvider> _analyticsProviders = [];
        /// <summary>
        /// Null until a provider reports that its configuration has arrived, which is what
        /// IsRemoteConfigsReady tests.
        /// </summary>
        public IAnalyticsProvider? rc_provider;
    }
}
