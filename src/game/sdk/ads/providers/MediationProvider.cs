/*
 * Runs the common life of a provider: it starts the network, holds one slot per ad type and routes
 * events. Initialize stores the owner and callbacks and starts the network, and
 * HandleInitCompleteAction notes success or arranges a retry. StartAds has to come after a
 * successful start, for instance from the init callback, because it loads nothing before that.
 * OnAdEvent sends what the network reports to the loading, overlay or full-screen handlers.
 * FakeUpdate has to be called regularly, since it delivers outcomes, runs down the app-open delay
 * and logs revenue.
 */
namespace LastBell.Game;

/// <summary>The protocol that both providers follow. Each of them holds only what is peculiar to its network.</summary>
public abstract partial class MediationProvider(AdsProviderManager handler) : AdsProvider(handler)
{
    readonly Dictionary<LumoAdType, AdSlot> slots = [];
    Action<AdsProvider>? initCallback;
    OnAdFailedToShow? onAdFailedToShow;
    Routine? initRetry;

    protected abstract AdProviderSettings? ProviderSettings { get; }
    protected abstract AdNetworkOptions NetworkOptions { get; }

    /// <summary>Whether ads started before the network has are warned of. They are not loaded either way.</summary>
    protected virtual bool WarnsOfEarlyStart => true;

    /// <summary>The order of the first loads, each with the real seconds to wait before it.</summary>
    protected abstract (LumoAdType Type, float Wait)[] FirstLoads { get; }

    IAdNetwork Network => OutsideServices.Current.AdNetworks[Mediation];

    /// <summary>
    /// Makes a slot on first use and keeps it, so the retry count and the loaded ad survive from
    /// one request to the next.
    /// </summary>
    protected AdSlot this[LumoAdType type] =>
        slots.TryGetValue(type, out var slot) ? slot : slots[type] = new AdSlot(type, WordsFor(type));

    public override void Initialize(
        Component owner, bool hasConsent, bool isTrackingAllowed, Action<AdsProvider> initCallback,
        OnAdFailedToShow onAdFailedToShow)
    {
        if (isInitCallSent || isInitialized)
            return;
        (routineHost, hasUserConsent, this.isTrackingAllowed) = (owner, hasConsent, isTrackingAllowed);
        (this.initCallback, this.onAdFailedToShow) = (initCallback, onAdFailedToShow);
        InitInternal();
    }

    public override void StartAds(ResponseCallback<bool> bannerDisplayedCallback, ResponseCallback<bool> nativeDisplayedCallback)
    {
        (this.bannerDisplayedCallback, this.nativeDisplayedCallback) = (bannerDisplayedCallback, nativeDisplayedCallback);
        // Revenue is queued from here on. A second call starts an empty queue and drops what was
        // waiting.
        paidEventsQueue = [];
        if (isInitialized)
            routineHost.Run(LoadFirstAds());
        else if (WarnsOfEarlyStart)
            Warn("AdProvider not initialized yet...");
    }

    /// <summary>
    /// Asking does not start the network, as this reads isInitialized and does not call CheckInit.
    /// With canFallback, a rewarded video that is active but not loaded counts as loaded if an
    /// interstitial is. The inner call passes false, so the fallback goes no further.
    /// </summary>
    public override bool IsAdLoaded(LumoAdType adType, bool canFallback) =>
        isInitialized && IsActive(adType) &&
        (HasAd(this[adType]) || (canFallback && adType == LumoAdType.RewardedVideo && IsAdLoaded(LumoAdType.Interstitial, false)));

    public override void FakeUpdate()
    {
        DeliverOutcome();
        if (openAds_delay >= 0)
            openAds_delay -= Clock.Delta;
        // One record goes out per call, so three queued payments take three steps.
        if (paidEventsQueue is { Count: > 0 })
            LogPaidEvent(paidEventsQueue.Dequeue());
    }

    /// <summary>Starts the network unless it has started, and says whether it has.</summary>
    public bool CheckInit()
    {
        // The network may answer later, so the call that starts it can still return false. Request
        // then puts itself off.
        InitInternal();
        return isInitialized;
    }

    public string GetPlacementId(LumoAdType type)
    {
        string id = ProviderSettings?.GetAdPlacementIds(currentStore, type) ?? "";
        if (ProviderSettings is null)
            Warn("providerSettings is null");
        else if (currentStore == PublishingStores.None)
            Warn("current store is set to none");
        else if (id.Length == 0)
            Warn($"Ad placement ID is null or empty for store : {currentStore}, adType: {type}");
        return id;
    }

    /// <summary>Judges, and logs, the network's answer to being started.</summary>
    protected abstract bool HasStarted(IReadOnlyList<AdSource>? sources);

    protected abstract CustomAdPaidEventArgs Describe(AdRevenue revenue, AdSlot slot);

    protected virtual bool HasAd(AdSlot slot) => slot.Ad is { IsReady: true };

    protected virtual AdWording WordsFor(LumoAdType type) => type switch
    {
        LumoAdType.Interstitial => AdWording.Interstitial,
        LumoAdType.RewardedVideo => AdWording.Rewarded,
        LumoAdType.Banner => AdWording.Banner,
        LumoAdType.AppOpen => AdWording.AppOpen,
        _ => AdWording.Native,
    };

    protected void Report(LumoAdType type, LumoAdAction action, string placement = "") =>
        LumoAnalyticsManager.LogAdEvent(Mediation, type, action, placement);

    protected void Say(string? line)
    {
        if (line is not null)
            LumoCoreLog.Log(GetType().Name, line);
    }

    protected void Warn(string line) => LumoCoreLog.LogWarning(GetType().Name, line);

    protected void HandBack(LumoAdType type, ResponseCallback<bool>? closed = null, ResponseCallback<bool>? reward = null) =>
        onAdFailedToShow?.Invoke(type, this, closed, reward);

    bool IsActive(LumoAdType type) => ProviderSettings?.GetAdTypeStatus(currentStore, type) ?? false;

    void InitInternal()
    {
        if (isInitCallSent || isInitialized)
            return;
        // Set before Start, because an answer given during that call clears it. Set afterwards, it
        // would stay true and block further starts.
        isInitCallSent = true;
        Say("Init Ads Manager");
        Report(LumoAdType.None, LumoAdAction.Initialize);
        Network.Start(NetworkOptions, HandleInitCompleteAction);
    }

    void HandleInitCompleteAction(IReadOnlyList<AdSource>? sources)
    {
        isInitCallSent = false;
        if (isInitialized)
        {
            Say("AdsManager already initialized, returning now...");
            return;
        }

        Say("HandleInitCompleteAction");
        isInitialized = HasStarted(sources);
        if (isInitialized)
        {
            Report(LumoAdType.None, LumoAdAction.Initialized);
            // isInitialized is already true here, so a callback that calls StartAds begins the
            // loads.
            initCallback?.Invoke(this);
        }
        else if (initRetry is not { IsRunning: true })
        {
            // Requests try to start the network too, and each of their failures would add one more endless retry.
            initRetry = Invoker.Invoke(routineHost, InitInternal, LoadCall_InitWaitDelay);
        }
    }

    IEnumerable<Wait> LoadFirstAds()
    {
        foreach (var (type, wait) in FirstLoads)
        {
            // An inactive type is skipped before its wait, so it does not hold up the types after
            // it.
            if (!IsActive(type))
                continue;
            yield return Wait.RealSeconds(wait);
            RequestAd(type, isFirstLoad: true);
        }
    }

    void OnAdEvent(AdSlot slot, AdEvent happened)
    {
        // Logged before the handlers run, because OnFailedToLoad empties the slot that the source
        // name comes from. The templates take {0} as the source name, {1} as the error code and
        // {2} as the error message; a missing value prints as nothing.
        foreach (string line in slot.Words.For(happened.What))
            Say(string.Format(line, slot.Ad?.SourceName, happened.Error?.Code, happened.Error?.Message));

        // Describe reads the slot now, while the logging waits for FakeUpdate.
        if (happened.What == AdHappening.Paid)
            paidEventsQueue?.Enqueue(Describe(happened.Revenue, slot));
        else if (happened.What == AdHappening.Loaded)
            OnLoaded(slot);
        else if (happened.What == AdHappening.FailedToLoad)
            OnFailedToLoad(slot);
        else if (slot.IsOverlay)
            OnOverlayUsed(slot.Type, happened.What);
        else
            OnFullScreenEvent(slot, happened.What);
    }
}
