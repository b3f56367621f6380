/*
 * Carries the details of analytics events from the reporting code to the hub's listeners, as plain
 * mutable fields that check nothing themselves. Text fields start empty, apart from the optional
 * progression levels.
 */
namespace LastBell.Game;

/// <summary>
/// GameAnalyticsProvider casts these to AnalyticsProgression by number, so reordering or inserting
/// members changes what is reported.
/// </summary>
public enum LumoProgressionStatus { Undefined, Start, Complete, Fail }

public sealed class BusinessEventParameters
{
    public string currency = "", itemType = "", itemId = "", cartType = "";
    public int amount;
}

public sealed class ProgressionEventParamters
{
    public LumoProgressionStatus status;
    public string progression1 = "";
    public string? progression2, progression3;
    public int? score;
}

public sealed class ResourceEventParameters
{
    /// <summary>Gained, as opposed to spent.</summary>
    public bool isSource;

    public string currency = "", itemType = "", itemName = "";
    public int amount;
}

public sealed class AdEventParameters
{
    public LumoAdAction adAction;
    public LumoAdType adType;
    public string adSdkName = "", adPlacement = "", eventName = "adEvent";
}

public sealed class CustomEventParameters
{
    public string eventName = "", eventType = "";
    public float? score;
    public Dictionary<string, object> eventProperties = [];
}
