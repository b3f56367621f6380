/*
 * Fits the shared flow of MediationProvider to Google Mobile Ads. It supplies the settings,
 * network options and first loads, judges whether the network has started, and overrides the steps
 * where these ads differ, such as what follows a closed interstitial or a click on an overlay. It
 * calls the manager back only to skip the next app-open ad; the native layout comes from the
 * manager's InitializeNativeAd.
 */
namespace LastBell.Game;

/// <summary>The provider of the network that serves all five types of ad and reports revenue in millionths.</summary>
public sealed class AdmobMediationProvider(AdsProviderManager handler) : MediationProvider(handler)
{
    /// <summary>
    /// GetPreferredAdProvider matches a caller's preference against this value, and paid events
    /// carry it too.
    /// </summary>
    public override SupportedMediations Mediation => SupportedMediations.GoogleMobileAds;

    protected override AdProviderSettings? ProviderSettings => Settings.admobSettings;

    protected override AdNetworkOptions NetworkOptions =>
        new() { PausesInBackground = true, TestDevices = ["emulator", .. Settings.testDeviceIds] };

    protected override (LumoAdType, float)[] FirstLoads =>
    [
        (LumoAdType.RewardedVideo, 1), (LumoAdType.Interstitial, 3), (LumoAdType.Banner, 3), (LumoAdType.AppOpen, 3),
        (LumoAdType.Native, 2),
    ];

    /// <summary>One source that is ready is enough.</summary>
    protected override bool HasStarted(IReadOnlyList<AdSource>? sources)
    {
        bool isAnyReady = false;
        // A null list counts as empty and so as not started. The loop does not stop at the first
        // ready source, so that each one gets its line in the log: not ready followed by ready
        // still gives true.
        foreach (var (name, isReady, description) in sources ?? [])
        {
            Say(isReady ? $"Adapter: {name} is initialized." : $"Adapter: {name} : {description} not ready.");
            isAnyReady |= isReady;
        }
        if (!isAnyReady)
            Say($"HandleInitCompleteAction failed, will retry in {LoadCall_InitWaitDelay} seconds.");
        return isAnyReady;
    }

    /// <summary>A banner counts from the moment that it begins to load.</summary>
    protected override bool HasAd(AdSlot slot) => slot.Type == LumoAdType.Banner ? slot.Ad is { IsDestroyed: false } : base.HasAd(slot);

    protected override float FirstLoadWait(LumoAdType type) => type == LumoAdType.Interstitial ? 1 : 0;

    /// <summary>
    /// Only a native ad whose layout has been set gets these details; before InitializeNativeAd the
    /// order goes to the base. The with expression makes a copy and leaves the order passed in
    /// unchanged. A style other than Small becomes "medium".
    /// </summary>
    protected override AdOrder Detail(AdOrder order) => order.Type == LumoAdType.Native && nativeAdUtils is { } native
        ? order with
        {
            Position = native.NativeAdPosition, Width = native.Width, Height = native.Height,
            Media = native.NativeAdMediaAspectRatio,
            Template = native.NativeTemplateStyle == LumoNativeTemplateStyle.Small ? "small" : "medium",
        }
        : base.Detail(order);

    protected override void AfterDismissal(LumoAdType type)
    {
        if (type != LumoAdType.Interstitial)
        {
            base.AfterDismissal(type);
            return;
        }
        // An interstitial does not go through the base method, so the next load and the Closed
        // report both have to be made here.
        RequestInterstitialAd(isFirstCall: false);
        Report(type, LumoAdAction.Closed);
    }

    protected override void OnOverlayUsed(LumoAdType type, AdHappening what)
    {
        // A banner that opens and a native ad that is clicked are treated as the player leaving
        // the game, so the return should not bring an app-open ad. For a native ad, Opened only
        // means that it is on display, and is reported as that.
        if ((type, what) is (LumoAdType.Banner, AdHappening.Opened) or (LumoAdType.Native, AdHappening.Clicked))
            handler.SkipAppOpenAdForOneTime();
        else if ((type, what) is (LumoAdType.Native, AdHappening.Opened))
            Report(type, LumoAdAction.Displaying);
    }

    protected override CustomAdPaidEventArgs Describe(AdRevenue revenue, AdSlot slot)
    {
        // Warns only if there is an ad whose source is null. An empty name gives no warning, but
        // it too falls back to "AdMob" below, as does a slot without an ad.
        if (slot.Ad is { SourceName: null })
            Warn("Cannot get MediationAdapterClassName");
        string source = slot.Ad?.SourceName is { Length: > 0 } name ? name : "AdMob";
        // The event wants whole units of currency, hence FromMicros: 12500 millionths are 0.0125.
        return new(revenue.Precision, revenue.FromMicros, revenue.Currency, GetPlacementId(slot.Type), source, Mediation, slot.Type);
    }
}
