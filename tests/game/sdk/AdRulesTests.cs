namespace LastBell.Tests;

/// <summary>The ads manager's gates and the provider protocol, over the stand-ins.</summary>
public sealed class AdRulesTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));
    readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    static AdCard? Card => Stage.Find<AdCard>();

    void Start(string remoteConfig, string primary = "ApplovinMax")
    {
        string path = Path.Combine(game.DataFolder, "services.json");
        File.WriteAllText(path, $$"""
            { "primary": "{{primary}}", "adSeconds": 3,
              "remoteConfig": { "rAdActive": "1", "iAdActive": "1", "bAdActive": "1" {{remoteConfig}} } }
            """);
        UserPrefs.Instance.SetValuesFalse();
        new Launch { Level = 1, ServicesFile = path }.Start();
        game.Step();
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
        Assert.Equal(1f, Clock.Scale);

        // Paused again at once, so only real time passes.
        Clock.Scale = 0;
        game.PlayUntil(LumoCoreSDK.IsInterstitalAdReady, atMost: 5);
        Interstitial();
        Assert.Equal(["shown True", "shown False"], answers);
        Assert.Contains(game.Lines, line => line.EndsWith("LumoCore:ApplovinMax:Interstitial:TimeCapped"));

        game.Play(6);
        Interstitial();
        Assert.NotNull(Card);
    }

    [Fact]
    public void Removing_ads_leaves_only_rewarded_videos()
    {
        Start(""", "aoAdActive": "1" """);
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
        Card!.Close();
        game.Play(1);

        Assert.Equal(["shown True"], answers);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void Without_any_provider_a_video_is_given_up_on_after_two_seconds()
    {
        Start("", primary: "None");
        Rewarded();
        Assert.InRange(game.PlayUntil(() => answers.Count == 2, atMost: 3), 1.95f, 2.05f);
        Assert.Equal(["reward False", "shown False"], answers);
    }
}
