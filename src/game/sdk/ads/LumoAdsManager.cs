/*
 * Gives game code static entry points to ads, and packs loose layout arguments into the records
 * that the manager takes. Initialize has to come before any show, since the manager refuses shows
 * until then. The three displayed events are static on AdsProviderManager, so listeners may
 * subscribe earlier than that.
 */
namespace LastBell.Game;

/// <summary>The static face of the <see cref="AdsProviderManager"/>.</summary>
public static class LumoAdsManager
{
    static AdsProviderManager Manager => AdsProviderManager.Instance;

    public static void Initialize(LumoCoreSettings settings, bool hasConsent, bool isTrackingAllowed)
    {
        // Followed before the manager starts, so that values which arrive early are already in the
        // settings when the primary is enlisted.
        LumoAnalyticsManager.FollowRemoteConfigs(Manager.OnRemoteConfigsUpdatedCallback);
        Manager.Initialize(hasConsent, isTrackingAllowed);
    }

    public static void SetRemoveAds(bool status)
    {
        LumoCorePrefs.Instance.SetValue(LumoConstants.RemoveAdsPrefsKey, status);
        LumoCorePrefs.Instance.Save();
    }

    /// <summary>
    /// May be called before Initialize: the list of providers is still empty then, but the stored
    /// layout reaches each provider once it is ready.
    /// </summary>
    public static void InitializeBannerAd(bool isAdaptive, LumoAdPosition bannerPosition, float bannerWidth) =>
        Manager.InitializeBannerAd(new BannerAdUtils(isAdaptive, bannerPosition, bannerWidth));

    public static void ShowBannerAd() => Manager.ShowBannerAd();
    public static void HideBannerAd() => Manager.HideBannerAd();

    public static void InitializeNativeAd(
        LumoAdPosition position, LumoNativeMediaAspectRatio ratio, LumoNativeTemplateStyle style, int width, int height) =>
        Manager.InitializeNativeAd(new NativeAdUtils(position, ratio, style, width, height));

    public static void ShowNativeAd() => Manager.ShowNativeAd();
    public static void HideNativeAd() => Manager.HideNativeAd();

    /// <summary>
    /// The null reward makes this a plain interstitial, subject to the time cap and to removed ads,
    /// and open to replacement by a cross promotion.
    /// </summary>
    public static void ShowInterstitialAd(ResponseCallback<bool>? closed, string placement) =>
        Manager.ShowInterstitialAd(closed, placement, reward: null);

    /// <summary>Takes its callbacks in the opposite order to every other layer.</summary>
    public static void ShowRewardedAd(
        ResponseCallback<bool>? closed, ResponseCallback<bool>? reward, string placement,
        SupportedMediations preferred = SupportedMediations.None) => Manager.ShowRewardedAd(reward, closed, placement, preferred);

    public static void ShowAppOpenAd() => Manager.ShowAppOpenAd();
    public static void ShowAppOpenAdOnSplash(Action callback) => Manager.ShowAppOpenAdOnSplash(callback);
    public static void SkipAppOpenAdForOneTime() => Manager.SkipAppOpenAdForOneTime();
    /// <summary>
    /// True means only that a provider holds a loaded ad. ShowInterstitialAd can still refuse
    /// because of the time cap, removed ads or the switch.
    /// </summary>
    public static bool IsInterstitalAdReady() => Manager.IsInterstitalAdReady();
    /// <summary>
    /// False does not make ShowRewardedAd pointless, as that can wait for a load or fall back to an
    /// interstitial.
    /// </summary>
    public static bool IsRewardedAdReady() => Manager.IsRewardedAdReady();
    public static void HandleLowMemoryAds() => Manager.HandleLowMemoryAds();

    /// <summary>
    /// The callback hears whether any provider shows a banner, not what a single provider reports.
    /// </summary>
    public static void SubscribeBannerDisplayingEvent(ResponseCallback<bool> callback) =>
        AdsProviderManager.onBannerAdDisplayed.Subscribe(callback);

    public static void UnSubscribeBannerDisplayingEvent(ResponseCallback<bool> callback) =>
        AdsProviderManager.onBannerAdDisplayed.Unsubscribe(callback);

    public static void SubscribeAppOpenAdDisplayedEvent(ResponseCallback<bool> callback) =>
        AdsProviderManager.onAppOpenAdDisplayed.Subscribe(callback);

    public static void UnSubscribeAppOpenAdDisplayedEvent(ResponseCallback<bool> callback) =>
        AdsProviderManager.onAppOpenAdDisplayed.Unsubscribe(callback);

    public static void SubscribeNativeAdDisplayingEvent(ResponseCallback<bool> callback) =>
        AdsProviderManager.onNativeAdDisplayed.Subscribe(callback);

    public static void UnSubscribeNativeAdDisplayingEvent(ResponseCallback<bool> callback) =>
        AdsProviderManager.onNativeAdDisplayed.Unsubscribe(callback);
}
