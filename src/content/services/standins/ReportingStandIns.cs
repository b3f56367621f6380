/*
 * Stands in for the analytics, app analytics and attribution services by writing what would be
 * sent into the event journal through Record. Calls that expect an answer go through Reply, which
 * after a short delay hands back null for success or a ServiceError, or stays silent, as the
 * matching Answer in Config says. Record looks for an EventJournal with FindInParents, so these
 * components need one there before they are used.
 */
namespace LastBell.Content;

public sealed class AnalyticsStandIn : StandIn, IAnalyticsService
{
    const int LongestPlacement = 64;

    public bool IsRemoteConfigReady { get; private set; }

    public void Start(AnalyticsOptions options)
    {
        Record("start", ("build", options.Build));
        Reply(Config.Analytics, error =>
        {
            // Set before the event is raised, so a handler that calls RemoteConfigValue already
            // gets the configured values. If no answer comes, neither step happens and the
            // fallbacks stay in use.
            IsRemoteConfigReady = error is null;
            if (IsRemoteConfigReady)
                AnalyticsService.RemoteConfigUpdated.Invoke();
        });
    }

    public string RemoteConfigValue(string key, string fallback) =>
        IsRemoteConfigReady ? Config.RemoteConfig.GetValueOrDefault(key, fallback) : fallback;

    /// <summary>
    /// A null ad fails the pattern, and so does a null or empty network or placement. A placement
    /// of 64 characters passes and one of 65 does not.
    /// </summary>
    public bool Accepts(AnalyticsAd ad) => ad is { Network.Length: > 0, Placement.Length: > 0 and <= LongestPlacement };

    public void DeclareResources(string[] currencies, string[] itemTypes) =>
        Record("resources", ("currencies", string.Join(',', currencies)), ("itemTypes", string.Join(',', itemTypes)));

    public void DesignEvent(string id, float? value, IReadOnlyDictionary<string, object>? fields) =>
        Record("design", [("id", id), ("value", value), .. Details(fields)]);

    /// <summary>
    /// The parts become one id joined by colons: "park" and "3" give "park:3". A null score is
    /// still written as a detail, while null fields add none.
    /// </summary>
    public void ProgressionEvent(AnalyticsProgression status, string[] parts, int? score, IReadOnlyDictionary<string, object>? fields) =>
        Record("progression", [("status", status), ("id", string.Join(':', parts)), ("score", score), .. Details(fields)]);

    /// <summary>The receipt and its signature prove a payment, so they are not written down.</summary>
    public void PurchaseEvent(
        string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) =>
        Record("business", ("currency", currency), ("amount", amount), ("itemType", itemType), ("item", itemId), ("cart", cartType));

    public void ResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemName) =>
        Record("resource", ("flow", flow), ("currency", currency), ("amount", amount), ("itemType", itemType), ("item", itemName));

    public void AdEvent(AnalyticsAd ad) =>
        Record("ad", ("action", ad.Action), ("type", ad.Type), ("network", ad.Network), ("placement", ad.Placement));

    static IEnumerable<(string, object?)> Details(IReadOnlyDictionary<string, object>? fields) =>
        fields?.Select(each => (each.Key, (object?)each.Value)) ?? [];
}

public sealed class AppAnalyticsStandIn : StandIn, IAppAnalytics
{
    public void CheckDependencies(Action<ServiceError?> answered) => Reply(Config.AppAnalytics, answered);
    public void Configure(AppAnalyticsOptions options) => Record("start", ("granted", options.Granted), ("collects", options.Collects));

    public void Send(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Record(name, [.. parameters.Select(each => (each.Key, each.Value))]);
}

public sealed class AttributionStandIn : StandIn, IAttributionService
{
    public void Prepare(string appKey) => Record("prepare");

    public void Start(string appKey, AttributionOptions options, Action<int> answered)
    {
        Record("start", ("gdpr", options.IsGdprRestricted), ("personalised", options.MayPersonaliseAds), ("adData", options.MayUseAdData));
        // Turns the error into a status code: 0 for success, 1 for a refusal or a lost connection.
        // A service that is reachable but set to be silent never calls answered.
        Reply(Config.Attribution, error => answered(error is null ? 0 : 1));
    }

    public void ReportFirstEvent(string name) => Record(name);

    public void ReportImpression(AdImpression impression) => Record(
        "impression", ("platform", impression.Platform), ("mediation", impression.Mediation), ("unit", impression.UnitId),
        ("adType", impression.AdType), ("ecpm", impression.Ecpm), ("currency", impression.Currency));

    public void UpdateConversionValue(int value, Action<int, string> answered)
    {
        Record("conversion", ("value", value));
        // Success brings no error to quote, so the text is "updated"; otherwise the error's own
        // message goes with the 1, such as "There is no connection." when out of reach.
        Reply(Config.Attribution, error => answered(error is null ? 0 : 1, error?.Message ?? "updated"));
    }
}
