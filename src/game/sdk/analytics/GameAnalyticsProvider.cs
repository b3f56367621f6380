/*
 * Translates the hub's events into the game analytics service's terms and hands them to
 * GameAnalyticsWrapper, which queues them. The constructor does the subscribing, so events are
 * collected even before Initialize starts the service. Remote configuration is read through the
 * wrapper.
 */
namespace LastBell.Game;

/// <summary>Passes the hub's events to the game analytics service, whatever the consent, and serves remote configuration.</summary>
public sealed class GameAnalyticsProvider : IAnalyticsProvider
{
    const string TAG = "GameAnalyticsProvider";

    public GameAnalyticsProvider()
    {
        // The lambda is needed because TrackDesignEvent has an optional second parameter, which a
        // method group cannot leave out.
        LumoAnalyticsManager.OnLogDesignEvent.Add(path => GameAnalyticsWrapper.TrackDesignEvent(path));
        LumoAnalyticsManager.OnLogAdActionEvent.Add(TrackAdActionEvent);
        LumoAnalyticsManager.OnLogBusinessEvent.Add(sale =>
            GameAnalyticsWrapper.TrackBusinessEvent(sale.currency, sale.amount, sale.itemType, sale.itemId, sale.cartType));
        LumoAnalyticsManager.OnLogResourceEvent.Add(change => GameAnalyticsWrapper.TrackResourceEvent(
            change.isSource ? ResourceFlow.Source : ResourceFlow.Sink, change.currency, change.amount, change.itemType,
            change.itemName));
        // The cast keeps the number, not the name, so both enums must give the same number to the
        // same status.
        LumoAnalyticsManager.OnLogProgressionEvent.Add(step => GameAnalyticsWrapper.TrackProgressEvent(
            (AnalyticsProgression)step.status, step.progression1, step.progression2, step.progression3, step.score));
    }

    /// <summary>
    /// The wrapper's callback takes no argument, so the lambda adds this provider, which tells the
    /// hub whom to ask for values.
    /// </summary>
    public void Initialize(LumoCoreSettings coreSettings, bool consent, Action<IAnalyticsProvider> onRemoteConfigsUpdated) =>
        GameAnalyticsWrapper.Initialize(() => onRemoteConfigsUpdated(this));

    public string GetRemoteConfigsValueAsString(string key, string defaultValue) =>
        GameAnalyticsWrapper.GetRemoteConfigsValueAsString(key, defaultValue);

    static void TrackAdActionEvent(CustomAdActionEventArgs record)
    {
        // Types without a match here, such as Banner, become null.
        AnalyticsAdType? knownType = record.adType switch
        {
            LumoAdType.Interstitial => AnalyticsAdType.Interstitial,
            LumoAdType.RewardedVideo => AnalyticsAdType.RewardedVideo,
            LumoAdType.AppOpen => AnalyticsAdType.AppOpen,
            _ => null,
        };
        AnalyticsAdAction? knownAction = record.adAction switch
        {
            LumoAdAction.Request => AnalyticsAdAction.Request,
            LumoAdAction.Loaded => AnalyticsAdAction.Loaded,
            LumoAdAction.WillShow => AnalyticsAdAction.Show,
            LumoAdAction.UserRewarded => AnalyticsAdAction.RewardReceived,
            _ => null,
        };
        // Both halves must be known. An Interstitial with MiscTag is dropped here without a log
        // line, though LogAdEvent has already raised a design event for it.
        if (knownType is not { } type || knownAction is not { } action)
            return;

        // An empty placement is sent as "default".
        var ad = new AnalyticsAd(action, type, $"{record.mediation}", record.placement.Length > 0 ? record.placement : "default");
        // Checked before queueing, so an ad that the service would refuse takes no place in the
        // queue and leaves a warning with its details.
        if (GameAnalyticsWrapper.Service.Accepts(ad))
            GameAnalyticsWrapper.TrackAdEvent(ad);
        else
            LumoCoreLog.LogWarning(TAG, $"Validation failed, AdEvent : {action},{type}, {ad.Network},{ad.Placement}");
    }
}
