/*
 * Holds the ad unit ids of each mediation, by store and ad type, and answers whether a type may be
 * used. A provider's settings pick the store's AdPlacementIds, which in turn picks the id and
 * switch for the type. A store or type without an entry gives an empty id and false, not an
 * exception. AdmobProviderSettings can put test ids in place of the live ones.
 */
namespace LastBell.Game;

/// <summary>One mediation's ad units in one store.</summary>
public sealed class AdPlacementIds
{
    /// <summary>
    /// With nothing configured, interstitial and rewarded ads are on and the other types off.
    /// </summary>
    public bool isBannerAdActive, isInterstitialAdActive = true, isAppOpenAdActive, isRewardedAdActive = true, isNativeAdActive;
    public string bannerAdId = "", interstitialAdId = "", appOpenAdId = "", rewardedAdId = "", nativeAdId = "";

    /// <summary>
    /// Gives the id even if the type is switched off; IsAdTypeActive answers that separately.
    /// </summary>
    public string GetAdPlacementIds(LumoAdType adType) => UnitOf(adType).Id;

    /// <summary>On both for this store and in the settings as a whole.</summary>
    public bool IsAdTypeActive(LumoAdType adType) => UnitOf(adType).IsActive && LumoCoreSDK.coreSettings.IsSwitchedOn(adType);

    (string Id, bool IsActive) UnitOf(LumoAdType adType) => adType switch
    {
        LumoAdType.Interstitial => (interstitialAdId, isInterstitialAdActive),
        LumoAdType.RewardedVideo => (rewardedAdId, isRewardedAdActive),
        LumoAdType.Banner => (bannerAdId, isBannerAdActive),
        LumoAdType.AppOpen => (appOpenAdId, isAppOpenAdActive),
        LumoAdType.Native => (nativeAdId, isNativeAdActive),
        _ => ("", false),
    };
}

public class AdProviderSettings
{
    public AdPlacementIds googlePlayStore = new(), appleAppstore = new(), amazonStore = new();

    /// <summary>
    /// The lookup that a provider may replace. GetLivePlacementIds is not virtual, so it gives the
    /// store's own id whatever the provider.
    /// </summary>
    public virtual string GetAdPlacementIds(PublishingStores store, LumoAdType adType) => GetLivePlacementIds(store, adType);
    public string GetLivePlacementIds(PublishingStores store, LumoAdType adType) => UnitsIn(store)?.GetAdPlacementIds(adType) ?? "";
    /// <summary>
    /// Needs the type on in both the store's units and the core settings. A banner is off in both
    /// by default, so turning on just one still gives false.
    /// </summary>
    public bool GetAdTypeStatus(PublishingStores store, LumoAdType adType) => UnitsIn(store)?.IsAdTypeActive(adType) ?? false;

    /// <summary>
    /// Null for None and HuaweiAppsGallery, which the callers turn into an empty id or false.
    /// </summary>
    AdPlacementIds? UnitsIn(PublishingStores store) => store switch
    {
        PublishingStores.GooglePlayStore => googlePlayStore,
        PublishingStores.AppleAppstore => appleAppstore,
        PublishingStores.AmazonAppstore => amazonStore,
        _ => null,
    };
}

/// <summary>
/// Changes only which id is returned. Whether a type is active still comes from the store's own
/// units, in test mode too.
/// </summary>
public sealed class AdmobProviderSettings : AdProviderSettings
{
    public string
        bannerID_Android_Test = "test-android-banner", bannerID_IOS_Test = "test-ios-banner",
        iAdID_Android_Test = "test-android-interstitial", iAdID_IOS_Test = "test-ios-interstitial",
        rAdID_Android_Test = "test-android-rewarded", rAdID_IOS_Test = "test-ios-rewarded",
        appOpenAdID_Android_Test = "test-android-app-open", appOpenAdID_IOS_Test = "test-ios-app-open",
        nativeAdID_Android_Test = "test-android-native", nativeAdID_IOS_Test = "test-ios-native";

    public bool enableTestAds;
    public string AndroidAppID = "", iOSAppID = "", AmazonAppID = "";

    public override string GetAdPlacementIds(PublishingStores store, LumoAdType adType)
    {
        if (!enableTestAds)
            return GetLivePlacementIds(store, adType);
        // The type picks a pair of ids and the store then picks one of the two. A banner on
        // AmazonAppstore gives bannerID_Android_Test, and on AppleAppstore bannerID_IOS_Test.
        var (android, ios) = adType switch
        {
            LumoAdType.Interstitial => (iAdID_Android_Test, iAdID_IOS_Test),
            LumoAdType.RewardedVideo => (rAdID_Android_Test, rAdID_IOS_Test),
            LumoAdType.Banner => (bannerID_Android_Test, bannerID_IOS_Test),
            LumoAdType.AppOpen => (appOpenAdID_Android_Test, appOpenAdID_IOS_Test),
            LumoAdType.Native => (nativeAdID_Android_Test, nativeAdID_IOS_Test),
            _ => ("", ""),
        };
        // Amazon shares the Android ids. A store outside these three gets an empty id, as it does
        // with live ids.
        return store switch
        {
            PublishingStores.GooglePlayStore or PublishingStores.AmazonAppstore => android,
            PublishingStores.AppleAppstore => ios,
            _ => "",
        };
    }
}

/// <summary>
/// Keeps the inherited lookup, so its ids are the live ones.
/// </summary>
public sealed class ApplovinProviderSettings : AdProviderSettings
{
    public string MaxSDKKey = "", GoogleAdsAppIdAndroid = "", GoogleAdsAppIdIOS = "";
    public bool enableAutoInstallNetworks = true;
}
