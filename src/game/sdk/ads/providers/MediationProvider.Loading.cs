/*
 * Asks the network for ads and decides when to ask again. RequestAd leads to Request, which ends
 * where a load is pointless, puts itself off where it has to wait, and otherwise schedules Load.
 * The answer comes back through OnAdEvent: a load resets the retry count, and a failure asks again
 * after a longer wait. IsRequested marks a load from the moment it is scheduled, so that a
 * repeated request does not start a second one.
 */
namespace LastBell.Game;

// Requests, their waits and their retries.
public abstract partial class MediationProvider
{
    public override void RequestBannerAd(bool isFirstCall) => Request(LumoAdType.Banner, isFirstCall);
    public override void RequestRewardedAd(bool isFirstCall) => Request(LumoAdType.RewardedVideo, isFirstCall);
    public override void RequestAppOpenAd(bool isFirstCall) => Request(LumoAdType.AppOpen, isFirstCall);
    public override void RequestNativeAd(bool isFirstCall) => Request(LumoAdType.Native, isFirstCall);

    public override void RequestInterstitialAd(bool isFirstCall)
    {
        // Request looks at IsActive before it starts the network, so this call starts it even when
        // interstitials are inactive.
        CheckInit();
        Request(LumoAdType.Interstitial, isFirstCall);
    }

    /// <summary>Real seconds between a first request and its load.</summary>
    protected virtual float FirstLoadWait(LumoAdType type) => 0;

    /// <summary>The placement that a load is reported under.</summary>
    protected virtual string LoadPlacement(LumoAdType type) => "";

    /// <summary>Makes a request that was put off again.</summary>
    protected virtual void Repeat(AdSlot slot, bool wasFirst) => RequestAd(slot.Type, wasFirst && slot.IsOverlay);

    /// <summary>Adds the size and place of a banner or a native ad.</summary>
    protected virtual AdOrder Detail(AdOrder order) => order.Type == LumoAdType.Banner && bannerAdUtils is { } banner
        ? order with { Position = banner.BannerPosition, Width = banner.IsAdaptive ? null : (int)banner.BannerWidth }
        : order;

    protected virtual void OnLoaded(AdSlot slot)
    {
        (slot.IsRequested, slot.RetryAttempts) = (false, 0);
        Report(slot.Type, LumoAdAction.Loaded);
        if (slot.IsOverlay)
            DisplayLoaded(slot);
    }

    protected virtual void OnFailedToLoad(AdSlot slot)
    {
        // Cleared before the new request, which would otherwise stop as already requested.
        // RetryAttempts is kept, so the wait grows.
        slot.IsRequested = false;
        Report(slot.Type, LumoAdAction.NoInventory);
        slot.Empty();
        if (slot.IsOverlay)
            ReportDisplay(slot.Type, isShown: false);
        RequestAd(slot.Type, isFirstLoad: false);
    }

    void Request(LumoAdType type, bool isFirst)
    {
        var slot = this[type];
        // Ends the chain of retries, as nothing is put off here.
        if (!IsActive(type))
            return;
        if (!CheckInit())
        {
            Say(slot.Words.RequestTooEarly);
            PutOff(slot, isFirst);
            return;
        }
        if (slot.IsOverlay && !MayLoadOverlay(slot, isFirst))
            return;

        // A first request for an overlay comes with new settings, so it replaces whatever there is.
        bool replaces = isFirst && slot.IsOverlay;
        if (!replaces && HasAd(slot))
        {
            Say(slot.Words.AlreadyLoaded);
        }
        else if (!replaces && slot.IsRequested)
        {
            Say(slot.Words.AlreadyRequested);
        }
        else if (handler.IsAnyAdOpen())
        {
            Say(slot.Words.RequestDuringAd);
            PutOff(slot, isFirst);
        }
        else
        {
            slot.IsRequested = true;
            slot.RetryAttempts++;
            // The wait grows without a cap until a load succeeds. With a retry delay of 10, a
            // first request waits FirstLoadWait as attempt 1, and the failures after it wait 20
            // and then 30 seconds.
            routineHost.Run(Load(slot, isFirst ? FirstLoadWait(type) : (float)RetryDelay(type) * slot.RetryAttempts));
        }
    }

    bool MayLoadOverlay(AdSlot slot, bool isFirst)
    {
        bool isBanner = slot.Type == LumoAdType.Banner;
        if (IsAdsRemoved())
        {
            Warn($"IsAdsRemoved true, wont load {(isBanner ? "bannerAd" : "nativeAd")}.");
            return false;
        }
        if (isBanner ? bannerAdUtils is not null : nativeAdUtils is not null)
            return true;

        Warn($"Request{slot.Type}Ad, {slot.Type}AdUtils not defined, call Initialize{slot.Type}Ad() first, returning now");
        // A native request is repeated until its settings are there. A banner request ends, and
        // InitializeBannerAd makes a new one if the network has started.
        if (!isBanner)
            PutOff(slot, isFirst);
        return false;
    }

    void PutOff(AdSlot slot, bool isFirst) => Invoker.Invoke(routineHost, () => Repeat(slot, isFirst), LoadCall_InitWaitDelay);

    IEnumerable<Wait> Load(AdSlot slot, float wait)
    {
        yield return Wait.RealSeconds(wait);
        Report(slot.Type, LumoAdAction.Request, LoadPlacement(slot.Type));
        Say(slot.Words.Loading);
        slot.Empty();
        // The order is built after the wait, so it carries the banner settings of that moment.
        slot.Ad = Network.Load(Detail(new AdOrder(slot.Type, GetPlacementId(slot.Type))), happened => OnAdEvent(slot, happened));
    }
}
