namespace LastBell.Game;

/// <summary>A progression event's status, numbered as the analytics service numbers it.</summary>
public enum AnalyticsProgression { Undefined, Start, Complete, Fail }

/// <summary>The analytics service, which also serves remote configuration.</summary>
public interface IAnalyticsService
{
    bool IsRemoteConfigReady { get; }

    string RemoteConfigValue(string key, string fallback);
    void DesignEvent(string id);
    void ProgressionEvent(AnalyticsProgression status, params string[] parts);
    void PurchaseEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature);
}

/// <summary>Where the game and the services meet the analytics service.</summary>
public static class AnalyticsService
{
    static readonly PerGame<IAnalyticsService?> current = new();
    static readonly PerGame<SceneEvent> remoteConfigUpdated = new(() => new());

    /// <summary>None until a service is plugged in; events sent before that are lost.</summary>
    public static ref IAnalyticsService? Current => ref current.Value;

    /// <summary>Raised by the service.</summary>
    public static SceneEvent RemoteConfigUpdated => remoteConfigUpdated.Value;
}
