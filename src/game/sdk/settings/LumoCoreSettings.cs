namespace LastBell.Game;

/// <summary>How the services are set up for this game. Remote configuration overwrites some of it, in memory only.</summary>
public sealed class LumoCoreSettings : DataAsset
{
    public const string SETTING_RESOURCES_PATH = LumoConstants.Core_Settings_Filename;
    public const string LumoCore_SDK_version = LumoConstants.Package_Version;

    /// <summary>Cents of ad revenue between two threshold events.</summary>
    public float default_revenue_threshold = 1.5f;

    public PublishingStores currentStore;
    public Studios currentStudio;
    public Orientaitons currentOrientation;
    public string privacyPolicyURL = "", tosURL = "";

    public bool useFirebase, useGameanalytics;
    public GameAnalyticsKeys
        gameanalyticsIOSKeys = new(), gameanalyticsPlaystoreKeys = new(), gameanalyticsAmazonKeys = new(),
        gameanalyticsHuaweiKeys = new();

    public bool useSolarEngine;
    public string solarIOSKey = "", solarAndroidKey = "", solarAmazonKey = "";
    public bool useSingular, useFacebook, useCrossPromotion;

    public bool isInterstitialAdActive = true, isRewardedAdActive = true, isBannerAdActive, isAppOpenAdActive, isNativeAdActive;

    /// <summary>Seconds before a load, for each attempt since the last successful one.</summary>
    public int interstitialRetryDelay = 3, rewardedRetryDelay = 3, bannerRetryDelay = 3, appOpenRetryDelay = 3;
    public int nativeRetryDelay = 5;

    /// <summary>The least seconds between two interstitials.</summary>
    public int interstitialShowDelay = 1;

    public SupportedMediations primaryAdSource, backfillAdsSource;
    public bool isAdmobActive, isApplovinMaxActive;
    public ApplovinProviderSettings? applovinSettings = new();
    public AdmobProviderSettings? admobSettings = new();

    /// <summary>Devices that get test ads and are always asked for consent.</summary>
    public string[] testDeviceIds = [];

    public static LumoCoreSettings? Load() => Assets.Find<LumoCoreSettings>(SETTING_RESOURCES_PATH);

    public bool IsSwitchedOn(LumoAdType type) => type switch
    {
        LumoAdType.Interstitial => isInterstitialAdActive,
        LumoAdType.RewardedVideo => isRewardedAdActive,
        LumoAdType.Banner => isBannerAdActive,
        LumoAdType.AppOpen => isAppOpenAdActive,
        LumoAdType.Native => isNativeAdActive,
        _ => false,
    };
}

public sealed class GameAnalyticsKeys
{
    public string GameKey = "", SecretKey = "";
}
