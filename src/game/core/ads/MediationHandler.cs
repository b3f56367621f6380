namespace LastBell.Game;

/// <summary>The game's one door to advertising. The first to wake serves for the whole run.</summary>
public abstract class MediationHandler : Component
{
    public enum DeviceType { Mobile, Tablet }

    static readonly PerGame<MediationHandler?> instance = new();

    public DeviceType device;
    public bool isBannerShowing;

    public static MediationHandler? Existing => instance.Value.OrNone();
    public static MediationHandler Instance => Existing ?? throw new InvalidOperationException("There is no ad facade.");

    public abstract void RemoveAds(bool status);
    public abstract bool IsInterstitialAdReady();
    public abstract bool IsRewardedAdReady();

    /// <summary>Calls <paramref name="onAdShown"/> afterwards, also when no ad could be shown.</summary>
    public abstract void ShowInterstitial(Action? onAdShown, string placement);

    /// <summary>
    /// Calls <paramref name="onRewardUser"/> only when the reward is earned, <paramref name="onAdShown"/> after any ad.
    /// </summary>
    public abstract void ShowRewardedVideo(Action onRewardUser, Action? onAdShown, string placement);

    /// <summary>Announces an earned reward through <see cref="LumoCoreWrapper.rewardUser"/>.</summary>
    public abstract void ShowRewardedVideo(RewardsType reward, string placement);

    public abstract void InitBanner();
    public abstract void HideBanner();
    public abstract void UnHideBanner();
    public abstract void UnHideBanner(float delay);

    /// <summary>Restarts the timer of automatic interstitials.</summary>
    public abstract void ResetAutoAd();

    public abstract void ShowMainMenuCrossPromo(SceneObject? rect);
    public abstract void ShowGamePlayCrossPromo(SceneObject? rect);
    public abstract void ShowSquareBannerAd();
    public abstract void HideSquareBannerAd();
    public abstract bool IsSquareBannerLoaded();

    protected override void OnWake()
    {
        if (Existing is not null)
            return;
        instance.Value = this;
        Owner.KeepAcrossScenes();
    }
}
