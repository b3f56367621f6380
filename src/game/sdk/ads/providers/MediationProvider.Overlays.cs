/*
 * Displays and hides overlays by a wish that is kept apart from the ad object. ShowOverlay and
 * HideOverlay record it in canShowBanner or canShowNative. DisplayLoaded obeys it, both on a show
 * and from OnLoaded when an ad arrives later. ReportDisplay tells the callbacks given to StartAds
 * whether the overlay is visible.
 */
namespace LastBell.Game;

// Showing and hiding banners and native ads.
public abstract partial class MediationProvider
{
    ResponseCallback<bool>? bannerDisplayedCallback, nativeDisplayedCallback;

    public override void ShowBannerAd() => ShowOverlay(this[LumoAdType.Banner], ref canShowBanner);
    public override void HideBannerAd() => HideOverlay(this[LumoAdType.Banner], ref canShowBanner);
    public override void ShowNativeAd() => ShowOverlay(this[LumoAdType.Native], ref canShowNative);
    public override void HideNativeAd() => HideOverlay(this[LumoAdType.Native], ref canShowNative);

    /// <summary>The player clicked a banner or a native ad, or what that led to opened or closed.</summary>
    protected abstract void OnOverlayUsed(LumoAdType type, AdHappening what);

    /// <summary>Whether there is anything to hide, and so to report as hidden.</summary>
    protected virtual bool CanHide(AdSlot slot) => slot.Ad is not null;

    void ShowOverlay(AdSlot slot, ref bool canShow)
    {
        if (!IsActive(slot.Type))
        {
            HandBack(slot.Type);
            return;
        }

        // Recorded before the readiness check, so an ad that loads later is displayed by OnLoaded.
        canShow = true;
        if (CheckInit() && HasAd(slot))
        {
            DisplayLoaded(slot);
            return;
        }
        Report(slot.Type, isInitialized ? LumoAdAction.AwaitingLoad : LumoAdAction.AwaitingInit);
        HandBack(slot.Type);
        if (isInitialized)
            ReportDisplay(slot.Type, isShown: false);
        RequestAd(slot.Type, isFirstLoad: false);
    }

    void HideOverlay(AdSlot slot, ref bool canShow)
    {
        // Cleared before the early return, so an overlay that is still loading stays hidden when
        // it arrives.
        canShow = false;
        if (!IsActive(slot.Type) || !isInitialized || !CanHide(slot))
            return;
        slot.Ad?.Hide();
        ReportDisplay(slot.Type, isShown: false);
    }

    void DisplayLoaded(AdSlot slot)
    {
        // A native ad that is not wanted ends with a warning alone. An unwanted banner, further
        // down, is also hidden at the network and reported as not shown.
        if (slot.Type == LumoAdType.Native && !canShowNative)
        {
            Warn("DisplayLoadedNative, NativeAd is hidden, call ShowNativeAd() first.");
        }
        else if (!IsAdLoaded(slot.Type, canFallback: false))
        {
            HandBack(slot.Type);
        }
        else if (slot.Type == LumoAdType.Banner && !canShowBanner)
        {
            slot.Ad?.Hide();
            ReportDisplay(slot.Type, isShown: false);
            Warn("ShowBanner, BannerAd is hidden, call ShowBannerAd() first.");
        }
        else
        {
            Report(slot.Type, LumoAdAction.WillShow);
            Say(slot.Words.Showing);
            // The ad can be missing where HasAd goes by a flag, as for the banner in
            // ApplovinMaxMediationProvider.
            slot.Ad?.Show();
            ReportDisplay(slot.Type, isShown: true);
        }
    }

    void ReportDisplay(LumoAdType type, bool isShown) =>
        (type == LumoAdType.Banner ? bannerDisplayedCallback : nativeDisplayedCallback)?.Invoke(isShown);
}
