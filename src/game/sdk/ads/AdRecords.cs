namespace LastBell.Game;

/// <param name="IsAdaptive">Takes the screen's full width instead of <paramref name="BannerWidth"/>.</param>
public sealed record BannerAdUtils(
    bool IsAdaptive = false, LumoAdPosition BannerPosition = LumoAdPosition.BottomCenter, float BannerWidth = 320);

public sealed record NativeAdUtils(
    LumoAdPosition NativeAdPosition = LumoAdPosition.BottomCenter,
    LumoNativeMediaAspectRatio NativeAdMediaAspectRatio = LumoNativeMediaAspectRatio.Any,
    LumoNativeTemplateStyle NativeTemplateStyle = LumoNativeTemplateStyle.Medium,
    int Width = 100,
    int Height = 100);

/// <summary>What one impression earned, in whole units of its currency.</summary>
public sealed record CustomAdPaidEventArgs(
    string Precision, double Revenue, string CurrencyCode, string AdUnitId, string NetworkName, SupportedMediations Mediation,
    LumoAdType Adtype)
{
    /// <summary>The sum of many impressions, which has reached the revenue threshold. It has no currency.</summary>
    public CustomAdPaidEventArgs(double revenue) : this("", revenue, "", "", "", SupportedMediations.None, LumoAdType.None) =>
        IsRevenueThresholdEvent = true;

    public bool IsRevenueThresholdEvent { get; }
}

public sealed record CustomAdActionEventArgs(
    SupportedMediations mediation, LumoAdType adType, LumoAdAction adAction, string placement, string miscTag = "");
