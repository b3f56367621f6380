/*
 * Supplies the publisher's store type, service links and ad unit names as fixed values, with no
 * state. A caller that holds an ad type goes through GetAdKey, which hands over to the getter for
 * that type, while one that knows its format can call the getter directly. Both ways end in Unit,
 * so the test flag is weighed in a single place.
 */
namespace LastBell.Game;

public enum PublisherStoreType { Playstore, HuaweiStore, AppleAppStore, AmazonStore }

public enum LumoAdsType
{
    None, BannerAd, InterstitialAd, RewardedInterstitialAd, RewardedVideoAd, AppOpenAd, LoadingInterstitialAd,
    FallbackInterstitialAd,
}

/// <summary>
/// The publisher's service identifiers and links. No live account is configured, so live identifiers are empty.
/// </summary>
public static class GameKeys
{
    public const PublisherStoreType PublishStoreType = PublisherStoreType.Playstore;

    public static string GetGAGameKey => "";
    public static string GetGASecretKey => "";
    public static string RateUsLink => "";
    public static string CPLink => "";
    public static string PrivacyPolicyLink => "https://example.com/last-bell/privacy";

    /// <summary>
    /// None and undeclared values reach the last arm, which returns a marker text and does not
    /// throw. For example, RewardedVideoAd with isTest true goes through GetRewardedAdKey to
    /// Unit("rewarded", true) and gives "test-rewarded".
    /// </summary>
    public static string GetAdKey(LumoAdsType adType, bool isTest) => adType switch
    {
        LumoAdsType.BannerAd => GetBannerAdKey(isTest),
        LumoAdsType.InterstitialAd => GetiAdKey(isTest),
        LumoAdsType.RewardedInterstitialAd => GetRewardInterstialAdKey(isTest),
        LumoAdsType.RewardedVideoAd => GetRewardedAdKey(isTest),
        LumoAdsType.AppOpenAd => GetAppOpenAdKey(isTest),
        LumoAdsType.LoadingInterstitialAd => GetLoadingIAdKey(isTest),
        LumoAdsType.FallbackInterstitialAd => GetFallbackIAdKey(isTest),
        _ => "unexpected_AdType",
    };

    public static string GetBannerAdKey(bool isTest) => Unit("banner", isTest);
    public static string GetiAdKey(bool isTest) => Unit("interstitial", isTest);
    public static string GetRewardInterstialAdKey(bool isTest) => Unit("rewarded-interstitial", isTest);
    public static string GetRewardedAdKey(bool isTest) => Unit("rewarded", isTest);
    public static string GetAppOpenAdKey(bool isTest) => Unit("app-open", isTest);
    public static string GetLoadingIAdKey(bool isTest) => Unit("loading-interstitial", isTest);
    public static string GetFallbackIAdKey(bool isTest) => Unit("fallback-interstitial", isTest);

    /// <summary>
    /// The kind goes into the test name unchanged, so "app-open" becomes "test-app-open".
    /// </summary>
    static string Unit(string kind, bool isTest) => isTest ? $"test-{kind}" : "";
}
