/*
 * Takes the game from the splash to a playable level and checks that advertising, consent and
 * analytics services cannot hold it up. A test either launches with the defaults or writes a
 * services file that sets how the services answer, then steps the simulated clock and looks at
 * callbacks, log lines, ad cards and the current level. FaultIn checks such a file before a launch
 * and returns a message, or null if it is good. The time scale is checked after ad requests
 * because an ad that did not hand back control would leave the game stopped.
 */
namespace LastBell.Tests;

/// <summary>The whole start-up, over the stand-ins as a services file sets them.</summary>
public sealed class ServicesStartTests : IDisposable
{
    /// <summary>
    /// Two levels are needed, since one test finishes the first and expects to arrive in the
    /// second.
    /// </summary>
    readonly TestGame game = TestGame.WithLevels(Build, Build);

    public void Dispose() => game.Dispose();

    static MediationHandler Ads => MediationHandler.Instance;
    static int Cards => Stage.FindAll<AdCard>(includeInactive: true).Count;

    [Fact]
    public void The_splash_shows_the_start_up_steps_in_order_and_hands_over_in_about_eleven_seconds()
    {
        new Launch().Start();
        game.Step();
        var shown = new List<string>();
        // Subscribed after a single step, early enough to catch the first status in the list
        // below. Further steps before this line could lose it.
        PluginsInitializer.Instance.initializationStatus.Add(shown.Add);
        float start = Clock.RealTime;
        while (Stage.Current.BuildIndex == 0)
        {
            // Ends the loop with a clear message if the splash scene, build index 0, is never
            // left.
            Assert.True(Clock.RealTime - start < 20, "The start-up did not hand over.");
            game.Step();
        }

        Assert.Equal([
            "Initializing Data, isFirstLaunch : True", "Validating Consent Status...", "Analyzing Modules...",
            "Preparing Game States...", "Preparing Game Resources...", "Preparing Data Reporting...", "Preparing Game Assets...",
            "Preparing Game Environment...", "Applying Changes...", "Loading Game...", "Loading Game...",
        ], shown);
        Assert.InRange(Clock.RealTime - start, 11.25f, 12.5f);
    }

    [Fact]
    public void Before_start_up_ends_shows_are_refused_through_their_callbacks_and_consent_is_not_asked()
    {
        var answers = new List<string>();
        LumoCoreSDK.ShowRewardedAd(granted => answers.Add($"reward {granted}"), shown => answers.Add($"shown {shown}"), "Test");
        LumoCoreSDK.ShowInterstitialAd(shown => answers.Add($"interstitial {shown}"), "Test");
        // The callback would add "consent" to the answers, so its absence from the list below
        // shows that it was not called.
        LumoCoreSDK.UpdateGDPRConsent(() => answers.Add("consent"));
        LumoCoreSDK.ShowBannerAd();
        game.Play(1);

        // Refusals come through the callbacks as false, in the order of the requests. A caller
        // waiting for an answer is therefore not left hanging before start-up ends.
        Assert.Equal(["reward False", "shown False", "interstitial False"], answers);
        Assert.False(LumoCoreSDK.IsRewardedAdReady() || LumoCoreSDK.IsInterstitalAdReady());
        Assert.Equal(0, Cards);
    }

    [Fact]
    public void A_default_start_pays_for_videos_and_shows_no_other_ad()
    {
        game.StartLevel();
        Assert.True(LumoCoreSDK.isInitialized);

        int paid = 0;
        // Adds up the amounts, so a reward paid twice in the same step would give double the
        // expected sum and fail.
        LumoCoreWrapper.rewardUser.Add(amount => paid += amount);
        Ads.ShowRewardedVideo(RewardsType.PowerUpReward, "Test");
        game.Step(5);
        // The card must be up before the wait for payment, which shows that the reward comes by
        // way of an ad.
        Assert.Equal(1, Cards);
        game.PlayUntil(() => paid > 0, atMost: 10);
        Assert.Equal((int)RewardsType.PowerUpReward, paid);

        bool isBack = false;
        Ads.ShowInterstitial(() => isBack = true, "Test");
        Ads.InitBanner();
        Ads.UnHideBanner();
        game.Play(2);
        // The callback runs although no interstitial appears, so game flow that waits for it goes
        // on.
        Assert.True(isBack);
        Assert.Equal((0, 1f), (Cards, Clock.Scale));
        // Neither log text may appear: with the default settings no campaign is fetched and no
        // promotion texture is loaded.
        Assert.DoesNotContain(game.Lines, line => line.Contains("FetchCampaigns") || line.Contains("GetTextureRoutine"));
    }

    /// <summary>
    /// Three kinds of outage: no connection at all, services that take a request and do not answer,
    /// and services that answer with a failure. In the last, one network does start but then fails
    /// to load or show, which reaches further into the ad code than a failed start.
    /// </summary>
    public static TheoryData<string> Outages => [
        """{ "reachable": false, "consent": { "isRequired": true }, "campaignEndpoint": "http://127.0.0.1:9", "remoteConfig": { "cpGame": "1" } }""",
        """
        { "consent": { "isRequired": true, "answer": "Silent", "form": "Silent" }, "analytics": "Silent", "appAnalytics": "Silent",
          "attribution": "Silent", "adNetworks": { "ApplovinMax": { "start": "Silent" }, "GoogleMobileAds": { "start": "Silent" } } }
        """,
        """
        { "consent": { "isRequired": true, "answer": "Fail", "form": "Fail" }, "analytics": "Fail", "appAnalytics": "Fail",
          "attribution": "Fail", "campaignEndpoint": "http://127.0.0.1:9",
          "adNetworks": { "ApplovinMax": { "start": "Fill", "load": "Fail", "failsToShow": true }, "GoogleMobileAds": { "start": "Fail" } } }
        """,
    ];

    [Theory, MemberData(nameof(Outages))]
    public void With_services_offline_silent_or_failing_the_game_starts_and_levels_advance(string services)
    {
        string path = Path.Combine(game.DataFolder, "services.json");
        File.WriteAllText(path, services);
        // The file itself must be valid, so that whatever happens next is due to the services and
        // not to a rejected file.
        Assert.Null(new Launch { ServicesFile = path }.FaultIn(Simulation.Current.Catalog));
        UserPrefs.Instance.SetValuesFalse();
        new Launch { Level = 1, ServicesFile = path }.Start();
        game.Step();

        Assert.Equal("Test1", LevelController.Instance.Owner.Name);
        Assert.False(Ads.IsRewardedAdReady());
        // Asks for a video although none is ready. After four seconds the time scale must be 1, or
        // the level could not be finished below.
        Ads.ShowRewardedVideo(() => { }, null, "Test");
        game.Play(4);
        Assert.Equal(1f, Clock.Scale);

        // Completing the task, collecting and sitting through the loading is the path to the next
        // level, which must work without any ad.
        LevelController.Instance.TaskComplete(0);
        game.ClickButton("Collect");
        game.PlayThroughLoading();
        Assert.Equal("Test2", LevelController.Instance.Owner.Name);
    }

    /// <summary>
    /// Pairs a file's content with words expected in the message. The third row is sound JSON with
    /// an unknown name, and it is reported as malformed all the same.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "missing.json", "There is no services file" },
        { "{ \"reachable\": tru }", "has malformed JSON" },
        { "{ \"reachable\": true, \"colour\": 3 }", "has malformed JSON" },
        { "{ \"adSeconds\": -1 }", "adSeconds must be from 0 to 120" },
    };

    [Theory, MemberData(nameof(BadFiles))]
    public void A_bad_services_file_gets_one_line_that_names_it(string content, string fault)
    {
        string path = Path.Combine(game.DataFolder, "services.json");
        // An entry that ends in .json stands for a file that does not exist: nothing is written,
        // and the check meets an empty path.
        if (!content.EndsWith(".json"))
            File.WriteAllText(path, content);
        string? message = new Launch { ServicesFile = path }.FaultIn(Simulation.Current.Catalog);

        Assert.NotNull(message);
        Assert.Contains(path, message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain('\n', message);
    }

    static void Build(SceneObject root) => TestLevel.Flat(root);
}
