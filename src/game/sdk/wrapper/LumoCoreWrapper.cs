/*
 * Passes the game's ad requests to LumoCoreSDK and LumoAdsManager and adds the spinner, toasts and
 * timer around them. OnEnable subscribes to banner, app-open, remote configuration and memory
 * events; OnStart then chooses between low-memory mode and setting up the banners. Ads that were
 * shown come back through callbacks that restart the automatic interval. Once isLowMemory is set,
 * the banner and timer methods check it and decline to start anything.
 */
namespace LastBell.Game;

public delegate void RewardUser(int reward);
public delegate void OnBannerAdShow();
public delegate void OnBannerHidden();

/// <summary>
/// The game's ad facade over the services, with timed interstitials, a square banner and a low-memory mode of its own. It has to
/// start after start-up has finished, or its banner is refused.
/// </summary>
public sealed partial class LumoCoreWrapper : MediationHandler
{
    const string TAG = "LumoCoreWrapper";
    const int LeastMemoryMegabytes = 3200, TabletBannerWidth = 600, PhoneBannerWidth = 320;
    const float ToastSeconds = 1.5f;

    /// <summary>
    /// Held per game and not per component, so listeners can subscribe through the static
    /// properties without having a wrapper at hand.
    /// </summary>
    static readonly PerGame<Announcements> shared = new(() => new());

    /// <summary>Shown while an ad is being asked for.</summary>
    public SceneObject? adSpinner;

    /// <summary>Carries the earned <see cref="RewardsType"/> as a number; every listener hears every reward.</summary>
    public static RewardAnnouncement rewardUser => shared.Value.Reward;

    public static BannerShownAnnouncement onBannerShow => shared.Value.BannerShown;
    public static BannerHiddenAnnouncement onBannerHidden => shared.Value.BannerHidden;

    /// <summary>Only interstitials and rewarded videos that the game asks for are left, for the rest of the run.</summary>
    public bool isLowMemory { get; private set; }

    public override void RemoveAds(bool status) => LumoAdsManager.SetRemoveAds(status);
    public override bool IsInterstitialAdReady() => LumoCoreSDK.IsInterstitalAdReady();
    public override bool IsRewardedAdReady() => LumoCoreSDK.IsRewardedAdReady();

    /// <summary>
    /// The callback runs whether or not an ad appeared, so the game can continue from it either
    /// way. The timer restarts only after a real display, which puts a full interval between that
    /// ad and the next automatic one.
    /// </summary>
    public override void ShowInterstitial(Action? onAdShown, string placement)
    {
        adSpinner?.Activate();
        LumoCoreSDK.ShowInterstitialAd(adShown =>
        {
            Say($"Ad Display Callback: {adShown}");
            adSpinner?.Deactivate();
            if (adShown)
                ResetAutoAd();
            onAdShown?.Invoke();
        }, placement);
    }

    /// <summary>
    /// The reward travels through the shared announcement, so a listener must compare the number
    /// with the reward it handles.
    /// </summary>
    public override void ShowRewardedVideo(RewardsType reward, string placement) =>
        ShowRewardedVideo(() => rewardUser.Invoke((int)reward), onAdShown: null, placement);

    /// <summary>
    /// Two separate answers come back: Rewarded settles the prize, Displayed the spinner and timer.
    /// Unlike in ShowInterstitial, onAdShown is skipped when no ad was displayed; the player gets a
    /// toast instead.
    /// </summary>
    public override void ShowRewardedVideo(Action onRewardUser, Action? onAdShown, string placement)
    {
        adSpinner?.Activate();
        LumoCoreSDK.ShowRewardedAd(Rewarded, Displayed, placement);

        void Rewarded(bool hasReward)
        {
            if (hasReward)
                onRewardUser();
            else
                Toast.current.Show("Reward Not Available", ToastSeconds, isAnimated: false);
        }

        void Displayed(bool adShown)
        {
            adSpinner?.Deactivate();
            if (!adShown)
            {
                Toast.current.Show("Ad Not Available", ToastSeconds, isAnimated: false);
                return;
            }
            ResetAutoAd();
            onAdShown?.Invoke();
        }
    }

    public override void InitBanner()
    {
        Say("InitBanner");
        if (isLowMemory)
            return;
        bool isTablet = OutsideServices.Current.IsTablet;
        LumoCoreSDK.InitializeBannerAd(_isAdaptive: false, LumoAdPosition.TopRight, isTablet ? TabletBannerWidth : PhoneBannerWidth);

        // On a phone too, since that is what makes the interface step aside for the banner.
        device = DeviceType.Tablet;
        Say(isTablet ? "Is Tablet Banner" : "Is Mobile Banner");
    }

    /// <summary>
    /// Has no low-memory check, because OnLowMemory itself relies on it after setting the flag.
    /// </summary>
    public override void HideBanner()
    {
        Say("Hide Banner");
        LumoAdsManager.HideBannerAd();
    }

    public override void UnHideBanner()
    {
        Say("UnHide Banner");
        if (isLowMemory)
            Say("UnHide Banner/Low Memory");
        else
            LumoCoreSDK.ShowBannerAd();
    }

    /// <summary>
    /// Low memory is checked when the delay ends, not when this is called, so a shortage in between
    /// still keeps the banner away.
    /// </summary>
    public override void UnHideBanner(float delay) => AfterGameTime(delay, EnableAndShowBanner);

    public override void ShowMainMenuCrossPromo(SceneObject? rect)
    {
        // A panel that is null or already destroyed is passed over in silence.
        if (rect.IsAlive())
            LumoCoreSDK.ShowMainMenuCrossPromotionAd(rect, OnSmallCPDisplayed, _clickedCallback: null);
    }

    public override void ShowGamePlayCrossPromo(SceneObject? rect)
    {
        if (rect.IsAlive())
            LumoCoreSDK.ShowGameplayCrossPromotionAd(rect, OnSmallCPDisplayed, _clickedCallback: null);
    }

    protected override void OnEnable()
    {
        LumoAdsManager.SubscribeBannerDisplayingEvent(BannerShowCallBack);
        LumoAdsManager.SubscribeAppOpenAdDisplayedEvent(AppOpenShowCallback);
        LumoCoreSDK.SubscribeRemoteConfigsUpdatedEvent(OnRemoteConfigUpdated);
        Listen(Machine.LowMemory, OnLowMemory);
    }

    /// <summary>
    /// Must name the same methods as OnEnable; a subscription added there through a Subscribe call
    /// needs its counterpart here.
    /// </summary>
    protected override void OnDisable()
    {
        LumoAdsManager.UnSubscribeBannerDisplayingEvent(BannerShowCallBack);
        LumoAdsManager.UnSubscribeAppOpenAdDisplayedEvent(AppOpenShowCallback);
        LumoCoreSDK.UnSubscribeRemoteConfigsUpdatedEvent(OnRemoteConfigUpdated);
    }

    protected override void OnStart()
    {
        // Reading Instance finds or makes the SDK object, so it exists even if the start-up scene
        // was not the one that was opened.
        _ = LumoCoreSDK.Instance;
        LumoCoreLog.SetAnalyticsDebugging(false);
        Say("Start");
        // A device with 3000 megabytes starts in low-memory mode, one with exactly 3200 does not.
        // CanShowLowMem overrides the limit, and OnLowMemory honours it too.
        if (Machine.MemoryMegabytes < LeastMemoryMegabytes && !UserPrefs.Instance.CanShowLowMem)
        {
            OnLowMemory();
            return;
        }
        // Without permission at this moment nothing is loaded in advance; a later
        // ShowSquareBannerAd can still begin the load.
        if (canShwSquareBanner)
            InitSquareBannerAd();
        InitBanner();
    }

    static void Say(string line) => LumoCoreLog.Log(TAG, line);
    static void OnSmallCPDisplayed(bool isShown) => Say($"OnSmallCPDisplayed_Callback : {isShown}");

    void EnableAndShowBanner() => UnHideBanner();

    void BannerShowCallBack(bool isShown)
    {
        Say($"BannerShowCallBack/Banner Showing: {(isShown ? "true" : "false")}");
        // Stored before the announcement, so listeners that read isBannerShowing see the new
        // state.
        isBannerShowing = isShown;
        if (isShown)
            onBannerShow.Invoke();
        else
            onBannerHidden.Invoke();
    }

    /// <summary>
    /// A displayed app-open ad also counts as a break, so the automatic interval starts afresh.
    /// </summary>
    void AppOpenShowCallback(bool isShown)
    {
        if (isShown)
            ResetAutoAd();
    }

    void OnLowMemory()
    {
        Say("OnApplicationLowMemory");
        Say($"OnApplicationLowMemory/CanShowLowMemAds:{UserPrefs.Instance.CanShowLowMem}");
        if (UserPrefs.Instance.CanShowLowMem)
            return;
        // Set before the teardown. Delayed calls that are already scheduled, such as StartAutoAds
        // and RequestSquareBannerAd, cannot be recalled from here; they read this flag when they
        // fire and give up.
        isLowMemory = true;
        UserPrefs.doPlayHaptics = false;
        DestroySquareBanner();
        StopAutoAds();
        HideBanner();
        LumoAdsManager.HandleLowMemoryAds();
    }

    /// <summary>
    /// Calls the listeners through their own delegate type; with none subscribed, Invoke does
    /// nothing.
    /// </summary>
    public sealed class RewardAnnouncement : SceneEventOf<RewardUser>
    {
        public void Invoke(int reward) => Listeners?.Invoke(reward);
    }

    public sealed class BannerShownAnnouncement : SceneEventOf<OnBannerAdShow>
    {
        public void Invoke() => Listeners?.Invoke();
    }

    public sealed class BannerHiddenAnnouncement : SceneEventOf<OnBannerHidden>
    {
        public void Invoke() => Listeners?.Invoke();
    }

    /// <summary>
    /// Keeps the three announcements and the square banner's permission in one object, so that all
    /// static accessors reach the same state within a game.
    /// </summary>
    sealed class Announcements
    {
        public readonly RewardAnnouncement Reward = new();
        public readonly BannerShownAnnouncement BannerShown = new();
        public readonly BannerHiddenAnnouncement BannerHidden = new();
        public bool AllowsSquareBanner;
    }
}
