namespace LastBell.Tests;

/// <summary>The game's ad facade over the stand-ins: its timed interstitials and its low-memory mode.</summary>
public sealed class AdWrapperTests : IDisposable
{
    TestGame game = null!;

    public void Dispose() => game?.Dispose();

    static LumoCoreWrapper Ads => (LumoCoreWrapper)MediationHandler.Instance;
    static LumoCoreSettings Settings => LumoCoreSDK.coreSettings;

    /// <summary>
    /// The remoteConfig text is spliced in behind the last entry of the JSON object, so it has to
    /// begin with a comma, as in , "shwLowMem": "0".
    /// </summary>
    void Start(string remoteConfig = "", int memory = 8192)
    {
        game = new TestGame(catalog =>
        {
            catalog.AddTemplate(LevelsManager.LevelPath("Test1"), root => TestLevel.Flat(root));
            RunningOrder.AddTo(catalog, [["Test1"], ["Test1"], ["Test1"]], endings: []);
        }, settings => settings with { MemoryMegabytes = memory });
        game.StartWithServices($$"""
            { "remoteConfig": { "rAdActive": "1", "iAdActive": "1", "bAdActive": "1", "aoAdActive": "1", "lumoBFActive": "1",
                                "iAdShwDelay": "0", "canShwAuto": "1", "autoInterval": "10" {{remoteConfig}} } }
            """);
    }

    /// <summary>
    /// Matching the end of a line ignores any prefix, and it also keeps "AutoAdsLoop" from counting
    /// "AutoAdsLoop/Ad not shown , gameplay pop up".
    /// </summary>
    int Count(string line) => game.Lines.Count(each => each.EndsWith(line));

    [Theory]
    [InlineData(3199, true)]
    [InlineData(3200, false)]
    public void Below_the_memory_line_no_banner_is_made_and_no_timed_ad_starts(int memory, bool isLow)
    {
        Start(memory: memory);
        Ads.ResetAutoAd();
        // Counted after the reset. The 14 seconds that follow hold one timed ad, due about 12
        // seconds in, but not a second one.
        int shown = Count("AdBreakDelay/Ad Show");
        game.Play(14);

        Assert.Equal(isLow, Ads.isLowMemory);
        // With enough memory both conditions must hold; when memory is low it is enough that one
        // of them fails.
        Assert.Equal(!isLow, Count("InitBanner") == 1 && Settings.isBannerAdActive);
        Assert.Equal(isLow ? 0 : 1, Count("AdBreakDelay/Ad Show") - shown);
        Assert.True(Ads.IsRewardedAdReady());
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void A_low_memory_notice_leaves_only_the_ads_that_the_game_asks_for_unless_remote_configuration_allows_them(
        string allowed, bool turnsOff)
    {
        Start($""", "shwLowMem": "{allowed}" """);
        game.PlayUntil(() => LumoCoreSDK.IsRewardedAdReady() && LumoCoreSDK.IsInterstitalAdReady(), atMost: 20);
        Ads.UnHideBanner();
        game.PlayUntil(() => Ads.isBannerShowing, atMost: 10);

        Machine.LowMemory.Invoke();
        // Asking for the banner once more shows that the request itself is ignored after the
        // notice, not just that the old banner went away.
        Ads.UnHideBanner();
        game.Play(1);
        Assert.Equal(turnsOff, Ads.isLowMemory);
        Assert.Equal(!turnsOff, Ads.isBannerShowing);
        // When ads are turned off both kinds must be inactive, while in the allowed case one
        // active kind satisfies the check.
        Assert.Equal(!turnsOff, Settings.isBannerAdActive || Settings.isAppOpenAdActive);
        Assert.Equal(!turnsOff, UserPrefs.doPlayHaptics);

        // Ads that the game requests must still pay out and return in both cases, and the clock
        // must be back at normal speed after them.
        bool paid = false, isBack = false;
        Ads.ShowRewardedVideo(() => paid = true, null, "Test");
        game.PlayUntil(() => paid, atMost: 10);
        game.Play(1);
        Ads.ShowInterstitial(() => isBack = true, "Test");
        game.PlayUntil(() => isBack, atMost: 10);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void A_timed_interstitial_comes_a_second_after_the_interval_and_a_pop_up_puts_it_off_for_another()
    {
        Start();
        game.PlayUntil(LumoCoreSDK.IsInterstitalAdReady, atMost: 20);
        Ads.ResetAutoAd();
        int shown = Count("AdBreakDelay/Ad Show"), started = Count("Auto Ads started with interval: 10");
        // Measured from the reset, the ad is due after about 12 seconds, two more than the
        // configured interval of 10.
        Assert.InRange(game.PlayUntil(() => Count("AdBreakDelay/Ad Show") == shown + 1), 11.9f, 12.1f);
        Assert.InRange(game.PlayUntil(() => Count("Auto Ads started with interval: 10") == started + 2), 3, 6);

        // The next interval ends while a panel is up: no ad, and the wait begins again.
        GameManager.CurGameState = GameState.GamePlayPopup;
        // Eleven seconds cover the interval of 10 with one to spare.
        game.PlayUntil(() => Count("AutoAdsLoop/Ad not shown , gameplay pop up") == 1, atMost: 11);
        GameManager.CurGameState = GameState.GamePlay;
        // Taken after the refusal, so the next plain loop line, about a second later, proves that
        // the loop went on without showing an ad.
        int loops = Count("AutoAdsLoop");
        Assert.InRange(game.PlayUntil(() => Count("AutoAdsLoop") == loops + 1), 0.9f, 1.1f);
        Assert.Equal(shown + 1, Count("AdBreakDelay/Ad Show"));
    }
}
