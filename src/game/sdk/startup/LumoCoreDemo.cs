/*
 * Connects a test screen's buttons to the services and writes each answer to the log. Most presses
 * go through LumoCoreSDK, as a game's own calls would, so they are subject to its start-up check.
 * Banner, app-open and native ads report through events, which are followed only while the screen
 * is enabled.
 */
namespace LastBell.Game;

/// <summary>The buttons of a developer's screen for trying out consent, ads and cross-promotion.</summary>
public sealed class LumoCoreDemo : Component
{
    public Label errorTxtLbl = null!;

    /// <summary>
    /// A parent left null gets no icon, since the panel refuses a host that is not there.
    /// </summary>
    public SceneObject? smallCP_Mainmenu_Parent, smallCP_Gameplay_Parent;

    public void OnClick_UpdateConsent() => LumoCoreSDK.UpdateGDPRConsent(() => Note("OnConsentUpdated"));

    public void OnClick_Show_InterstitialAd() =>
        LumoCoreSDK.ShowInterstitialAd(didShow => Note($"OnInterstitialAdClosed : didShow {didShow}"), "TestInterstitial");

    /// <summary>
    /// The reward and the closing are reported separately. Before start-up has finished, both are
    /// refused through AdCallbacks.
    /// </summary>
    public void OnClick_Show_RewardedAd() => LumoCoreSDK.ShowRewardedAd(
        hasReward => Note($"OnUserRewarded : hasReward {hasReward}"), didShow => Note($"OnRewardedAdClosed : didShow {didShow}"),
        "TestRewarded");

    /// <summary>
    /// Does nothing before start-up has finished, and logs nothing to show it.
    /// </summary>
    public void OnClick_Init_BannerAd() => LumoCoreSDK.InitializeBannerAd(_isAdaptive: true, LumoAdPosition.BottomCenter, 320);
    public void OnClick_Show_BannerAd() => LumoCoreSDK.ShowBannerAd();

    public void OnClick_Init_NativeAd() => LumoCoreSDK.InitializeNativeAds(
        LumoAdPosition.BottomCenter, LumoNativeMediaAspectRatio.Portrait, LumoNativeTemplateStyle.Medium, 200, 200);

    public void OnClick_Show_NativeAd() => LumoCoreSDK.ShowNativeAd();
    /// <summary>
    /// Goes to the manager directly and passes no callbacks, so this button leaves no answer in the
    /// log.
    /// </summary>
    public void OnClickFullscreenCP() => LumoCrosspromotionsManager.Instance.ShowCrossPromotionAd(null, null, null);

    public void OnClickShowSmallCPs()
    {
        // Two independent requests share the same callbacks, so their log lines do not tell which
        // icon answered.
        LumoCoreSDK.ShowMainMenuCrossPromotionAd(smallCP_Mainmenu_Parent, Shown, Clicked);
        LumoCoreSDK.ShowGameplayCrossPromotionAd(smallCP_Gameplay_Parent, Shown, Clicked);

        void Shown(bool isShown) => Note($"OnSmallCPDisplayed_Callback : {isShown}");
        void Clicked() => Note("OnSmallCPClicked_Callback");
    }

    public void OnClickHideSmallCPs() => LumoCoreSDK.HideAllCrossPromotionAds();

    protected override void OnStart() => errorTxtLbl.text = "";

    protected override void OnEnable()
    {
        // Each of these is undone in OnDisable with the same method. Without that, enabling the
        // screen again would subscribe twice and a disabled screen would go on logging.
        LumoAdsManager.SubscribeBannerDisplayingEvent(OnBannerAdUpdated);
        LumoAdsManager.SubscribeAppOpenAdDisplayedEvent(OnAppOpenAdDisplayed);
        LumoAdsManager.SubscribeNativeAdDisplayingEvent(OnNativeAdDisplayed);
    }

    protected override void OnDisable()
    {
        LumoAdsManager.UnSubscribeBannerDisplayingEvent(OnBannerAdUpdated);
        LumoAdsManager.UnSubscribeAppOpenAdDisplayedEvent(OnAppOpenAdDisplayed);
        LumoAdsManager.UnSubscribeNativeAdDisplayingEvent(OnNativeAdDisplayed);
    }

    void OnBannerAdUpdated(bool isShown) => Note($"OnBannerAdUpdated : {isShown}");
    void OnAppOpenAdDisplayed(bool isShown) => Note($"OnAppOpenAdDisplayed : {isShown}");
    void OnNativeAdDisplayed(bool isShown) => Note($"OnNativeAdDisplayed : {isShown}");

    /// <summary>
    /// Answers go to the log, not to errorTxtLbl, which is only blanked at the start.
    /// </summary>
    static void Note(string answer) => Log.Info($"LumoCoreDemo : {answer}");
}
