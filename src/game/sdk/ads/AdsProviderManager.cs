/*
 * Owns the primary and the backfill provider, steps them each frame and applies remote config to
 * the settings that they run by. Initialize enlists the primary at once and the backfill after
 * BackfillDelay seconds; as each becomes ready, OnProviderInitialised gives it the banner layout
 * and starts its ads. Show requests pass ObstacleTo, then find a provider through
 * GetPreferredAdProvider or FindLoadedOrRequest. Remote config may come before or after Initialize
 * and can turn the backfill on or off, so the backfill may be null at any time.
 */
using static LastBell.Game.LumoConstants.RemoteConfigConstants;

namespace LastBell.Game;

/// <summary>Runs a primary and a backfill ad provider, and decides for every request whether it may run and which gets it.</summary>
public sealed partial class AdsProviderManager : AbstractManager<AdsProviderManager>
{
    public enum Mediator { None, Primary, Backfill }

    const string TAG = "AdsProviderManager";
    const float BackfillDelay = 5;

    /// <summary>The primary, then the backfill.</summary>
    readonly List<AdsProvider> adProvidersList = [];

    /// <summary>A backfill that was turned off during its ad. It is stepped until it has restarted time and called back.</summary>
    AdsProvider? leavingProvider;

    /// <summary>
    /// A set rather than a counter, so a provider that reports the same state twice is still
    /// counted once.
    /// </summary>
    readonly HashSet<AdsProvider> providersShowingBanners = [];

    AdsProvider? primaryAdsProvider, backfillAdsProvider;
    bool isInitialized, hasConsent, isTrackingAllowed, isBackfillMediationActive, canShowAppOpenAdOnSplash;

    /// <summary>Real seconds until the next interstitial may start.</summary>
    public float interstitialShowDelay { get; private set; } = 1;

    static LumoCoreSettings Settings => LumoCoreSDK.coreSettings;
    static bool IsAdsRemoved => LumoCorePrefs.Instance.GetValue(LumoConstants.RemoveAdsPrefsKey, 0) != 0;

    /// <summary>
    /// Clears the interstitial countdown and opens the gate that ObstacleTo tests, before any
    /// provider starts. The backfill flag is still false if no remote config has come; in that case
    /// OnRemoteConfigsUpdatedCallback adds the backfill later.
    /// </summary>
    public void Initialize(bool hasConsent, bool isTrackingAllowed)
    {
        (this.hasConsent, this.isTrackingAllowed) = (hasConsent, isTrackingAllowed);
        (interstitialShowDelay, isInitialized) = (0, true);
        AddPrimaryAdSource();
        // AddBackfillAdSource tests the flag again when the delay is over, because remote config
        // may have turned the backfill off meanwhile.
        if (isBackfillMediationActive)
            RunAfter(BackfillDelay, AddBackfillAdSource);
    }

    public void OnRemoteConfigsUpdatedCallback()
    {
        GetRemoteConfigsValue();
        // Before Initialize this adds nothing, as AddBackfillAdSource needs isInitialized; the
        // flag just read then makes Initialize schedule it.
        if (isBackfillMediationActive)
            AddBackfillAdSource();
        else
            TurnOffBackfillMediator();
    }

    public void HandleLowMemoryAds()
    {
        // ObstacleTo reads these switches at each request, so the change holds from the next one.
        // Interstitials and rewarded videos of the primary stay available.
        Settings.isBannerAdActive = Settings.isAppOpenAdActive = false;
        TurnOffBackfillMediator();
    }

    /// <summary>
    /// The leaving provider is no longer in the list, but its ad may still cover the screen and
    /// must block others.
    /// </summary>
    public bool IsAnyAdOpen() => adProvidersList.Exists(static provider => provider.isAdOpen) || leavingProvider is { isAdOpen: true };
    public bool IsInterstitalAdReady() => FirstLoaded(LumoAdType.Interstitial) is not null;
    public bool IsRewardedAdReady() => FirstLoaded(LumoAdType.RewardedVideo) is not null;
    public bool GetPrimaryAdStatus(LumoAdType type) => primaryAdsProvider?.IsAdLoaded(type, canFallback: false) ?? false;
    public bool GetBackfillAdStatus(LumoAdType type) => backfillAdsProvider?.IsAdLoaded(type, canFallback: false) ?? false;

    /// <summary>Without a preference it is the primary, loaded or not: a failure there starts the fallback chain.</summary>
    public AdsProvider? GetPreferredAdProvider(LumoAdType type, SupportedMediations preferred) => preferred switch
    {
        SupportedMediations.None => primaryAdsProvider,
        SupportedMediations.GoogleMobileAds or SupportedMediations.ApplovinMax =>
            adProvidersList.Find(provider => provider.Mediation == preferred) ?? primaryAdsProvider,
        _ => FirstLoaded(type),
    };

    protected override void OnFrame()
    {
        // Goes by index because a callback during the step may add or remove a provider, which
        // would make a foreach throw.
        for (int i = 0; i < adProvidersList.Count; i++)
            adProvidersList[i].FakeUpdate();

        // Stepped before the test, so the step in which its show ends is also the last one it
        // gets.
        leavingProvider?.FakeUpdate();
        if (leavingProvider is { IsInShow: false })
            leavingProvider = null;

        if (interstitialShowDelay > 0)
            interstitialShowDelay -= Clock.RealDelta;
    }

    /// <summary>
    /// The primary wins if both have an ad. Unlike FindLoadedOrRequest it asks for no load, so the
    /// readiness checks can call it freely.
    /// </summary>
    AdsProvider? FirstLoaded(LumoAdType type) =>
        GetPrimaryAdStatus(type) ? primaryAdsProvider : GetBackfillAdStatus(type) ? backfillAdsProvider : null;

    void RequestFromAll(LumoAdType type) => adProvidersList.ForEach(provider => provider.RequestAd(type, isFirstLoad: false));

    void AddPrimaryAdSource()
    {
        // A repeated Initialize keeps the provider already enlisted instead of adding a second one
        // to the list. It stays null if the settings name no supported network.
        primaryAdsProvider ??= Enlist(Settings.primaryAdSource);
        primaryAdsProvider?.Initialize(
            this, hasConsent, isTrackingAllowed, OnProviderInitialised, HandlePrimaryMediatorAdFailedToShow);
    }

    void AddBackfillAdSource()
    {
        // A backfill is not run on its own: settings without a primary source stop it here.
        if (!isInitialized || !isBackfillMediationActive || Settings.primaryAdSource == SupportedMediations.None)
            return;
        backfillAdsProvider ??= Enlist(Settings.backfillAdsSource);
        backfillAdsProvider?.Initialize(
            this, hasConsent, isTrackingAllowed, OnProviderInitialised, HandleBackfillMediatorAdFailedToShow);
    }

    /// <summary>
    /// Appends to the list, whose order is the order of preference in FindLoadedOrRequest. The
    /// primary therefore has to be enlisted first, which Initialize sees to.
    /// </summary>
    AdsProvider? Enlist(SupportedMediations source)
    {
        AdsProvider? provider = source switch
        {
            SupportedMediations.GoogleMobileAds => new AdmobMediationProvider(this),
            SupportedMediations.ApplovinMax => new ApplovinMaxMediationProvider(this),
            _ => null,
        };
        if (provider is not null)
            adProvidersList.Add(provider);
        return provider;
    }

    void TurnOffBackfillMediator()
    {
        if (backfillAdsProvider is null)
            return;
        // OnFrame steps only the list and leavingProvider, so a provider in mid-show has to be
        // kept here before it is removed, or the end of its ad would not be handled.
        if (backfillAdsProvider.IsInShow)
            leavingProvider = backfillAdsProvider;
        adProvidersList.Remove(backfillAdsProvider);
        backfillAdsProvider = null;
    }

    void OnProviderInitialised(AdsProvider provider)
    {
        // A backfill may finish initialising after it was turned off. It is ignored, so that it
        // does not start loading ads that nobody will ask for.
        if (!adProvidersList.Contains(provider))
            return;
        // Comes before StartAds, so that the layout is known when the first banner loads. With no
        // layout yet, InitializeBannerAd reaches the provider through the list later.
        if (bannerAdUtils is not null)
            provider.InitializeBannerAd(this, bannerAdUtils);
        provider.StartAds(isShown => BannerAdDisplayedCallback(provider, isShown), NativeAdDisplayedCallback);
    }

    /// <summary>A provider that fails to load a banner of its own does not take down the one that another is showing.</summary>
    void BannerAdDisplayedCallback(AdsProvider provider, bool isShown)
    {
        if (isShown)
            providersShowingBanners.Add(provider);
        else
            providersShowingBanners.Remove(provider);
        // Reports the state of all providers together. If the primary shows a banner and the
        // backfill reports false, one entry remains and the report is still true.
        onBannerAdDisplayed.Report(providersShowingBanners.Count > 0);
    }

    static void NativeAdDisplayedCallback(bool isShown) => onNativeAdDisplayed.Report(isShown);

    /// <summary>
    /// Writes straight into the shared settings, so the switches and delays hold from their next
    /// use. An interstitial countdown that is already running keeps its old length.
    /// </summary>
    void GetRemoteConfigsValue()
    {
        var settings = Settings;
        Read(rc_iAd_active_key, ref settings.isInterstitialAdActive, nameof(settings.isInterstitialAdActive));
        Read(rc_banner_active_key, ref settings.isBannerAdActive, nameof(settings.isBannerAdActive));
        Read(rc_native_active_key, ref settings.isNativeAdActive, nameof(settings.isNativeAdActive));
        Read(rc_rAd_active_key, ref settings.isRewardedAdActive, nameof(settings.isRewardedAdActive));
        Read(rc_appOpen_active_key, ref settings.isAppOpenAdActive, nameof(settings.isAppOpenAdActive));
        Read(rc_appOpen_splash_show_key, ref canShowAppOpenAdOnSplash, nameof(canShowAppOpenAdOnSplash));
        Read(rc_backfill_mediation_active_key, ref isBackfillMediationActive, nameof(isBackfillMediationActive));
        Read(rc_iAd_show_delay_key, ref settings.interstitialShowDelay, nameof(settings.interstitialShowDelay));
        Read(rc_iAd_retry_delay_key, ref settings.interstitialRetryDelay, nameof(settings.interstitialRetryDelay));
        Read(rc_rAd_retry_delay_key, ref settings.rewardedRetryDelay, nameof(settings.rewardedRetryDelay));
        Read(rc_banner_retry_delay_key, ref settings.bannerRetryDelay, nameof(settings.bannerRetryDelay));
        Read(rc_native_retry_delay_key, ref settings.nativeRetryDelay, nameof(settings.nativeRetryDelay));
        Read(rc_appOpen_retry_delay_key, ref settings.appOpenRetryDelay, nameof(settings.appOpenRetryDelay));
    }

    static void Read(string key, ref bool isOn, string name)
    {
        // Switches travel as numbers. The current value goes along with the key, and if
        // RemoteNumber gives it back the switch stays as it is.
        isOn = CommonUtils.IntToBool(LumoAnalyticsManager.RemoteNumber(key, CommonUtils.BoolToInt(isOn)));
        LumoCoreLog.Log(TAG, $"RemoteConfigsValue: {name}: {isOn}");
    }

    static void Read(string key, ref int seconds, string name)
    {
        seconds = LumoAnalyticsManager.RemoteNumber(key, seconds);
        LumoCoreLog.Log(TAG, $"RemoteConfigsValue: {name}: {seconds}");
    }

    /// <summary>Warns of the reason, if there is one, and says whether there was.</summary>
    static bool IsRefused(string operation, string? reason)
    {
        if (reason is not null)
            LumoCoreLog.LogWarning(TAG, $"{operation}, {reason}, returning now");
        return reason is not null;
    }

    /// <summary>Why no ad of a type can be shown at all, or none.</summary>
    string? ObstacleTo(LumoAdType type, string switchName, string withoutSettings = "settings not initialized") =>
        !isInitialized ? "plugin not initialized" :
        !LumoCoreSDK.HasSettings ? withoutSettings :
        !Settings.IsSwitchedOn(type) ? $"{switchName}=false" : null;

    /// <summary>The first provider with an ad of the type. Those before it are asked to load one.</summary>
    AdsProvider? FindLoadedOrRequest(LumoAdType type, Action<AdsProvider>? prepare = null)
    {
        // If the primary is empty and the backfill loaded, the primary is asked to load and the
        // backfill is returned. If the primary is loaded, the loop ends there and the backfill is
        // not touched.
        foreach (var provider in adProvidersList)
        {
            // Runs before the test for a loaded ad, so it also reaches a provider that is only now
            // asked to load.
            prepare?.Invoke(provider);
            if (provider.IsAdLoaded(type, canFallback: false))
                return provider;
            provider.RequestAd(type, isFirstLoad: false);
        }
        return null;
    }
}
