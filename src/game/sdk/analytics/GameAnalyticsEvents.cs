/*
 * Wraps each kind of game analytics event in an object that can wait in a queue and be sent later.
 * The wrapper's queue calls Track, which hands the shared service to SendTo, where each subclass
 * makes the one service call that fits its kind.
 */
namespace LastBell.Game;

public abstract class BaseAnalyticsEvent(string eventName)
{
    public string EventName => eventName;

    /// <summary>Custom fields, for the events that take them.</summary>
    public IReadOnlyDictionary<string, object>? EventData { get; init; }

    public abstract void Track();
}

public abstract class GameAnalyticsEvent(string eventName) : BaseAnalyticsEvent(eventName)
{
    const string ProviderName = "GameAnalytics";

    /// <summary>A fault in the service costs this one event, not the queue.</summary>
    public override void Track()
    {
        try
        {
            // The service is looked up when the event is sent, not when it is made. Logging
            // follows the call, so an event whose sending throws is logged as an exception and not
            // as sent.
            SendTo(GameAnalyticsWrapper.Service);
            LumoCoreLog.Log3rdParty(ProviderName, EventName, EventData);
        }
        catch (Exception exception)
        {
            LumoCoreLog.Log3rdPartyException(ProviderName, EventName, EventData, exception);
        }
    }

    protected abstract void SendTo(IAnalyticsService service);
}

public sealed class GADesignEvent(string eventName, float? value) : GameAnalyticsEvent(eventName)
{
    protected override void SendTo(IAnalyticsService service) => service.DesignEvent(EventName, value, EventData);
}

public sealed class GAProgressionEvent(AnalyticsProgression status, string first, string? second, string? third, int? score)
    : GameAnalyticsEvent(first)
{
    /// <summary>
    /// The parts end at the first null or empty one, so a gap drops what follows it: "world1", ""
    /// and "boss" send just "world1". OfType only narrows the element type to non-null strings.
    /// </summary>
    protected override void SendTo(IAnalyticsService service) => service.ProgressionEvent(
        status, [.. new[] { EventName, second, third }.TakeWhile(part => part is { Length: > 0 }).OfType<string>()], score, EventData);
}

/// <summary>
/// The fixed name is there for the log lines in Track, as the service call does not take it. The
/// same holds for the business and ad events below.
/// </summary>
public sealed class GAResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemName)
    : GameAnalyticsEvent("ResourceEvent")
{
    protected override void SendTo(IAnalyticsService service) => service.ResourceEvent(flow, currency, amount, itemType, itemName);
}

public sealed class GABusinessEvent(string currency, int amount, string itemType, string itemId, string cartType)
    : GameAnalyticsEvent("BusinessEvent")
{
    protected override void SendTo(IAnalyticsService service) =>
        service.PurchaseEvent(currency, amount, itemType, itemId, cartType, receipt: "", signature: "");
}

public sealed class GAAdEvent(AnalyticsAd ad) : GameAnalyticsEvent("adEvent")
{
    protected override void SendTo(IAnalyticsService service) => service.AdEvent(ad);
}
