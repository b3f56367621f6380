namespace LastBell.Game;

/// <summary>
/// One ad network, as its manager sees it. A request retries by itself, without limit. A show either starts an ad or is handed
/// back through the failure callback. Callbacks of an ad that started are delivered by <see cref="FakeUpdate"/>.
/// </summary>
public abstract class AdsProvider(AdsProviderManager handler)
{
    /// <summary>Game seconds by which a request is put off while it cannot be made.</summary>
    protected const float LoadCall_InitWaitDelay = 10;

    const string TAG = "AdsProvider";

    protected readonly AdsProviderManager handler = handler;
    protected Component routineHost = handler;
    protected bool hasUserConsent, isTrackingAllowed, isInitCallSent, isInitialized;
    protected BannerAdUtils? bannerAdUtils;
    protected NativeAdUtils? nativeAdUtils;
    protected bool canShowBanner, canShowNative;

    /// <summary>What waits for the next step: a close, a reward, and time to be restarted.</summary>
    protected bool isAdClosed, rewardedCallbackCalled, isTimeScaleChanged;

    /// <summary>None until the ads are started; revenue reported before that is dropped.</summary>
    protected Queue<CustomAdPaidEventArgs>? paidEventsQueue;

    public abstract SupportedMediations Mediation { get; }

    /// <summary>A full-screen ad of this provider is on screen.</summary>
    public bool isAdOpen { get; protected set; }

    /// <summary>True from the start of a full-screen ad until the step that winds it up.</summary>
    public bool IsInShow => isAdOpen || isAdClosed || rewardedCallbackCalled || isTimeScaleChanged;

    protected static LumoCoreSettings Settings => LumoCoreSDK.coreSettings;
    protected static PublishingStores currentStore => Settings.currentStore;

    /// <summary>Ignored while an earlier call is under way or has succeeded.</summary>
    public abstract void Initialize(
        Component owner, bool hasConsent, bool isTrackingAllowed, Action<AdsProvider> initCallback,
        OnAdFailedToShow onAdFailedToShow);

    /// <summary>Begins the first loads.</summary>
    public abstract void StartAds(ResponseCallback<bool> bannerDisplayedCallback, ResponseCallback<bool> nativeDisplayedCallback);

    public abstract void RequestBannerAd(bool isFirstCall);
    public abstract void ShowBannerAd();
    public abstract void HideBannerAd();
    public abstract void RequestInterstitialAd(bool isFirstCall);

    /// <param name="rewardCallback">If given, told true when the interstitial closes.</param>
    public abstract void ShowInterstitialAd(
        ResponseCallback<bool>? adClosedCallback, string iAdPlacement, ResponseCallback<bool>? rewardCallback);

    public abstract void RequestRewardedAd(bool isFirstCall);

    public abstract void ShowRewardedAd(
        ResponseCallback<bool>? rewardCallback, ResponseCallback<bool>? adClosedCallback, string rewardPlacement);

    public abstract void RequestAppOpenAd(bool isFirstCall);

    /// <summary>A refusal does not call back.</summary>
    public abstract void ShowAppOpenAd(ResponseCallback<bool>? adClosedCallback);

    public abstract void RequestNativeAd(bool isFirstCall);
    public abstract void ShowNativeAd();
    public abstract void HideNativeAd();

    /// <param name="canFallback">Lets a loaded interstitial count as a rewarded video.</param>
    public abstract bool IsAdLoaded(LumoAdType adType, bool canFallback);

    /// <summary>The provider's frame, which its manager gives it.</summary>
    public abstract void FakeUpdate();

    public void RequestAd(LumoAdType adType, bool isFirstLoad)
    {
        if (!OutsideServices.Current.IsReachable())
        {
            Invoker.Invoke(routineHost, () => RequestAd(adType, isFirstLoad), LoadCall_InitWaitDelay);
            return;
        }
        if (!Settings.IsSwitchedOn(adType))
            return;

        Action<bool>? request = adType switch
        {
            LumoAdType.Interstitial => RequestInterstitialAd,
            LumoAdType.RewardedVideo => RequestRewardedAd,
            _ when IsAdsRemoved() => null,
            LumoAdType.Banner => RequestBannerAd,
            LumoAdType.AppOpen => RequestAppOpenAd,
            _ => RequestNativeAd,
        };
        request?.Invoke(isFirstLoad);
    }

    public void InitializeBannerAd(Component owner, BannerAdUtils banner)
    {
        (routineHost, bannerAdUtils) = (owner, banner);
        if (isInitialized)
            RequestAd(LumoAdType.Banner, isFirstLoad: true);
    }

    public void InitializeNativeAd(Component owner, NativeAdUtils native)
    {
        (routineHost, nativeAdUtils) = (owner, native);
        if (isInitialized)
            RequestAd(LumoAdType.Native, isFirstLoad: true);
    }

    public void UnHideBanner() => canShowBanner = true;
    public bool IsAdOpen() => isAdOpen;

    protected static bool IsAdsRemoved() => LumoCorePrefs.Instance.GetValue(LumoConstants.RemoveAdsPrefsKey, false);

    protected static int RetryDelay(LumoAdType type) => type switch
    {
        LumoAdType.Interstitial => Settings.interstitialRetryDelay,
        LumoAdType.RewardedVideo => Settings.rewardedRetryDelay,
        LumoAdType.Banner => Settings.bannerRetryDelay,
        LumoAdType.AppOpen => Settings.appOpenRetryDelay,
        _ => Settings.nativeRetryDelay,
    };

    protected static void LogPaidEvent(CustomAdPaidEventArgs record)
    {
        LumoCoreLog.Log(TAG, $"LogPaidEvent, {record.Adtype}");
        LumoAnalyticsManager.LogAdPaidEvent(record);
    }
}
