namespace LastBell.Game;

/// <summary>A progression event's status, numbered as the analytics service numbers it.</summary>
public enum AnalyticsProgression { Undefined, Start, Complete, Fail }

public enum ResourceFlow { Source, Sink }

public enum AnalyticsAdAction { Request, Loaded, Show, RewardReceived }

public enum AnalyticsAdType { Interstitial, RewardedVideo, AppOpen }

public sealed record AnalyticsAd(AnalyticsAdAction Action, AnalyticsAdType Type, string Network, string Placement);

public sealed record AnalyticsOptions(string Build, bool LogsInformation, bool ReportsCriticalFrameRate);

/// <summary>The analytics service, which also serves remote configuration.</summary>
public interface IAnalyticsService
{
    bool IsRemoteConfigReady { get; }

    /// <summary>Raises <see cref="AnalyticsService.RemoteConfigUpdated"/> later, if remote configuration arrives.</summary>
    void Start(AnalyticsOptions options);

    string RemoteConfigValue(string key, string fallback);
    void DeclareResources(string[] currencies, string[] itemTypes);
    bool Accepts(AnalyticsAd ad);

    void DesignEvent(string id, float? value = null, IReadOnlyDictionary<string, object>? fields = null);

    void ProgressionEvent(
        AnalyticsProgression status, string[] parts, int? score = null, IReadOnlyDictionary<string, object>? fields = null);

    void PurchaseEvent(
        string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature);

    void ResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemName);
    void AdEvent(AnalyticsAd ad);
}

/// <summary>Where the game and the services meet the analytics service.</summary>
public static class AnalyticsService
{
    static readonly PerGame<IAnalyticsService?> current = new();
    static readonly PerGame<SceneEvent> remoteConfigUpdated = new(() => new());

    /// <summary>None until start-up has started it; events sent before that are lost.</summary>
    public static ref IAnalyticsService? Current => ref current.Value;

    /// <summary>Raised by the service.</summary>
    public static SceneEvent RemoteConfigUpdated => remoteConfigUpdated.Value;
}
