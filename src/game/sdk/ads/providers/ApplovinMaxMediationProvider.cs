/*
 * Adapts the shared protocol to a network whose banner readiness is kept in a flag and not read
 * from the ad object. The base class starts the network, schedules loads and routes events, and it
 * calls the overrides here for options, wording, revenue records and special cases. The flag is
 * set by a load and cleared by a failed load or a close. The base reads it through HasAd, so it
 * has to change before the base handlers run.
 */
namespace LastBell.Game;

/// <summary>The provider of the network that has no native ads and reports revenue in dollars.</summary>
public sealed class ApplovinMaxMediationProvider(AdsProviderManager handler) : MediationProvider(handler)
{
    bool isBannerAdLoaded;

    public override SupportedMediations Mediation => SupportedMediations.ApplovinMax;

    protected override AdProviderSettings? ProviderSettings => Settings.applovinSettings;
    protected override AdNetworkOptions NetworkOptions => new() { HasConsent = hasUserConsent, DoNotSell = !hasUserConsent };
    protected override string ClosingWords => "customAdClosedCallback on ad closed";
    protected override bool WarnsOfEarlyStart => false;

    /// <summary>
    /// The waits add up, since LoadFirstAds sits them out one after another: with the four types
    /// active, the requests come at 2.5, 7, 10 and 15 seconds.
    /// </summary>
    protected override (LumoAdType, float)[] FirstLoads =>
        [(LumoAdType.RewardedVideo, 2.5f), (LumoAdType.Interstitial, 4.5f), (LumoAdType.Banner, 3), (LumoAdType.AppOpen, 5)];

    public override void RequestNativeAd(bool isFirstCall) => Warn("RequestNativeAd, not supported");
    public override void ShowNativeAd() => Warn("ShowNativeAd, not supported");
    public override void HideNativeAd() => Warn("HideNativeAd, not supported");

    protected override bool HasStarted(IReadOnlyList<AdSource>? sources)
    {
        // One ready source is enough. A null or empty list counts as a failed start, which the
        // base tries again later.
        if (sources is not null && sources.Any(source => source.IsReady))
            return true;
        Warn($"HandleInitCompleteAction SdkConfiguration {(sources is null ? "is null" : "IsSuccessfullyInitialized=false")}");
        return false;
    }

    protected override bool HasAd(AdSlot slot) => slot.Type == LumoAdType.Banner ? isBannerAdLoaded : base.HasAd(slot);
    protected override bool CanHide(AdSlot slot) => true;
    protected override string LoadPlacement(LumoAdType type) => type == LumoAdType.RewardedVideo ? "rAd_LoadCall" : "";

    protected override void Repeat(AdSlot slot, bool wasFirst)
    {
        // Bypasses RequestAd with its checks of the connection and the switch, and drops the
        // first-request mark. A first banner request put off during another ad therefore comes
        // back as a retry: it leaves a loaded banner alone and waits by the retry delay.
        if (slot.Type == LumoAdType.Banner)
            RequestBannerAd(isFirstCall: false);
        else
            base.Repeat(slot, wasFirst);
    }

    protected override AdOrder Detail(AdOrder order) => order.Type == LumoAdType.Banner && bannerAdUtils is { } banner
        ? base.Detail(order) with
        {
            Refreshes = true,
            Background = banner.IsAdaptive ? null : Color.Black,
            Extra = banner.BannerPosition >= LumoAdPosition.TopCenter ? ("pisw", "true") : null,
        }
        : order;

    protected override void OnLoaded(AdSlot slot)
    {
        // Set before the base runs, because OnLoaded leads to DisplayLoaded, which asks HasAd.
        // With the flag still false, the fresh banner would be handed back as a failure. The |=
        // keeps the flag as it is when another type loads.
        isBannerAdLoaded |= slot.Type == LumoAdType.Banner;
        base.OnLoaded(slot);
    }

    protected override void OnFailedToLoad(AdSlot slot)
    {
        // Cleared first, since the base asks for the next load at once, and Request would stop at
        // a banner that still counts as loaded.
        isBannerAdLoaded &= slot.Type != LumoAdType.Banner;
        base.OnFailedToLoad(slot);
    }

    protected override void OnOverlayUsed(LumoAdType type, AdHappening what)
    {
        if (what == AdHappening.Clicked)
            handler.SkipAppOpenAdForOneTime();
        else if (what == AdHappening.Opened)
            Report(type, LumoAdAction.Displaying);
        else if (what == AdHappening.Closed)
            isBannerAdLoaded = false;
    }

    /// <summary>A rewarded video that is asked for during another ad has no fallback.</summary>
    protected override void Refuse(
        LumoAdType type, LumoAdAction reason, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        if ((type, reason) is (LumoAdType.RewardedVideo, LumoAdAction.FailShowAdOpen))
            AdCallbacks.Refuse(reward, closed);
        else
            base.Refuse(type, reason, closed, reward);
    }

    protected override void AfterDismissal(LumoAdType type)
    {
        if (type == LumoAdType.Interstitial)
            RequestAd(type, isFirstLoad: false);
        else
            base.AfterDismissal(type);
    }

    protected override CustomAdPaidEventArgs Describe(AdRevenue revenue, AdSlot slot) =>
        new(revenue.Precision, revenue.Value, "USD", GetPlacementId(slot.Type), slot.Ad?.SourceName ?? "", Mediation, slot.Type);

    /// <summary>
    /// Read when a type's slot is made. In the templates {2} is the error message, by the argument
    /// order in OnAdEvent.
    /// </summary>
    protected override AdWording WordsFor(LumoAdType type) => type switch
    {
        LumoAdType.Banner => AdWording.Banner with
        {
            Showing = "OnBannerAdShown", Clicked = "OnBannerAdClickedEvent", Closed = "OnBannerAdClosed",
        },
        LumoAdType.Interstitial => AdWording.Interstitial with
        {
            Loading = "RequestInterstitialAd",
            IsAskedAfterReport = true,
            FailedToLoad = ["HandleInterstitialFailedToLoad", "OnAdFailedToLoadEvent:iAD"],
            ShowTooEarly = "ShowInterstitialAd:, wont show iAD, Init not done",
            ShowUnloaded = "ShowInterstitialAd:, wont show iAD, not loaded",
            ShowDuringAd = "ShowInterstitialAd, An Ad is open, delaying call",
        },
        LumoAdType.RewardedVideo => AdWording.Rewarded with
        {
            Loading = "RequestRewardedAd, sending load request",
            FailedToLoad = ["RewardedAd_OnAdFailedToLoad error : {2}"],
            FailedToOpen = ["OnRewardedAdFailedToShowEvent, error: {2}"],
        },
        _ => base.WordsFor(type) with { Impression = null },
    };
}
