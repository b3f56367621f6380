namespace LastBell.Game;

public static class CommonUtils
{
    static readonly Dictionary<Enum, string> publishingStoreTitles = new()
    {
        [Studios.Tavik] = "studio_tavik",
        [Studios.WenloeGames] = "studio_wenloegames",
        [PublishingStores.GooglePlayStore] = "playstore",
        [PublishingStores.AppleAppstore] = "appstore",
        [PublishingStores.HuaweiAppsGallery] = "appsgallery",
        [PublishingStores.AmazonAppstore] = "amazonstore",
        [Orientaitons.Portrait] = "portrait",
        [Orientaitons.Landscape] = "landscape",
    };

    /// <summary>The title of a store, a studio or an orientation; none for their <c>None</c>.</summary>
    public static string? GetPublishingStoreTitle(Enum key) => publishingStoreTitles.GetValueOrDefault(key);

    /// <summary>What is appended to a store link, so that the store can tell where a visitor came from.</summary>
    public static string GetTrackingParams(string? cpType) => string.IsNullOrEmpty(cpType)
        ? ""
        : $"&referrer=utm_source%3Dcrosspromotion%26utm_medium%3Dapp%26utm_campaign%3D{cpType}CP";

    public static bool IntToBool(int val) => val != 0;
    public static int BoolToInt(bool val) => val ? 1 : 0;
    public static string TrimString(string? str) => str?.Trim() ?? "";
}
