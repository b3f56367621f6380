/*
 * Makes ad networks fail, switches change in mid-ad and panels close repeatedly, then checks that
 * callbacks and game time still come out right. Start passes the faults and remote switches to the
 * game as JSON; a test then asks for an ad and advances the game until its answers arrive.
 * Clock.Scale is the value to watch: it must be 0 under a full-screen ad and 1 again afterwards.
 * Log lines serve as evidence that a failure or fallback really took place.
 */
namespace LastBell.Tests;

/// <summary>Full-screen ads and panels that end in unusual ways, over the stand-ins.</summary>
public sealed class AdFaultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own game and Dispose
    /// ends it.
    /// </summary>
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));

    public void Dispose() => game.Dispose();

    static LumoCoreSettings Settings => LumoCoreSDK.coreSettings;
    /// <summary>
    /// Inactive cards count too, so zero means that no card is left, not merely that none is
    /// visible.
    /// </summary>
    static int Cards => Stage.FindAll<AdCard>(includeInactive: true).Count;

    /// <summary>
    /// Both texts are pasted into JSON objects as they are. The comma before remoteConfig is
    /// already there, so it is given without one.
    /// </summary>
    void Start(string adNetworks, string remoteConfig, float adSeconds = 3)
    {
        game.StartWithServices($$"""
            { "campaignEndpoint": "https://sample.invalid", "adSeconds": {{adSeconds}},
              "adNetworks": { {{adNetworks}} }, "remoteConfig": { "rAdActive": "1", {{remoteConfig}} } }
            """);
    }

    /// <summary>Asks for a rewarded video; the list gets the reward's answer and then the show's.</summary>
    static List<string> Rewarded()
    {
        // Returned while still empty; the callbacks fill it as the game is advanced.
        var answers = new List<string>();
        LumoCoreSDK.ShowRewardedAd(granted => answers.Add($"reward {granted}"), shown => answers.Add($"shown {shown}"), "Test");
        return answers;
    }

    [Fact]
    public void Remote_numbers_that_do_not_parse_keep_the_present_values()
    {
        // Three values are not numbers, and "1.0" is not accepted as the "1" that switches cross
        // promotion on.
        Start("", """ "iAdDelay": "x7", "rAdDelay": "", "troasThreshold": "lots", "cpGame": "1.0" """);
        Assert.Equal((3, 3, 1.5f), (Settings.interstitialRetryDelay, Settings.rewardedRetryDelay, Settings.default_revenue_threshold));
        Assert.False(Settings.useCrossPromotion);
    }

    [Fact]
    public void A_backfill_switched_off_during_its_ad_still_restarts_time_and_pays()
    {
        // The primary network never loads a video here, so the one that becomes ready has to come
        // from the backfill.
        Start(""" "ApplovinMax": { "loads": { "RewardedVideo": "Fail" } } """, """ "lumoBFActive": "1", "rAdDelay": "1" """);
        game.PlayUntil(LumoCoreSDK.IsRewardedAdReady, atMost: 15);

        var answers = Rewarded();
        game.PlayUntil(() => Cards == 1 && Clock.Scale == 0, atMost: 5);

        // Changes the setting and announces it while the ad is open. The check that follows proves
        // that the switch took effect before the ad ended.
        ServicesConfig.Current.RemoteConfig["lumoBFActive"] = "0";
        AnalyticsService.RemoteConfigUpdated.Invoke();
        Assert.False(LumoCoreSDK.IsRewardedAdReady());

        game.PlayUntil(() => answers.Count == 2, atMost: 10);
        Assert.Equal(["reward True", "shown True"], answers);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void A_video_that_fails_to_load_under_an_open_ad_leaves_time_stopped_until_that_ad_closes()
    {
        Start(""" "ApplovinMax": { "loads": { "RewardedVideo": "Fail" } } """, """ "iAdActive": "1", "rAdDelay": "1" """, adSeconds: 8);
        game.PlayUntil(LumoCoreSDK.IsInterstitalAdReady, atMost: 15);
        // Counted before the ad opens, so that the comparison at the end can show that loading
        // failed while it was up. Without that the test would pass without having met its case.
        int failures = game.Lines.Count(line => line.Contains("RewardedVideo:NoInventory"));

        bool? shown = null;
        LumoCoreSDK.ShowInterstitialAd(answer => shown = answer, "Test");
        game.PlayUntil(() => Cards == 1, atMost: 5);
        game.Step();
        float start = Clock.RealTime;
        // Looks at every step, since a failed load that restarted time only briefly would be
        // missed by a check at the end.
        while (Cards == 1)
        {
            Assert.True(Clock.Scale == 0, $"Time restarted under the open ad after {Clock.RealTime - start} s.");
            game.Step();
        }
        // Measured in real time because game time stands still; the ad was set to last eight
        // seconds.
        Assert.InRange(Clock.RealTime - start, 7.5f, 8.5f);
        game.PlayUntil(() => shown is not null, atMost: 1);

        Assert.True(game.Lines.Count(line => line.Contains("RewardedVideo:NoInventory")) > failures, "No load failed meanwhile.");
        Assert.Equal((true, 1f), (shown, Clock.Scale));
    }

    [Fact]
    public void Without_a_video_an_interstitial_carries_the_reward_and_starts_the_time_cap()
    {
        Start(""" "ApplovinMax": { "loads": { "RewardedVideo": "Fail" } } """, """ "iAdActive": "1", "iAdShwDelay": "30" """);
        game.PlayUntil(LumoCoreSDK.IsInterstitalAdReady, atMost: 15);

        var answers = Rewarded();
        game.PlayUntil(() => answers.Count == 2, atMost: 10);
        Assert.Equal(["reward True", "shown True"], answers);
        Assert.Contains(game.Lines, line => line.Contains("Interstitial:Show:RewardedFallback"));

        // Waits for another loaded ad, so the refusal below comes from the 30-second cap and not
        // from an empty stock.
        game.PlayUntil(LumoCoreSDK.IsInterstitalAdReady, atMost: 15);
        bool? shown = null;
        LumoCoreSDK.ShowInterstitialAd(answer => shown = answer, "Test");
        Assert.Equal((false, 0), (shown, Cards));
    }

    [Fact]
    public void A_backfill_banner_stays_announced_while_the_primary_fails_to_load_its_own()
    {
        Start(""" "ApplovinMax": { "loads": { "Banner": "Fail" } } """, """ "bAdActive": "1", "lumoBFActive": "1", "bAdDelay": "1" """);
        var ads = MediationHandler.Instance;
        ads.UnHideBanner();
        game.PlayUntil(() => ads.isBannerShowing, atMost: 20);
        int failures = game.Lines.Count(line => line.EndsWith("OnBannerAdFailedToLoad"));

        // With a retry delay of one second, eight seconds leave room for the primary to fail again
        // while the backfill's banner is up.
        game.Play(8);
        Assert.True(game.Lines.Count(line => line.EndsWith("OnBannerAdFailedToLoad")) > failures, "The primary stopped trying.");
        Assert.True(ads.isBannerShowing, "The banner that is on the screen was announced as gone.");

        ads.HideBanner();
        Assert.False(ads.isBannerShowing);
    }

    [Fact]
    public void The_full_screen_promotion_closes_once_however_often_it_is_closed()
    {
        Start("", """ "cpGame": "1" """);
        game.PlayUntil(() => LumoCrosspromotionsManager.Instance.isCPInitialized, atMost: 20);

        var answers = new List<string>();
        LumoCrosspromotionsManager.Instance.ShowCrossPromotionAd(
            displayed => answers.Add($"displayed {displayed}"), () => answers.Add("closed"), () => answers.Add("clicked"));
        game.Step();
        Assert.Equal(0f, Clock.Scale);
        // Time runs again after a while although nobody has closed the panel, which is still found
        // below.
        game.Play(8.2f);
        Assert.Equal(1f, Clock.Scale);

        var panel = Stage.Find<CrossPromotionPanel>()!;
        // Only the first of these four actions may count. The answers must hold one "closed" and
        // no "clicked", although the download button is pressed too.
        panel.OnClickClose_Btn();
        panel.OnClickClose_Btn();
        panel.OnClickDownloadNow_Btn();
        game.Press(Key.Escape);
        game.Play(0.5f);

        Assert.Equal(["displayed True", "closed"], answers);
        Assert.Null(Stage.Find<CrossPromotionPanel>(includeInactive: true));
    }
}
