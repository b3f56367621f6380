/*
 * Checks when the ads manager lets an ad through and which callbacks it then makes. Start launches
 * the game with rewarded, interstitial and banner ads switched on, and each test adds the rule it
 * is about. The helpers Interstitial and Rewarded append their answers to one shared list, so its
 * order and count show exactly what was reported. Tests about a refusal first wait for an ad to be
 * ready, so that a missing ad cannot pass for the rule.
 */
namespace LastBell.Tests;

/// <summary>The ads manager's gates and the provider protocol, over the stand-ins.</summary>
public sealed class AdRulesTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));
    readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    static AdCard? Card => Stage.Find<AdCard>();

    /// <summary>
    /// The text goes straight after the last pair in the JSON, so it is either empty or begins with
    /// a comma.
    /// </summary>
    void Start(string remoteConfig, string primary = "ApplovinMax")
    {
        game.StartWithServices($$"""
            { "primary": "{{primary}}", "adSeconds": 3,
              "remoteConfig": { "rAdActive": "1", "iAdActive": "1", "bAdActive": "1" {{remoteConfig}} } }
            """);
    }

    void Interstitial() => LumoCoreSDK.ShowInterstitialAd(shown => answers.Add($"shown {shown}"), "Test");

    void Rewarded() =>
        LumoCoreSDK.ShowRewardedAd(granted => answers.Add($"reward {granted}"), shown => answers.Add($"shown {shown}"), "Test");

    [Fact]
    public void After_an_interstitial_the_next_waits_out_the_time_cap_even_while_game_time_stands_still()
    {
        Start(""", "iAdShwDelay": "6" """);
        game.PlayUntil(LumoCoreSDK.IsInterstitalAdReady, atMost: 20);
        Clock.Scale = 0;
        Interstitial();
        game.PlayUntil(() => answers.Count == 1, atMost: 6);
        // The end of the ad sets the scale to 1, even though it was 0 when the ad was asked for.
        Assert.Equal(1f, Clock.Scale);

        // Paused again at once, so only real time passes.
        Clock.Scale = 0;
        game.PlayUntil(LumoCoreSDK.IsInterstitalAdReady, atMost: 5);
        Interstitial();
        Assert.Equal(["shown True", "shown False"], answers);
        Assert.Contains(game.Lines, line => line.EndsWith("LumoCore:ApplovinMax:Interstitial:TimeCapped"));

        // Six more seconds outlast the cap however much of it had already passed. The scale is
        // still 0, so the cap must be counting real time.
        game.Play(6);
        Interstitial();
        Assert.NotNull(Card);
    }

    [Fact]
    public void Removing_ads_leaves_only_rewarded_videos()
    {
        Start(""", "aoAdActive": "1" """);
        // Both kinds are loaded before ads are removed, so the refused interstitial is due to the
        // removal.
        game.PlayUntil(() => LumoCoreSDK.IsInterstitalAdReady() && LumoCoreSDK.IsRewardedAdReady(), atMost: 20);
        MediationHandler.Instance.HideBanner();
        MediationHandler.Instance.RemoveAds(true);

        MediationHandler.Instance.UnHideBanner();
        LumoAdsManager.ShowAppOpenAd();
        Interstitial();
        game.Play(1);
        Assert.Equal(["shown False"], answers);
        Assert.False(MediationHandler.Instance.isBannerShowing || Card is not null);

        Rewarded();
        // Three in all: the refused interstitial's one answer and the video's two.
        game.PlayUntil(() => answers.Count == 3, atMost: 6);
        Assert.Equal(["shown False", "reward True", "shown True"], answers);
    }

    [Fact]
    public void A_video_closed_before_its_reward_only_reports_the_close()
    {
        Start("");
        game.PlayUntil(LumoCoreSDK.IsRewardedAdReady, atMost: 20);
        Rewarded();
        game.PlayUntil(() => Card is not null, atMost: 2);
        game.Play(1);
        // One second into a three-second video, before the reward is earned.
        Card!.Close();
        game.Play(1);

        // There is no "reward False" either: a caller that waits for the reward's answer gets none
        // in this case.
        Assert.Equal(["shown True"], answers);
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// The rows are an ad that plays, an ad that fails to play, and a splash that is switched off.
    /// </summary>
    [Theory]
    [InlineData("1", false, true)]
    [InlineData("1", true, false)]
    [InlineData("0", false, false)]
    public void The_splash_hand_over_is_called_exactly_once_after_its_ad_or_at_once_without_one(
        string onSplash, bool failsToShow, bool isShown)
    {
        string path = Path.Combine(game.DataFolder, "services.json");
        File.WriteAllText(path, $$"""
            { "adNetworks": { "ApplovinMax": { "failsToShow": {{(failsToShow ? "true" : "false")}} } },
              "remoteConfig": { "aoAdActive": "1", "aoAdSplash": "{{onSplash}}" } }
            """);
        UserPrefs.Instance.SetValuesFalse();
        new Launch { Level = 1, ServicesFile = path }.Start();
        game.Play(4);

        // The start-up's own offer may have used up the first ad, and one that failed to play is not replaced by itself.
        AdsProviderManager.Instance.RequestAppOpenAd(delay: 0);
        game.PlayUntil(() => AdsProviderManager.Instance.GetPrimaryAdStatus(LumoAdType.AppOpen), atMost: 30);

        int handedOver = 0;
        LumoAdsManager.ShowAppOpenAdOnSplash(() => handedOver++);
        // Read before any step: only the switched-off case hands over inside the call itself.
        Assert.Equal(onSplash == "0" ? 1 : 0, handedOver);
        game.Step(2);
        // A failed ad has handed over within two steps, while a playing one still holds the
        // hand-over back.
        Assert.Equal((isShown ? 0 : 1, isShown), (handedOver, Card is not null));
        game.Play(5);
        // The ad is over by now, and a count of one also rules out a second call in the two cases
        // that handed over early.
        Assert.Equal(1, handedOver);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void Without_any_provider_a_video_is_given_up_on_after_two_seconds()
    {
        Start("", primary: "None");
        Rewarded();
        // PlayUntil returns the seconds that passed, so both refusals must arrive at about two
        // seconds, neither at once nor never.
        Assert.InRange(game.PlayUntil(() => answers.Count == 2, atMost: 3), 1.95f, 2.05f);
        Assert.Equal(["reward False", "shown False"], answers);
    }
}
