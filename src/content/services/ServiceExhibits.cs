/*
 * Stages the services' screens as exhibits, in two ways. Some launch the whole game with the
 * bundled "everything" configuration, through Everything, and may then trigger an event or
 * promotion. The others, through Card and Overlays, build ad cards directly under a bare root
 * without a launch.
 */
namespace LastBell.Content;

/// <summary>The start-up screen, the consent form, the ad cards and the promotion panels.</summary>
sealed class ServiceExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("services/start-up", _ => new Launch().Start()) { Seconds = 7 },
        new("services/consent", _ => Everything(new Launch(), needsConsent: true)) { Seconds = 2 },
        Card("rewarded", LumoAdType.RewardedVideo),
        Card("interstitial", LumoAdType.Interstitial),
        Card("app-open", LumoAdType.AppOpen),
        Exhibit.Screen("services/overlays", Overlays),
        Started("demo", new Launch { Scene = SdkDemoScene.Name }, 1, () => Stage.Find<LumoCoreDemo>()!.OnClickShowSmallCPs()),
        Started("promotion", new Launch { Scene = SdkDemoScene.Name }, 1.5f, Promote),
        Started("promotion-portrait", new Launch { Scene = SdkDemoScene.Name }, 9, () =>
        {
            LumoCoreSDK.coreSettings.currentOrientation = Orientaitons.Portrait;
            Promote();
        }),
        Started("menu", new Launch { Scene = nameof(Scenes.MainMenu) }, 5, () => { }),
        Started("level", new Launch { Level = 2 }, 5, () => { }),
        Started("level-won", new Launch { Level = 2 }, 6, () =>
        {
            // Steps the simulation by hand until both banners are ready, so that the level is
            // completed with them in place. It ends only when both conditions hold, so the
            // configuration has to let these ads load.
            while (!MediationHandler.Instance.IsSquareBannerLoaded() || !MediationHandler.Instance.isBannerShowing)
                Simulation.Current.Step(Clock.LongestFrame);
            GameEventsManager.NotifySubscribers(GameEvents.LevelComplete);
        }),
    ];

    static void Everything(Launch launch, bool needsConsent = false)
    {
        // The configuration is replaced before the launch because the services' settings are built
        // from whatever is current. The consent flag then overrides the file's own value.
        ServicesConfig.Current = ServicesConfig.Bundled("everything");
        ServicesConfig.Current.Consent.IsRequired = needsConsent;
        launch.Start();
    }

    /// <summary>
    /// The combined delegate launches first and calls then second, so then can rely on what Start
    /// has set up. The exhibit's own builder is empty because the launch makes the scene.
    /// </summary>
    static Exhibit Started(string name, Launch launch, float seconds, Action then) =>
        new($"services/{name}", _ => { }) { Seconds = seconds, Prepare = (() => Everything(launch)) + then };

    /// <summary>
    /// Name and colour match those that Services gives this network.
    /// </summary>
    static Exhibit Card(string name, LumoAdType type) =>
        Exhibit.Screen($"services/{name}", root => AdCards.FullScreen(root.Child("Network A"), type, Palette.Teal, seconds: 3));

    static void Promote() => LumoCrosspromotionsManager.Instance.ShowCrossPromotionAd(null, null, null);

    static void Overlays(SceneObject root)
    {
        var network = root.Child("Network B");
        AdOrder[] orders =
        [
            new(LumoAdType.Banner, "") { Position = LumoAdPosition.TopRight, Width = 600 },
            new(LumoAdType.Banner, "") { Position = LumoAdPosition.TopLeft, Width = 320 },
            new(LumoAdType.Banner, "") { Position = LumoAdPosition.BottomLeft, Width = 300, Height = 250 },
            new(LumoAdType.Native, "") { Width = 200, Height = 200 },
        ];
        foreach (var order in orders)
            AdCards.Overlay(network, order, Palette.Purple, () => { });
        AdCards.Spinner(root).Activate();
    }
}
