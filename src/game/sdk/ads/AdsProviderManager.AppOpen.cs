/*
 * Decides when an app-open ad may cover the game: on a direct call, at the splash, or when
 * OnAppPause sees a return to the foreground. Both show methods test AppOpenObstacle, then take
 * the first provider with a loaded ad, while the empty ones before it are asked to load. The
 * one-time skip belongs to ShowAppOpenAd alone; the splash path neither obeys nor clears it.
 */
namespace LastBell.Game;

// The ad that greets the player at start-up and on each return from the background.
public sealed partial class AdsProviderManager
{
    static readonly PerGame<AdStatus> appOpenStatus = new(() => new());

    enum AppState { Foreground, Background }

    AppState currentAppstate;
    bool skipAppOpenForOnce;

    public static AdStatus onAppOpenAdDisplayed => appOpenStatus.Value;

    string? AppOpenObstacle =>
        ObstacleTo(LumoAdType.AppOpen, "canShowAppOpenAd", "coreSettings is null") ?? (IsAdsRemoved ? "RemoveAds done" : null);

    public bool CheckAppStateForAd() => currentAppstate == AppState.Foreground;

    static void AppOpenAdDisplayedCallback(bool isShown) => onAppOpenAdDisplayed.Report(isShown);

    public void RequestAppOpenAd(float delay) => RunAfter(delay, () => RequestFromAll(LumoAdType.AppOpen));

    /// <summary>For a player who is about to leave through an ad, and should not come back to another.</summary>
    public void SkipAppOpenAdForOneTime()
    {
        skipAppOpenForOnce = true;
        LumoCoreLog.Log(TAG, "AppOpenAd, will skip AppOpen for next Show()");
    }

    public void ShowAppOpenAd()
    {
        if (IsRefused(nameof(ShowAppOpenAd), AppOpenObstacle))
            return;
        // Tested after the obstacles, so a refused call does not use up the skip; it waits for the
        // next call that could have shown an ad.
        if (skipAppOpenForOnce)
        {
            skipAppOpenForOnce = false;
            LumoCoreLog.LogWarning(TAG, "ShowAppOpenAd,skipping AppOpen for one time, returning now");
            return;
        }
        FindLoadedOrRequest(LumoAdType.AppOpen)?.ShowAppOpenAd(AppOpenAdDisplayedCallback);
    }

    /// <summary>Calls back exactly once: when the ad is over, or at once if none opens.</summary>
    public void ShowAppOpenAdOnSplash(Action callback)
    {
        if (ChooseForSplash() is { isAdOpen: false } provider)
        {
            provider.ShowAppOpenAd(isShown =>
            {
                AppOpenAdDisplayedCallback(isShown);
                callback();
            });
            // An open ad will run the callback itself when it is over. If none opened, control
            // falls through to the call below, so start-up is not left waiting.
            if (provider.isAdOpen)
                return;
        }
        callback();
    }

    protected override void OnAppPause(bool paused)
    {
        var state = paused ? AppState.Background : AppState.Foreground;
        LumoCoreLog.Log(TAG, $"OnAppStateChanged, currentState{state}, lastState: {currentAppstate}");
        // A pause before Initialize is not recorded. If the game then resumes after Initialize,
        // the state still reads Foreground, matches, and no ad is shown.
        if (!isInitialized || state == currentAppstate)
            return;
        // Stored before the switch is tested, so the state stays right while app-open ads are
        // turned off.
        currentAppstate = state;
        if (paused || !Settings.isAppOpenAdActive)
            return;
        if (IsAnyAdOpen())
            LumoCoreLog.Log(TAG, "Lumo >> ShowAppOpenAd, AdOpen is true, returning now");
        else
            ShowAppOpenAd();
    }

    AdsProvider? ChooseForSplash()
    {
        if (IsRefused(nameof(ShowAppOpenAd), AppOpenObstacle))
            return null;
        if (canShowAppOpenAdOnSplash)
            return FindLoadedOrRequest(LumoAdType.AppOpen);
        LumoCoreLog.LogWarning(TAG, "ShowAppOpenAd, canShowAppOpenAdOnSplash=false");
        return null;
    }
}
