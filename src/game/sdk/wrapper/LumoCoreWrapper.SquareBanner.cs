/*
 * Loads, shows and reports the square banner. LoadSquareBannerAd decides whether a load may go
 * ahead and schedules RequestSquareBannerAd, which replaces the view and asks the network for an
 * ad. OnSquareBannerEvent then closes the request: a loaded banner is hidden until it is asked
 * for, and a failed one is dropped and retried. The view and the pending flag together keep two
 * loads from overlapping.
 */
namespace LastBell.Game;

// The square banner beside the game's panels. It comes straight from one network, past the mediation, and is reported as native.
public sealed partial class LumoCoreWrapper
{
    const string squareBannerAdMobID = "placeholder-square", squareBannerAdMobID_Test = "test-square";
    const SupportedMediations SquareNetwork = SupportedMediations.GoogleMobileAds;
    const float FirstSquareDelay = 20, SquareRetryDelay = 10;

    /// <summary>Uses the test unit, whatever remote configuration allows.</summary>
    public bool isTestingBanner;

    IAd? _squareBannerView;
    /// <summary>
    /// Pending lasts from the scheduling of a load until the network answers, so it also covers the
    /// delay, when there is no view to check yet.
    /// </summary>
    bool _isSquareBannerAdRequestPending, _isSquareInitCallSent;

    /// <summary>
    /// Returned by reference into the per-game announcements object, so an assignment here changes
    /// the shared value, not one wrapper's copy.
    /// </summary>
    public static ref bool canShwSquareBanner => ref shared.Value.AllowsSquareBanner;

    /// <summary>True from the moment that it begins to load.</summary>
    public override bool IsSquareBannerLoaded()
    {
        if (!_isSquareInitCallSent || _squareBannerView is null)
        {
            Say(_isSquareInitCallSent ? "IsSquareBannerLoadedFalse" : "InitCallSendIsFalse");
            return false;
        }
        Say($"!_squareBannerView.IsDestroyed{!_squareBannerView.IsDestroyed}");
        return !_squareBannerView.IsDestroyed;
    }

    /// <summary>
    /// Without a banner this only schedules a load and shows nothing. The loaded banner is hidden
    /// on arrival, so the caller has to ask again later.
    /// </summary>
    public override void ShowSquareBannerAd()
    {
        if (!IsSquareBannerLoaded())
        {
            LoadSquareBannerAd(SquareRetryDelay);
        }
        else if (!isLowMemory)
        {
            Say("ShowSquareBannerAd");
            _squareBannerView?.Show();
        }
    }

    public override void HideSquareBannerAd()
    {
        if (_squareBannerView is null)
            return;
        Say("HideSquareBannerAd");
        _squareBannerView.Hide();
    }

    static void ReportSquare(LumoAdAction action) => LumoAnalyticsManager.LogAdEvent(SquareNetwork, LumoAdType.Native, action);

    void OnRemoteConfigUpdated()
    {
        // Only the exact number 1 allows the banner; a missing setting falls back to 0 and forbids
        // it. The test switch is added after the log line, which therefore tells the remote value
        // alone.
        canShwSquareBanner = LumoAnalyticsManager.RemoteNumber("squareBanner", 0) == 1;
        Say($"OnRemoteConfigUpdated : enableSquareBanner : {canShwSquareBanner}");
        canShwSquareBanner |= isTestingBanner;
    }

    void InitSquareBannerAd()
    {
        if (_isSquareInitCallSent || isLowMemory)
            return;
        Say("InitSquareBannerAd");
        LoadSquareBannerAd(FirstSquareDelay);
    }

    void LoadSquareBannerAd(float delay)
    {
        // The first matching reason wins and null means go ahead. Each retry passes through here
        // as well, so withdrawing the permission or entering low memory ends the retries.
        string? refusal =
            isLowMemory ? "LoadSquareBannerAd/LowMemory" :
            !canShwSquareBanner && !isTestingBanner ? "RequestSquareBannerAd/NotAllowed" :
            IsSquareBannerLoaded() ? "RequestSquareBannerAd/AlreadyLoaded" :
            _isSquareBannerAdRequestPending ? "RequestSquareBannerAd/AlreadyRequested" : null;
        if (refusal is not null)
        {
            Say(refusal);
            return;
        }
        _isSquareInitCallSent = _isSquareBannerAdRequestPending = true;
        After(delay, RequestSquareBannerAd);
    }

    void RequestSquareBannerAd()
    {
        // Checked again because memory may have run low during the delay of 10 or 20 seconds.
        if (isLowMemory)
            return;
        ReportSquare(LumoAdAction.Request);
        Say("RequestSquareBannerAd");
        // The old view goes first, since the field holds just one and its replacement would leave
        // the old banner out of reach.
        DestroySquareBanner();
        var order = new AdOrder(LumoAdType.Banner, isTestingBanner ? squareBannerAdMobID_Test : squareBannerAdMobID)
        {
            Position = LumoAdPosition.BottomLeft, Width = 300, Height = 250,
        };
        _squareBannerView = OutsideServices.Current.AdNetworks[SquareNetwork].Load(order, OnSquareBannerEvent);
    }

    void OnSquareBannerEvent(AdEvent happened)
    {
        switch (happened.What)
        {
            case AdHappening.Loaded:
                Say("OnSquareBannerAdLoaded");
                ReportSquare(LumoAdAction.Loaded);
                _isSquareBannerAdRequestPending = false;
                // Keeps a fresh banner off the screen until ShowSquareBannerAd is called.
                HideSquareBannerAd();
                break;
            case AdHappening.FailedToLoad:
                Say($"OnSquareBannerAdFailedToLoad{happened.Error?.Message}");
                ReportSquare(LumoAdAction.NoInventory);
                _isSquareBannerAdRequestPending = false;
                // The view has to be gone and the pending flag cleared before the retry: a view
                // that still exists counts as loaded, and LoadSquareBannerAd would refuse with
                // AlreadyLoaded.
                DestroySquareBanner();
                LoadSquareBannerAd(SquareRetryDelay);
                break;
            case AdHappening.Opened:
                Say("OnSquareBannerAdOpening");
                LumoAdsManager.SkipAppOpenAdForOneTime();
                break;
            case AdHappening.Paid:
                OnSquareBannerPaidEvent(happened.Revenue);
                break;
        }
    }

    void OnSquareBannerPaidEvent(AdRevenue revenue)
    {
        Say("OnSquareBannerPaidEvent");
        string? source = _squareBannerView?.SourceName;
        // A missing source name costs only a warning; the revenue is still reported, with an empty
        // name.
        if (source is null)
            LumoCoreLog.LogWarning(TAG, "Cannot get MediationAdapterClassName");
        Say($"LogPaidEvent, {LumoAdType.Native}");
        LumoAnalyticsManager.LogAdPaidEvent(new CustomAdPaidEventArgs(
            revenue.Precision, revenue.FromMicros, revenue.Currency, squareBannerAdMobID, source ?? "", SquareNetwork,
            LumoAdType.Native));
    }

    /// <summary>
    /// Clearing the field makes IsSquareBannerLoaded answer false and turns later hides into
    /// no-ops. Calling this without a view is harmless.
    /// </summary>
    void DestroySquareBanner()
    {
        _squareBannerView?.Destroy();
        _squareBannerView = null;
    }
}
