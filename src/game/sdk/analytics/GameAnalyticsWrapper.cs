/*
 * Holds the queue between the event sources and the game analytics service, and the two flags that
 * govern it. The public tracking methods build an event object and pass it to the private Track,
 * which queues it unless tracking is disabled. The queue's readiness test turns true in
 * Initialize, and each event is then sent through its own Track method.
 */
namespace LastBell.Game;

/// <summary>Starts the game analytics service, which the game's own facade shares, and queues the services' events for it.</summary>
public static class GameAnalyticsWrapper
{
    const string TAG = "GameAnalyticsWrapper";

    static readonly PerGame<bool> _isInitialized = new(), _isDisabled = new();
    /// <summary>
    /// The outer lambda builds the queue, and the inner two are its readiness test and its sender.
    /// The test looks at _isInitialized alone, because the disabled flag acts earlier, before an
    /// event is queued.
    /// </summary>
    static readonly PerGame<PacedQueue<GameAnalyticsEvent>> queuedEvents =
        new(() => new(() => _isInitialized.Value, record => record.Track()));

    /// <summary>
    /// The first use fills AnalyticsService.Current if it is still null, and later uses return that
    /// same object.
    /// </summary>
    public static IAnalyticsService Service => AnalyticsService.Current ??= OutsideServices.Current.Analytics;

    static PacedQueue<GameAnalyticsEvent> QueuedEvents => queuedEvents.Value;

    public static void Initialize(Action onRemoteConfigsUpdated)
    {
        // A repeated call does nothing, and its callback is not registered either.
        if (_isInitialized.Value)
            return;
        // Registered before the start, so that configuration arriving during Start is not missed.
        AnalyticsService.RemoteConfigUpdated.Add(onRemoteConfigsUpdated);
        string build = typeof(GameAnalyticsWrapper).Assembly.GetName().Version?.ToString(3) ?? "";
        Service.Start(new AnalyticsOptions(build, LogsInformation: true, ReportsCriticalFrameRate: true));

        LumoCoreLog.Log(TAG, $"GameAnalytics initialized, tracking pending events: {QueuedEvents.Count}");
        // Must come before the flush, because the queue's readiness test reads this flag.
        _isInitialized.Value = true;
        QueuedEvents.Flush();
        AppFocus.Instance.Gained.Add(QueuedEvents.Flush);
    }

    public static void Enable()
    {
        LumoCoreLog.Log(TAG, "Enabling GameAnalytics ");
        _isDisabled.Value = false;
        // Events turned away while tracking was disabled are not recovered, as they were never
        // queued.
        QueuedEvents.Flush();
    }

    public static void Disable()
    {
        LumoCoreLog.Log(TAG, "Disabling GameAnalytics No User Consent.");
        // Raised before clearing, so new events are turned away while those already waiting are
        // dropped.
        _isDisabled.Value = true;
        QueuedEvents.Clear();
    }

    public static void DeclareResources(string[] currencies, string[] itemTypes) => Service.DeclareResources(currencies, itemTypes);
    public static string GetRemoteConfigsValueAsString(string key, string defaultValue) => Service.RemoteConfigValue(key, defaultValue);

    public static void TrackDesignEvent(string eventName, float? value = null) => Track(new GADesignEvent(eventName, value));

    public static void TrackProgressEvent(
        AnalyticsProgression status, string progression1, string? progression2, string? progression3, int? score) =>
        Track(new GAProgressionEvent(status, progression1, progression2, progression3, score));

    public static void TrackResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemName) =>
        Track(new GAResourceEvent(flow, currency, amount, itemType, itemName));

    public static void TrackBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Track(new GABusinessEvent(currency, amount, itemType, itemId, cartType));

    public static void TrackAdEvent(AnalyticsAd ad) => Track(new GAAdEvent(ad));

    static void Track(GameAnalyticsEvent record)
    {
        if (!_isDisabled.Value)
            QueuedEvents.Add(record);
    }
}
