/*
 * Supplies the log lines for the life of an ad, with one instance for each of the five types and
 * For to look up the lines of an event. Words for requests and shows are read directly from the
 * fields. An instance sets only what it needs: a single line left out stays null, a group stays an
 * empty array, and For turns both into no lines. The instances are shared, so their fields are
 * meant to be set in the initialisers only.
 */
namespace LastBell.Game;

/// <summary>
/// What a provider logs at each step of one type of ad; a step without words is silent. Where an event is described, {0} stands
/// for the ad's source, {1} for the error's code and {2} for its message.
/// </summary>
public sealed record AdWording
{
    /// <summary>
    /// Clicked, Closed and FailedToOpen are left out, so For returns an empty array for those
    /// events of a banner.
    /// </summary>
    public static readonly AdWording Banner = new()
    {
        AlreadyLoaded = "Banner is already loaded, returning now",
        AlreadyRequested = "RequestBannerAd, already requested, returning now!",
        Loading = "RequestBannerAd",
        Loaded = ["OnBannerAdLoaded"],
        FailedToLoad = ["OnBannerAdFailedToLoad"],
        Showing = "ShowBanner",
        Opened = "OnBannerAdOpening",
        Paid = "OnBannerPaidEvent ",
    };

    /// <summary>
    /// Unlike the banner it has words for Clicked and Closed.
    /// </summary>
    public static readonly AdWording Native = new()
    {
        AlreadyLoaded = "Native is already loaded, returning now",
        AlreadyRequested = "RequestNativeAd, already requested, returning now!",
        Loading = "RequestNativeAd",
        Loaded = ["OnNativeAdLoaded"],
        FailedToLoad = ["OnNativeAdFailedToLoad"],
        Showing = "DisplayLoadedNative",
        Opened = "OnNativeAdOpening",
        Clicked = "OnNativeAdClicked",
        Closed = "OnNativeAdClosed",
        Paid = "OnNativePaidEvent ",
    };

    /// <summary>
    /// The only type here that replaces both default texts for a delayed request. A load gives two
    /// lines, and only the first names the source: for a source called X it ends in "response : X".
    /// </summary>
    public static readonly AdWording Interstitial = new()
    {
        RequestTooEarly = "RequestInterstitialAd, init not completed, delaying call",
        RequestDuringAd = "RequestInterstitialAd, An Ad is open, delaying call",
        AlreadyLoaded = "RequestInterstitialAd , iAd already loaded, ignoring call",
        AlreadyRequested = "RequestInterstitialAd , iAd already requested, ignoring call",
        Loading = "LoadInterstitialAd",
        Loaded = ["Interstitial ad loaded with response : {0}", "OnAdLoadedEvent:iAD"],
        FailedToLoad = ["OnInterstitialFailedToLoad"],
        Asked = "ShowInterstitialAd:Show",
        ShowUnloaded = "iAd:Not Loaded",
        ShowDuringAd = "ShowInterstitialAd, An Ad is open, returning call",
        Showing = "ShowInterstitialAd:Shown",
        Opened = "OnAdOpeningEvent:iAD",
        FailedToOpen = ["OnInterstitialFailedToShowEvent"],
        Closed = "OnAdClosedEvent:iAD",
        Paid = "InterstitialAd_OnPaidEvent ",
    };

    /// <summary>
    /// FailedToLoad is left out, so these words add no line when a video fails to load. The line
    /// for an earned reward is not here but in For.
    /// </summary>
    public static readonly AdWording Rewarded = new()
    {
        AlreadyLoaded = "RequestRewardedAd , rAd already loaded, ignoring call",
        AlreadyRequested = "RequestRewardedAd , rAd already requested, ignoring call",
        Loading = "RequestRewardedAd",
        Loaded = ["OnRewardedAdLoadedEvent"],
        Asked = "ShowRewardedAd",
        ShowTooEarly = "ShowRewardedAd:, wont show iAD, Init not done",
        ShowDuringAd = "ShowRewardedAd, An Ad is open, returning call",
        Showing = "ShowRewardedAd : Showing",
        Opened = "OnRewardedAdOpening",
        FailedToOpen = ["OnRewardedAdFailedToShowEvent"],
        Closed = "OnRewardedAdClosedEvent",
        Paid = "RewardedAd_OnPaidEvent ",
    };

    /// <summary>
    /// The only type here with words for an impression. A failure to open gives two lines: a plain
    /// one, then one with the details, which for code 3 and message "no fill" ends in "errorCode:
    /// 3, message: no fill".
    /// </summary>
    public static readonly AdWording AppOpen = new()
    {
        AlreadyLoaded = "AppOpen is already loaded, returning now",
        AlreadyRequested = "RequestAppOpenAd, already requested, returning now!",
        Loading = "LoadAppOpenAdRoutine",
        Loaded = ["OnAdLoadedEvent:AppOpenAd"],
        FailedToLoad = ["OnAdFailedToLoadEvent:AppOpenAd"],
        ShowTooEarly = "ShowAppOpenAd, AppOpenAd not loaded or Adsmanager not init, returning now",
        ShowUnloaded = "ShowAppOpenAd, AppOpenAd not loaded, returning now",
        ShowDuringAd = "ShowAppOpenAd, An Ad is open, returning call",
        Showing = "ShowAppOpenAd",
        Opened = "HandleAdDidPresentFullScreenContent:appOpenAd",
        Impression = "HandleAdDidRecordImpression:appOpenAd",
        FailedToOpen =
        [
            "HandleAdFailedToPresentFullScreenContent:appOpenAd",
            "HandleAdFailedToPresentFullScreenContent:appOpenAd, errorCode: {1}, message: {2}",
        ],
        Closed = "HandleAdDidDismissFullScreenContent:appOpenAd",
        Paid = "AppOpenAd_OnPaidEvent ",
    };

    /// <summary>
    /// These two have defaults instead of null, so a delayed request is logged for a type that sets
    /// no words of its own.
    /// </summary>
    public string RequestTooEarly = "init not completed, delaying call", RequestDuringAd = "An Ad is open, delaying call";
    public string? AlreadyLoaded, AlreadyRequested, Loading;
    public string? Asked, ShowTooEarly, ShowUnloaded, ShowDuringAd, Showing;
    public string? Opened, Impression, Clicked, Closed, Paid;
    /// <summary>
    /// Empty rather than null, so For can return them as they are and its callers can loop over
    /// them without a test.
    /// </summary>
    public string[] Loaded = [], FailedToLoad = [], FailedToOpen = [];

    /// <summary>The request of a show is logged after its Show event, not before it.</summary>
    public bool IsAskedAfterReport;

    /// <summary>
    /// Returns the lines with their placeholders still in them; the caller has to fill them in. The
    /// reward line is the same for each type. The last arm serves paid events, but would also catch
    /// a new AdHappening, so a new member needs an arm of its own.
    /// </summary>
    public string[] For(AdHappening what) => what switch
    {
        AdHappening.Loaded => Loaded,
        AdHappening.FailedToLoad => FailedToLoad,
        AdHappening.FailedToOpen => FailedToOpen,
        AdHappening.Opened => Line(Opened),
        AdHappening.Impression => Line(Impression),
        AdHappening.Clicked => Line(Clicked),
        AdHappening.Closed => Line(Closed),
        AdHappening.Rewarded => ["OnRewardedUserEarnedRewardEvent"],
        _ => Line(Paid),
    };

    /// <summary>
    /// Null becomes no lines at all, whereas an empty string would still count as one line.
    /// </summary>
    static string[] Line(string? words) => words is null ? [] : [words];
}
