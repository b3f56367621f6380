/*
 * Shows full-screen ads and turns their events into the caller's callbacks. Show refuses if
 * ObstacleTo finds a reason; otherwise it stores the two callbacks, marks the ad open and starts
 * it. OnFullScreenEvent then records a reward or a close, and DeliverOutcome passes it on, called
 * from FakeUpdate or at the start of the next Show. One pair of callbacks serves the three types,
 * which works because a show is refused while another ad is open. A failure to open is handled at
 * once.
 */
namespace LastBell.Game;

// Interstitials, rewarded videos and app-open ads. The network's events only set flags, which the next step delivers.
public abstract partial class MediationProvider
{
    ResponseCallback<bool>? adClosedCallback, rewardCallback;

    /// <summary>Counts down from the provider's creation. While it lasts, it keeps app-open ads apart.</summary>
    float openAds_delay = 5;

    /// <summary>
    /// Takes the value of openAds_delay when an app-open ad closes. The next one is refused while
    /// the smaller of the two exceeds 1: after a close with 3 left, until openAds_delay has run
    /// down to 1.
    /// </summary>
    float openAd_otherAds_delay;
    /// <summary>
    /// An hour back, so that the gap test in ObstacleTo lets the first app-open ad through.
    /// </summary>
    DateTime lastOpenAdShowTime = Clock.UtcNow.AddHours(-1);

    /// <summary>Logged before a closed callback is called.</summary>
    protected virtual string? ClosingWords => null;

    public override void ShowInterstitialAd(
        ResponseCallback<bool>? adClosedCallback, string iAdPlacement, ResponseCallback<bool>? rewardCallback) =>
        Show(this[LumoAdType.Interstitial], iAdPlacement, adClosedCallback, rewardCallback);

    public override void ShowRewardedAd(
        ResponseCallback<bool>? rewardCallback, ResponseCallback<bool>? adClosedCallback, string rewardPlacement) =>
        Show(this[LumoAdType.RewardedVideo], rewardPlacement, adClosedCallback, rewardCallback);

    public override void ShowAppOpenAd(ResponseCallback<bool>? adClosedCallback)
    {
        if (IsActive(LumoAdType.AppOpen))
            Show(this[LumoAdType.AppOpen], "", adClosedCallback, reward: null);
    }

    /// <summary>Ends a show that cannot be carried out.</summary>
    protected virtual void Refuse(LumoAdType type, LumoAdAction reason, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        if (type == LumoAdType.AppOpen)
            HandBack(type);
        else
            HandBack(type, closed, reward);
    }

    /// <summary>Reports a dismissed ad and asks for the next.</summary>
    protected virtual void AfterDismissal(LumoAdType type)
    {
        Report(type, LumoAdAction.Closed);
        RequestAd(type, isFirstLoad: false);
    }

    void Show(AdSlot slot, string placement, ResponseCallback<bool>? closed, ResponseCallback<bool>? reward)
    {
        if (!IsActive(slot.Type))
        {
            HandBack(slot.Type, closed, reward);
            return;
        }

        // The last ad's callbacks are about to be replaced.
        DeliverOutcome();
        if (!slot.Words.IsAskedAfterReport)
            Say(slot.Words.Asked);
        Report(slot.Type, LumoAdAction.Show, placement);
        if (slot.Words.IsAskedAfterReport)
            Say(slot.Words.Asked);
        // Null means no obstacle and does not match the pattern. The first obstacle in
        // ObstacleTo's order decides, so an ad that is not loaded gives AwaitingLoad even during
        // another ad.
        if (ObstacleTo(slot, isForReward: reward is not null) is var (reason, words))
        {
            Say(words);
            Report(slot.Type, reason);
            Refuse(slot.Type, reason, closed, reward);
            // A missing ad is asked for, so that a later show can succeed. A time cap or another
            // open ad needs no load.
            if (reason is LumoAdAction.AwaitingInit or LumoAdAction.AwaitingLoad)
                RequestAd(slot.Type, isFirstLoad: false);
            return;
        }

        (adClosedCallback, rewardCallback) = (closed, reward);
        (isAdOpen, slot.IsRequested) = (true, false);
        if (slot.Type == LumoAdType.AppOpen)
            lastOpenAdShowTime = Clock.UtcNow;
        Say(slot.Words.Showing);
        Report(slot.Type, LumoAdAction.WillShow);
        // Ad is not null, because HasAd passed in ObstacleTo. The state is set before this call,
        // so an event raised during it finds the callbacks of this ad.
        slot.Ad!.Show();
    }

    (LumoAdAction Reason, string? Words)? ObstacleTo(AdSlot slot, bool isForReward) => slot.Type switch
    {
        _ when !CheckInit() => (LumoAdAction.AwaitingInit, slot.Words.ShowTooEarly),
        _ when !HasAd(slot) => (LumoAdAction.AwaitingLoad, slot.Words.ShowUnloaded),
        LumoAdType.Interstitial when isForReward && handler.interstitialShowDelay > 0 =>
            (LumoAdAction.TimeCapped, "ShowInterstitialAd, time cap, returning call"),
        _ when handler.IsAnyAdOpen() => (LumoAdAction.FailShowAdOpen, slot.Words.ShowDuringAd),
        LumoAdType.AppOpen when (Clock.UtcNow - lastOpenAdShowTime).TotalSeconds < openAds_delay =>
            (LumoAdAction.TimeCapped, "ShowAppOpenAd, Cant show AppOpenAd, 10 seconds delay"),
        LumoAdType.AppOpen when Math.Min(openAd_otherAds_delay, openAds_delay) > 1 =>
            (LumoAdAction.TimeCapped, "ShowAppOpenAd, Cant show AppOpenAd, due to OpenAd-otherAds time delay"),
        _ => null,
    };

    void OnFullScreenEvent(AdSlot slot, AdHappening what)
    {
        if (what == AdHappening.Opened)
        {
            Report(slot.Type, LumoAdAction.Displaying);
        }
        else if (what == AdHappening.Rewarded)
        {
            Report(slot.Type, LumoAdAction.UserRewarded);
            // DeliverOutcome tests this apart from the close, so the reward can be given while the
            // ad is still open.
            rewardedCallbackCalled = rewardCallback is not null;
        }
        else if (what == AdHappening.Closed)
        {
            OnDismissed(slot);
        }
        else if (what == AdHappening.FailedToOpen)
        {
            OnFailedToOpen(slot);
        }
    }

    void OnDismissed(AdSlot slot)
    {
        (isAdOpen, isAdClosed, slot.IsRequested) = (false, true, false);
        if (slot.Type == LumoAdType.Interstitial)
            rewardedCallbackCalled = rewardCallback is not null;
        if (slot.Type == LumoAdType.AppOpen)
            openAd_otherAds_delay = openAds_delay;
        AfterDismissal(slot.Type);
    }

    void OnFailedToOpen(AdSlot slot)
    {
        (isAdOpen, slot.IsRequested) = (false, false);
        Report(slot.Type, LumoAdAction.FailedToOpen);

        // Now, and not in the next step, which would restart time under whatever is shown instead.
        RestartTime();
        if (slot.Type == LumoAdType.AppOpen)
        {
            // It counts as closed, because start-up may be waiting for it.
            isAdClosed = true;
            // No callbacks go along: the closed callback stays stored and is told true in the next
            // step.
            HandBack(slot.Type);
        }
        else
        {
            HandBack(slot.Type, AdCallbacks.Take(ref adClosedCallback), AdCallbacks.Take(ref rewardCallback));
        }
    }

    /// <summary>
    /// Flags are cleared before their callbacks run, because a callback may start another show,
    /// which calls this method again. If a reward callback does so after the old ad has closed, the
    /// nested call delivers that close before the new callbacks are stored. The outer call then
    /// finds isAdOpen true and isAdClosed false, and leaves the new closed callback alone.
    /// </summary>
    void DeliverOutcome()
    {
        if (rewardedCallbackCalled)
        {
            rewardedCallbackCalled = false;
            AdCallbacks.Take(ref rewardCallback)?.Invoke(true);
        }

        if (isAdOpen)
            (Clock.Scale, isTimeScaleChanged) = (0, true);
        else
            RestartTime();

        if (isAdClosed)
        {
            isAdClosed = false;
            Say(ClosingWords);
            AdCallbacks.Take(ref adClosedCallback)?.Invoke(true);
        }
    }

    /// <summary>At full speed, whatever the speed was before the ad.</summary>
    void RestartTime()
    {
        // Acts on time that DeliverOutcome stopped, so a speed set elsewhere is not overwritten at
        // each step between ads.
        if (isTimeScaleChanged)
            (Clock.Scale, isTimeScaleChanged) = (1, false);
    }
}
