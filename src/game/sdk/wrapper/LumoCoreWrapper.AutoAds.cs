/*
 * Runs the cycle of timed interstitials. ResetAutoAd stops the current interval and schedules
 * StartAutoAds, whose loop waits out the interval and then either opens an ad break or resets to
 * try again. After a break, ShowInterstitial's callback resets the cycle if the ad was shown.
 */
namespace LastBell.Game;

// Timed interstitials during play.
public sealed partial class LumoCoreWrapper
{
    const float RestartDelay = 1, AdBreakSeconds = 1;

    Routine? _autoAdsRoutine;

    /// <summary>Stays set after the interval has run out, so that only a reset starts the next.</summary>
    bool _isAutoAdsActive;

    public override void ResetAutoAd()
    {
        Say("Reset Auto Ad");
        StopAutoAds();
        if (!isLowMemory)
            After(RestartDelay, StartAutoAds);
    }

    void StopAutoAds()
    {
        _autoAdsRoutine?.Stop();
        (_autoAdsRoutine, _isAutoAdsActive) = (null, false);
        Say("StopAutoAds");
    }

    void StartAutoAds()
    {
        // Should several resets fall within the restart delay, the active flag lets only the first
        // of their starts through.
        if (!UserPrefs.Instance.CanShowAutoAd || _isAutoAdsActive || isLowMemory)
        {
            Say("Auto Ads not started: Conditions not met.");
            return;
        }
        Say($"Auto Ads started with interval: {UserPrefs.aggiAdInterval}");
        _isAutoAdsActive = true;
        _autoAdsRoutine = Run(AutoAdsLoop());
    }

    IEnumerable<Wait> AutoAdsLoop()
    {
        Say("AutoAdsLoop");
        yield return Wait.Seconds(UserPrefs.aggiAdInterval);

        // Dropped once the wait is over, so that the ResetAutoAd below does not stop the very
        // routine that is calling it.
        _autoAdsRoutine = null;
        bool isPlaying = GameManager.CurGameState == GameState.GamePlay;
        if (isPlaying && IsInterstitialAdReady())
        {
            Run(AdBreakDelay());
            Say("AutoAdsLoop/Auto Ad Call Valid");
            yield break;
        }
        Say(isPlaying ? "AutoAdsLoop/Auto Ad Not Ready" : "AutoAdsLoop/Ad not shown , gameplay pop up");
        ResetAutoAd();
    }

    /// <summary>
    /// The spinner warns the player for a second before the ad; ShowInterstitial's callback takes
    /// it down.
    /// </summary>
    IEnumerable<Wait> AdBreakDelay()
    {
        adSpinner?.Activate();
        yield return Wait.Seconds(AdBreakSeconds);
        Say("AdBreakDelay/Ad Show");
        ShowInterstitial(onAdShown: null, "AutoAd");
    }
}
