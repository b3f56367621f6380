/*
 * Registers with the catalog what the services need: their settings, the substitutes for outside
 * services, the promotion screens and the demo scene. Settings and StandIns both draw on
 * ServicesConfig.Current, so a different configuration has to be in place before they run.
 */
namespace LastBell.Content;

/// <summary>How Last Bell sets up its services, and what stands in for the outside ones.</summary>
public static class Services
{
    public const string ApplicationId = "com.example.lastbell";

    public static void AddTo(Catalog catalog)
    {
        // Passes the method itself, as the next line does, so the configuration is read when the
        // catalog calls it and not at registration.
        catalog.Add(LumoCoreSettings.SETTING_RESOURCES_PATH, Settings);
        catalog.Add(OutsideServices.Path, StandIns);
        PromotionScreens.AddTo(catalog);
        catalog.AddScene(SdkDemoScene.Name, SdkDemoScene.Build);
    }

    /// <summary>Only rewarded videos are on; remote configuration may switch on the rest. There is no account, so no key.</summary>
    static LumoCoreSettings Settings() => new()
    {
        currentStore = PublishingStores.GooglePlayStore,
        currentStudio = Studios.WenloeGames,
        currentOrientation = Orientaitons.Landscape,
        privacyPolicyURL = GameKeys.PrivacyPolicyLink,
        tosURL = "https://example.com/last-bell/terms",
        useGameanalytics = true,
        useFirebase = true,
        useSolarEngine = true,
        isInterstitialAdActive = false,
        primaryAdSource = ServicesConfig.Current.Primary,
        backfillAdsSource = ServicesConfig.Current.Backfill,
        isAdmobActive = true,
        isApplovinMaxActive = true,
        admobSettings = new() { googlePlayStore = Units(hasNative: true) },
        applovinSettings = new() { googlePlayStore = Units(hasNative: false) },
    };

    /// <summary>
    /// Both networks get the same ids and switches, except that native ads are on only where
    /// hasNative is true.
    /// </summary>
    static AdPlacementIds Units(bool hasNative) => new()
    {
        isBannerAdActive = true, isAppOpenAdActive = true, isNativeAdActive = hasNative,
        bannerAdId = "placeholder-banner", interstitialAdId = "placeholder-interstitial", appOpenAdId = "placeholder-app-open",
        rewardedAdId = "placeholder-rewarded", nativeAdId = "placeholder-native",
    };

    /// <summary>
    /// Reachability is a lambda and follows the configuration at every call, while the tablet flag
    /// and campaign endpoint are copied once here. Replacing ServicesConfig.Current later therefore
    /// changes the first but not the other two.
    /// </summary>
    static OutsideServices StandIns()
    {
        var root = new SceneObject("Outside services");
        // The components below hang on this one root, so keeping it keeps them all when a scene
        // changes.
        root.KeepAcrossScenes();
        root.Add<EventJournal>();
        return new OutsideServices
        {
            Consent = root.Child("Consent").Add<ConsentStandIn>(),
            AdNetworks = new Dictionary<SupportedMediations, IAdNetwork>
            {
                [SupportedMediations.ApplovinMax] = Network(SupportedMediations.ApplovinMax, "Network A", Palette.Teal, 1),
                [SupportedMediations.GoogleMobileAds] = Network(SupportedMediations.GoogleMobileAds, "Network B", Palette.Purple, 1e6),
            },
            Analytics = root.Child("GameAnalytics").Add<AnalyticsStandIn>(),
            AppAnalytics = root.Child("App analytics").Add<AppAnalyticsStandIn>(),
            Attribution = root.Child("Attribution").Add<AttributionStandIn>(),
            Web = root.Child("Web").Add<WebStandIn>(),
            IsReachable = () => ServicesConfig.Current.Reachable,
            IsTablet = ServicesConfig.Current.IsTablet,
            ApplicationId = ApplicationId,
            CampaignEndpoint = ServicesConfig.Current.CampaignEndpoint,
        };

        // Sets the fields in the initialiser, before Add attaches the component, so it never runs
        // without its mediation. The dictionary key and this argument have to name the same
        // mediation.
        AdNetworkStandIn Network(SupportedMediations mediation, string name, Color color, double unitsToTheDollar) =>
            root.Child(name).Add(new AdNetworkStandIn { mediation = mediation, color = color, unitsToTheDollar = unitsToTheDollar });
    }
}
