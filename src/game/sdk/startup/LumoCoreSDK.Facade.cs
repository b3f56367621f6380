/*
 * Gives the game one static entrance to consent, analytics, ads and cross-promotion, and passes
 * each call to the manager behind it. Calls that need finished start-up go through IfInitialized,
 * which drops them when they come too early. Ads with a result check isInitialized themselves, so
 * that an early caller still gets an answer. Subscriptions, hiding and some settings pass straight
 * through at any time.
 */
namespace LastBell.Game;

// What code outside the services calls.
public sealed partial class LumoCoreSDK
{
    public static string TOS_Link => coreSettings.tosURL;
    public static string PrivacyPolicy_Link => coreSettings.privacyPolicyURL;

    public static void AllowDebugging(bool enableDebugging) => LumoCoreLog.SetAnalyticsDebugging(enableDebugging);

    /// <summary>
    /// The consent questions are not held back by isInitialized and go straight to
    /// PluginsInitializer.
    /// </summary>
    public static bool IsGDPRArea() => PluginsInitializer.Instance.IsGDPRArea();
    public static bool HasGDPRConsent() => PluginsInitializer.Instance.HasGDPRConsent();
    public static bool HasObtainedConsentByUMP() => PluginsInitializer.Instance.HasObtainedConsentByUMP();
    public static bool IsTrackingAllowed() => PluginsInitializer.Instance.IsTrackingAllowed();

    /// <summary>Reopens the consent form. Before start-up has finished it never calls back.</summary>
    public static void UpdateGDPRConsent(Action? _callback) => IfInitialized(() => PluginsInitializer.Instance.UpdateConsent(_callback));

    /// <summary>Also calls back at once when remote configuration has already arrived.</summary>
    public static void SubscribeRemoteConfigsUpdatedEvent(Action _callback) => LumoAnalyticsManager.FollowRemoteConfigs(_callback);

    /// <summary>
    /// Needs the same delegate that was subscribed; a new lambda with the same body would not match
    /// it.
    /// </summary>
    public static void UnSubscribeRemoteConfigsUpdatedEvent(Action _callback) =>
        LumoAnalyticsManager.OnRemoteConfigsUpdated.Remove(_callback);

    public static string GetRemoteConfigsValueAsString(string _key, string _defaultValue) =>
        LumoAnalyticsManager.GetRemoteConfigsValueAsString(_key, _defaultValue);

    /// <summary>
    /// An event logged before start-up has finished is lost, not queued, and the caller is not
    /// told. The other Log methods here behave alike.
    /// </summary>
    public static void LogDesignEvent(string _args) => IfInitialized(() => LumoAnalyticsManager.LogDesignEvent(_args));

    public static void LogPogressionEvent(ProgressionEventParamters _args) =>
        IfInitialized(() => LumoAnalyticsManager.LogProgressionEvent(_args));

    public static void LogResourceEvent(ResourceEventParameters _args) =>
        IfInitialized(() => LumoAnalyticsManager.LogResourceEvent(_args));

    public static void LogIAPEvent(BusinessEventParameters _args) => IfInitialized(() => LumoAnalyticsManager.LogIAPEvent(_args));

    /// <summary>
    /// Not held back by the start-up check, so the call reaches the ads manager even before ads are
    /// ready.
    /// </summary>
    public static void SetRemoveAds(bool status) => LumoAdsManager.SetRemoveAds(status);

    /// <summary>
    /// Can be called before start-up has finished, so a listener can be in place before the first
    /// banner appears.
    /// </summary>
    public static void SubscribeBannerDisplayingEvent(ResponseCallback<bool> _callback) =>
        LumoAdsManager.SubscribeBannerDisplayingEvent(_callback);

    public static void UnSubscribeBannerDisplayingEvent(ResponseCallback<bool> _callback) =>
        LumoAdsManager.UnSubscribeBannerDisplayingEvent(_callback);

    public static void SubscribeAppOpenAdDisplayedEvent(ResponseCallback<bool> _callback) =>
        LumoAdsManager.SubscribeAppOpenAdDisplayedEvent(_callback);

    public static void UnSubscribeAppOpenAdDisplayedEvent(ResponseCallback<bool> _callback) =>
        LumoAdsManager.UnSubscribeAppOpenAdDisplayedEvent(_callback);

    public static void SubscribeNativeAdDisplayingEvent(ResponseCallback<bool> _callback) =>
        LumoAdsManager.SubscribeNativeAdDisplayingEvent(_callback);

    public static void UnSubscribeNativeAdDisplayingEvent(ResponseCallback<bool> _callback) =>
        LumoAdsManager.UnSubscribeNativeAdDisplayingEvent(_callback);

    /// <summary>
    /// A call made too early is dropped and not repeated later, so the caller has to make it again
    /// once start-up is done.
    /// </summary>
    public static void InitializeBannerAd(bool _isAdaptive, LumoAdPosition _bannerPosition, float _bannerWidth) =>
        IfInitialized(() => LumoAdsManager.InitializeBannerAd(_isAdaptive, _bannerPosition, _bannerWidth));

    public static void ShowBannerAd() => IfInitialized(LumoAdsManager.ShowBannerAd);
    /// <summary>
    /// Unlike showing, hiding is passed on without the start-up check.
    /// </summary>
    public static void HideBannerAd() => LumoAdsManager.HideBannerAd();
    public static void HandleLowMemoryAds() => LumoAdsManager.HandleLowMemoryAds();

    /// <summary>
    /// Dropped before start-up, like the banner's set-up, so a ShowNativeAd that follows later
    /// would have no set-up from this call behind it.
    /// </summary>
    public static void InitializeNativeAds(
        LumoAdPosition _nativeAdPosition, LumoNativeMediaAspectRatio _nativeMediaAR, LumoNativeTemplateStyle _nativeTemplateStyle,
        int _nativeWidth, int _nativeHeight) => IfInitialized(() =>
            LumoAdsManager.InitializeNativeAd(_nativeAdPosition, _nativeMediaAR, _nativeTemplateStyle, _nativeWidth, _nativeHeight));

    public static void ShowNativeAd() => IfInitialized(LumoAdsManager.ShowNativeAd);
    public static void HideNativeAd() => LumoAdsManager.HideNativeAd();

    /// <summary>
    /// Too early a call is answered with false at once, so a caller that waits for the ad to close
    /// can carry on.
    /// </summary>
    public static void ShowInterstitialAd(ResponseCallback<bool>? _displayedCallback, string _placement)
    {
        if (isInitialized)
            LumoAdsManager.ShowInterstitialAd(_displayedCallback, _placement);
        else
            _displayedCallback?.Invoke(false);
    }

    public static void ShowRewardedAd(
        ResponseCallback<bool>? _rewardCallback, ResponseCallback<bool>? _displayedCallback, string _placement)
    {
        // The manager takes the closing callback first and the reward second, the reverse of this
        // method. Both have the same type, so the names guard against a swap that would still
        // compile.
        if (isInitialized)
            LumoAdsManager.ShowRewardedAd(closed: _displayedCallback, reward: _rewardCallback, _placement);
        else
            AdCallbacks.Refuse(_rewardCallback, _displayedCallback);
    }

    /// <summary>
    /// Before start-up has finished this is false without the manager being asked.
    /// </summary>
    public static bool IsInterstitalAdReady() => isInitialized && LumoAdsManager.IsInterstitalAdReady();
    public static bool IsRewardedAdReady() => isInitialized && LumoAdsManager.IsRewardedAdReady();
    public static void SkipAppOpenAdForOneTime() => LumoAdsManager.SkipAppOpenAdForOneTime();

    /// <summary>
    /// Has no start-up check of its own. RefusesSmall makes one on the campaign and tells the shown
    /// callback false. The main menu uses the Overall slot.
    /// </summary>
    public static void ShowMainMenuCrossPromotionAd(
        SceneObject? rectTransformParent, Action<bool>? _shownCallback, Action? _clickedCallback) =>
        LumoCrosspromotionsManager.Instance.ShowOverallCP_Small(rectTransformParent, _shownCallback, _clickedCallback);

    /// <summary>
    /// Uses the Category slot, so the menu and the level can promote different games.
    /// </summary>
    public static void ShowGameplayCrossPromotionAd(
        SceneObject? rectTransformParent, Action<bool>? _shownCallback, Action? _clickedCallback) =>
        LumoCrosspromotionsManager.Instance.ShowLevelCP_Small(rectTransformParent, _shownCallback, _clickedCallback);

    /// <summary>
    /// Hides the icons that are on show without destroying them at once; a full-screen panel is not
    /// affected.
    /// </summary>
    public static void HideAllCrossPromotionAds() => LumoCrosspromotionsManager.Instance.HideCP_Small();

    /// <summary>
    /// Runs the work at once or not at all, and does not say which. A method that owes its caller
    /// an answer must therefore test isInitialized itself, as ShowInterstitialAd does.
    /// </summary>
    static void IfInitialized(Action work)
    {
        if (isInitialized)
            work();
    }
}
