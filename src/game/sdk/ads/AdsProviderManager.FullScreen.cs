namespace LastBell.Game;

// Interstitials and rewarded videos, and what stands in for them.
public sealed partial class AdsProviderManager
{
    const float RewardedLoadGrace = 2;

    /// <summary>
    /// OnFrame subtracts whole frames, so the countdown can end just below zero: 0.01 less a frame
    /// of 0.016 leaves -0.006, which must count as over.
    /// </summary>
    public bool ValidateInterstitialTimeCap() => interstitialShowDelay <= 0;

    public void RequestInterstitialAd() => RequestFromAll(LumoAdType.Interstitial);

    public void RequestRewardedAd()
    {
        if (!IsRefused(nameof(RequestRewardedAd), Settings.isRewardedAdActive ? null : "isRewardedAdActive=false"))
            RequestFromAll(LumoAdType.RewardedVideo);
    }

    /// <param name="reward">Given when the interstitial stands in for a rewarded video, which removing ads does not stop.</param>
    public void ShowInterstitialAd(
        ResponseCallback<bool>? closed, string placement, ResponseCallback<bool>? reward,
        SupportedMediations preferred = SupportedMediations.None)
    {
        // StartTimeCap is combined in front of closed, so the cap is already running when the
        // caller hears of the close. A null closed leaves StartTimeCap on its own.
        if (ChooseForInterstitial(isForReward: reward is not null, preferred) is { } provider)
            provider.ShowInterstitialAd(StartTimeCap + closed, placement, reward);
        else
            AdCallbacks.Refuse(reward, closed);
    }

    public void ShowRewardedAd(
        ResponseCallback<bool>? reward, ResponseCallback<bool>? closed, string placement, SupportedMediations preferred)
    {
        if (IsRefused(nameof(ShowRewardedAd), ObstacleTo(LumoAdType.RewardedVideo, "isRewardedAdActive")))
        {
            AdCallbacks.Refuse(closed, reward);
            return;
        }
        if (!CheckAppStateForAd())
            LumoCoreLog.LogWarning(TAG, "Dont show rAd, App in background");
        // Without a preference this is the primary even when it has nothing loaded, and its
        // failure handler then takes over. The wait below is reached only when no provider could
        // be chosen at all.
        if (GetPreferredAdProvider(LumoAdType.RewardedVideo, preferred) is { } provider)
        {
            provider.ShowRewardedAd(reward, closed, placement);
            return;
        }

        RequestRewardedAd();
        // After the wait only a loaded video is accepted, from either provider. Otherwise the
        // interstitial takes over both callbacks, and refuses them itself if it finds no provider.
        RunAfter(RewardedLoadGrace, () =>
        {
            if (FirstLoaded(LumoAdType.RewardedVideo) is { } loaded)
                loaded.ShowRewardedAd(reward, closed, placement);
            else
                ShowInterstitialAd(closed, placement, reward);
        });
    }

    AdsProvider? ChooseForInterstitial(bool isForReward, SupportedMediations preferred)
    {
        if (IsRefused(nameof(ShowInterstitialAd), ObstacleTo(LumoAdType.Interstitial, "isInterstitialAdActive")))
            return null;
        if (!isForReward && IsAdsRemoved)
        {
            LumoCoreLog.LogWarning(TAG, "IsAdsRemoved true, wont show");
            return null;
        }
        if (!isForReward && !ValidateInterstitialTimeCap())
        {
            LumoCoreLog.Log(TAG, "ShowInterstitialAd, time cap, returning call");
            LumoAnalyticsManager.LogAdEvent(Settings.primaryAdSource, LumoAdType.Interstitial, LumoAdAction.TimeCapped);
            return null;
        }

        var provider = GetPreferredAdProvider(LumoAdType.Interstitial, preferred);
        if (provider is null)
        {
            var wanted = isForReward ? LumoAdType.RewardedVideo : LumoAdType.Interstitial;
            LumoAnalyticsManager.LogAdEvent(Settings.primaryAdSource, wanted, LumoAdAction.InternalError);
        }
        return provider;
    }

    /// <summary>
    /// A show that failed leaves the countdown alone, so the next attempt is not held back by an ad
    /// that nobody saw.
    /// </summary>
    void StartTimeCap(bool wasShown)
    {
        if (wasShown)
            interstitialShowDelay = Settings.interstitialShowDelay;
    }

    void HandlePrimaryMediatorAdFailedToShow(
        LumoAdType type, AdsProvider provider, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        LumoCoreLog.Log(TAG, $"HandlePrimaryMediatorAdFailedToShow: provider : {provider.GetType().Name}, type : {type}");
        // The order matters: the same type from the backfill first, then an interstitial in place
        // of a rewarded video. The failure of an interstitial cannot enter the rewarded branch
        // again, so the chain does not circle. GetBackfillAdStatus is true only if there is a
        // backfill, which is what permits the null-forgiving operator.
        if (GetBackfillAdStatus(type))
            ShowBackfillAd(backfillAdsProvider!, type, closed, reward);
        else if (type == LumoAdType.RewardedVideo)
            ShowInterstitialAd(closed, "RewardedFallback", reward);
        else
            EndFallbackChain(type, closed, reward);
    }

    void HandleBackfillMediatorAdFailedToShow(
        LumoAdType type, AdsProvider provider, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        LumoCoreLog.Log(TAG, $"HandleBackfillMediatorAdFailedToShow: provider : {provider.GetType().Name}, type : {type}");
        EndFallbackChain(type, closed, reward);
    }

    static void ShowBackfillAd(AdsProvider backfill, LumoAdType type, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        if (type == LumoAdType.AppOpen)
            backfill.ShowAppOpenAd(AppOpenAdDisplayedCallback);
        else if (type == LumoAdType.RewardedVideo)
            backfill.ShowRewardedAd(reward, closed, "");
        else if (type == LumoAdType.Interstitial)
            backfill.ShowInterstitialAd(closed, "", reward);
    }

    void EndFallbackChain(LumoAdType type, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        if (type == LumoAdType.Interstitial && reward is null)
            ShowCrossPromotionAdAsBackfill(closed);
        else
            AdCallbacks.Refuse(reward, closed);
    }

    void ShowCrossPromotionAdAsBackfill(ResponseCallback<bool>? closed) => LumoCrosspromotionsManager.Instance.ShowCrossPromotionAd(
        isDisplayed =>
        {
            if (!isDisplayed)
                closed?.Invoke(false);
        },
        closedCallback: () => closed?.Invoke(true),
        clickedCallback: SkipAppOpenAdForOneTime);
}
