/*
 * Runs the same ad requests on two primary networks and pins down where the outcomes differ. Start
 * launches the game with a chosen primary network, no backfill and the remote settings a test
 * needs; the test then waits for the ad to be ready, shows it, and reads callbacks, ad cards and
 * log lines. The boolean in the inline data tells which of the two behaviours the network should
 * have. Log lines are the evidence for events that have no callback here, so their exact wording
 * matters.
 */
namespace LastBell.Tests;

/// <summary>Where the network without native ads behaves otherwise than the one with them, each tried on both.</summary>
public sealed class SecondNetworkTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));
    readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Inactive cards count too, so zero means that the ad has left the stage and is not merely
    /// hidden.
    /// </summary>
    static int Cards => Stage.FindAll<AdCard>(includeInactive: true).Count;

    /// <summary>
    /// In this raw string double braces insert a value and single ones are plain JSON. The
    /// remoteConfig text goes inside an object already opened, so it must be bare name and value
    /// pairs without braces around them.
    /// </summary>
    void Start(SupportedMediations primary, string remoteConfig) => game.StartWithServices($$"""
        { "primary": "{{primary}}", "backfill": "None", "adSeconds": 3,
          "remoteConfig": { {{remoteConfig}} } }
        """);

    /// <summary>
    /// Matches the end of the line, so a report with anything after the wanted words is not
    /// counted. The source name comes from the live settings, so this works only after the start.
    /// </summary>
    int Reports(string what) => game.Lines.Count(line => line.EndsWith($"LumoCore:{Settings.primaryAdSource}:{what}"));

    static LumoCoreSettings Settings => LumoCoreSDK.coreSettings;

    [Theory]
    [InlineData(SupportedMediations.ApplovinMax, false)]
    [InlineData(SupportedMediations.GoogleMobileAds, true)]
    public void A_video_asked_for_during_another_ad_is_refused_with_or_without_the_fallbacks(
        SupportedMediations primary, bool fallsBack)
    {
        Start(primary, """ "rAdActive": "1", "iAdActive": "1", "rAdDelay": "1", "iAdDelay": "1" """);
        // Both ads must be loaded first; otherwise the refusal below could come from a missing
        // video instead of the open interstitial.
        game.PlayUntil(() => LumoCoreSDK.IsInterstitalAdReady() && LumoCoreSDK.IsRewardedAdReady(), atMost: 20);
        LumoCoreSDK.ShowInterstitialAd(null, "Test");
        game.PlayUntil(() => Cards == 1, atMost: 2);

        LumoCoreSDK.ShowRewardedAd(granted => answers.Add($"reward {granted}"), shown => answers.Add($"shown {shown}"), "Test");
        game.Step();

        // Both callbacks answer within one step, the reward before the shown status.
        Assert.Equal(["reward False", "shown False"], answers);
        Assert.Equal(1, Reports("RewardedVideo:FailShowAdOpen"));
        Assert.Equal(fallsBack, game.Lines.Any(line => line.Contains("HandlePrimaryMediatorAdFailedToShow")));
    }

    [Theory]
    [InlineData(SupportedMediations.ApplovinMax, false)]
    [InlineData(SupportedMediations.GoogleMobileAds, true)]
    public void An_interstitial_reports_its_close_on_one_network_only(SupportedMediations primary, bool reportsClose)
    {
        Start(primary, """ "iAdActive": "1", "iAdDelay": "1" """);
        game.PlayUntil(LumoCoreSDK.IsInterstitalAdReady, atMost: 20);
        LumoCoreSDK.ShowInterstitialAd(shown => answers.Add($"shown {shown}"), "Test");
        // The ad is set to three seconds, so six leave room for it to open, run out and report
        // back.
        game.PlayUntil(() => answers.Count == 1, atMost: 6);

        Assert.Equal(["shown True"], answers);
        Assert.Equal(1, Reports("Interstitial:Displaying"));
        Assert.Equal(reportsClose ? 1 : 0, Reports("Interstitial:Closed"));

        // The request is logged before its Show event on the first network, after it on the second.
        int asked = game.Lines.FindIndex(line => line.EndsWith("ShowInterstitialAd:Show"));
        int reported = game.Lines.FindIndex(line => line.EndsWith($"{Settings.primaryAdSource}:Interstitial:Show:Test"));
        // FindIndex gives -1 for a missing line, and the comparison below could then hold by
        // accident, so both lines must be found first.
        Assert.True(asked >= 0 && reported >= 0);
        Assert.Equal(reportsClose, asked < reported);
    }

    [Theory]
    [InlineData(SupportedMediations.ApplovinMax, false)]
    [InlineData(SupportedMediations.GoogleMobileAds, true)]
    public void A_banner_that_was_opened_and_closed_again_is_loaded_anew_on_one_network_only(
        SupportedMediations primary, bool isStillLoaded)
    {
        Start(primary, """ "bAdActive": "1", "bAdDelay": "1" """);
        var statuses = new List<bool>();
        LumoAdsManager.SubscribeBannerDisplayingEvent(statuses.Add);
        MediationHandler.Instance.UnHideBanner();
        // LastOrDefault is false on an empty list, so this waits for a first status as well as for
        // the latest one to be true.
        game.PlayUntil(() => statuses.LastOrDefault(), atMost: 20);

        game.ClickButton("Banner");
        game.PlayUntil(() => Cards == 1, atMost: 2);
        game.PlayUntil(() => Cards == 0, atMost: 5);
        game.Step(2);
        // Taken after the opened ad has closed and before the next show, so that a later
        // difference can come only from what follows.
        int requests = Reports("Banner:Request");
        Assert.Equal(isStillLoaded, AdsProviderManager.Instance.GetPrimaryAdStatus(LumoAdType.Banner));

        // Drops the statuses from the first showing; otherwise an old true could pass for the
        // banner's return.
        statuses.Clear();
        LumoAdsManager.ShowBannerAd();
        game.Play(5);
        // A banner that is still loaded is shown again without a request, so the count stays. The
        // other network needs exactly one more, for example 2 after 1.
        Assert.Equal(isStillLoaded ? requests : requests + 1, Reports("Banner:Request"));
        Assert.True(statuses.LastOrDefault(), "The banner did not come back.");
    }
}
