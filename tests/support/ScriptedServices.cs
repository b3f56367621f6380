/*
 * Stands in for both the ad and the analytics service, recording requests in lists that a test
 * reads afterwards. Showing an interstitial or a rewarded video notes its placement at once and
 * calls back half a second later. The public switches and the remote configuration decide what the
 * game is told; calls that no test reads do nothing.
 */
namespace LastBell.Tests;

/// <summary>Ads and analytics that note what they are asked for. Plug it in before the game starts.</summary>
public sealed class ScriptedServices : MediationHandler, IAnalyticsService
{
    /// <summary>What <see cref="IsRewardedAdReady"/> says, and whether a video then grants its reward.</summary>
    public bool videoReady = true, grants = true;

    public List<string> Placements { get; } = [];
    public List<string> Events { get; } = [];
    public bool ShowsSquareBanner { get; private set; }
    public List<string> Progressions { get; } = [];

    /// <summary>None while the configuration is not ready.</summary>
    public Dictionary<string, string>? RemoteConfig { get; set; }
    /// <summary>
    /// Follows the dictionary: assigning one, even an empty one, makes the configuration ready, and
    /// null makes it unready again.
    /// </summary>
    public bool IsRemoteConfigReady => RemoteConfig is not null;

    public static ScriptedServices PlugIn()
    {
        // One component serves both roles, so the caller can set the answers and read the records
        // on the same object.
        var services = new SceneObject("Scripted services").Add<ScriptedServices>();
        AnalyticsService.Current = services;
        return services;
    }

    public override bool IsInterstitialAdReady() => true;
    public override bool IsRewardedAdReady() => videoReady;
    public override bool IsSquareBannerLoaded() => true;
    public override void ShowSquareBannerAd() => ShowsSquareBanner = true;
    public override void HideSquareBannerAd() => ShowsSquareBanner = false;
    public override void ShowInterstitial(Action? onAdShown, string placement) => Show(placement, onAdShown);

    /// <summary>
    /// The reward runs before the shown callback. Without a grant only the latter is left, and if
    /// both are null so is the sum, which Show allows for. The grant is read here, when the video
    /// is asked for, so changing it during the half second has no effect.
    /// </summary>
    public override void ShowRewardedVideo(Action onRewardUser, Action? onAdShown, string placement) =>
        Show(placement, (grants ? onRewardUser : null) + onAdShown);

    /// <summary>
    /// Goes through the overload above, so the grant applies here too and the placement is noted
    /// once.
    /// </summary>
    public override void ShowRewardedVideo(RewardsType reward, string placement) =>
        ShowRewardedVideo(() => LumoCoreWrapper.rewardUser.Invoke((int)reward), null, placement);

    public override void RemoveAds(bool status) { }
    public override void InitBanner() { }
    public override void HideBanner() { }
    public override void UnHideBanner() { }
    public override void UnHideBanner(float delay) { }
    public override void ResetAutoAd() { }
    public override void ShowMainMenuCrossPromo(SceneObject? rect) { }
    public override void ShowGamePlayCrossPromo(SceneObject? rect) { }

    /// <summary>
    /// Keeps only the id; the value and the fields are dropped.
    /// </summary>
    public void DesignEvent(string id, float? value, IReadOnlyDictionary<string, object>? fields) => Events.Add(id);
    /// <summary>
    /// Gives the fallback both while there is no configuration and when the key is not in it.
    /// </summary>
    public string RemoteConfigValue(string key, string fallback) => RemoteConfig?.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// The parts "a" and "b" are kept as the status followed by "a b"; the score is dropped.
    /// </summary>
    public void ProgressionEvent(
        AnalyticsProgression status, string[] parts, int? score, IReadOnlyDictionary<string, object>? fields) =>
        Progressions.Add($"{status} {string.Join(' ', parts)}");

    public bool Accepts(AnalyticsAd ad) => true;
    public void Start(AnalyticsOptions options) { }
    public void DeclareResources(string[] currencies, string[] itemTypes) { }
    public void ResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemName) { }
    public void AdEvent(AnalyticsAd ad) { }

    public void PurchaseEvent(
        string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) { }

    void Show(string placement, Action? then)
    {
        Placements.Add(placement);
        After(0.5f, () => then?.Invoke());
    }
}
