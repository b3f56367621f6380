/*
 * Keeps the layouts chosen for banners and native ads, and passes set-up, show and hide calls on
 * to the providers. The layouts are stored as well as handed out, so a provider enlisted later can
 * still get them. A show goes to one provider, whereas a hide goes to all, since more than one may
 * have been told to show.
 */
namespace LastBell.Game;

// Banners and native ads, which lie over the running game.
public sealed partial class AdsProviderManager
{
    static readonly PerGame<AdStatus> bannerStatus = new(() => new()), nativeStatus = new(() => new());

    BannerAdUtils? bannerAdUtils;

    public static AdStatus onBannerAdDisplayed => bannerStatus.Value;
    public static AdStatus onNativeAdDisplayed => nativeStatus.Value;

    public NativeAdUtils? nativeAdUtils { get; private set; }

    public void InitializeBannerAd(BannerAdUtils banner)
    {
        // Returns before the layout is stored, so a provider that starts later is given no banner
        // either.
        if (IsAdsRemoved)
            return;
        bannerAdUtils = banner;
        LumoCoreLog.Log(TAG, $"InitializeBannerAd, adProvidersList.Count : {adProvidersList.Count}");
        adProvidersList.ForEach(provider => provider.InitializeBannerAd(this, banner));
    }

    public void InitializeNativeAd(NativeAdUtils native)
    {
        nativeAdUtils = native;
        LumoCoreLog.Log(TAG, $"InitializeNativeAd, adProvidersList.Count : {adProvidersList.Count}");
        adProvidersList.ForEach(provider => provider.InitializeNativeAd(this, native));
    }

    /// <summary>A provider that has no banner yet shows it as soon as it has loaded.</summary>
    public void ShowBannerAd()
    {
        // UnHideBanner reaches each provider visited, up to and including the first with a banner.
        // If the primary has one, the backfill is left as it was.
        if (!IsRefused(nameof(ShowBannerAd), ObstacleTo(LumoAdType.Banner, "isBannerAdActive")) && !IsAdsRemoved)
            FindLoadedOrRequest(LumoAdType.Banner, provider => provider.UnHideBanner())?.ShowBannerAd();
    }

    public void ShowNativeAd()
    {
        if (!IsRefused(nameof(ShowNativeAd), ObstacleTo(LumoAdType.Native, "isNativeAdActive")) && !IsAdsRemoved)
            FindLoadedOrRequest(LumoAdType.Native)?.ShowNativeAd();
    }

    /// <summary>
    /// Hiding tests no switch, so an overlay can still be taken down after its type was turned off
    /// or ads were removed.
    /// </summary>
    public void HideBannerAd() => adProvidersList.ForEach(provider => provider.HideBannerAd());
    public void HideNativeAd() => adProvidersList.ForEach(provider => provider.HideNativeAd());

    public void OnBannerAdClicked() => SkipAppOpenAdForOneTime();
    public void OnNativeAdClicked() => SkipAppOpenAdForOneTime();
}
