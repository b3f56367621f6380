/*
 * Answers ad requests without showing anything: the readiness checks return constants, the show
 * methods only schedule their callbacks through After, and the banner calls do nothing. A caller
 * that waits for its callback therefore still goes on.
 */
namespace LastBell.Game;

/// <summary>The ad facade without an ad network: it has no banners or interstitials, and grants every reward a frame later.</summary>
public sealed class LumoCoreWrapper : MediationHandler
{
    /// <summary>
    /// The static members below all read through to this one holder and keep no state of their own.
    /// </summary>
    static readonly PerGame<Announcements> shared = new(() => new());

    /// <summary>Carries the earned <see cref="RewardsType"/> as a number; every listener hears every reward.</summary>
    public static SceneEvent<int> rewardUser => shared.Value.Reward;
    public static SceneEvent onBannerShow => shared.Value.BannerShown;
    public static SceneEvent onBannerHidden => shared.Value.BannerHidden;
    /// <summary>
    /// Returned by reference, so that callers can set the flag as well as read it.
    /// </summary>
    public static ref bool canShwSquareBanner => ref shared.Value.AllowsSquareBanner;

    public override bool IsInterstitialAdReady() => false;
    public override bool IsRewardedAdReady() => true;
    public override bool IsSquareBannerLoaded() => false;

    public override void ShowInterstitial(Action? onAdShown, string placement) => After(0, () => onAdShown?.Invoke());
    /// <summary>
    /// The reward comes first and the shown callback second; a null onAdShown simply drops out of
    /// the combined delegate.
    /// </summary>
    public override void ShowRewardedVideo(Action onRewardUser, Action? onAdShown, string placement) =>
        After(0, onRewardUser + onAdShown);
    /// <summary>
    /// Without a callback of its own, the reward reaches only the listeners of rewardUser, which
    /// must turn the number back into a RewardsType.
    /// </summary>
    public override void ShowRewardedVideo(RewardsType reward, string placement) => After(0, () => rewardUser.Invoke((int)reward));

    public override void RemoveAds(bool status) { }
    /// <summary>
    /// The banner methods do not raise onBannerShow or onBannerHidden, since no banner changes.
    /// </summary>
    public override void InitBanner() { }
    public override void HideBanner() { }
    public override void UnHideBanner() { }
    public override void UnHideBanner(float delay) { }
    public override void ResetAutoAd() { }
    public override void ShowMainMenuCrossPromo(SceneObject? rect) { }
    public override void ShowGamePlayCrossPromo(SceneObject? rect) { }
    public override void ShowSquareBannerAd() { }
    public override void HideSquareBannerAd() { }

    sealed class Announcements
    {
        public readonly SceneEvent<int> Reward = new();
        public readonly SceneEvent BannerShown = new(), BannerHidden = new();
        public bool AllowsSquareBanner;
    }
}
